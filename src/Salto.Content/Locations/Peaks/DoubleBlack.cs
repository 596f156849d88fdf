/*
 * Describes a mountain course of four double flips that falls from 42 to 2 m, alternating run-ups
 * with deep plunges.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Peaks;

/// <summary>Nothing but long drops and double flips.</summary>
static class DoubleBlack
{
    /// <summary>
    /// The drops are 5, 15, 5 and 15 m, and seenFrom(CameraPreset.Plunge) follows the two deep
    /// ones. It names no target, so it has to stay right behind the one it is meant for.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Peaks, variant: 1)
        .start(Ledges.Cabin, at: (0, 42), width: 6, standAt: -1.5f)
        .target(Ledges.Ice, at: (9, 37), width: 2.2f, jump: Jump.Run, flips: 2)
        .runway(Ledges.Rock, from: 13.6f, to: 20.2f, height: 22)
        .target(at: (14.7f, 22), width: 2.2f, flips: 2)
        .seenFrom(CameraPreset.Plunge)
        .target(Ledges.Lookout, at: (26.2f, 17), width: 2, jump: Jump.Run, flips: 2)
        .hoop()
        .runway(Ledges.Rock, from: 30.9f, to: 36.4f, height: 2)
        .target(at: (31.9f, 2), width: 2, flips: 2)
        .seenFrom(CameraPreset.Plunge)
        .props(Knockables.Snowman, 34.2f);
}
