/*
 * Replays each location's script with a take-off near either end of its window, and reports the
 * landings after which a search finds no timing for the next jump.
 */
namespace Salto.Lab.Playtests;

/// <summary>Looks for landings, at the very ends of a target, from which the next target cannot be reached.</summary>
public static class DeadEnds
{
    public static List<string> find(LocationReport report)
    {
        using var rehearsal = new Rehearsal(report.id);
        var found = new List<string>();
        for (var next = 1; next < report.checkpoints.Count; next++)
        {
            // A jump that starts by itself has no hold to vary.
            if (report.checkpoints[next - 1] is not { takeOff: { } window } before)
                continue;

            // One step inside each end: a window of 10 to 20 tries 11 and 19.
            foreach (var hold in (int[])[window.first + 1, window.last - 1])
            {
                List<JumpTiming> leadUp = [.. report.script.Take(next - 1), before.timing with { hold = hold }];
                var search = new JumpSearch(rehearsal, leadUp);
                // An attempt that never reached the next jump says nothing about it, so it is not
                // reported.
                if (search.attempt(report.script[next]).wasReached && search.find(report.script[next]) is null)
                    found.Add($"{report.id}: checkpoint {next + 1} is out of reach after a take-off of {hold} steps");
            }
        }

        return found;
    }
}
