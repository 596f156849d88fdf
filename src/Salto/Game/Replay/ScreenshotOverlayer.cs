namespace Salto.Game.Replay;

/// <summary>In a first scene, keeps an overlay alive and goes on to the game, which then shows beneath it.</summary>
public sealed class ScreenshotOverlayer : Component
{
    public SceneObject overlayRoot = null!;
    public string nextScene = "Menu";

    protected override void onStart()
    {
        overlayRoot.keepAcrossScenes();
        SceneLoader.load(nextScene);
    }
}
