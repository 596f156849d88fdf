using System.CommandLine;
using Salto.Game.Gameplay;
using Salto.Game.Modes;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;

namespace Salto.Lab.Practice;

/// <summary>
/// The <c>releases</c> command: how early and how late the tuck of a location's first jump may end, in the real time
/// that a player has, at each frame rate; and, where the cards of a tutorial call the release, how long after the call
/// a player who does as they say may let go and still land. On a first run-up, also how long after the run's card the
/// run may end at the edge and still land. With <c>--aim</c>, what <see cref="Aims"/> measures.
/// </summary>
public static class Releases
{
    const string HoldToFlip = "Hold to flip!";
    const string UpYouGo = "Up you go!";
    const string LetGo = Cards.LetGoToLand;
    const string HoldToRun = "Hold to run";
    const string RunToTheEdge = "Run to the edge...";

    /// <summary>Real seconds between lengths of tuck that are tried.</summary>
    const double Grain = 0.02;

    const double LongestTuck = 4;

    /// <summary>Real seconds from seeing a card to pressing: a player who is ready for it.</summary>
    const double UsualReaction = 0.3;

    /// <summary>Real seconds between releases after the call that are tried.</summary>
    const double CallGrain = 0.025;

    const double LongestAfterCall = 1.5;

    /// <summary>Real seconds after the call in which a new player lets go, each of which must land.</summary>
    static readonly double[] Reactions = [0.25, 0.35, 0.45];

    /// <summary>When a player may first tuck: the card, and the real seconds after it; the last one late and low.</summary>
    static readonly (string card, double seconds)[] Tucks =
        [(HoldToFlip, 0.2), (HoldToFlip, 0.45), (HoldToFlip, 0.7), (UpYouGo, 0.1), (UpYouGo, 0.4), (HoldToFlip, 0.95)];

    /// <summary>Frames a second at which each frame lasts twice as long as the clock counts one.</summary>
    const int SlowedClock = 5;

    /// <summary>Real seconds between the ends of a run-up that are tried, counted from the run's card.</summary>
    const double EdgeGrain = 0.05;

    const double LongestRun = 2.5;

    /// <summary>Game seconds from the feet leaving the ground to the press, as the autopilot tucks.</summary>
    const double QuickTuck = 9 * 0.02;

    public static Command command()
    {
        var only = new Option<string>("--only") { Description = "Just the locations whose id contains this." };
        var locations = new Option<int>("--locations")
        {
            DefaultValueFactory = _ => 4,
            Description = "How many locations, from the first.",
        };
        var reaction = new Option<double>("--reaction")
        {
            DefaultValueFactory = _ => UsualReaction,
            Description = "Real seconds from a card to the press that it asks for, the aim included.",
        };
        var aim = new Option<bool>("--aim")
        {
            Description = "Where the first jump goes for each angle of the arrow, on its way out and on its way back.",
        };
        var jump = new Option<int>("--jump")
        {
            DefaultValueFactory = _ => 1,
            Description = "With --aim, the jump that is aimed, those before it played as recorded.",
        };
        var command = new Command("releases", "Prints the window in which the first tuck of each location may end.")
        {
            only, locations, reaction, aim, jump,
        };
        command.SetAction(arguments =>
        {
            var ids = Visits.locationIds.Take(arguments.GetValue(locations))
                .Where(id => id.Contains(arguments.GetValue(only) ?? "", StringComparison.Ordinal)).ToList();
            var seconds = arguments.GetValue(reaction);
            if (arguments.GetValue(aim))
            {
                var rates = Playtest.FrameRates.Append(Aims.LoadedRate);
                var aims = ids.SelectMany(id => rates.Select(rate => (id, rate))).AsParallel().AsOrdered()
                    .Select(each => Aims.lines(each.id, arguments.GetValue(jump), each.rate).ToList());
                foreach (var line in aims.SelectMany(each => each))
                    Console.WriteLine(line);
                return 0;
            }

            var work = ids.SelectMany(id => Playtest.FrameRates.Append(SlowedClock).SelectMany(rate =>
                Tucks.Select(tuck => (Func<string?>)(() => afterTheCall(id, rate, tuck, seconds)))
                    .Append(() => runUp(id, rate, seconds))
                    .Prepend(() => rate == SlowedClock ? null : measure(id, rate))));
            var lines = work.AsParallel().AsOrdered().Select(each => each());
            foreach (var line in lines)
            {
                if (line != null)
                    Console.WriteLine(line);
            }

            return 0;
        });
        return command;
    }

