using System.Diagnostics;
using System.Threading;
using Salto.Lab.Sessions;

namespace Salto.Tests.Support;

/// <summary>Waits for real network traffic, which takes the machine's time and not the game's.</summary>
public static class WebWaiting
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Runs frames of no length, so that no time-out of the game can win against a busy machine.</summary>
    public static void waitForWeb(this HeadlessSession session, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException("The web request never ended.");
            Thread.Sleep(1);
            session.advance(0);
        }
    }

    /// <summary>Runs a routine to its end.</summary>
    public static void finish(this BareSession session, IEnumerable<Wait> steps)
    {
        var routine = session.add(new RoutineHost()).startRoutine(steps);
        session.waitForWeb(() => !routine.isRunning);
    }

    sealed class RoutineHost : Component;
}
