using Salto.Content.Art;
using Salto.Content.Locations.Building;

namespace Salto.Content.Locations.Rooftops;

/// <summary>A track from the generator, laid anew for every run.</summary>
static class RestlessCity
{
    public static void build(LocationKit kit) => kit
        .setting(Settings.Rooftops, variant: 3)
        .start(Ledges.Office, at: (0, 13), width: 2.4f)
        .track(targets: 8, step: (3.1f, -0.7f), growth: 0.035f, widths: (2.2f, 1.6f),
            Ledges.Brick, Ledges.Blue, Ledges.Cream, Ledges.WaterTower, Ledges.Girders);
}
