namespace Salto.Economy.Teaching;

/// <summary>Counts a tutorial page as seen when the player reaches the object that it points to.</summary>
public sealed class TutorialsMarkShown : Component
{
    public bool logOnAwake = true;
    public string logPage = "";
    public bool setAsFullyCompleted;
    public float delay;

    protected override void onEnable()
    {
        if (logOnAwake)
            log();
    }

    public void log()
    {
        cancelCall(nameof(mark));
        if (delay != 0)
            callAfter(delay, mark);
        else
            mark();
    }

    public void mark()
    {
        if (setAsFullyCompleted)
            Tutorials.i.setPageFullyComplete(logPage);
        else
            Tutorials.i.markPageShown(logPage, true);
    }
}
