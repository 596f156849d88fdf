namespace Salto.Platform.Scenes;

/// <summary>A load or unload of a scene that finishes in a later frame.</summary>
public sealed class SceneLoad
{
    readonly Action work;
    readonly int frames;
    int framesWaited;

    internal SceneLoad(int frames, Action work)
    {
        this.frames = frames;
        this.work = work;
    }

    /// <summary>From 0 to 1.</summary>
    public float progress => (float)framesWaited / frames;

    public bool isDone { get; private set; }

    /// <summary>The scene's builder threw; the scene is not loaded.</summary>
    public bool hasFailed { get; private set; }

    internal void advance()
    {
        if (++framesWaited < frames)
            return;

        try
        {
            work();
        }
        catch (Exception exception)
        {
            hasFailed = true;
            CrashReports.record(exception, "a scene's builder");
        }

        isDone = true;
    }
}
