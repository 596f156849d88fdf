using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Rooftops;

/// <summary>Steep roofs that carry a short jump down to its target.</summary>
static class SlipperySlates
{
    public static void build(LocationKit kit) => kit
        .setting(Settings.Rooftops, variant: 2)
        .start(Ledges.Office, at: (0, 22), width: 2.4f)
        .slide(from: (1.2f, 21.5f), to: (4.2f, 16.5f))
        .target(Ledges.Brick, at: (5.6f, 14.5f), width: 2.4f)
        .target(Ledges.WaterTower, at: (9, 14), width: 1.8f)
        .slide(from: (9.9f, 13.5f), to: (12.9f, 8.5f))
        .runway(Ledges.Blue, from: 13.2f, to: 20, height: 6.5f)
        .target(at: (14.4f, 6.5f), width: 2.4f)
        .props(Knockables.Box, 16)
        .target(Ledges.Girders, at: (24.4f, 6), width: 2, jump: Jump.Run)
        .target(Ledges.Cream, at: (21.3f, 4.5f), width: 1.9f, jump: Jump.Back);
}
