/*
 * Describes a mountain course of narrow ledges that descends leftwards from 15 to 6 m, with two
 * springy targets on the way.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Peaks;

/// <summary>Slim pillars to the left, two of which throw the figure on.</summary>
static class IceSteps
{
    /// <summary>
    /// The jumps off the springy targets are the longest, 4.5 and 4.9 m against 3.7 to 4 elsewhere,
    /// and they end on wider ledges of 2.2 and 3 m. Moving a springy() therefore means checking the
    /// next step too.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Peaks, variant: 2)
        .start(Ledges.Rock, at: (0, 15), width: 2, usual: Jump.Back)
        .target(Ledges.Ice, at: (-3.7f, 14), width: 1.8f)
        .target(Ledges.Ice, at: (-7.4f, 13), width: 1.8f)
        .springy()
        .target(Ledges.Rock, at: (-11.9f, 12), width: 2.2f)
        .hoop()
        .target(Ledges.Ice, at: (-15.9f, 10), width: 2)
        .target(Ledges.Ice, at: (-19.6f, 9), width: 1.8f)
        .target(Ledges.Ice, at: (-23.3f, 8), width: 1.8f)
        .springy()
        .runway(Ledges.Cabin, from: -32.4f, to: -26.7f, height: 6)
        .target(at: (-28.2f, 6), width: 3)
        .props(Knockables.Snowman, -31.0f);
}
