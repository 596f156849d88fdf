/*
 * Furnishes a sports hall by repeating the bay meshes of Hall along x and piling upper storeys on
 * each bay. The variant picks the paint and also decides which of the two kinds of bay comes
 * first. The meshes for walls are fetched once before the loop and shown again by every second
 * bay, so a longer hall adds objects rather than shapes.
 */
using Salto.Content.Art.Scenery;
using Salto.Content.Art.Shapes;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Content.Art.Gym;

/// <summary>A bright sports hall, as long and as many storeys tall as the location needs.</summary>
sealed class GymSetting() : Setting(Indoors)
{
    /// <summary>Metres of hall beyond the action: more than the widest window shows.</summary>
    const float Margin = 42;

    const float Headroom = 18;

    static readonly Mood Indoors = new(
        new Lighting(new(-0.5f, 0.72f, -0.55f), 0x605030, 0xB8BCD4, 0xA0949C, 0x282828),
        new Weather { haze = 0xFFF4DC, hazeMax = 0.3f, hazeLength = 4 },
        SkyMaterial.plain(0x9CD6DC));

    public override string name => "Gym";
    internal override Color32 frameColor => 0x5A6CA8;
    internal override Color32 slideColor => 0xFFB23A;
    internal override float bottom => 0;

    private protected override void furnish(SceneObject root, Rect play, int variant, Mood mood)
    {
        // Variants beyond the list wrap round: with four paints, variant 5 uses the second.
        var paint = HallPaint.all[variant % HallPaint.all.Count];
        Mesh[] grounds = [Hall.groundStorey(0, paint), Hall.groundStorey(1, paint)];
        Mesh[] uppers = [Hall.upperStorey(0, paint), Hall.upperStorey(1, paint)];

        // The veil keeps the balconies and their spectators from competing with the figure.
        var veiled = Material.Scenery with { overlay = paint.between(0.5f).withAlpha(0.3f).toColor() };

        // Rounding outwards covers the margin with whole bays: from xMin 0, -42 / 12.2 is -3.44,
        // so the first bay is -4.
        int first = (int)MathF.Floor((play.xMin - Margin) / Hall.BayWidth);
        int last = (int)MathF.Ceiling((play.xMax + Margin) / Hall.BayWidth);
        for (int bay = first; bay <= last; bay++)
        {
            float x = bay * Hall.BayWidth;
            // The mask gives 0 or 1 for negative bays too, where a remainder could be -1 and miss
            // the arrays.
            int kind = (bay + variant) & 1;
            var ground = root.addAt("Bay", new Vector3(x, 0, 0));
            ground.show(Hall.floor(kind), Material.World with { castsShadow = false });
            ground.show(Hall.floorClutter(kind));
            ground.show(grounds[kind], Material.Scenery);
            ground.show(Hall.sunbeams, Material.Glass);

            // Storeys alternate from kind 0 in every bay, so windows and banners form level rows.
            // With yMax 10 they start at 12 and 20.5, and the next at 29 is past the limit of 28.
            int storey = 0;
            for (float y = Hall.GroundHeight; y < play.yMax + Headroom; y += Hall.StoreyHeight)
                root.addAt("Storey", new Vector3(x, y, 0)).show(uppers[storey++ % 2], veiled);
        }
    }
}
