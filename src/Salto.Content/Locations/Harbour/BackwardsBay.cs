/*
 * Describes a harbour course that descends leftwards from a crane to a barge, so its places have
 * ever smaller x.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Harbour;

/// <summary>The back flip, which travels to the left.</summary>
static class BackwardsBay
{
    /// <summary>
    /// A runway still names its left end first, although play arrives from the right. The last mat
    /// covers -19.9 to -17.3, flush with the barge's right end, and the buoy stands beyond it.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Harbour, variant: 1)
        .start(Ledges.Crane, at: (0, 7), width: 2.4f, usual: Jump.Back)
        .target(Ledges.Warehouse, at: (-3.8f, 5.5f), width: 2.6f)
        .target(Ledges.Containers, at: (-7.6f, 4.3f), width: 2.6f)
        .target(Ledges.Crates, at: (-11.3f, 3.1f), width: 2.4f)
        .target(Ledges.Pier, at: (-15.1f, 1.5f), width: 2.4f)
        .runway(Ledges.Barge, from: -22.4f, to: -17.3f, height: 1.3f)
        .target(at: (-18.6f, 1.3f), width: 2.6f)
        .props(Knockables.Buoy, -21.3f);
}
