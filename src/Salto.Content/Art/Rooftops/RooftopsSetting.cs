/*
 * Supplies the moods, colours and scenery of the rooftops. Setting.dress picks a mood by variant %
 * 4, so variants 0 to 3 give Dusk, Twilight, Dusk and Night, and 4 starts over. It adds the light,
 * air and sky itself, then calls furnish for the backdrop. There the variant also shifts the
 * scenery, so the two Dusks show different stretches of it.
 */
using Salto.Content.Art.Scenery;
using Salto.Content.Art.Shapes;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;

namespace Salto.Content.Art.Rooftops;

/// <summary>High over a city from sunset to night, with the streets lost in mist.</summary>
sealed class RooftopsSetting() : Setting(Dusk, Twilight, Dusk, Night)
{
    const int VioletMist = 0x3A2A6E;
    const int BlueMist = 0x202460;

    /// <summary>
    /// Must stay above Twilight and Night: static fields are set in the order of the text, and both
    /// copy this one. The bend has to be Framing.Bend, because Framing.onLand raises pieces by that
    /// same amount. The sky's last stops repeat the mist's colour, so change them together.
    /// </summary>
    static readonly Mood Dusk = new(
        new Lighting(new(-0.75f, 0.42f, -0.45f), 0x9A6030, 0x9088C8, 0x686098, 0x603848),
        new Weather
        {
            haze = 0xE0809C,
            hazeMax = 0.92f,
            hazeLength = 30,
            hazeOnGlow = 0.6f,
            mist = Paints.faint(VioletMist, 0.85f),
            mistBottom = -5,
            mistTop = 2,
            bend = Framing.Bend,
            lift = 0.93f,
            liftDepth = 6,
        },
        new SkyMaterial(
            (0, 0x22246A), (0.21f, 0x54409C), (0.385f, 0xC8609E), (0.51f, 0xFF9A7C), (0.625f, 0xFFD08A),
            (0.75f, 0xB06898), (0.9f, VioletMist), (1, VioletMist)))
    {
        lowClouds = (0xB860A4, 0xFFA890),
        highClouds = (0x6C4AA4, 0xC870A8),
        orb = new Orb(205, 500, radius: 66, 0xFFF6C8, 0xFFC878, Paints.faint(0xFFD890, 0.65f), glowRadius: 270),
        isStarry = true,
    };

    /// <summary>
    /// Keeps Dusk's mist, and so its sky still ends in VioletMist. With no orb, Backdrop.addTo
    /// skips the sun, but the stars remain.
    /// </summary>
    static readonly Mood Twilight = Dusk with
    {
        lighting = Dusk.lighting with { sun = 0x805838, sky = 0x9094D4 },
        weather = Dusk.weather with { haze = 0x9C84CC },
        sky = new SkyMaterial(
            (0, 0x1C2C78), (0.25f, 0x3C58B4), (0.42f, 0x9480CC), (0.54f, 0xF8A8A0), (0.63f, 0xFFD8A0),
            (0.75f, 0x8068B0), (0.9f, VioletMist), (1, VioletMist)),
        lowClouds = (0x7870C4, 0xF0A8B0),
        highClouds = (0x4458B0, 0x8C80CC),
        orb = null,
    };

    /// <summary>
    /// Mist and sky both change to BlueMist. The clouds have their paler colour on top, where Dusk
    /// has it underneath.
    /// </summary>
    static readonly Mood Night = Dusk with
    {
        lighting = new Lighting(new(-0.55f, 0.62f, -0.55f), 0x585038, 0x8490D4, 0x6060A0, 0x304068),
        weather = Dusk.weather with { haze = 0x4C64C0, hazeOnGlow = 0.35f, mist = Paints.faint(BlueMist, 0.85f) },
        sky = new SkyMaterial(
            (0, 0x101848), (0.25f, 0x1E2C78), (0.47f, 0x3C58B8), (0.62f, 0x78A8E0), (0.75f, 0x4050A8),
            (0.9f, BlueMist), (1, BlueMist)),
        lowClouds = (0x7088D8, 0x3850B0),
        highClouds = (0x4458B0, 0x24348C),
        orb = new Orb(120, 330, radius: 44, 0xFFFCE8, 0xD8E4FF, Paints.faint(0xB0C8FF, 0.45f), glowRadius: 170),
    };

    public override string name => "Rooftops";
    internal override Color32 frameColor => 0xC8B8E0;
    internal override Color32 slideColor => 0x58C8C8;
    internal override float bottom => Buildings.Bottom;

    private protected override void furnish(SceneObject root, Rect play, int variant, Mood mood)
    {
        // Brings the mood's orb and stars with it, so only clouds and city are left to add.
        var backdrop = Backdrop.addTo(root, mood, variant);
        backdrop.addClouds(mood.lowClouds, firstX: 470, gap: 640, y: 385, size: 62);
        backdrop.addClouds(mood.highClouds, firstX: 90, gap: 700, y: 250, size: 44);
        Skyline.addTo(backdrop);
    }
}
