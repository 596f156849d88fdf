using System.Diagnostics;
using System.Threading;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;

namespace Salto.Lab.Benchmarks;

/// <summary>What a whole run of the first location costs, saving included, short of drawing.</summary>
public static class RunBench
{
    const int WarmUpRuns = 5;
    const int TimedRuns = 3;

    /// <summary>Long enough after the last landing for the result, and the save of what the run earned.</summary>
    const double SecondsAfterRun = 4;

    static string location => Visits.locationIds[0];

    /// <summary>The slowest frame of a new player's first run, at the best of a few, on a warm runtime.</summary>
    /// <remarks>Each run has a game of its own, since one that was won unlocks what changes the next.</remarks>
    public static double worstFrameMilliseconds()
    {
        for (var run = 0; run < WarmUpRuns; run++)
            worstFrameOfRun();
        return Enumerable.Range(0, TimedRuns).Min(_ => worstFrameOfRun());
    }

    /// <exception cref="InvalidOperationException">The run committed no save.</exception>
    static double worstFrameOfRun()
    {
        var commits = 0;
        using var game = new GameSession(adjustSetup: setup => setup with
        {
            // Durable, as a player's disk, and counted, so that the figure is known to include saving.
            files = new CountedCommits(new DiskFileSystem(durable: true), () => Interlocked.Increment(ref commits)),
        });
        game.visit(location);
        game.app.preferences.waitForWrite();
        var committedBefore = Volatile.Read(ref commits);

        var (start, worst) = (0L, 0.0);
        game.beforeFrame = () => start = Stopwatch.GetTimestamp();
        game.afterFrame = () => worst = Math.Max(worst, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        play(game.startRun(location), WinningScripts.of(location));
        game.runFor(SecondsAfterRun);

        game.app.preferences.waitForWrite();
        return Volatile.Read(ref commits) > committedBefore
            ? worst
            : throw new InvalidOperationException("The run saved nothing, so its frames say nothing of saving.");
    }

    /// <summary>In the middle of a run, after a full collection.</summary>
    public static double managedHeapMegabytes()
    {
        using var game = new GameSession();
        var script = WinningScripts.of(location);
        play(game.startRun(location), script.Take(script.Count / 2));
        game.runFor(1);

        // The session's transcript of the log is the Lab's, not the game's.
        game.log.Clear();
        return GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
    }

    static void play(Autopilot pilot, IEnumerable<JumpTiming> jumps)
    {
        if (!pilot.play(jumps))
            throw new InvalidOperationException($"The autopilot lost its way in {location}.");
    }

    /// <summary>Tells of each commit of the preference store, which ends by putting the new copy in place.</summary>
    sealed class CountedCommits(IFileSystem disk, Action committed) : IFileSystem
    {
        public void write(string path, byte[] bytes) => disk.write(path, bytes);

        public void sync(string path) => disk.sync(path);

        public void rename(string from, string to)
        {
            disk.rename(from, to);
            if (Path.GetFileName(to) == PreferenceFile.Name)
                committed();
        }

        public void delete(string path) => disk.delete(path);
    }
}
