/*
 * Times the published executable as a separate process, from just before its launch until it
 * prints the menu's ready line. Each start gets a fresh data folder, and the median of the starts
 * is the figure. A missing build or a game that says it cannot start becomes an
 * UnmeasurableException, which the bench command reports and passes over, while a crash or a
 * time-out stops the benchmark.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using Salto.Content.Scenes;

namespace Salto.Lab.Benchmarks;

/// <summary>How long the published game takes from its start to a menu that takes a press.</summary>
public static class BootBench
{
    const int Starts = 5;
    static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    /// <summary>The median of a few starts of the real window, each a new player, with the splash skipped.</summary>
    /// <exception cref="UnmeasurableException">Nothing is published, or the game cannot open a window here.</exception>
    public static double menuMilliseconds()
    {
        var game = publishedGame();
        var times = Enumerable.Range(0, Starts).Select(_ => startToMenu(game)).Order().ToList();
        // Five sorted times have their median at index 2, so one or two slow starts do not move
        // the figure.
        return times[Starts / 2];
    }

    /// <summary>Where tools/Publish.proj leaves the build for this machine.</summary>
    static string publishedGame([CallerFilePath] string thisFile = "")
    {
        // Gives a name such as "linux-x64", which must match the folder that publishing writes to.
        var system = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";
        system += "-" + RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant();
        // The compiler fills in this source file's path, and three steps up from its folder is the
        // repository. The tool must therefore run where its sources still lie.
        var repository = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", ".."));
        var game = Path.Combine(
            repository, "artifacts", system, OperatingSystem.IsWindows() ? "Salto.Desktop.exe" : "Salto.Desktop");
        return File.Exists(game)
            ? game
            : throw new UnmeasurableException(
                $"Nothing is published at {game}: run dotnet msbuild tools/Publish.proj -p:Systems={system}.");
    }

    static double startToMenu(string game)
    {
        // An empty folder makes each start that of a new player. It is deleted even when the start
        // fails.
        var data = Directory.CreateTempSubdirectory("salto-boot-");
        try
        {
            return startToMenu(game, data.FullName);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static double startToMenu(string game, string dataFolder)
    {
        var start = new ProcessStartInfo(game, ["--data-dir", dataFolder, "--skip-splash", "--verbose"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = new Process { StartInfo = start, EnableRaisingEvents = true };
        // Set by the ready line or by the process ending, so that a crash does not cost the full
        // minute of waiting.
        using var readyOrEnded = new ManualResetEventSlim();
        List<string> problems = [];
        var clock = new Stopwatch();
        double? readyAt = null;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data != MainScene.MenuReadyLine)
                return;

            readyAt = clock.Elapsed.TotalMilliseconds;
            readyOrEnded.Set();
        };
        process.ErrorDataReceived += (_, line) =>
        {
            lock (problems)
                problems.Add(line.Data ?? "");
        };
        process.Exited += (_, _) => readyOrEnded.Set();

        clock.Start();
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // True only says that one of the two events came; readyAt tells which. The game does not
        // close by itself at the menu, so it is killed after a good start too.
        var isInTime = readyOrEnded.Wait(LongestStart);
        if (!process.HasExited)
            process.Kill();

        // Also waits for the last lines of both streams.
        process.WaitForExit();
        if (readyAt is { } milliseconds)
            return milliseconds;

        // The end of the error stream adds an empty entry, and without the trim a single-line
        // complaint would contain a line break and fail the test below. Several lines are taken
        // for a real failure, even with the CannotStart status.
        var said = string.Join('\n', problems).Trim();
        if (process.ExitCode == Desktop.Program.CannotStart && !said.Contains('\n'))
            throw new UnmeasurableException(said);
        throw new InvalidOperationException(isInTime
            ? $"The game ended with status {process.ExitCode} before its menu was ready:\n{said}"
            : $"The menu was not ready within {LongestStart.TotalSeconds} s:\n{said}");
    }
}
