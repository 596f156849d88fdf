namespace Salto.Game.Boot;

/// <summary>Replaces the boot scene with the next one once a few frames have been drawn.</summary>
public sealed class InitialLoader : Component
{
    public string nextSceneName = "";
    public int loadOnFrame = 2;
    public int frame;
    public bool loaded;

    protected override void onFrame()
    {
        if (!loaded && frame >= loadOnFrame)
        {
            if (nextSceneName != "")
                SceneLoader.load(nextSceneName);
            loaded = true;
        }

        frame++;
    }
}
