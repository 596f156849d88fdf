using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Peaks;

/// <summary>The finale: every kind of jump, ending in a triple flip.</summary>
static class TheSummit
{
    public static void build(LocationKit kit) => kit
        .setting(Settings.Peaks, variant: 3)
        .start(Ledges.Lookout, at: (0, 30), width: 2)
        .target(Ledges.Ice, at: (3.4f, 29.3f), width: 1.7f)
        .springy()
        .runway(Ledges.Cabin, from: 5.8f, to: 13.6f, height: 28)
        .target(at: (7.8f, 28), width: 4)
        .target(Ledges.Rock, at: (19.4f, 23), width: 2, jump: Jump.Run, flips: 2)
        .hoop()
        .target(Ledges.Ice, at: (16.2f, 22), width: 1.7f, jump: Jump.Back)
        .target(Ledges.Lookout, at: (22.4f, 21), width: 1.8f, jump: Jump.Run)
        .slide(from: (23.3f, 20.5f), to: (26, 16))
        .target(Ledges.Rock, at: (27.4f, 14), width: 2, flips: 2)
        .target(Ledges.Ice, at: (30.9f, 13), width: 1.6f)
        .runway(Ledges.Rock, from: 32.6f, to: 37.6f, height: 6)
        .trampoline(at: (35.3f, 7.1f), width: 2.6f, rise: 7, standsOn: 6)
        .runway(Ledges.Cabin, from: 38.4f, to: 45, height: 5)
        .target(at: (40, 5), width: 3, flips: 3)
        .props(Knockables.Snowman, 41.9f, 42.8f);
}
