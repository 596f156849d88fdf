using System.Diagnostics;
using Salto.Platform.Physics2D;

namespace Salto.Lab.Benchmarks;

/// <summary>The instruments that the benchmark's rows share.</summary>
public static class Measure
{
    /// <summary>The bytes that <paramref name="work"/> allocates on this thread, on average over the runs.</summary>
    public static double bytesPerRun(int runs, Action work)
    {
        // When a background collection stops this thread, the count takes in the unused rest of the thread's
        // allocation area, up to 8 KB, as if it had been allocated. A collection now leaves that area empty, so
        // that work which allocates nothing has nothing to be charged with.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var run = 0; run < runs; run++)
            work();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }

    /// <summary>Work that steps the physics library alone, on the running app's world as it is.</summary>
    public static Action bareSteps(int steps) => () =>
    {
        for (var step = 0; step < steps; step++)
            World2D.stepSolverAlone();
    };

    public static double milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The time of one piece of work over another's, each at its best, taken in turns under the same load.</summary>
    /// <remarks>Goes on for a few seconds, so that the runtime has optimised both.</remarks>
    /// <param name="prepare">Runs, untimed, before each turn of either.</param>
    public static double ratio(Action subject, Action baseline, Action? prepare = null)
    {
        var (bestSubject, bestBaseline) = (double.MaxValue, double.MaxValue);
        var clock = Stopwatch.StartNew();
        for (var round = 0; round < 10 || clock.Elapsed.TotalSeconds < 3; round++)
        {
            prepare?.Invoke();
            bestSubject = Math.Min(bestSubject, milliseconds(subject));
            prepare?.Invoke();
            bestBaseline = Math.Min(bestBaseline, milliseconds(baseline));
        }

        return bestSubject / bestBaseline;
    }
}
