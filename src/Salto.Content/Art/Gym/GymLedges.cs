/*
 * Builds ledges in several gym looks, each public method filling site.solid from the ledge's width
 * and top height. Vault box, mats and stage first ask staging() for the height of their foot: it
 * is 0 for a low ledge, or the top of a tower built there and then, and they fill only what lies
 * between that and site.top. The scaffold is a tower the whole way up, while the blocks are
 * stacked from the ground at any height. The surface that is landed on stays level with site.top
 * and is not shifted at random, as the layers under it may be.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Gym;

/// <summary>Ledges of apparatus; what is too tall to be made of one kind stands on a staging.</summary>
static class GymLedges
{
    const int Blue = 0x2E6FD0;
    const int Teal = 0x22B0A8;
    const int Tube = 0x8C9CC8;

    public static void vaultBox(LedgeSite site)
    {
        var b = site.solid;
        // A low ledge gives at most half its height to the pad, so some is left for the wooden
        // sections: a top of 0.5 gets a pad of 0.25.
        float pad = MathF.Min(0.34f, site.top / 2);
        var sections = Spacing.between(staging(site, tallest: 5), site.top - pad, 0.44f);
        for (int i = 0; i < sections.count; i++)
        {
            // The box widens downwards, as a smaller inset sets a section further out. The top one
            // has 0.06; with four sections the lowest has 0.06 - 0.2 * 3 / 6 = -0.04. Dividing by
            // at least 6 keeps a low box from flaring as far as a tall one.
            float inset = 0.06f - 0.2f * (sections.count - 1 - i) / MathF.Max(6, sections.count);
            float y = sections.at(i);
            b.slab(site.width, y, y + sections.size - 0.01f, i % 2 == 0 ? 0xE8B470 : 0xDCA05C, inset);
            using var detail = b.fine();
            foreach (float x in Spacing.across(site.width, 1.8f).centres)
                b.pane(new(x, y + sections.size * 0.4f, LedgeSite.Front + inset - 0.005f), 0.4f, 0.1f, 0x6A4030);
        }
        b.slab(site.width, site.top - pad, site.top, Blue, bevel: 0.13f, steps: 3);
    }

    public static void mats(LedgeSite site)
    {
        var b = site.solid;
        var layers = Spacing.between(staging(site, tallest: 5.5f), site.top, 0.42f);
        for (int i = 0; i < layers.count; i++)
        {
            int fromTop = layers.count - 1 - i;
            // Counted from the top, so the mat landed on is blue whatever the height: blue, teal,
            // blue, yellow, then again from blue.
            int color = fromTop % 2 == 0 ? Blue : fromTop % 4 == 1 ? Teal : 0xFFC040;
            // Lower mats lie slightly out of line; the top one must not, or it would no longer
            // match the ledge.
            using var askew = b.at(fromTop == 0 ? 0 : site.scatter.within(0.07f), layers.at(i));
            b.slab(site.width, 0, layers.size, color, bevel: 0.13f, steps: 2);
            using var detail = b.fine();
            foreach (float x in Spacing.across(site.width, 1.3f).centres)
                b.box(new(x, layers.size * 0.4f, LedgeSite.Front), new(0.34f, 0.07f, 0.05f), Paints.Cream, bevel: 0);
        }
    }

    public static void scaffold(LedgeSite site)
    {
        tower(site, site.width, site.top);
        site.solid.railing(new(0, site.top, LedgeSite.Back - 0.1f), site.width - 0.3f, 0xFFC040);
        site.decorate(GymProps.cone, GymProps.basketball);
    }

    public static void stage(LedgeSite site)
    {
        var b = site.solid;
        float foot = staging(site, tallest: 4.5f);
        b.slab(site.width, foot, site.top - 0.13f, 0x3A2E88, inset: 0.14f, bevel: 0);
        // On a very low stage the trim would begin beneath the foot, so it is cut off there.
        b.slab(site.width, MathF.Max(foot, site.top - 0.36f), site.top - 0.12f, Paints.Gold, inset: 0.02f);
        b.planks(site.width, site.top, site.scatter);
        b.onEachWall(site.width, 0.14f, length =>
        {
            var folds = Spacing.across(length, 0.24f);
            foreach (float x in folds.centres)
                b.rod(new(x, foot, 0.03f), new(x, site.top - 0.2f, 0.03f), folds.size * 0.55f, 0x6C50DC, segments: 8);
        });
        site.decorate(GymProps.ornaments[1]);
        // The stars reach down to about 1.1 below the top, so a stage front lower than 1.3 goes
        // without.
        if (site.top - foot < 1.3f)
            return;

        using var bright = b.glow(0.4f);
        foreach (float x in Spacing.across(site.width, 1.3f).centres)
        {
            using (b.at(x, site.top - 0.85f))
                b.prism(LedgeSite.Front + 0.02f, 0.05f, 0xFFD83A, MeshBuilder.star(0.27f));
        }
    }

    public static void blocks(LedgeSite site)
    {
        var b = site.solid;
        ReadOnlySpan<int> colors = [0xFFC040, Teal, 0xFF8A5C, 0x3C8CE8, 0x9C78F0];
        var layers = Spacing.between(0, site.top, 1.35f);
        var columns = Spacing.across(site.width, 1.45f);
        int turn = site.scatter.index(colors.Length);
        for (int layer = 0; layer < layers.count; layer++)
        {
            for (int column = 0; column < columns.count; column++)
            {
                // A step sideways moves on by one colour and a step up by two. With five colours
                // no block matches a neighbour beside, above or diagonal to it.
                int color = colors[(turn + layer * 2 + column) % colors.Length];
                float slip = layer == layers.count - 1 ? 0 : site.scatter.within(0.04f);
                using var place = b.at(columns.at(column + 0.5f) + slip, layers.at(layer));
                b.slab(columns.size, 0, layers.size, color, bevel: 0.11f, steps: 2);

                float radius = MathF.Min(columns.size, layers.size) * 0.27f;
                var emblem = site.scatter.index(3) switch
                {
                    0 => MeshBuilder.star(radius * 1.15f),
                    1 => Patterns.circle(radius * 0.9f),
                    _ => Patterns.circle(radius * 1.1f, steps: 4),
                };
                using (b.fine())
                using (b.at(0, layers.size / 2))
                    b.polygon(LedgeSite.Front - 0.005f, Paints.lighter(color, 0.7f), emblem);
            }
        }
    }

    /// <summary>Raises a staging under apparatus that would be too tall, and gives the height of its foot.</summary>
    static float staging(LedgeSite site, float tallest)
    {
        // Up to the limit the apparatus stands on the ground. Beyond it, the apparatus keeps 0.55
        // of the limit and the tower takes the rest: with a top of 6 and a limit of 5 the tower is
        // 3.25 high and 2.75 remains. The result is where the caller must start building.
        if (site.top <= tallest)
            return 0;

        float height = site.top - tallest * 0.55f;
        tower(site, site.width + 0.4f, height);
        return height;
    }

    /// <summary>
    /// Also serves as the staging under other apparatus, so top may be lower than site.top. The
    /// lattice stops 0.13 short of it to leave room for the planks.
    /// </summary>
    static void tower(LedgeSite site, float width, float top)
    {
        var b = site.solid;
        var frame = new Vector3(width - 0.3f, top - 0.13f, LedgeSite.Depth - 0.4f);
        b.lattice(new(0, 0, LedgeSite.Middle), frame, Tube);
        b.planks(width, top, site.scatter);
        b.slab(width, MathF.Max(0, top - 0.32f), top - 0.12f, 0xFF8A3A, inset: 0.05f);
        // Bands go round every other storey, beginning with the ground. The lowest would start at
        // -0.1 and is held at 0; it alone is blue.
        foreach (float y in Spacing.between(0, frame.Y, 1.8f).starts.Where((_, storey) => storey % 2 == 0))
            b.slab(width, MathF.Max(0, y - 0.1f), y + 0.08f, y == 0 ? Blue : 0xFFC040, inset: 0.06f);
    }
}
