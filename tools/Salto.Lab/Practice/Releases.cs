using System.CommandLine;
using Salto.Game.Gameplay;
using Salto.Game.Modes;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;

namespace Salto.Lab.Practice;

/// <summary>
/// The <c>releases</c> command: how early and how late the tuck of a location's first jump may end, in the real time
/// that a player has, at each frame rate, and when the cards of a tutorial ask for it.
/// </summary>
public static class Releases
{
    const string HoldToFlip = "Hold to flip!";
    const string LetGo = "Let go to land!";

    /// <summary>Real seconds between lengths of tuck that are tried.</summary>
    const double Grain = 0.02;

    const double LongestTuck = 4;

    /// <summary>Real seconds from seeing a card to pressing: a player who is ready for it.</summary>
    const double UsualReaction = 0.3;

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
            Description = "Real seconds from a card to the press that it asks for.",
        };
        var command = new Command("releases", "Prints the window in which the first tuck of each location may end.")
        {
            only, locations, reaction,
        };
        command.SetAction(arguments =>
        {
            var ids = Visits.locationIds.Take(arguments.GetValue(locations))
                .Where(id => id.Contains(arguments.GetValue(only) ?? "", StringComparison.Ordinal)).ToList();
            var work = ids.SelectMany(id => Playtest.FrameRates.SelectMany(rate =>
                new[] { (id, rate, cards: false), (id, rate, cards: true) }));
            var seconds = arguments.GetValue(reaction);
            var lines = work.AsParallel().AsOrdered().Select(each => measure(each.id, each.rate, each.cards, seconds));
            foreach (var line in lines)
            {
                if (line != null)
                    Console.WriteLine(line);
            }

            return 0;
        });
        return command;
    }

    /// <summary>One line of figures, or nothing when no card calls the tuck in that location.</summary>
    static string? measure(string id, int framesPerSecond, bool byCards, double reaction)
    {
        using var rehearsal = new Rehearsal(id);
        rehearsal.game.frameSeconds = 1.0 / framesPerSecond;
        var hold = WinningScripts.of(id)[0].hold;
        var frames = (int)Math.Round(LongestTuck * framesPerSecond);
        var stride = Math.Max(1, (int)Math.Round(Grain * framesPerSecond));

        Try? called = null;
        var landed = new List<int>();
        var turned = new Dictionary<int, float>();
        var withoutCard = 0;
        for (var tuck = stride; tuck <= frames; tuck += stride)
        {
            var jump = attempt(rehearsal, hold, tuck, byCards ? reaction : null);
            if (jump is null && ++withoutCard >= 3 && called is null && landed.Count == 0)
                return null;
            if (jump is null)
                continue;

            // Held for longer, the tuck would outlast the flight.
            if (jump.heldToTheEnd)
                break;
            if (jump.passed)
                landed.Add(tuck);
            turned[tuck] = jump.turned;
            called ??= jump.letGoCard is null ? null : jump;
        }

        string ms(int tuckFrames) => $"{tuckFrames * 1000 / framesPerSecond}";
        var press = byCards
            ? $"{reaction * 1000:0} ms after \"{HoldToFlip}\""
            : $"{QuickTuck * 1000:0} ms into the flight";
        var line = $"{id} at {framesPerSecond} fps, tuck {press}: ";
        var card = called is { letGoCard: { } at }
            ? $"\"{LetGo}\" at {ms(at)} ms ({called.cardTurned:0} degrees)"
            : "no card calls the release";
        if (longestRun(landed, stride) is not var (first, last))
            return line + "nothing lands, " + card;

        line += $"release {ms(first)} to {ms(last)} ms after the press ({ms(last - first + stride)} ms), "
            + $"turned {turned[first]:0} to {turned[last]:0} degrees, ";
        if (called?.letGoCard is { } shown)
            line += $"{ms(first - shown)} to {ms(last - shown)} ms after \"{LetGo}\", ";
        line += card;
        var scattered = landed.Count > (last - first) / stride + 1;
        return scattered ? line + $", {landed.Count} of {frames / stride} tries land in all" : line;
    }

    /// <param name="turned">Degrees that the hips had turned at the release.</param>
    sealed record Try(bool passed, bool heldToTheEnd, int? letGoCard, float turned, float cardTurned);

    /// <summary>Plays the first jump of a fresh run: the tuck, and its release after a number of frames.</summary>
    /// <param name="reaction">Real seconds after the card that calls the tuck; none to tuck as the autopilot.</param>
    /// <returns>Nothing when the press was to follow a card that never showed.</returns>
    static Try? attempt(Rehearsal rehearsal, int hold, int tuckFrames, double? reaction)
    {
        var game = rehearsal.game;
        var rules = GameManager.i.modeManagerSinglePlayer;
        rehearsal.restart();
        rehearsal.pilot.takeOff(hold);
        var character = Autopilot.character;
        var hips = character.muscleRoot.rigidbody2D;
        var startAngle = hips.rotation;
        if (reaction is { } afterCard)
        {
            if (!game.runUntil(() => game.sees(HoldToFlip) || rules.failed, 3) || rules.failed)
                return null;
            game.runFor(afterCard);
        }
        else
        {
            game.runUntil(() => Clock.time - character.lastLaunchTime >= QuickTuck, 3);
        }

        game.input.press(Key.Space);
        int? letGoCard = null;
        var cardTurned = 0f;
        for (var frame = 1; frame <= tuckFrames && !isJudged(); frame++)
        {
            game.run();
            if (letGoCard is null && game.sees(LetGo))
                (letGoCard, cardTurned) = (frame, turned());
        }

        var (heldToTheEnd, atRelease) = (isJudged(), turned());
        game.input.release(Key.Space);
        game.runUntil(isJudged, 20);
        return new Try(!rules.failed && rules.currentJump > 0, heldToTheEnd, letGoCard, atRelease, cardTurned);

        float turned() => MathF.Abs(hips.rotation - startAngle);

        bool isJudged() => rules.failed || rules.currentJump > 0 || !GameManager.i.inGame;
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
