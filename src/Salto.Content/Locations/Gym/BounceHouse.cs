/*
 * Describes a gym course that alternates plain ledges with two netted trampolines and ends on a
 * long run of mats.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Gym;

/// <summary>Trampolines, with the safety nets up.</summary>
static class BounceHouse
{
    /// <summary>
    /// Each rise exceeds the climb to the next ledge: 4.5 against 1.5 m (1.1 to 2.6), then 5.5
    /// against 2.9 m. The last mat covers 20 to 22.4, so both cones stand behind it.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Gym)
        .start(Ledges.VaultBox, at: (0, 3), width: 2)
        .target(Ledges.Mats, at: (3.4f, 2.4f), width: 2.2f)
        .trampoline(at: (6.9f, 1.1f), width: 2.2f, rise: 4.5f, nets: true)
        .target(Ledges.Blocks, at: (10.2f, 2.6f), width: 2.4f)
        .trampoline(at: (13.8f, 1.1f), width: 2.2f, rise: 5.5f, nets: true)
        .target(Ledges.Scaffold, at: (17.1f, 4), width: 2.4f)
        .hoop()
        .runway(Ledges.Mats, from: 20, to: 25.5f, height: 1.2f)
        .target(at: (21.2f, 1.2f), width: 2.4f)
        .props(Knockables.Cone, 23.6f, 24.2f);
}
