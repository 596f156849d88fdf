using Salto.Content.Characters.Rig;
using Salto.Lab.Journeys;

namespace Salto.Lab.Playtests;

/// <summary>Finds the timings that pass one checkpoint, by replaying the run up to it for every try.</summary>
/// <remarks>
/// A timing passes when one try of it does, and counts towards a window in <see cref="measure"/> when most tries do;
/// <see cref="center"/> moves only to timings that pass at every frame rate of the playtest
/// (<see cref="Rehearsal.attemptAtEveryRate"/>), since a script must pass whenever it is played.
/// </remarks>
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

    /// <summary>Steps apart at which holds are tried to learn how far a standing take-off carries.</summary>
    const int AimProbe = 6;

    /// <summary>Tries of a chosen timing from which its release is learned, since a shake of the arms sways each.</summary>
    const int ReleaseLessons = 3;

    /// <summary>How far from the middle of a release window the best release is looked for.</summary>
    const int ReleasesAroundMiddle = 6;

    /// <summary>Steps by which a release may come early or late and still land well.</summary>
    const int Spare = 2;

    readonly Dictionary<JumpTiming, JumpResult> tried = [];
    readonly Dictionary<JumpTiming, JumpResult> triedAtEveryRate = [];
    readonly Dictionary<JumpTiming, bool> mostlyPassing = [];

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
            var hint = hintAt(hints, script.Count);

            // Another character's timing is kept where it holds at every frame rate; the figure's strength moves it.
            if (hint is { } given && search.attemptAtEveryRate(given).passed)
            {
                script.Add(given);
                continue;
            }

            if (search.find(hint) is not { } found)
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

    /// <summary>Tries a timing at each frame rate of the playtest; see <see cref="Rehearsal.attemptAtEveryRate"/>.</summary>
    public JumpResult attemptAtEveryRate(JumpTiming timing)
    {
        if (!triedAtEveryRate.TryGetValue(timing, out var result))
            triedAtEveryRate[timing] = result = rehearsal.attemptAtEveryRate(leadUp, timing);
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

    /// <summary>
    /// Moves a passing timing to the middle of the target, and to the release that lands it best, by timings that pass
    /// at every frame rate.
    /// </summary>
    public JumpTiming center(JumpTiming passing)
    {
        passing = passing with { tuck = bestRelease(passing) };
        var aimed = refineAim(passing, mustPass: true);
        return aimed with { tuck = bestRelease(aimed) };
    }

    /// <summary>How far either timing may stray, counting those that pass in most of three tries.</summary>
    /// <remarks>A shake of the arms topples a landing now and then, and one try would end a window wherever it did.</remarks>
    public CheckpointReport measure(JumpTiming timing)
    {
        var result = attempt(timing);
        StepWindow? takeOff = result.automatic
            ? null
            : StepWindow.around(timing.hold, longestHold, 8, hold => passesMostly(timing with { hold = hold }));
        var release = StepWindow.around(timing.tuck, LongestTuck, 2, tuck => passesMostly(timing with { tuck = tuck }));
        return new CheckpointReport(timing, result, takeOff, release, tried.Values.Any(known => known.perfect))
        {
            plan = new JumpPlan(timing),
        };
    }

    /// <summary>
    /// The timing with how its take-off and release are aimed: what its own try showed of the flight, and how far a
    /// standing take-off carries with every few steps of the arrow's sweep.
    /// </summary>
    public JumpPlan plan(JumpTiming timing)
    {
        var chosen = attempt(timing);
        var tries = Enumerable.Range(1, ReleaseLessons - 1).Select(_ => rehearsal.attempt(leadUp, timing)).Prepend(chosen);
        var releases = tried.Where(each => each.Key.hold == timing.hold).Select(each => each.Value);
        var release = FlightAim.together([.. tries.Select(each => each.learned)], releases);
        if (chosen.automatic || chosen.ranUp)
            return new JumpPlan(timing, release);

        var holds = every(shortestHold, AimProbe, longestHold).Append(timing.hold);
        var takeOff = TakeOffAim.learn(holds.Distinct().Select(hold => (hold, attempt(timing with { hold = hold }))));
        return new JumpPlan(timing, release, takeOff);
    }

    bool passesMostly(JumpTiming timing)
    {
        if (!mostlyPassing.TryGetValue(timing, out var passes))
        {
            var (first, second) = (attempt(timing).passed, rehearsal.attempt(leadUp, timing).passed);
            mostlyPassing[timing] = passes = first == second ? first : rehearsal.attempt(leadUp, timing).passed;
        }

        return passes;
    }

    static IEnumerable<int> every(int first, int stride, int last) =>
        Enumerable.Sequence(first, Math.Max(first, last), stride);

    /// <summary>
    /// The release that comes down most squarely a step early or late, of those that still pass two steps early or
    /// late, as a frame rate or a shake of the arms may make it. The middle of the window need not be it: released
    /// early, a run-up's flip opens up leaning, barely upright enough, and one shake topples it.
    /// </summary>
    int bestRelease(JumpTiming passing)
    {
        // The window of single tries reaches past a shake that toppled one try, to where landings are steady.
        var window = releaseWindow(passing);
        var first = Math.Max(window.first + Spare, window.middle - ReleasesAroundMiddle);
        var last = Math.Min(window.last - Spare, window.middle + ReleasesAroundMiddle);
        var (best, steadiest) = (passing.tuck, 0f);
        for (var tuck = first; tuck <= last; tuck++)
        {
            var steadiness = steadinessOf(passing with { tuck = tuck });
            if (steadiness > steadiest)
                (best, steadiest) = (tuck, steadiness);
        }

        return best;
    }

    /// <summary>How upright the worst landing a step either side is, or 0 when one two steps off fails.</summary>
    float steadinessOf(JumpTiming timing)
    {
        JumpResult releasedAt(int tuck) => attemptAtEveryRate(timing with { tuck = tuck });

        if (!every(timing.tuck - Spare, 1, timing.tuck + Spare).All(tuck => releasedAt(tuck).passed))
            return 0;

        return every(timing.tuck - 1, 1, timing.tuck + 1).Min(tuck => releasedAt(tuck).upright);
    }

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
                if (miss(timing) < miss(best) && (!mustPass || attemptAtEveryRate(timing).passed))
                    best = timing;
            }

            stride = best == start ? stride / 2 : stride;
        }

        return best;
    }
}