    /// <summary>One line of figures, or nothing when nothing lands in that location.</summary>
    static string? measure(string id, int framesPerSecond)
    {
        using var rehearsal = new Rehearsal(id);
        rehearsal.game.frameSeconds = 1.0 / framesPerSecond;
        var hold = WinningScripts.of(id)[0].hold;
        var frames = (int)Math.Round(LongestTuck * framesPerSecond);
        var stride = Math.Max(1, (int)Math.Round(Grain * framesPerSecond));

        var landed = new List<int>();
        var turned = new Dictionary<int, float>();
        for (var tuck = stride; tuck <= frames; tuck += stride)
        {
            var jump = attempt(rehearsal, hold, tuck);

            // Held for longer, the tuck would outlast the flight.
            if (jump.heldToTheEnd)
                break;
            if (jump.passed)
                landed.Add(tuck);
            turned[tuck] = jump.turned;
        }

        string ms(int tuckFrames) => $"{tuckFrames * 1000 / framesPerSecond}";
        var line = $"{id} at {framesPerSecond} fps, tuck {QuickTuck * 1000:0} ms into the flight: ";
        if (longestRun(landed, stride) is not var (first, last))
            return line + "nothing lands";

        line += $"release {ms(first)} to {ms(last)} ms after the press ({ms(last - first + stride)} ms), "
            + $"turned {turned[first]:0} to {turned[last]:0} degrees";
        var scattered = landed.Count > (last - first) / stride + 1;
        return scattered ? line + $", {landed.Count} of {frames / stride} tries land in all" : line;
    }

    /// <param name="turned">Degrees that the hips had turned at the release.</param>
    sealed record Try(bool passed, bool heldToTheEnd, float turned);

    /// <summary>Plays the first jump of a fresh run as the autopilot tucks, and lets go after a number of frames.</summary>
    static Try attempt(Rehearsal rehearsal, int hold, int tuckFrames)
    {
        var game = rehearsal.game;
        var rules = GameManager.i.modeManagerSinglePlayer;
        rehearsal.restart();
        rehearsal.pilot.takeOff(hold);
        var character = Autopilot.character;
        var hips = character.muscleRoot.rigidbody2D;
        var startAngle = hips.rotation;
        game.runUntil(() => Clock.time - character.lastLaunchTime >= QuickTuck, 3);

        game.input.press(Key.Space);
        for (var frame = 1; frame <= tuckFrames && !isJudged(); frame++)
            game.run();

        var (heldToTheEnd, atRelease) = (isJudged(), MathF.Abs(hips.rotation - startAngle));
        game.input.release(Key.Space);
        game.runUntil(isJudged, 20);
        return new Try(!rules.failed && rules.currentJump > 0, heldToTheEnd, atRelease);

        bool isJudged() => rules.failed || rules.currentJump > 0 || !GameManager.i.inGame;
    }

    /// <summary>
    /// One line for a player who answers every card in <paramref name="reaction"/> seconds but tucks as
    /// <paramref name="tuck"/> says: how long after the call a release, let go in the air, still lands. Nothing when
    /// no card calls the release in that location.
    /// </summary>
    static string? afterTheCall(string id, int framesPerSecond, (string card, double seconds) tuck, double reaction)
    {
        using var rehearsal = new Rehearsal(id);
        rehearsal.game.frameSeconds = 1.0 / framesPerSecond;
        var game = rehearsal.game;
        var line = $"{id} at {framesPerSecond} fps, tuck {tuck.seconds * 1000:0} ms after \"{tuck.card}\", "
            + $"other cards {reaction * 1000:0} ms: ";
        return afterTheCall(rehearsal, line, () => game.obeys("Hold to aim", game.input.press, reaction)
            && game.obeys("Let go to jump", game.input.release, reaction)
            && game.obeys(tuck.card, game.input.press, tuck.seconds));
    }

    /// <summary>
    /// Two lines for a first run-up played by its cards, each answered in <paramref name="reaction"/> seconds and the
    /// tuck as long after the take-off's release: how long after the run's card the run may end at the edge and still
    /// land, and, for a run ended in the middle of that, how long after the call a release still lands. Nothing
    /// where no card asks for a run.
    /// </summary>
    static string? runUp(string id, int framesPerSecond, double reaction)
    {
        using var rehearsal = new Rehearsal(id);
        rehearsal.game.frameSeconds = 1.0 / framesPerSecond;
        var game = rehearsal.game;
        rehearsal.restart();
        if (!game.runUntil(() => game.sees(HoldToRun), 1))
            return null;

        var landed = new List<int>();
        for (var step = 0; step <= (int)Math.Round(LongestRun / EdgeGrain); step++)
        {
            // As after the call, a try that meets the end of the last run on the screen is tried again.
            var jump = letGoAfterTheCall(rehearsal, runTo(step * EdgeGrain), reaction)
                ?? letGoAfterTheCall(rehearsal, runTo(step * EdgeGrain), reaction);
            if (jump is { landed: true })
                landed.Add(step);
        }

        var line = $"{id} at {framesPerSecond} fps, cards {reaction * 1000:0} ms: ";
        if (longestRun(landed, 1) is not var (first, last))
            return line + $"no run ended after \"{RunToTheEdge}\" lands";

        var middle = (first + last) / 2 * EdgeGrain;
        line += $"let go at the edge {first * EdgeGrain * 1000:0} to {last * EdgeGrain * 1000:0} ms after "
            + $"\"{RunToTheEdge}\" lands";
        var call = afterTheCall(rehearsal, $"{id} at {framesPerSecond} fps, the edge {middle * 1000:0} ms after it: ",
            runTo(middle));
        return call is null ? line : line + Environment.NewLine + call;

        Func<bool> runTo(double edge) => () => game.obeys(HoldToRun, game.input.press, reaction)
            && game.obeys(RunToTheEdge, game.input.release, edge)
            && game.runsFor(reaction, () => game.input.press(Key.Space));
    }

