using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Peaks;

/// <summary>Nothing but long drops and double flips.</summary>
static class DoubleBlack
{
    public static void build(LocationKit kit) => kit
        .setting(Settings.Peaks, variant: 1)
        .start(Ledges.Lookout, at: (0, 34), width: 2.2f)
        .target(Ledges.Rock, at: (5, 26), width: 2.2f, flips: 2)
        .seenFrom(CameraPreset.Plunge)
        .runway(Ledges.Cabin, from: 8.9f, to: 15.5f, height: 18)
        .target(at: (10, 18), width: 2.2f, flips: 2)
        .seenFrom(CameraPreset.Plunge)
        .target(Ledges.Ice, at: (21.4f, 13), width: 2.2f, jump: Jump.Run, flips: 2)
        .hoop()
        .runway(Ledges.Rock, from: 25.5f, to: 31, height: 4)
        .target(at: (26.5f, 4), width: 2, flips: 2)
        .seenFrom(CameraPreset.Plunge)
        .props(Knockables.Snowman, 28.1f);
}
