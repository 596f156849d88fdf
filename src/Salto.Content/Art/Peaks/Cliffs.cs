/*
 * Builds the mountain ledges from jagged columns under a cap of snow, with a cabin or a lookout
 * raised on some of them. The public builders are called through Ledges with a fresh LedgeSite,
 * and work down from site.top, because that is the height the player stands on. The columns have
 * no top face, so a snowCap must follow them. Random values come from the site's one Scatter in
 * sequence, so adding, removing or reordering a draw changes the decoration that comes after it.
 */
using Salto.Content.Art.Harbour;
using Salto.Content.Art.Rooftops;
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Peaks;

/// <summary>Ledges of rock and ice that rise out of the mist, and the timber buildings on them.</summary>
static class Cliffs
{
    /// <summary>
    /// The last ring of a column ends here, and PeaksSetting reports the same value as its bottom.
    /// </summary>
    public const float Bottom = -22;

    const int Stone = 0x6C70B4;
    const int Timber = 0xA86C44;

    public static void rock(LedgeSite site)
    {
        crag(site, site.width, site.top, Stone);
        site.decorate(SnowProps.ornaments);
    }

    public static void ice(LedgeSite site)
    {
        // The glow ends before the snow cap is added, so the cap is not lit with the ice.
        using (site.solid.glow(0.3f))
            columns(site, site.width, site.top, 0x68C4F0);
        snowCap(site, site.width, site.top);
        site.decorate(SnowProps.flag, crystals, crystals);
    }

    public static void cabin(LedgeSite site)
    {
        const float Height = 2.3f;
        const float Inset = 0.3f;
        var b = site.solid;
        // The timber storey takes the top 2.3 units and the crag ends at its floor: with top at 5,
        // the rock stops at 2.7.
        float floor = site.top - Height;
        crag(site, site.width + 0.5f, floor, Stone);
        b.slab(site.width, floor - 0.1f, site.top - 0.3f, 0x6A4636, Inset, bevel: 0);
        b.slab(site.width, site.top - 0.52f, site.top - 0.3f, 0xC8503C, inset: 0.08f);
        snowCap(site, site.width, site.top);
        b.onEachWall(site.width, Inset, length =>
        {
            // Logs 0.25 thick at a pitch near 0.24 roughly touch, which hides the plain slab
            // behind them, and their ends run past the wall to cross at the corners.
            foreach (float y in Spacing.between(floor, site.top - 0.5f, 0.24f).centres)
            {
                Color32 wood = site.scatter.pick(Timber, 0xB87C4C, 0x9C6440);
                b.capsule(new(-length / 2 - 0.05f, y, 0), new(length / 2 + 0.05f, y, 0), 0.125f, 0.125f, wood, 6);
            }
            foreach (float x in Spacing.across(length, 1.35f).centres)
            {
                // The windows stand 0.13 out, just beyond the logs' radius of 0.125, or the logs
                // would cover them.
                using (b.at(x, floor + 0.55f, -0.13f))
                    b.append(RoofProps.window(lit: true, planted: false));
            }
        });
        site.decorate(RoofProps.chimney, SnowProps.flag);
    }

    public static void lookout(LedgeSite site)
    {
        const float Height = 3.8f;
        var b = site.solid;
        crag(site, site.width + 0.4f, site.top - Height, Stone);
        // The frame starts 0.1 inside the crag's snow and ends 0.15 below the top, so its ends are
        // hidden by the snow and the planks.
        var frame = new Vector3(site.width - 0.4f, Height - 0.05f, LedgeSite.Depth - 0.6f);
        b.lattice(new(0, site.top - Height - 0.1f, LedgeSite.Middle), frame, Timber, thickness: 0.11f);
        b.planks(site.width, site.top, site.scatter);
        b.railing(new(0, site.top, LedgeSite.Back - 0.08f), site.width - 0.2f, Timber);
        icicles(site, site.width, site.top - 0.12f);
        site.decorate(SnowProps.flag, HarbourProps.lantern);
    }

    static Mesh crystals => Mesh.shared("Crystals", b =>
    {
        using var bright = b.glow(0.45f);
        for (int shard = -1; shard <= 1; shard++)
        {
            // The middle shard is upright and full size; those at -1 and 1 lean outward at 0.65
            // scale. The 0.05 drop sinks their feet.
            using var leaning = b.at(shard * 0.12f, -0.05f, roll: -shard * 26, scale: shard == 0 ? 1 : 0.65f);
            b.cylinder(Vector3.Zero, 0.11f, 0.6f, 0x8CD8FF, topRadius: 0.15f, segments: 5);
            b.cylinder(new(0, 0.6f, 0), 0.15f, 0.26f, 0xD0F4FF, topRadius: 0, segments: 5);
        }
    });

    static void crag(LedgeSite site, float width, float top, int color)
    {
        columns(site, width, top, color);
        snowCap(site, width, top);
    }

