using Salto.Foundation.Singletons;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Interface.Screens;

/// <summary>Knows the active screen and the one before it; there is no deeper history.</summary>
public sealed class UIScreenSystem : SingletonComponent<UIScreenSystem>
{
    public AmbientLightAdjuster? uiObjectLight;
    public UIScreen? showAtStart;
    public SceneObject[] disableOnStart = [];
    public bool debug;

    UIScreen? activeScreen;
    UIScreen? previousScreen;

    public UIScreen? _activeScreen => activeScreen;

    public UIScreen? _previousScreen => previousScreen;

    public void setAsActive(UIScreen screen)
    {
        if (activeScreen != screen)
        {
            hideActiveScreen();
            activeScreen = screen;

            // A press belongs to the screen where it began: held on, it must not act on this one.
            UserInput.endPresses();
        }

        if (debug)
            Log.info("UIScreenSystem: setAsActive: " + screen.name);
    }

    public void hideActiveScreen()
    {
        if (activeScreen == null)
            return;

        if (debug)
            Log.info("UIScreenSystem: hide: " + activeScreen.name);

        activeScreen.hide();
        previousScreen = activeScreen;
        activeScreen = null;
    }

    public void showPreviousScreen() => previousScreen?.show();

    public void afterLevelLoaded() => uiObjectLight?.adjustAfterFrame();

    protected override void onStart()
    {
        showAtStart?.show();
        foreach (var target in disableOnStart)
            target.setActive(false);
    }
}
