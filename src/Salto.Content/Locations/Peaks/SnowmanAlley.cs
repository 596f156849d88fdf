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
        .target(Ledges.Rock, at: (-3.5f, 18), width: 2)
        .target(Ledges.Ice, at: (-6.8f, 16.8f), width: 1.8f)
        .hoop()
        .runway(Ledges.Rock, from: -13.6f, to: -9.6f, height: 14)
        .target(at: (-10.6f, 14), width: 2)
        .props(Knockables.Snowman, -12.2f)
        .target(Ledges.Ice, at: (-16, 12), width: 2)
        .slide(from: (-16.9f, 11.4f), to: (-19.4f, 7))
        .target(Ledges.Lookout, at: (-20.7f, 5.5f), width: 2)
        .runway(Ledges.Rock, from: -28.4f, to: -23.2f, height: 4)
        .target(at: (-24.1f, 4), width: 1.8f)
        .props(Knockables.Snowman, -25.6f, -26.6f);
}
