using Salto.Content.Art.Scenery;
using Salto.Content.Art.Shapes;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;

namespace Salto.Content.Art.Peaks;

/// <summary>Snowy crags above the clouds, with mountains behind and flakes in the air.</summary>
sealed class PeaksSetting : Setting
{
    const int Mist = 0xC4D8FA;

    public override string name => "Peaks";
    internal override Color32 frameColor => 0x8A5A44;
    internal override Color32 slideColor => 0xA8E4FF;
    internal override float bottom => Cliffs.Bottom;

    private protected override Lighting lighting { get; } =
        new(new(-0.68f, 0.58f, -0.42f), 0x6A5426, 0xA4BCEC, 0x849CD8, 0x283040);

    private protected override Weather weather { get; } = new()
    {
        haze = 0xC4DCFF,
        hazeMax = 0.6f,
        hazeLength = 48,
        mist = Paints.faint(Mist, 0.92f),
        mistBottom = -3.6f,
        mistTop = 1.2f,
        bend = Framing.Bend,
        lift = 0.93f,
        liftDepth = 4,
    };

    private protected override SkyMaterial sky { get; } =
        new((0, 0x3560CC), (0.27f, 0x7CA8F0), (0.5f, 0xD8DCF8), (0.625f, 0xFCE8EC), (0.79f, Mist), (1, Mist));

    private protected override void furnish(SceneObject root, Rect play, int variant)
    {
        var backdrop = Backdrop.addTo(root, weather, variant);
        backdrop.addClouds(Paints.White, 0x9CB8F4, firstX: 490, gap: 620, y: 200, size: 46, seed: 1);
        backdrop.addClouds(Paints.White, 0xC0D0F8, firstX: 170, gap: 560, y: 410, size: 66, seed: 8);
        Mountains.addTo(backdrop);
        Snowfall.addTo(root);
    }
}
