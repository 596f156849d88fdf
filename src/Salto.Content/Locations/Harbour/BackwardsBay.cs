using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Harbour;

/// <summary>The back flip, which travels to the left.</summary>
static class BackwardsBay
{
    public static void build(LocationKit kit) => kit
        .setting(Settings.Harbour, variant: 1)
        .start(Ledges.Crane, at: (0, 7), width: 2.4f, usual: Jump.Back)
        .target(Ledges.Warehouse, at: (-3.4f, 5.5f), width: 2.4f)
        .target(Ledges.Containers, at: (-6.7f, 4.3f), width: 2.4f)
        .target(Ledges.Crates, at: (-10, 3.1f), width: 2.2f)
        .target(Ledges.Pier, at: (-13.4f, 1.5f), width: 2.2f)
        .runway(Ledges.Barge, from: -20.2f, to: -15.2f, height: 1.3f)
        .target(at: (-16.4f, 1.3f), width: 2.4f)
        .props(Knockables.Buoy, -17.9f);
}
