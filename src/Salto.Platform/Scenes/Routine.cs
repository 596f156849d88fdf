namespace Salto.Platform.Scenes;

/// <summary>A method of a component that runs across frames.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    int waitingSinceFrame;
    bool isStopped;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool isRunning => !isStopped && !owner.isDestroyed;

    internal Component owner { get; }

    public void stop() => isStopped = true;

    /// <summary>Goes on if the wait ends at this moment; with no moment, goes on regardless.</summary>
    internal void resume(RoutineMoment? moment, FrameClock clock)
    {
        try
        {
            if (!isRunning || (moment != null && !isDue(moment.Value, clock)))
                return;

            waitingSinceFrame = clock.frameCount;
            if (!steps.MoveNext())
                stop();
        }
        catch (Exception exception)
        {
            stop();
            CrashReports.record(exception, owner);
        }
    }

    /// <summary>Runs the routine's open <c>finally</c> blocks.</summary>
    internal void release()
    {
        try
        {
            steps.Dispose();
        }
        catch (Exception exception)
        {
            CrashReports.record(exception, owner);
        }
    }

    bool isDue(RoutineMoment moment, FrameClock clock) =>
        steps.Current.moment == moment
        && (moment != RoutineMoment.Frame || clock.frameCount > waitingSinceFrame)
        && steps.Current.isOver(clock);
}
