using Salto.Content.Screens.Menu;
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Interface.Screens;
using Salto.Platform.Widgets;

namespace Salto.Content.Scenes;

public sealed partial class MainScene
{
    Canvas canvas = null!;

    // The canvas's layers, from back to front.
    Widget screens = null!;

    /// <summary>Over the screens, and the sheets while one is open: the counters, the marks and the toasts.</summary>
    Widget overScreens = null!;
    Widget tutorialPages = null!;
    Widget dialogs = null!;
    Widget sheets = null!;
    Widget messages = null!;
    Widget overlay = null!;

    CounterBar counters = null!;
    MenuScreen menu = null!;

    /// <summary>The empty frame of the interface, which every feature after it fills.</summary>
    void addCanvas()
    {
        canvas = new SceneObject("Canvas").add<Canvas>();
        screens = canvas.box("Screens").stretched();
        counters = CounterBar.build(canvas);
        overScreens = counters.transform.parent!.sceneObject.asWidget();
        tutorialPages = canvas.box("Tutorials").stretched();
        dialogs = canvas.box("Dialogs").stretched();
        sheets = canvas.box("Sheets").stretched();
        messages = canvas.box("Messages").stretched();
        overlay = canvas.box("Overlay").stretched();

        menu = new MenuScreen(screens);
        addManager(new UIScreenSystem { showAtStart = menu.screen });
    }
}
