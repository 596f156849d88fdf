/*
 * Defines the harbour's moods and assembles its scenery. The static moods hold lighting, weather,
 * sky, cloud colours and the orb, and go to the base constructor. furnish receives one of them,
 * creates the backdrop from it, and passes that backdrop to Sea, Shore and Boats to fill.
 */
using Salto.Content.Art.Scenery;
using Salto.Content.Art.Shapes;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;

namespace Salto.Content.Art.Harbour;

/// <summary>A sunny bay: open water, boats, and a town on the far shore.</summary>
sealed class HarbourSetting() : Setting(Noon, Morning, Noon, Evening)
{
    /// <summary>
    /// Must stay the first mood: static fields are initialised in the order they are written, and
    /// Morning and Evening read Noon's values while they are being built.
    /// </summary>
    static readonly Mood Noon = new(
        new Lighting(new(-0.5f, 0.72f, -0.55f), 0x665230, 0xB0BCDC, 0x8C8CA8, 0x303640),
        new Weather
        {
            haze = 0xC4ECFA,
            hazeMax = 0.68f,
            hazeLength = 38,
            bend = Framing.Bend,
            lift = 0.88f,
            liftDepth = 30,
            restHeight = 5.8f,
        },
        new SkyMaterial((0, 0x2C8FEA), (0.27f, 0x62BFF7), (0.49f, 0xB4E6FA), (0.6f, 0xF2F8EA), (1, 0xF2F8EA)))
    {
        lowClouds = (Paints.White, 0xCCEBF8),
        highClouds = (0xF4FBFF, 0xA6DBFA),
        orb = new Orb(-90, 170, radius: 44, Paints.White, 0xFFF6C8, Paints.faint(0xFFFFF0, 0.55f), glowRadius: 340),
    };

    /// <summary>
    /// `with` copies, so Noon is untouched and whatever is not named here, such as the haze length
    /// of 38, carries over from it.
    /// </summary>
    static readonly Mood Morning = new(
        Noon.lighting with { toSun = new(-0.66f, 0.52f, -0.55f), sun = 0x74582C },
        Noon.weather with { haze = 0xDCECF4, hazeMax = 0.74f },
        new SkyMaterial((0, 0x3C9CE4), (0.25f, 0x7CD0F0), (0.44f, 0xD0F0EC), (0.56f, 0xFFF2C4), (1, 0xFFF2C4)))
    {
        lowClouds = (0xFFFDF4, 0xF4ECD8),
        highClouds = (Paints.White, 0xB8E6F0),
        orb = new Orb(80, 385, radius: 34, Paints.White, 0xFFF6C8, Paints.faint(0xFFF8D0, 0.7f), glowRadius: 220),
    };

    static readonly Mood Evening = new(
        new Lighting(new(-0.72f, 0.42f, -0.55f), 0x8C5C24, 0xA8B4EC, 0x8884B4, 0x583838),
        Noon.weather with { haze = 0xF4D0E8, hazeMax = 0.66f, hazeLength = 44 },
        new SkyMaterial((0, 0x3C6CD0), (0.22f, 0x84A4E4), (0.4f, 0xF8C8B0), (0.54f, 0xFFDC8C), (1, 0xFFDC8C)))
    {
        lowClouds = (0xFFF0D0, 0xFFC098),
        highClouds = (0xFFE4D0, 0xC8B0D8),
        orb = new Orb(150, 455, radius: 52, 0xFFFCE0, 0xFFE490, Paints.faint(0xFFE8A0, 0.75f), glowRadius: 270),
    };

    public override string name => "Harbour";
    internal override Color32 frameColor => 0x96603E;
    internal override Color32 slideColor => 0xFFC72C;
    /// <summary>
    /// Also the height at which Piers starts its piles and Waterfront its quay walls.
    /// </summary>
    internal override float bottom => -0.3f;

    private protected override void furnish(SceneObject root, Rect play, int variant, Mood mood)
    {
        var backdrop = Backdrop.addTo(root, mood, variant);
        backdrop.addClouds(mood.lowClouds, firstX: 10, gap: 480, y: 478, size: 78);
        backdrop.addClouds(mood.highClouds, firstX: 40, gap: 470, y: 292, size: 38);
        backdrop.addBirds(Paints.White);
        Sea.addTo(backdrop);
        Shore.addTo(backdrop);
        Boats.addTo(backdrop);
        // Unlike the calls above, this one gets the root and the play area rather than the
        // backdrop.
        Boats.moorInFront(root, play, variant);
    }
}
