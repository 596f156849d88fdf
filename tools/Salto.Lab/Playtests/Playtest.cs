using System.Collections.Concurrent;
using System.CommandLine;

namespace Salto.Lab.Playtests;

/// <summary>The <c>playtest</c> command: has the autopilot prove that the game can be beaten, and how fairly.</summary>
public static class Playtest
{
    public static Command command()
    {
        var only = new Option<string>("--only") { Description = "Only measures the locations whose id contains this." };
        var record = new Option<bool>("--record") { Description = "Centres the timings and stores them as scripts." };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("playtest", "Plays every location with the autopilot.") { only, record, threads };
        command.SetAction(arguments =>
            run(arguments.GetValue(only), arguments.GetValue(record), arguments.GetValue(threads)) ? 0 : 1);
        return command;
    }

    static bool run(string? only, bool record, int threads)
    {
        var reports = new List<LocationReport>();
        var chosen = Visits.locationIds.Where(id => id.Contains(only ?? "", StringComparison.Ordinal)).ToList();
        foreach (var report in inParallel(chosen, threads, id => LocationReport.measure(id, recenter: record)))
        {
            Console.WriteLine(report);
            reports.Add(report);
        }

        if (record)
            WinningScripts.record(reports);
        return reports.All(report => report.isSolved);
    }

    /// <summary>Each piece of work runs in a game of its own, so they can share the cores.</summary>
    static IEnumerable<TResult> inParallel<T, TResult>(IEnumerable<T> items, int threads, Func<T, TResult> work) =>
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(threads)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(work);
}
