/*
 * Steps routines in start order: start runs one to its first wait, resume carries on those whose
 * wait is over, then drops and releases those that ended or whose owner was destroyed.
 */
namespace Salto.Platform.Scenes;

/// <summary>All running routines of an app, resumed in the order in which they started.</summary>
sealed class Routines
{
    readonly List<Routine> running = [];

    public Routine start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.resume(null, App.current.clock);
        return routine;
    }

    public void stopAllOf(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.owner == owner)
                routine.stop();
        }
    }

    public void resume(RoutineMoment moment)
    {
        var clock = App.current.clock;
        // A routine started during this pass has already taken its first step, so the fixed count
        // leaves it for a later pass.
        var count = running.Count;
        for (var index = 0; index < count; index++)
            running[index].resume(moment, clock);

        // Backwards, so that a removal shifts only entries already visited.
        for (var index = running.Count - 1; index >= 0; index--)
        {
            var routine = running[index];
            if (routine.isRunning)
                continue;

            running.RemoveAt(index);
            routine.release();
        }
    }
}
