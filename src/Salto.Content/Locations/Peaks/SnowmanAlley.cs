/*
 * Describes a mountain course that descends leftwards over five ledges and a slide to a runway
 * lined with snowmen.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Peaks;

/// <summary>Back flips down the mountain and through the snowmen.</summary>
static class SnowmanAlley
{
    /// <summary>
    /// A slide names its upper end first, a runway its left end, so here their from and to point
    /// opposite ways. The slide's foot at -25.1 is 0.3 m short of the runway's right end and 2.4 m
    /// above it.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Peaks)
        .start(Ledges.Cabin, at: (0, 20), width: 2.6f, usual: Jump.Back)
        .target(Ledges.Rock, at: (-3.9f, 18), width: 2)
        .target(Ledges.Ice, at: (-7.7f, 16.8f), width: 2)
        .hoop()
        .target(Ledges.Rock, at: (-11.9f, 14), width: 2)
        .target(Ledges.Ice, at: (-15.7f, 12.6f), width: 2)
        .hoop()
        .target(Ledges.Lookout, at: (-19.5f, 11.2f), width: 2)
        .slide(from: (-21.7f, 9.6f), to: (-25.1f, 5.2f))
        .runway(Ledges.Rock, from: -31.4f, to: -25.4f, height: 2.8f)
        .target(at: (-26.7f, 2.8f), width: 2.6f)
        .props(Knockables.Snowman, -29.3f, -30.0f, -30.7f);
}
