using Salto.Content.Art;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Gym;

/// <summary>The first double flips, from the high boards and over a pool.</summary>
static class DeepEnd
{
    public static void build(LocationKit kit) => kit
        .setting(Settings.Gym, variant: 3)
        .start(Ledges.Scaffold, at: (0, 17), width: 2)
        .target(Ledges.Scaffold, at: (3.6f, 16), width: 2)
        .target(Ledges.Scaffold, at: (8.5f, 8.5f), width: 2.2f, flips: 2)
        .seenFrom(CameraPreset.Plunge)
        .pool(from: 10.2f, to: 18.6f, depth: 1.6f)
        .target(Ledges.Blocks, at: (13.2f, 2.6f), width: 2.2f)
        .hoop()
        .target(Ledges.Blocks, at: (16.5f, 2.6f), width: 1.8f)
        .trampoline(at: (20.3f, 1.1f), width: 2.2f, rise: 5.5f)
        .target(Ledges.Mats, at: (24.4f, 1.6f), width: 2.4f, flips: 2);
}
