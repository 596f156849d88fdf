/*
 * Describes a rooftop course with two slides that end close above the next ledge, then a run-up
 * and a jump back.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Rooftops;

/// <summary>Steep roofs that carry a short jump down to its target.</summary>
static class SlipperySlates
{
    /// <summary>
    /// Each slide ends 0.8 m short of the next ledge and 1.4 m above it: the first at (6, 15.4),
    /// before bricks that begin at 6.8 and are 14 high. Moving a ledge means moving its slide as
    /// well.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Rooftops, variant: 2)
        .start(Ledges.Office, at: (0, 22), width: 2.4f)
        .slide(from: (2.6f, 19.8f), to: (6, 15.4f))
        .target(Ledges.Brick, at: (8, 14), width: 2.4f)
        .target(Ledges.WaterTower, at: (11.6f, 13.5f), width: 1.8f)
        .slide(from: (14, 11.5f), to: (17.4f, 7.1f))
        .runway(Ledges.Blue, from: 18.2f, to: 25, height: 5.7f)
        .target(at: (19.4f, 5.7f), width: 2.4f)
        .props(Knockables.Box, 21)
        .target(Ledges.Girders, at: (29.6f, 5.2f), width: 2, jump: Jump.Run)
        .target(Ledges.Cream, at: (26.3f, 4.7f), width: 2.2f, jump: Jump.Back);
}
