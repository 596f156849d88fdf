/*
 * Tests components that work around scene loading and game modes. The constructor registers a Menu
 * scene and starts the app with that content. The boot helper puts a component into a Boot scene
 * and loads it, so that the component starts the way it would with a real scene.
 */
using Salto.Game.Boot;
using Salto.Game.Modes;
using Salto.Game.Replay;

namespace Salto.Tests.Game;

public sealed class BootTests : IDisposable
{
    readonly ContentLibrary content = new();
    readonly TestApp app;

    public BootTests()
    {
        content.addScene("Menu", () => _ = new SceneObject("Managers"));
        app = new TestApp(content);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void theLoaderLetsTwoFramesPassAndIsThenReplaced()
    {
        var loader = boot(() => new InitialLoader { nextSceneName = "Menu" });
        // Two frames must have passed before the loader begins; two more are enough for Menu to
        // become active and for the loader to be destroyed with its scene.
        app.runUntil(() => loader.frame == 2);
        Assert.False(loader.loaded);

        app.run(2);
        Assert.Equal((true, "Menu"), (loader.isDestroyed, SceneLoader.activeScene.name));
    }

    [Fact]
    public void aScreenshotOverlayOutlivesItsScene()
    {
        var overlayer = boot(() => new ScreenshotOverlayer { overlayRoot = new SceneObject("Overlay") });
        app.run(2);

        // The component itself is gone, but the object it showed must still be there.
        Assert.Equal((true, false), (overlayer.isDestroyed, overlayer.overlayRoot.isDestroyed));
    }

    [Fact]
    public void aModeActivatorShowsItsObjectInItsModesAndWhereThereIsNoMode()
    {
        Assert.True(isShown());

        var mode = app.add(new GameMode());
        Assert.False(isShown());

        mode.setAsHotSeatMultiPlayer(2, networked: false);
        Assert.True(isShown());

        // A new activator is added for each question, so the answer reflects the mode at that
        // moment. It is barred from single player, which is what a new GameMode stands for here.
        bool isShown() => app.add(new GameModeActivator { activeIn = { singlePlayer = false } }).sceneObject.activeSelf;
    }

    T boot<T>(Func<T> make) where T : Component
    {
        T? made = null;
        // The component is made inside the scene's builder, so objects created by make belong to
        // that scene. Loading is not immediate, hence the wait until made is set.
        content.addScene("Boot", () => made = new SceneObject("Boot").add(make()));
        SceneLoader.load("Boot");
        app.runUntil(() => made is not null);
        return made!;
    }
}