    /// <summary>How long after the call, in a flight that the lead-in starts, a release in the air still lands.</summary>
    /// <returns>Nothing when the lead-in or the call never came.</returns>
    static string? afterTheCall(Rehearsal rehearsal, string line, Func<bool> leadIn)
    {
        var steps = (int)Math.Round(LongestAfterCall / CallGrain);
        var landed = new List<int>();
        double? called = null;
        for (var step = 0; step <= steps; step++)
        {
            // A try after a landing may meet the end of the last run still on the screen; the next one does not.
            if ((letGoAfterTheCall(rehearsal, leadIn, step * CallGrain)
                    ?? letGoAfterTheCall(rehearsal, leadIn, step * CallGrain)) is not { } jump)
                return step == 0 ? null : line + "the call came in one try and not in the next";

            called ??= jump.calledAfter;
            if (jump.landed)
                landed.Add(step);
            if (jump.downFirst)
                break;
        }

        string ms(int step) => $"{step * CallGrain * 1000:0}";
        line += $"\"{LetGo}\" {called * 1000:0} ms after \"{Cards.KeepHolding}\"; ";
        line += longestRun(landed, 1) is var (first, last)
            ? $"let go in the air {ms(first)} to {ms(last)} ms after it lands{(last == steps ? " or later" : "")}"
            : "no release after it lands";
        var verdicts = Reactions.Select(seconds =>
            $"{seconds * 1000:0} ms {(landed.Contains((int)Math.Round(seconds / CallGrain)) ? "lands" : "MISSES")}");
        return line + "; " + string.Join(", ", verdicts);
    }

    /// <param name="downFirst">The figure met the ground before the release.</param>
    /// <param name="calledAfter">Real seconds from the tuck's card to the call.</param>
    sealed record Called(bool landed, bool downFirst, double calledAfter);

    /// <summary>Plays the first jump of a fresh run by the cards up to the tuck, and lets go a while after the call.</summary>
    /// <returns>Nothing when a card or the call never came.</returns>
    static Called? letGoAfterTheCall(Rehearsal rehearsal, Func<bool> leadIn, double delay)
    {
        var game = rehearsal.game;
        var rules = GameManager.i.modeManagerSinglePlayer;
        rehearsal.restart();
        if (!leadIn() || !game.runUntil(() => game.sees(Cards.KeepHolding) || isJudged(), 5) || isJudged())
        {
            // A run that went over the edge before its release must not start the next one.
            game.input.release(Key.Space);
            return null;
        }

        var touchDown = new TouchDown(Autopilot.character.muscleRoot);
        var frames = -1;
        game.runUntil(() =>
        {
            frames++;
            return game.sees(LetGo) || !touchDown.inTheAir() || isJudged();
        });
        if (!game.sees(LetGo))
            return null;

        for (var frame = 0; frame < Math.Ceiling(delay / game.frameSeconds - 1e-6) && !isJudged(); frame++)
        {
            game.run();
            touchDown.inTheAir();
        }

        var downFirst = touchDown.seen || isJudged();
        game.input.release(Key.Space);
        game.runUntil(isJudged, 20);
        var passed = !rules.failed && rules.currentJump > 0;
        return new Called(passed && !downFirst, downFirst, frames * game.frameSeconds);

        bool isJudged() => rules.failed || rules.currentJump > 0 || !GameManager.i.inGame;
    }

    extension(HeadlessSession game)
    {
        /// <summary>Waits for a card, and then for that many real seconds, and then presses or lets go.</summary>
        /// <returns>False when the run failed first, or the card never came.</returns>
        bool obeys(string card, Action<Key> act, double seconds)
        {
            var rules = GameManager.i.modeManagerSinglePlayer;
            if (!game.runUntil(() => game.sees(card) || rules.failed, 5) || rules.failed)
                return false;
            return game.runsFor(seconds, () => act(Key.Space));
        }

        /// <summary>Plays for that many real seconds and then acts, unless the run failed meanwhile.</summary>
        bool runsFor(double seconds, Action act)
        {
            game.runFor(seconds);
            if (GameManager.i.modeManagerSinglePlayer.failed)
                return false;
            act();
            return true;
        }
    }

    /// <summary>The longest unbroken stretch of passing lengths, both ends included; none when none passes.</summary>
    static (int first, int last)? longestRun(List<int> passing, int stride)
    {
        (int first, int last)? best = null;
        for (var start = 0; start < passing.Count;)
        {
            var end = start;
            while (end + 1 < passing.Count && passing[end + 1] == passing[end] + stride)
                end++;
            if (best is not { } known || passing[end] - passing[start] > known.last - known.first)
                best = (passing[start], passing[end]);
            start = end + 1;
        }

        return best;
    }
}
