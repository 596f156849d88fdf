using System.Collections.Concurrent;
using System.CommandLine;
using System.Threading;
using Salto.Lab.Practice;

namespace Salto.Lab.Playtests;

/// <summary>The <c>playtest</c> command: has the autopilot prove that the game can be beaten, and how fairly.</summary>
public sealed class Playtest(int threads, float jumpPower = 1)
{
    const int RandomJumpCount = 1000;
    const int EndlessLevels = 3;

    /// <summary>The games played at each frame rate, each with a random sequence of its own.</summary>
    const int GamesPerRate = 15;

    /// <summary>The most games of a rate that may be lost: the autopilot aims every jump, so a loss is rare.</summary>
    const int MostLosses = 1;

    /// <summary>Games of each location that rehearse its timings side by side.</summary>
    const int SideBySide = 4;

    /// <summary>The rates of a fast, a slow and a very fast machine; a timing must pass at each of them.</summary>
    public static readonly int[] FrameRates = [60, 30, 144];

    readonly List<LocationReport> reports = [];
    bool missed;

    public static Command command()
    {
        var only = new Option<string>("--only") { Description = "Just measures the locations whose id contains this." };
        var record = new Option<bool>("--record") { Description = "Moves the timings to where they land best, and stores them as scripts." };
        var edges = new Option<bool>("--edges") { Description = "Also jumps on from both ends of every target." };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };
        var jumpPower = new Option<float>("--jump-power")
        {
            Description = "Scales the figure's jump power in the games, to show that a much harder game fails.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("playtest", "Plays every location with the autopilot.")
        {
            only, record, edges, threads, jumpPower,
        };
        command.SetAction(arguments =>
        {
            var playtest = new Playtest(arguments.GetValue(threads), arguments.GetValue(jumpPower));
            playtest.measure(arguments.GetValue(only) ?? "", arguments.GetValue(record));
            if (arguments.GetValue(edges))
                playtest.findDeadEnds();
            if (arguments.GetValue(only) is null)
            {
                playtest.audition();
                playtest.playThrough();
            }

            return playtest.missed ? 1 : 0;
        });
        return command;
    }

    /// <summary>The least time, in milliseconds, that a location must leave for each decision.</summary>
    static int leastWindow(string id) => Visits.locationIds.TakeWhile(other => other != id).Count() switch
    {
        < 2 => 200,
        < 4 => 120,
        _ => 100,
    };

    void measure(string only, bool record)
    {
        // Every location is measured at once, and its tries take turns at the cores, so that the longest does not
        // finish alone.
        using var cores = new SemaphoreSlim(threads);
        var chosen = Visits.locationIds.Where(id => id.Contains(only, StringComparison.Ordinal)).ToList();
        Console.WriteLine($"timing windows: {ShakenTries.rule}");
        var measured = inParallel(
            chosen, id => LocationReport.measure(id, record, new Rehearsal(id, null, SideBySide, cores)),
            Math.Max(1, chosen.Count));
        foreach (var report in measured)
        {
            reports.Add(report);
            var isFair = report.narrowest >= leastWindow(report.id) && report.checkpoints.All(each => each.perfect);
            Console.WriteLine(report);
            check(isFair, $"  narrowest window: {report.narrowest} ms, of at least {leastWindow(report.id)}");
        }

        if (reports.Count == 0)
            check(false, $"No location's id contains '{only}'.");
        if (record)
            WinningScripts.record(reports);
    }

    void findDeadEnds()
    {
        var deadEnds = inParallel(reports, DeadEnds.find).SelectMany(found => found).ToList();
        deadEnds.ForEach(Console.WriteLine);
        check(deadEnds.Count == 0, $"dead ends: {deadEnds.Count}");
    }

    void audition()
    {
        var cast = Repertoire.characterIds.SelectMany(id => new[] { (id, upgraded: false), (id, upgraded: true) });
        using var cores = new SemaphoreSlim(threads);
        var tricks = inParallel(Repertoire.trickIds, id => Auditions.trick(id, SideBySide, cores));
        var characters = inParallel(cast,
            each => Auditions.character(each.id, each.upgraded, Visits.locationIds[0], SideBySide, cores));
        foreach (var (passed, line) in tricks.Concat(characters))
            check(passed, line);
    }

