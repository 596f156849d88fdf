/*
 * Describes a descending gym course whose first, third and fifth targets name a trick, with a
 * run-up before the last.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Gym;

/// <summary>A forced trick on nearly every jump.</summary>
static class CoachsOrders
{
    /// <summary>
    /// The mat at 14 covers 12.9 to 15.1, which leaves 4.6 m of stage for the run-up, with the ball
    /// in its way. From the edge at 19.7 the gap to the last mats is 3.4 m.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Gym, variant: 1)
        .start(Ledges.Scaffold, at: (0, 6), width: 2)
        .target(Ledges.Blocks, at: (3.5f, 5), width: 2.2f, trick: "trick_standing_frontflip_pike")
        .target(Ledges.VaultBox, at: (7, 4), width: 2)
        .hoop()
        .target(Ledges.Blocks, at: (10.5f, 3), width: 2, trick: "trick_standing_frontflip_pike")
        .runway(Ledges.Stage, from: 12.9f, to: 19.7f, height: 2)
        .target(at: (14, 2), width: 2.2f)
        .props(Knockables.Ball, 16.4f)
        .target(Ledges.Mats, at: (24.3f, 1.2f), width: 2.4f, jump: Jump.Run, trick: "trick_running_frontflip_pike");
}
