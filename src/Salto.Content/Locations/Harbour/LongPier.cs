/*
 * Describes a harbour course of long ledges, where each landing leaves room to run up to the next
 * gap.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Harbour;

/// <summary>The run-up, over gaps too wide for a standing jump.</summary>
static class LongPier
{
    /// <summary>
    /// The start spans -3 to 3, so standing at -1.5 gives 4.5 m of run-up. Each mat is flush with
    /// its runway's near end; the first covers 6 to 9 and again leaves 4.5 m before the edge at
    /// 13.5.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Harbour, variant: 2)
        .start(Ledges.Warehouse, at: (0, 4), width: 6, usual: Jump.Run, standAt: -1.5f)
        .runway(Ledges.Containers, from: 6, to: 13.5f, height: 3)
        .target(at: (7.5f, 3), width: 3)
        .runway(Ledges.Quay, from: 16.6f, to: 24, height: 1.8f)
        .target(at: (18.1f, 1.8f), width: 3)
        .props(Knockables.Crate, 20.9f)
        .runway(Ledges.Pier, from: 26.7f, to: 34, height: 1.5f)
        .target(at: (28.1f, 1.5f), width: 2.8f)
        .hoop()
        .runway(Ledges.Barge, from: 36.7f, to: 42.5f, height: 1.3f)
        .target(at: (38, 1.3f), width: 2.6f)
        .props(Knockables.Barrel, 40.6f, 41.3f);
}
