/*
 * Holds one-shot and repeating calls in one list, each with its owner and a due time on the game
 * clock or the real one. fireDue runs what mostOverdue picks until nothing is due, then removes
 * finished calls and those of destroyed owners. cancel only marks a call as over, so indices stay
 * valid while an action runs.
 */
using System.Runtime.InteropServices;

namespace Salto.Platform.Scenes;

/// <summary>All delayed calls of an app. Those due in one frame fire longest overdue first.</summary>
sealed class DelayedCalls
{
    readonly List<Call> calls = [];

    public void add(Component owner, string name, Action action, float delay, float period, bool onRealTime)
    {
        var clock = App.current.clock;
        // A negative delay counts as zero.
        var due = (onRealTime ? clock.realTime : clock.time) + (delay > 0 ? delay : 0);
        calls.Add(new Call(owner, name, action, period, onRealTime) { due = due });
    }

    /// <summary>Cancels the owner's calls of that name, or all of them for null.</summary>
    public void cancel(Component owner, string? name)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(calls))
        {
            if (call.owner == owner && (name == null || call.name == name))
                call.isOver = true;
        }
    }

    public bool isPending(Component owner, string name)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(calls))
        {
            if (call.owner == owner && call.name == name && !call.isOver)
                return true;
        }

        return false;
    }

    public void fireDue(FrameClock clock)
    {
        // Calls added from here on wait for the next frame, so a call that schedules itself cannot spin.
        var count = calls.Count;
        while (mostOverdue(clock, count) is >= 0 and var index)
        {
            // Everything needed is copied out and every change made before the action runs,
            // because the action may add calls and so move the list's storage away from this
            // reference.
            ref var call = ref CollectionsMarshal.AsSpan(calls)[index];
            var (owner, action) = (call.owner, call.action);
            // Set before the action, so a one-shot call is no longer pending inside it and a
            // repeating one can cancel itself.
            call.isOver = !(call.period > 0);
            // Missed periods are dropped: a call due at 2 with period 1, fired at time 5, is next
            // due at 5 rather than 3.
            call.due = Math.Max(call.due + call.period, clock.time);
            call.firedInFrame = clock.frameCount;
            try
            {
                action();
            }
            catch (Exception exception)
            {
                CrashReports.record(exception, owner);
            }
        }

        calls.RemoveAll(static call => call.isOver || call.owner.isDestroyed);
    }

    int mostOverdue(FrameClock clock, int count)
    {
        var found = -1;
        var longest = double.NegativeInfinity;
        var candidates = CollectionsMarshal.AsSpan(calls)[..count];
        for (var index = 0; index < candidates.Length; index++)
        {
            ref var call = ref candidates[index];
            // Negative while the call is still ahead. Between equally late calls the strict
            // comparison below keeps the one added earlier.
            var overdue = (call.onRealTime ? clock.realTime : clock.time) - call.due;
            if (overdue >= -FrameClock.Tolerance && overdue > longest
                && !call.isOver && !call.owner.isDestroyed && call.firedInFrame != clock.frameCount)
                (found, longest) = (index, overdue);
        }

        return found;
    }

    record struct Call(Component owner, string name, Action action, float period, bool onRealTime)
    {
        public double due;
        public int firedInFrame;
        public bool isOver;
    }
}
