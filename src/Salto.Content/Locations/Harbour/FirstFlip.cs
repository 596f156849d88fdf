/*
 * Describes a short harbour course of ledges 3.4 to 4.4 m apart, which is level from the pier
 * onwards.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Harbour;

/// <summary>The standing front flip, down from the containers to the quay.</summary>
static class FirstFlip
{
    /// <summary>
    /// The last mat covers 14.1 to 16.1, 1.3 m in from the quay's near edge, and both barrels stand
    /// behind it.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Harbour)
        .start(Ledges.Containers, at: (0, 4), width: 2.6f)
        .target(Ledges.Crates, at: (3.6f, 3), width: 2.4f)
        .target(Ledges.Pier, at: (7.3f, 1.5f), width: 2.4f)
        .target(Ledges.Barge, at: (10.7f, 1.5f), width: 2.4f)
        .runway(Ledges.Quay, from: 12.8f, to: 18.6f, height: 1.5f)
        .target(at: (15.1f, 1.5f), width: 2.0f)
        .props(Knockables.Barrel, 17.4f, 18.1f);
}
