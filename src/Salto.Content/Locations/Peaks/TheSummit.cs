/*
 * Describes a long mountain course that descends from 37 to 5 m and combines a springy target,
 * run-ups, a slide and a trampoline before its last flight.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Peaks;

/// <summary>The finale: every kind of jump, ending in a triple flip.</summary>
static class TheSummit
{
    /// <summary>
    /// The trampoline's standsOn has to match the height of the rock beneath it: 17 for both, which
    /// puts the bed at 18.4 1.4 m above the rock. The last jump leaves the edge at 44.4, crosses
    /// 6.6 m and falls 13 m to a mat that begins at 51.
    /// </summary>
    public static void build(LocationKit kit) => kit
        .setting(Settings.Peaks, variant: 3)
        .start(Ledges.Lookout, at: (0, 37), width: 2)
        .target(Ledges.Ice, at: (3.5f, 36.3f), width: 1.7f)
        .springy()
        .runway(Ledges.Cabin, from: 5.6f, to: 13.6f, height: 35)
        .target(at: (7.6f, 35), width: 4)
        .target(Ledges.Rock, at: (19.5f, 30), width: 2, jump: Jump.Run, flips: 2)
        .hoop()
        .slide(from: (22.1f, 27.8f), to: (25.5f, 23.4f))
        .target(Ledges.Rock, at: (27.1f, 21), width: 2.4f)
        .target(Ledges.Ice, at: (30.7f, 20.3f), width: 1.6f)
        .runway(Ledges.Rock, from: 32.5f, to: 36.7f, height: 17)
        .trampoline(at: (34.6f, 18.4f), width: 2.4f, rise: 5.5f, standsOn: 17)
        .runway(Ledges.Cabin, from: 37.5f, to: 44.4f, height: 18)
        .target(at: (38.8f, 18), width: 2.6f, flips: 2)
        .runway(Ledges.Rock, from: 51, to: 57.5f, height: 5)
        .target(at: (52.3f, 5), width: 2.6f, jump: Jump.Run, flips: 3, trick: "trick_running_frontflip_grab")
        .seenFrom(CameraPreset.Plunge)
        .props(Knockables.Snowman, 54.9f, 55.6f);
}
