/*
 * Runs rounds in which a shopper process plays on a player's folder, is killed at a random moment,
 * and has its save opened by a fresh game. The shopper prints its holdings line by line;
 * playAndKill collects those lines and judge compares them with what restore finds in a copy of
 * the folder. The result is kept in held, the starting point of the next round, so rounds must run
 * in order. Failures are counted as broken or half made, and one of either makes the command exit
 * with 1 and keep the saves.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Threading;
using Salto.Game.Levels;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Lab.Kills;

/// <summary>The <c>kills</c> command: kills a playing, buying process and starts the game on what it left.</summary>
public sealed class KillCheck(long seed)
{
    /// <summary>A new player now and then, so that the first save is hit too and the store does not sell out.</summary>
    const int RoundsPerPlayer = 20;

    /// <summary>
    /// How long a round waits for the ready line before it counts as broken.
    /// </summary>
    static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(3);

    readonly RandomGenerator dice = new(seed);
    readonly List<string> purchases = [];
    TimeSpan lastStart = TimeSpan.FromSeconds(2);
    /// <summary>
    /// What the game held when it was last started on a copy of the save, or the message if that
    /// failed.
    /// </summary>
    string held = "";
    int duringWrites;
    int broken;
    int halfMade;

    public static Command command()
    {
        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 100 };
        var seed = new Option<long>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("kills", "Kills the game at random moments and checks its save.") { rounds, seed };
        command.SetAction(arguments => new KillCheck(arguments.GetValue(seed)).run(arguments.GetValue(rounds)) ? 0 : 1);
        return command;
    }

    bool run(int rounds)
    {
        var work = Directory.CreateTempSubdirectory("salto-kills-");
        for (var round = 0; round < rounds; round++)
        {
            var folder = work.CreateSubdirectory($"player{round / RoundsPerPlayer}").FullName;
            // Rounds 0 to 19 share player0, 20 to 39 player1, and so on. A new folder is opened
            // once before its first kill, to learn what a new player holds.
            if (round % RoundsPerPlayer == 0)
                held = restore(folder, round);
            judge(folder, round, playAndKill(folder, round));
        }

        var isClean = broken + halfMade == 0;
        if (isClean)
            work.Delete(recursive: true);
        else
            Console.WriteLine($"The saves are kept in {work.FullName}");
        var tally = purchases.CountBy(name => name).Select(pair => $"{pair.Key} {pair.Value}");
        Console.WriteLine($"purchases: {string.Join(", ", tally)}");
        Console.WriteLine($"kills: {rounds} ({duringWrites} during a write), broken: {broken}, half made: {halfMade}");
        return isClean;
    }

    /// <returns>The lines that the process printed.</returns>
    List<string> playAndKill(string folder, int round)
    {
        var lab = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Salto.Lab.exe" : "Salto.Lab");
        var start = new ProcessStartInfo(lab, ["shopper", folder, $"{round}"]) { RedirectStandardOutput = true };

        // A killed process cannot clear away its temporary files, so they go where ours do.
        start.Environment["TMPDIR"] = Path.GetDirectoryName(folder);
        using var shopper = Process.Start(start)!;
        using var ready = new ManualResetEventSlim();
        var lines = new List<string>();
        // The end of the output arrives as null and sets ready too, so a process that dies early
        // does not hold up the wait until its limit.
        shopper.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null or Shopper.Ready)
                ready.Set();
            else
                lines.Add(line.Data);
        };
        shopper.BeginOutputReadLine();

        // One kill in five comes while the game is starting.
        var watch = Stopwatch.StartNew();
        if (dice.value < 0.2f)
        {
            // The kill falls somewhere within the time that the latest awaited start took, or
            // within two seconds if none has been timed yet.
            Thread.Sleep(lastStart * dice.value);
        }
        else
        {
            if (!ready.Wait(LongestStart))
                fail(ref broken, round, "the game never got going");
            lastStart = watch.Elapsed;
            Thread.Sleep(TimeSpan.FromSeconds(dice.range(0f, 2f)));

            // A write is over so soon that chance alone would hardly ever hit one.
            if (dice.value < 0.5f)
                awaitWrite(folder);
        }

        // Must be asked before the kill, after which an exit would say nothing.
        if (shopper.HasExited)
            fail(ref broken, round, "the game ended by itself");
        shopper.Kill();
        // Without a time limit this also waits for the redirected output to end, so the reader
        // adds no more to the lines once they are returned.
        shopper.WaitForExit();
        return lines;
    }

    void judge(string folder, int round, List<string> lines)
    {
        purchases.AddRange(after(Shopper.Bought, lines));
        // Asked before the starting line goes in below, so that a process which reported nothing
        // is not counted.
        if (isWriting(folder) && lines.Count > 0)
            duringWrites++;

        // The save may lag behind the game, but never behind a pause.
        lines.Insert(0, Shopper.Whole + held);
        // Searches backwards from the last "saved" to the whole line before it. With whole A,
        // whole B, saved, whole C it finds B, so the game may start with B or C but not with A.
        // Without a "saved" the search begins and ends at the inserted line, and any whole state
        // since the start of the round will do.
        var lastSaved = lines.FindLastIndex(Math.Max(0, lines.LastIndexOf(Shopper.Saved)), isWhole);
        held = restore(folder, round);
        if (after(Shopper.Whole, lines[lastSaved..]).Contains(held))
            return;

        // Holdings that the shopper itself printed as half made mean that a save fell between
        // payment and goods; anything else is a state too old or never reported.
        if (after(Shopper.HalfMade, lines).Contains(held))
            fail(ref halfMade, round, $"a purchase is half made: {held}");
        else
            fail(ref broken, round, $"the game starts with {held}\nand was last {lines.FindLast(isWhole)}");
    }

    /// <summary>Starts the game on a copy, so that the next process has to cope with the original itself.</summary>
    static string restore(string folder, int round)
    {
        var copy = Directory.CreateTempSubdirectory("salto-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(folder))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            using var game = Shopper.open(copy, round);
            // The holdings are read as soon as the documents are readable, before the frames spent
            // waiting for the level can change them.
            game.waitUntil(() => Progress.isReadable);
            var holdings = Holdings.now.ToString();
            game.waitUntil(() => LevelManager.i.LevelLoaded);
            return game.hasLogged("unreadable") ? "an unreadable document" : holdings;
        }
        catch (Exception problem) when (problem is InvalidOperationException or TimeoutException)
        {
            // The message takes the place of the holdings, and judge compares it in the same way.
            return problem.Message;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>
    /// Yields instead of sleeping, so as not to miss a file that exists only briefly, and gives up
    /// after 5 seconds because the shopper may have nothing to write.
    /// </summary>
    static void awaitWrite(string folder)
    {
        var watch = Stopwatch.StartNew();
        while (!isWriting(folder) && watch.Elapsed.TotalSeconds < 5)
            Thread.Yield();
    }

    /// <summary>
    /// The temporary file marks a write under way. If it is still there after the kill, the write
    /// was cut off.
    /// </summary>
    static bool isWriting(string folder) => File.Exists(Path.Combine(folder, PreferenceFile.Name + ".tmp"));

    static bool isWhole(string line) => line.StartsWith(Shopper.Whole, StringComparison.Ordinal);

    static IEnumerable<string> after(string prefix, IEnumerable<string> lines) =>
        lines.Where(line => line.StartsWith(prefix, StringComparison.Ordinal)).Select(line => line[prefix.Length..]);

    static void fail(ref int count, int round, string reason)
    {
        count++;
        Console.WriteLine($"Round {round}: {reason}");
    }
}
