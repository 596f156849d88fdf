using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Peaks;

/// <summary>Back flips down the mountain and through the snowmen.</summary>
static class SnowmanAlley
{
    public static void build(LocationKit kit) => kit
        .setting(Settings.Peaks)
        .start(Ledges.Cabin, at: (0, 20), width: 2.6f, usual: Jump.Back)
        .target(Ledges.Rock, at: (-3.9f, 18), width: 2)
        .target(Ledges.Ice, at: (-7.7f, 16.8f), width: 1.8f)
        .hoop()
        .runway(Ledges.Rock, from: -14.9f, to: -10.9f, height: 14)
        .target(at: (-11.9f, 14), width: 2)
        .props(Knockables.Snowman, -13.5f)
        .target(Ledges.Ice, at: (-17.6f, 12), width: 2)
        .slide(from: (-19.6f, 10.6f), to: (-23, 6.2f))
        .target(Ledges.Lookout, at: (-24.9f, 4.8f), width: 2.4f)
        .runway(Ledges.Rock, from: -33, to: -27.4f, height: 3.5f)
        .target(at: (-28.6f, 3.5f), width: 2.4f)
        .props(Knockables.Snowman, -30.2f, -31.2f);
}
