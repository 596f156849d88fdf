using Salto.Content.Art.Scenery;
using Salto.Content.Art.Shapes;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;

namespace Salto.Content.Art.Harbour;

/// <summary>A sunny bay: open water, boats, and a town on the far shore.</summary>
sealed class HarbourSetting : Setting
{
    public override string name => "Harbour";
    internal override Color32 frameColor => 0x96603E;
    internal override Color32 slideColor => 0xFFC72C;
    internal override float bottom => -0.3f;

    private protected override Lighting lighting { get; } =
        new(new(-0.5f, 0.72f, -0.55f), 0x665230, 0xB0BCDC, 0x8C8CA8, 0x303640);

    private protected override Weather weather { get; } = new()
    {
        haze = 0xC4ECFA,
        hazeMax = 0.68f,
        hazeLength = 38,
        bend = Framing.Bend,
        lift = 0.9f,
        liftDepth = 30,
    };

    private protected override SkyMaterial sky { get; } =
        new((0, 0x2C8FEA), (0.27f, 0x62BFF7), (0.49f, 0xB4E6FA), (0.6f, 0xF2F8EA), (1, 0xF2F8EA));

    private protected override void furnish(SceneObject root, Rect play, int variant)
    {
        var backdrop = Backdrop.addTo(root, weather, variant);
        backdrop.addSun(-90, 170, radius: 44, Paints.White, 0xFFF6C8, Paints.faint(0xFFFFF0, 0.55f), glowRadius: 340);
        backdrop.addClouds(Paints.White, 0xCCEBF8, firstX: 10, gap: 480, y: 478, size: 78, seed: 3);
        backdrop.addClouds(0xF4FBFF, 0xA6DBFA, firstX: 40, gap: 470, y: 292, size: 38, seed: 5);
        backdrop.addBirds(Paints.White);
        Sea.addTo(backdrop);
        Shore.addTo(backdrop);
        Boats.addTo(backdrop);
        Boats.moorInFront(root, play, variant);
    }
}
