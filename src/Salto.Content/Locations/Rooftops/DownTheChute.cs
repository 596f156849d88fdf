/*
 * Describes a rooftop course with two slides, each ending above the next ledge, then a run-up and
 * a jump back.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Rooftops;

/// <summary>Chutes that carry the figure to targets beyond the reach of a jump.</summary>
static class DownTheChute
{
    /// <summary>
    /// Both slides go 3.4 m across and 4.4 m down, and end 0.4 m short of the next ledge and 2.4 m
    /// above it. The last target goes back left, into the space between 24.4 and 28.1.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Rooftops, variant: 2)
        .start(Ledges.Office, at: (0, 23), width: 2.4f)
        .slide(from: (2.6f, 20.8f), to: (6, 16.4f))
        .target(Ledges.Brick, at: (7.6f, 14), width: 2.4f)
        .target(Ledges.WaterTower, at: (11.2f, 13.5f), width: 1.8f)
        .slide(from: (13.8f, 11.3f), to: (17.2f, 6.9f))
        .runway(Ledges.Blue, from: 17.6f, to: 24.4f, height: 4.5f)
        .target(at: (18.8f, 4.5f), width: 2.4f)
        .props(Knockables.Box, 21.3f)
        .target(Ledges.Girders, at: (29.1f, 4), width: 2, jump: Jump.Run)
        .target(Ledges.Cream, at: (25.7f, 3.8f), width: 2.2f, jump: Jump.Back);
}
