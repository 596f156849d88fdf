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

        Try? cardsSeen = null;
        var passing = new List<int>();
        var turns = new Dictionary<int, float>();
        var withoutCard = 0;
        for (var tuck = stride; tuck <= frames; tuck += stride)
        {
            var jump = attempt(rehearsal, hold, tuck, byCards ? reaction : null);
            if (jump is null && ++withoutCard >= 3 && cardsSeen is null && passing.Count == 0)
                return null;
            if (jump is null)
                continue;
            if (jump.heldToTheEnd)
                break;
            if (jump.passed)
                passing.Add(tuck);
            turns[tuck] = jump.turned;
            cardsSeen ??= jump.letGoCard is null ? null : jump;
        }

        var (first, last) = longestRun(passing, stride);
        var card = cardsSeen?.letGoCard;
        string ms(int tuckFrames) => $"{tuckFrames * 1000 / framesPerSecond}";
        var window = first is null
            ? "nothing lands"
            : $"release {ms(first.Value)} to {ms(last!.Value)} ms after the press ({ms(last.Value - first.Value + stride)} ms)";
        var relative = card is { } shown && first is not null
            ? $", {ms(first.Value - shown)} to {ms(last!.Value - shown)} ms after \"{LetGo}\""
            : "";
        var cardText = card is { } at ? $", \"{LetGo}\" at {ms(at)} ms ({cardsSeen!.cardTurned:0} degrees)" : ", no card calls the release";
        var angles = first is null ? "" : $", turned {turns[first.Value]:0} to {turns[last!.Value]:0} degrees";
        var press = byCards ? $"{reaction * 1000:0} ms after \"{HoldToFlip}\"" : $"{QuickTuck * 1000:0} ms into the flight";
        var scattered = passing.Count > (last - first) / stride + 1 ? $", {passing.Count} of {frames / stride} tries land in all" : "";
        return $"{id} at {framesPerSecond} fps, tuck {press}: {window}{angles}{relative}{cardText}{scattered}";
    }

    /// <param name="turned">Degrees that the body had turned when the key was let go, or when it came down held.</param>
    sealed record Try(bool passed, bool heldToTheEnd, int? letGoCard, float turned, float cardTurned);

    /// <summary>Plays the first jump of a fresh run: the press of the tuck, and its release after a number of frames.</summary>
    /// <returns>Nothing when the press was to follow a card that never showed.</returns>
    /// <param name="reaction">Real seconds after the card that calls the tuck, or nothing to tuck as the autopilot does.</param>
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

    /// <summary>The longest unbroken stretch of passing lengths, both ends included.</summary>
    static (int? first, int? last) longestRun(List<int> passing, int stride)
    {
        (int? first, int? last) best = (null, null);
        for (var start = 0; start < passing.Count;)
        {
            var end = start;
            while (end + 1 < passing.Count && passing[end + 1] == passing[end] + stride)
                end++;
            if (best.first is null || passing[end] - passing[start] > best.last - best.first)
                best = (passing[start], passing[end]);
            start = end + 1;
        }

        return best;
    }
}
