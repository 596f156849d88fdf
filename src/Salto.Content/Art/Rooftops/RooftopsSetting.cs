using Salto.Content.Art.Scenery;
using Salto.Content.Art.Shapes;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;

namespace Salto.Content.Art.Rooftops;

/// <summary>High over a city at dusk, with the streets lost in violet mist.</summary>
sealed class RooftopsSetting : Setting
{
    const int Mist = 0x3A2A6E;

    public override string name => "Rooftops";
    internal override Color32 frameColor => 0x5A4A88;
    internal override Color32 slideColor => 0x58C8C8;
    internal override float bottom => Buildings.Bottom;

    private protected override Lighting lighting { get; } =
        new(new(-0.75f, 0.42f, -0.45f), 0x9A6030, 0x9088C8, 0x686098, 0x603848);

    private protected override Weather weather { get; } = new()
    {
        haze = 0xE0809C,
        hazeMax = 0.92f,
        hazeLength = 30,
        hazeOnGlow = 0.6f,
        mist = Paints.faint(Mist, 0.85f),
        mistBottom = -5,
        mistTop = 2,
        bend = Framing.Bend,
        lift = 0.93f,
        liftDepth = 6,
    };

    private protected override SkyMaterial sky { get; } = new(
        (0, 0x22246A), (0.21f, 0x54409C), (0.385f, 0xC8609E), (0.51f, 0xFF9A7C), (0.625f, 0xFFD08A),
        (0.75f, 0xB06898), (0.9f, Mist), (1, Mist));

    private protected override void furnish(SceneObject root, Rect play, int variant) =>
        Skyline.addTo(Backdrop.addTo(root, weather, variant));
}
