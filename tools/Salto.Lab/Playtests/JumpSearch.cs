using Salto.Content.Characters.Rig;
using Salto.Lab.Journeys;

namespace Salto.Lab.Playtests;

/// <summary>Finds the timings that pass one checkpoint, by replaying the run up to it for every try.</summary>
public sealed class JumpSearch(Rehearsal rehearsal, IReadOnlyList<JumpTiming> leadUp)
{
    /// <summary>One sweep of the arrow; on its way back it offers the same take-offs again.</summary>
    public const int LongestAim = (int)(TakeoffArrow.SweepSeconds / Clock.physicsStep);

    public const int LongestRunUp = 90;
    public const int LongestTuck = 220;

    /// <summary>A full crouch. A mere tap jumps too, but from a half-made pose, which makes for a fickle script.</summary>
    const int ShortestAim = 14;

    const int CoarseHold = 10;
    const int CoarseTuck = 4;
    const int FirstTuck = 40;
    const float NearCenter = 0.15f;

    readonly Dictionary<JumpTiming, JumpResult> tried = [];

    bool isRunUp => tried.Values.Any(result => result.ranUp);

    int shortestHold => isRunUp ? 1 : ShortestAim;

    int longestHold => isRunUp ? LongestRunUp : LongestAim;

    /// <summary>A script that beats the location, or as much of one as could be found.</summary>
    /// <param name="hints">Timings to try first, such as the script of another character.</param>
    public static List<JumpTiming> findScript(Rehearsal rehearsal, IReadOnlyList<JumpTiming>? hints = null)
    {
        var script = new List<JumpTiming>();
        rehearsal.restart();
        while (script.Count < Autopilot.checkpointCount)
        {
            var search = new JumpSearch(rehearsal, script);
            if (search.find(hintAt(hints, script.Count)) is not { } found)
                break;

            script.Add(search.center(found));
        }

        return script;
    }

    public static JumpTiming? hintAt(IReadOnlyList<JumpTiming>? hints, int index) =>
        index < hints?.Count ? hints[index] : null;

    public JumpResult attempt(JumpTiming timing)
    {
        if (!tried.TryGetValue(timing, out var result))
            tried[timing] = result = rehearsal.attempt(leadUp, timing);
        return result;
    }

    /// <summary>Any timing that passes: first the take-off is aimed at the target, then every tuck is tried.</summary>
    public JumpTiming? find(JumpTiming? hint = null)
    {
        if (hint is { } given && attempt(given).passed)
            return given;

        var aimed = aim(hint ?? new JumpTiming(LongestAim / 2, FirstTuck));
        int[] holdShifts = attempt(aimed).automatic ? [0] : [0, -5, 5, -12, 12];
        foreach (var shift in holdShifts)
        {
            var hold = Math.Clamp(aimed.hold + shift, shortestHold, longestHold);
            var longest = Math.Min(LongestTuck, attempt(aimed with { hold = hold }).flightSteps);
            foreach (var tuck in every(1, CoarseTuck, longest).OrderBy(tuck => Math.Abs(tuck - aimed.tuck)))
            {
                if (attempt(new JumpTiming(hold, tuck)).passed)
                    return new JumpTiming(hold, tuck);
            }
        }

        return null;
    }

    /// <summary>Moves a passing timing to the middle of the target and of its release window.</summary>
    public JumpTiming center(JumpTiming passing)
    {
        passing = passing with { tuck = releaseWindow(passing).middle };
        var aimed = refineAim(passing, mustPass: true);
        return aimed with { tuck = releaseWindow(aimed).middle };
    }

    public CheckpointReport measure(JumpTiming timing)
    {
        var result = attempt(timing);
        StepWindow? takeOff = result.automatic
            ? null
            : StepWindow.around(timing.hold, longestHold, 8, hold => attempt(timing with { hold = hold }).passed);
        var release = releaseWindow(timing);
        return new CheckpointReport(timing, result, takeOff, release, tried.Values.Any(known => known.perfect));
    }

    static IEnumerable<int> every(int first, int stride, int last) =>
        Enumerable.Sequence(first, Math.Max(first, last), stride);

    StepWindow releaseWindow(JumpTiming passing) =>
        StepWindow.around(passing.tuck, LongestTuck, 2, tuck => attempt(passing with { tuck = tuck }).passed);

    float miss(JumpTiming timing) => attempt(timing).wasReached ? MathF.Abs(attempt(timing).offset) : float.MaxValue;

    JumpTiming aim(JumpTiming start)
    {
        if (attempt(start).automatic || miss(start) < NearCenter)
            return start;

        // The first take-off that comes near the target will do.
        var best = start;
        foreach (var hold in every(shortestHold, CoarseHold, longestHold))
        {
            var timing = start with { hold = hold };
            if (miss(timing) < miss(best))
                best = timing;
            else if (miss(best) < 3 * NearCenter)
                break;
        }

        return refineAim(best, mustPass: false);
    }

    JumpTiming refineAim(JumpTiming best, bool mustPass)
    {
        for (var stride = CoarseHold / 2; stride > 0 && !attempt(best).automatic && miss(best) > NearCenter;)
        {
            var start = best;
            foreach (var hold in (int[])[start.hold - stride, start.hold + stride])
            {
                var timing = start with { hold = Math.Clamp(hold, shortestHold, longestHold) };
                if (miss(timing) < miss(best) && (!mustPass || attempt(timing).passed))
                    best = timing;
            }

            stride = best == start ? stride / 2 : stride;
        }

        return best;
    }
}
