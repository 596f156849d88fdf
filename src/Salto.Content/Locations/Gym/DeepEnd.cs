/*
 * Describes a gym course that drops from a high scaffold to blocks standing in a pool, then goes
 * over a trampoline to the end.
 */
using Salto.Content.Art;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Gym;

/// <summary>The first double flips, off the high board into a pool and from a trampoline.</summary>
static class DeepEnd
{
    /// <summary>
    /// The first double flip leaves the edge at 9 and has 5 m to cross and 5.9 m to fall to the
    /// blocks at 14. Both blocks stand within the pool's 10 to 20.7; the vault box begins beyond
    /// it, at 21.3.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Gym, variant: 3)
        .start(Ledges.Scaffold, at: (0, 10), width: 2)
        .runway(Ledges.Scaffold, from: 2.6f, to: 9, height: 8.5f)
        .target(at: (3.7f, 8.5f), width: 2.2f)
        .pool(from: 10, to: 20.7f, depth: 1.6f)
        .target(Ledges.Blocks, at: (15.2f, 2.6f), width: 2.4f, jump: Jump.Run, flips: 2)
        .hoop()
        .target(Ledges.Blocks, at: (18.7f, 2.6f), width: 1.8f)
        .target(Ledges.VaultBox, at: (22.2f, 2.6f), width: 1.8f)
        .trampoline(at: (25.9f, 1.3f), width: 2.4f, rise: 5.5f)
        .target(Ledges.Mats, at: (30, 1.6f), width: 2.6f, flips: 2);
}
