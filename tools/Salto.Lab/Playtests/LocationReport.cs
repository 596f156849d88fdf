namespace Salto.Lab.Playtests;

/// <summary>What the search found out about one location.</summary>
public sealed record LocationReport(string id, int checkpointCount, IReadOnlyList<CheckpointReport> checkpoints)
{
    public bool isSolved => checkpoints.Count(checkpoint => checkpoint.result.passed) == checkpointCount;

    public List<JumpTiming> script => [.. checkpoints.Select(checkpoint => checkpoint.timing)];

    /// <summary>The script, with how each release is aimed as its rehearsal showed.</summary>
    public List<JumpPlan> plan => [.. checkpoints.Select(each => each.plan)];

    public int narrowest => isSolved ? checkpoints.Min(checkpoint => checkpoint.narrowest) : 0;

    /// <summary>Measures every checkpoint, starting from the stored script and searching wherever that fails.</summary>
    /// <param name="recenter">Also moves timings that still pass to the middle of their windows.</param>
    /// <param name="rehearsal">Games of the location, which the report disposes of.</param>
    public static LocationReport measure(string id, bool recenter, Rehearsal rehearsal)
    {
        using var _ = rehearsal;
        rehearsal.restart();
        var count = Autopilot.checkpointCount;
        var checkpoints = new List<CheckpointReport>();
        while (checkpoints.Count < count)
        {
            var search = new JumpSearch(rehearsal, [.. checkpoints.Select(checkpoint => checkpoint.timing)]);
            var stored = JumpSearch.hintAt(WinningScripts.of(id), checkpoints.Count);
            if (search.find(stored) is not { } found)
                break;

            var chosen = found == stored && !recenter ? found : search.center(found);
            checkpoints.Add(search.measure(chosen) with { plan = search.plan(chosen) });
        }

        return new LocationReport(id, count, checkpoints);
    }

    public override string ToString()
    {
        var lines = checkpoints.Select((checkpoint, index) => $"  {index + 1}: {checkpoint}").Prepend(id);
        return string.Join('\n', isSolved ? lines : lines.Append("  NO TIMING PASSES EVERY CHECKPOINT"));
    }
}
