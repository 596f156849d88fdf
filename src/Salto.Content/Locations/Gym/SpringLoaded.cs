/*
 * Describes a gym course in which two springy vault boxes each lead to an extra-wide mat on a
 * runway.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Gym;

/// <summary>Targets that throw the figure on without a pause.</summary>
static class SpringLoaded
{
    /// <summary>
    /// springy() takes no place, so it depends on the steps before it and must stay behind its
    /// target. The mats that follow are 4.2 and 4.4 m wide against the boxes' 2, and each begins
    /// flush with its runway, at 5.6 and at 24.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Gym, variant: 2)
        .start(Ledges.Scaffold, at: (0, 6), width: 2)
        .target(Ledges.VaultBox, at: (3.4f, 5.2f), width: 2)
        .springy()
        .runway(Ledges.Stage, from: 5.6f, to: 13.6f, height: 4.4f)
        .target(at: (7.7f, 4.4f), width: 4.2f)
        .target(Ledges.Blocks, at: (18.2f, 3.6f), width: 2.2f, jump: Jump.Run)
        .target(Ledges.VaultBox, at: (21.8f, 2.8f), width: 2)
        .hoop()
        .springy()
        .runway(Ledges.Mats, from: 24, to: 31, height: 1.2f)
        .target(at: (26.2f, 1.2f), width: 4.4f)
        .props(Knockables.Cone, 29.6f);
}
