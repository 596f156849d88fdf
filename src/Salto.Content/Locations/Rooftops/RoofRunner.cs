/*
 * Describes a rooftop course of long roofs joined by run-up jumps, with props standing on the
 * run-ups.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Rooftops;

/// <summary>Run-ups over the streets, with plenty to knock over.</summary>
static class RoofRunner
{
    /// <summary>
    /// Each runway's mat starts flush with its near edge, as at 6.8, and leaves the rest for
    /// running. The water tower is only 2 m wide, so the jump from it is set to Jump.Front in place
    /// of the usual run, over a gap of just 1.9 m.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Rooftops)
        .start(Ledges.Brick, at: (0, 14), width: 6, usual: Jump.Run, standAt: -1.5f)
        .runway(Ledges.Blue, from: 6.8f, to: 13.4f, height: 12)
        .target(at: (8, 12), width: 2.4f)
        .props(Knockables.Bin, 10.5f)
        .runway(Ledges.Office, from: 16.2f, to: 22.8f, height: 12.5f)
        .target(at: (17.3f, 12.5f), width: 2.2f)
        .hoop()
        .runway(Ledges.Cream, from: 27.6f, to: 34.2f, height: 8)
        .target(at: (28.7f, 8), width: 2.2f, flips: 2)
        .props(Knockables.Box, 31.1f, 31.8f)
        .target(Ledges.WaterTower, at: (38.6f, 7.5f), width: 2)
        .runway(Ledges.Brick, from: 41.5f, to: 46.9f, height: 6)
        .target(at: (42.5f, 6), width: 2, jump: Jump.Front)
        .props(Knockables.Bin, 44.8f);
}
