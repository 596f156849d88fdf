/*
 * Holds the table of figures with their limits, and the command that filters, measures and prints
 * them. Each row carries a delegate, so nothing is measured until run reaches it, and rows run one
 * after another in table order within one process. A figure over its limit makes the exit status
 * 1, but the remaining rows are still measured.
 */
using System.CommandLine;
using System.Globalization;
using Salto.Desktop.Shell;

namespace Salto.Lab.Benchmarks;

/// <summary>The <c>bench</c> command: prints each figure and fails when one is over its limit.</summary>
public static class Bench
{
    /// <summary>
    /// A limit of 0 fails on the smallest allocation. Rows without a limit are printed and cannot
    /// fail.
    /// </summary>
    static readonly BenchRow[] Rows =
    [
        new("idle_bytes_per_frame", SceneBench.idleBytesPerFrame, limit: 0),
        new("inactive_10x_cost_ratio", SceneBench.inactiveCostRatio, limit: 1.2, isTimed: true),
        new("menu_bytes_per_frame", MenuBench.bytesPerFrame, limit: 0),
        new("menu_draw_calls", MenuBench.drawCalls, limit: 40),
        new("play_frame_vs_bare_physics", PlayBench.frameVersusBarePhysics, limit: 3, isTimed: true),
        new("play_bytes_per_frame", PlayBench.bytesPerFrame, limit: 16),
        new("play_draw_calls", DrawingBench.playDrawCalls, limit: 100),
        new("low_vs_high_detail_draw", DrawingBench.lowVersusHighDetail, limit: 0.6, isTimed: true),
        new("ragdoll_step_vs_bare_physics", RagdollBench.stepVersusBarePhysics, limit: 1.5, isTimed: true),
        new("ragdoll_bytes_per_step", RagdollBench.bytesPerStep, limit: 0),
        new("level_load_ms", LevelBench.loadMilliseconds, isTimed: true),
        new("heap_growth_kb_per_200_loads", LevelBench.heapGrowthKilobytes, limit: 1000),
        new("managed_heap_mb", RunBench.managedHeapMegabytes, limit: 60),
        new("worst_frame_ms", RunBench.worstFrameMilliseconds, isTimed: true),
        new("boot_to_menu_ms", BootBench.menuMilliseconds, isTimed: true),
        new("news_pictures_worst_frame_ms", NewsBench.picturesWorstFrameMilliseconds, limit: 100, isTimed: true),
        new("promotions_heap_mb", PromotionsBench.heldMegabytes, limit: 64),
        new("toast_waiting_frame_vs_idle", ToastBench.waitingFrameVersusIdle, limit: 1.2, isTimed: true),
        new("unsound_parts_vs_sound", DocumentBench.unsoundPartsVersusSound, limit: 3, isTimed: true),

        // Last, as it opens every page, and what the pages load would count in the heap figures above.
        new("idle_pages_bytes_per_frame", IdlePagesBench.mostBytesPerFrame, limit: 0),
    ];

    public static Command command()
    {
        var only = new Option<string>("--only") { Description = "Only the rows whose name contains this." };
        var untimed = new Option<bool>("--untimed") { Description = "Only the byte and call counts." };
        var command = new Command("bench", "Measures the game and checks its limits.") { only, untimed };
        // Both filters apply together, and the name match is case-sensitive. For example, "--only
        // menu" picks menu_bytes_per_frame, menu_draw_calls and boot_to_menu_ms, and adding
        // "--untimed" drops the last.
        command.SetAction(arguments => run(Rows.Where(row =>
            row.name.Contains(arguments.GetValue(only) ?? "") && !(row.isTimed && arguments.GetValue(untimed)))));
        return command;
    }

    static int run(IEnumerable<BenchRow> rows)
    {
        var failed = false;
        foreach (var row in rows)
        {
            if (measure(row) is not { } reading)
                continue;

            var (value, source) = reading;
            // Written as a negated comparison so that NaN, which compares false with everything,
            // counts as over. A value equal to the limit passes: 40 draw calls against 40 is fine.
            var isOver = row.limit is { } limit && !(value <= limit);
            failed |= isOver;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{row.name}: {value:0.##}{(isOver ? $" (over {row.limit})" : "")}{(source is null ? "" : $", {source}")}"));
        }

        return failed ? 1 : 0;
    }

    /// <summary>
    /// Null means that this machine cannot give the figure, for want of a display or a published
    /// build, say. Such a row is reported and does not fail the run, while any other exception ends
    /// it.
    /// </summary>
    static Reading? measure(BenchRow row)
    {
        try
        {
            return row.measure();
        }
        catch (Exception problem) when (problem is DisplayException or UnmeasurableException)
        {
            Console.WriteLine($"{row.name}: not measured. {problem.Message}");
            return null;
        }
    }
}