    void playThrough()
    {
        var solved = reports.FindAll(report => report.isSolved);
        var each = (RandomJumpCount + solved.Count - 1) / Math.Max(1, solved.Count);
        var random = inParallel(solved, report => RandomJumps.play(report.id, report.script, each))
            .Aggregate(new RandomJumps(), (sum, part) => sum + part);
        check(random.passed * 3 <= random.count && random.hung == 0 && random.count >= RandomJumpCount,
            $"random jumps: {random.count}, of which {random.passed} passed and {random.hung} never ended");

        var games = playGames();
        foreach (var rate in FrameRates)
        {
            var played = games.FindAll(game => game.framesPerSecond == rate);
            var lost = string.Concat(played.Where(game => !game.won).Select(game => $", {game}"));
            check(isWon(played), $"at {rate} frames a second: {played.Count(game => game.won)} of {played.Count} games "
                + $"beat {reports.Count} locations and {EndlessLevels} levels of an endless run{lost}");
        }

        var first = games.Find(game => game.framesPerSecond == FrameRates[0] && game.won) ?? games[0];
        check(first.ledger.isFair, first.ledger.ToString());

        var narrowest = reports.Min(report => report.narrowest);
        Console.WriteLine($"locations: {first.beaten}/{reports.Count} beaten, narrowest window: {narrowest} ms");
    }

    /// <summary>Plays every game at each frame rate, each with a random sequence of its own.</summary>
    /// <remarks>
    /// The arms shake at random in the air, so one game is one draw: a number drawn anywhere else in the game would
    /// shake them otherwise. The autopilot aims each jump from what it sees, so that a shake seldom costs a game, and
    /// more than one lost game of a rate means that a location has become harder than its timings allow.
    /// </remarks>
    /// <returns>The games by rate and then seed.</returns>
    List<Game> playGames()
    {
        var order = Enumerable.Range(1, GamesPerRate).SelectMany(seed => FrameRates.Select(rate => (rate, seed)));
        return [.. inParallel(order, each => playGame(each.rate, each.seed))
            .OrderBy(game => Array.IndexOf(FrameRates, game.framesPerSecond)).ThenBy(game => game.seed)];
    }

    static bool isWon(IReadOnlyList<Game> games) =>
        games.Count == GamesPerRate && games.Count(game => !game.won) <= MostLosses;

    Game playGame(int framesPerSecond, int seed)
    {
        using var campaign = new Campaign(framesPerSecond, seed, jumpPower);
        var beaten = campaign.beat(Visits.locationIds, planOf);
        campaign.keepsLedger = false;
        var endless = beaten == reports.Count ? campaign.runEndlessly(EndlessLevels, planOf) : 0;
        return new Game(framesPerSecond, seed, beaten, endless, campaign.ledger)
        {
            miss = campaign.lastMiss,
            won = beaten == reports.Count && endless == EndlessLevels,
        };
    }

    List<JumpPlan> planOf(string id) => reports.Single(report => report.id == id).plan;

    void check(bool holds, string line)
    {
        missed |= !holds;
        Console.WriteLine(holds ? line : $"{line}  <- MISS");
    }

    /// <summary>Each piece of work runs in a game of its own, so they can share the cores.</summary>
    IEnumerable<TResult> inParallel<T, TResult>(IEnumerable<T> items, Func<T, TResult> work, int? atOnce = null) =>
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(atOnce ?? threads)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(work);
}

/// <summary>One game through the menu, every location and an endless run; the ledger is of the locations alone.</summary>
sealed record Game(int framesPerSecond, int seed, int beaten, int endless, Ledger ledger)
{
    public bool won { get; init; }

    /// <summary>The jump that lost it, if one did.</summary>
    public string miss { get; init; } = "";

    public override string ToString() =>
        $"seed {seed} lost after {beaten} locations" + (endless > 0 ? $" and {endless} endless levels" : "")
        + (miss.Length > 0 ? $" ({miss})" : "");
}
