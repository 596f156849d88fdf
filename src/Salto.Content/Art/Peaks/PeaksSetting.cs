/*
 * Describes the mountain setting as light, weather and sky for each mood, and furnishes the scene
 * around the ledges. The constructor hands four moods to Setting, with Day in the first two
 * places. Moonlight and Sunrise copy Day and override some values, so a change to Day's other
 * values reaches them too. furnish then layers clouds and mountains on a Backdrop and hangs the
 * snowfall on the root.
 */
using Salto.Content.Art.Scenery;
using Salto.Content.Art.Shapes;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;

namespace Salto.Content.Art.Peaks;

/// <summary>Snowy crags above the clouds, with mountains behind and flakes in the air.</summary>
sealed class PeaksSetting() : Setting(Day, Day, Moonlight, Sunrise)
{
    const int DayMist = 0xC4D8FA;
    const int NightMist = 0x6888D4;
    const int DawnMist = 0xDCD4F4;

    /// <summary>
    /// This field must stay above the two moods that copy from it, because static fields are
    /// initialised in textual order and Day would still be null.
    /// </summary>
    static readonly Mood Day = new(
        new Lighting(new(-0.68f, 0.58f, -0.42f), 0x6A5426, 0xA4BCEC, 0x849CD8, 0x283040),
        new Weather
        {
            haze = 0xC4DCFF,
            hazeMax = 0.6f,
            hazeLength = 48,
            mist = Paints.faint(DayMist, 0.92f),
            mistBottom = -3.6f,
            mistTop = 1.2f,
            bend = Framing.Bend,
            lift = 0.93f,
            liftDepth = 4,
        },
        new SkyMaterial(
            (0, 0x3560CC), (0.27f, 0x7CA8F0), (0.5f, 0xD8DCF8), (0.625f, 0xFCE8EC), (0.79f, DayMist), (1, DayMist)))
    {
        lowClouds = (Paints.White, 0xC0D0F8),
        highClouds = (Paints.White, 0x9CB8F4),
    };

    /// <summary>
    /// The sun's direction, the rim light and the mist's heights are not overridden and stay as by
    /// day.
    /// </summary>
    static readonly Mood Moonlight = new(
        Day.lighting with { sun = 0x485040, sky = 0x7C98DC, ground = 0x6078C4 },
        Day.weather with { haze = 0x5078CC, hazeMax = 0.75f, mist = Paints.faint(NightMist, 0.92f) },
        new SkyMaterial(
            (0, 0x101C58), (0.22f, 0x1C3C8C), (0.4f, 0x2890B4), (0.55f, 0x80ECD0),
            (0.79f, NightMist), (1, NightMist)))
    {
        lowClouds = (0x90C8E4, 0x48A8C0),
        highClouds = (0x5070C0, 0x24408C),
        orb = new Orb(110, 240, radius: 36, 0xFFFCE8, 0xD8ECFF, Paints.faint(0xB0E0FF, 0.45f), glowRadius: 150),
        isStarry = true,
    };

    /// <summary>
    /// This mood moves the sun lower, and keeps Day's ground light and haze limit.
    /// </summary>
    static readonly Mood Sunrise = new(
        Day.lighting with { toSun = new(-0.78f, 0.4f, -0.48f), sun = 0x8C5C20, sky = 0xACB0E4, rim = 0x483030 },
        Day.weather with { haze = 0xF4D4E0, mist = Paints.faint(DawnMist, 0.92f) },
        new SkyMaterial(
            (0, 0x3C54BC), (0.22f, 0x8C94E0), (0.4f, 0xF8C4C0), (0.54f, 0xFFE4A0),
            (0.79f, DawnMist), (1, DawnMist)))
    {
        lowClouds = (0xFFF4DC, 0xFFC4B0),
        highClouds = (0xFFE4DC, 0xB0A8E4),
        orb = new Orb(140, 400, radius: 50, 0xFFFCE0, 0xFFE490, Paints.faint(0xFFE8B0, 0.7f), glowRadius: 260),
    };

    public override string name => "Peaks";
    internal override Color32 frameColor => 0x8A5A44;
    internal override Color32 slideColor => 0xA8E4FF;
    /// <summary>
    /// Shared with the cliffs, so the setting's bottom is where their columns end.
    /// </summary>
    internal override float bottom => Cliffs.Bottom;

    private protected override void furnish(SceneObject root, Rect play, int variant, Mood mood)
    {
        var backdrop = Backdrop.addTo(root, mood, variant);
        backdrop.addClouds(mood.lowClouds, firstX: 170, gap: 560, y: 410, size: 66);
        backdrop.addClouds(mood.highClouds, firstX: 490, gap: 620, y: 200, size: 46);
        Mountains.addTo(backdrop);
        // The snow goes on the root and not the backdrop, since it follows the camera by itself.
        Snowfall.addTo(root);
    }
}
