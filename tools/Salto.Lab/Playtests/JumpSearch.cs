using Salto.Content.Characters.Rig;
using Salto.Lab.Journeys;

namespace Salto.Lab.Playtests;

/// <summary>Finds the timings that pass one checkpoint, by replaying the run up to it for every try.</summary>
/// <remarks>
/// A timing passes when one try of it does, and counts towards a window in <see cref="measure"/> by the rule of
/// <see cref="ShakenTries"/>; <see cref="center"/> moves the take-off only to timings that pass at every frame rate of
/// the playtest (<see cref="Rehearsal.attemptAtEveryRate"/>), since a script must pass whenever it is played.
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

    readonly Dictionary<JumpTiming, JumpResult> tried = [];
    readonly Dictionary<JumpTiming, JumpResult> triedAtEveryRate = [];
    readonly Dictionary<JumpTiming, ShakenTries> shaken = [];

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
    /// Moves a passing timing to the release where the most shaken tries land, and to the take-off that comes down
    /// nearest the middle of the target by timings that pass at every frame rate.
    /// </summary>
    public JumpTiming center(JumpTiming passing)
    {
        passing = passing with { tuck = steadiestRelease(passing) };
        var aimed = refineAim(passing, mustPass: true);
        return aimed with { tuck = steadiestRelease(aimed) };
    }

    /// <summary>How far either timing may stray, each step counted by the rule of <see cref="ShakenTries"/>.</summary>
    /// <remarks>
    /// A shake of the arms topples a landing now and then, so a step that lands only mostly is not one to rely on.
    /// Every release of the window is tried; take-offs, which carry the figure evenly further, are tried in strides.
    /// </remarks>
    public CheckpointReport measure(JumpTiming timing)
    {
        var result = attempt(timing);
        StepWindow? takeOff = result.automatic
            ? null
            : StepWindow.around(timing.hold, longestHold, 8, hold => counts(timing with { hold = hold }));
        var release = StepWindow.around(timing.tuck, LongestTuck, 1, tuck => counts(timing with { tuck = tuck }));
        return new CheckpointReport(timing, result, takeOff, release, tried.Values.Any(known => known.perfect))
        {
            plan = new JumpPlan(timing),
        };
    }

    /// <summary>The tries of a timing by which it counts into a window, or not.</summary>
    public ShakenTries shake(JumpTiming timing)
    {
        if (!shaken.TryGetValue(timing, out var tries))
            shaken[timing] = tries = rehearsal.shake(leadUp, timing, attempt(timing));
        return tries;
    }

    bool counts(JumpTiming timing) => shake(timing).counts;

    /// <summary>
    /// The timing with how its take-off and release are aimed: let go where the most shaken tries land, aimed at the
    /// middle of the band of turns at which the tries of every counted release landed, and held by how far a standing
    /// take-off carries with every few steps of the sweep.
    /// </summary>
    /// <remarks>
    /// A run-up's flip turns on by a share that sways from try to try once let go, so the middle release comes down
    /// anywhere in a wide band of turns, mostly near its low end; aimed at that release's own turn, one shake more
    /// comes down short.
    /// </remarks>
    public JumpPlan plan(JumpTiming timing)
    {
        var chosen = attempt(timing);
        var window = countedReleases(timing);
        timing = timing with { tuck = steadiestRelease(timing) };
        var landed = shake(timing).all.Where(each => each.passed);
        var lessons = FlightAim.together([.. landed.Select(each => each.learned)]);
        var turns = every(window.first, 1, window.last).SelectMany(tuck => shake(timing with { tuck = tuck }).all)
            .Where(each => each.passed && each.learned is not null).Select(each => each.learned!.Value.landingTurn)
            .ToList();
        var release = lessons is { } learned && turns.Count > 0
            ? learned with { landingTurn = (turns.Min() + turns.Max()) / 2 }
            : lessons;
        if (chosen.automatic || chosen.ranUp)
            return new JumpPlan(timing, release, releases: window);

        var holds = every(shortestHold, AimProbe, longestHold).Append(timing.hold);
        var takeOff = TakeOffAim.learn(holds.Distinct().Select(hold => (hold, attempt(timing with { hold = hold }))));
        return new JumpPlan(timing, release, takeOff, window);
    }

    static IEnumerable<int> every(int first, int stride, int last) =>
        Enumerable.Sequence(first, Math.Max(first, last), stride);

    /// <summary>
    /// The middle of the longest run of releases, in the window, whose shaken tries missed least. Neither the middle of
    /// the window nor its squarest landing need be it: released early, a run-up's flip opens up leaning, and one shake
    /// topples it; the squarest landings come late, a step from releases that fall short.
    /// </summary>
    int steadiestRelease(JumpTiming passing)
    {
        var window = countedReleases(passing);
        if (window.isEmpty)
            return window.first;

        var missed = every(window.first, 1, window.last)
            .Select(tuck => shake(passing with { tuck = tuck }).missed).ToList();
        var (fewest, first, length, run) = (missed.Min(), 0, 0, 0);
        for (var index = 0; index < missed.Count; index++)
        {
            run = missed[index] == fewest ? run + 1 : 0;
            if (run > length)
                (first, length) = (index - run + 1, run);
        }

        return window.first + first + (length - 1) / 2;
    }

    /// <summary>The releases that count into a window, around the timing's own or the middle of single tries.</summary>
    /// <returns>An empty window at the middle of single tries when none counts.</returns>
    StepWindow countedReleases(JumpTiming passing)
    {
        StepWindow around(int tuck) =>
            StepWindow.around(tuck, LongestTuck, 1, each => counts(passing with { tuck = each }));

        // The window of single tries reaches past a shake that toppled one try, to where landings are steady.
        var window = around(passing.tuck);
        return window.isEmpty ? around(releaseWindow(passing).middle) : window;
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
