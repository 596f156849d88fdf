using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Peaks;

/// <summary>Slim pillars to the left, two of which throw the figure on.</summary>
static class IceSteps
{
    public static void build(LocationKit kit) => kit
        .setting(Settings.Peaks, variant: 2)
        .start(Ledges.Rock, at: (0, 15), width: 2, usual: Jump.Back)
        .target(Ledges.Ice, at: (-3.2f, 14), width: 1.7f)
        .target(Ledges.Ice, at: (-6.4f, 13), width: 1.7f)
        .springy()
        .target(Ledges.Rock, at: (-10.6f, 12), width: 2.4f)
        .hoop()
        .target(Ledges.Ice, at: (-14.1f, 10), width: 1.8f)
        .target(Ledges.Ice, at: (-17.3f, 9), width: 1.6f)
        .target(Ledges.Ice, at: (-20.5f, 8), width: 1.6f)
        .springy()
        .runway(Ledges.Cabin, from: -29, to: -23.4f, height: 6)
        .target(at: (-24.9f, 6), width: 3)
        .props(Knockables.Snowman, -26.9f);
}