    static void columns(LedgeSite site, float width, float top, int color)
    {
        var places = Spacing.across(width - 0.5f, 1.15f);
        foreach (float x in places.centres)
        {
            var centre = new Vector3(x, top - 0.3f, LedgeSite.Middle + site.scatter.within(0.08f));
            // The extra 0.24 makes neighbouring columns overlap instead of leaving gaps. With the
            // 0.5 taken off the width, the outermost reach is nominally 0.01 inside the ledge's
            // edge.
            column(site, centre, new Vector2(places.size / 2 + 0.24f, LedgeSite.Depth / 2 - 0.16f), color);
        }
    }

    static void column(LedgeSite site, Vector3 head, Vector2 reach, int color)
    {
        const int Faces = 7;
        var (b, scatter) = (site.solid, site.scatter);
        // Only the length of this span matters, as the rings count downward from the head. From a
        // head at 4.7 it is 10.7, so the detailed rings end at -6; a low head still gets 2 units.
        var levels = Spacing.between(head.Y, head.Y + MathF.Max(2, head.Y + 6), 2.1f);
        float twist = scatter.next();
        var upper = ring(0, head.Y);
        for (int level = 1; level <= levels.count + 1; level++)
        {
            // One extra pass drops a single long, plain stretch from the last detailed ring to
            // Bottom.
            float y = level > levels.count ? Bottom : head.Y - level * levels.size;
            var lower = ring(level, y);
            for (int face = 0; face < Faces; face++)
            {
                int next = (face + 1) % Faces;
                // This points away from the column's axis, telling facet which side of the two
                // triangles faces out.
                var outward = (upper[face] + upper[next] - 2 * head) with { Y = 0 };
                var light = Paints.lighter(color, scatter.between(0, 0.12f));
                var dark = Paints.darker(color, scatter.between(0, 0.14f));
                b.facet(upper[face], lower[face], upper[next], outward, light);
                b.facet(upper[next], lower[face], lower[next], outward, dark);
            }
            // The same corners must be reused, since a new ring would draw other random values and
            // leave cracks between levels.
            upper = lower;

            if (level % 2 == 0 && y > 0 && scatter.chance(0.6f))
            {
                using var detail = b.fine();
                // The drift lies on the frontmost corner, pushed 0.1 back into the rock.
                var drift = lower.MinBy(corner => corner.Z) + new Vector3(0, 0, 0.1f);
                b.ball(drift, scatter.between(0.2f, 0.3f), SnowProps.Snow, new(1.7f, 0.5f, 1), segments: 10);
            }
        }

        Vector3[] ring(int level, float y)
        {
            var corners = new Vector3[Faces];
            for (int face = 0; face < Faces; face++)
            {
                float swell = scatter.between(0.88f, 1.08f) * (1 + MathF.Min(level, 6) * 0.02f);
                // Each level turns by 0.22 of a face, which slants the edges. The jitter of 0.2 is
                // too small for neighbouring corners to change places.
                float turns = (twist + face + scatter.within(0.2f) + level * 0.22f) / Faces;
                var spoke = Patterns.polar(swell, turns * 360) * reach;
                // The top ring stays level so that it remains hidden inside the snow cap.
                float height = y + (level > 0 ? scatter.within(0.4f) : 0);
                corners[face] = new Vector3(head.X + spoke.X, height, head.Z + spoke.Y);
            }
            return corners;
        }
    }

    static void snowCap(LedgeSite site, float width, float top)
    {
        var (b, scatter) = (site.solid, site.scatter);
        b.slab(width + 0.16f, top - 0.42f, top, SnowProps.Snow, bevel: 0.17f, steps: 3, shade: 0.06f);
        icicles(site, width, top - 0.4f);
        using var detail = b.fine();
        // The first lump is 0.3 from the left end and the steps are random; a width of 0.5 or less
        // gets none.
        for (float x = 0.3f - width / 2; x < width / 2 - 0.2f; x += scatter.between(0.25f, 0.5f))
        {
            var lump = new Vector3(x, top - 0.37f, LedgeSite.Front + 0.14f);
            b.ball(lump, scatter.between(0.14f, 0.21f), SnowProps.Snow, new(1.4f, 1, 0.8f), segments: 10);
        }
    }

    static void icicles(LedgeSite site, float width, float from)
    {
        using var detail = site.solid.fine();
        using var bright = site.solid.glow(0.5f);
        for (float x = 0.3f - width / 2; x < width / 2 - 0.2f; x += site.scatter.between(0.3f, 0.9f))
        {
            // The half turn makes the cone's tip hang down from the given height.
            using (site.solid.at(x, from, LedgeSite.Front + 0.08f, roll: 180))
                site.solid.cylinder(Vector3.Zero, 0.06f, site.scatter.between(0.3f, 0.65f), 0xC0ECFF, 0, segments: 6);
        }
    }
}
