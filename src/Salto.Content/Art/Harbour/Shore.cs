/*
 * Fills the far shore with hills, towns and islets. addTo tiles the hills every 42 and places a
 * town, a village and an islet in each of four stretches of that length. town sets out rows of
 * houses and a belfry, and islet borrows house for the cottage beside its lighthouse. Shapes vary
 * through Scatter objects with fixed seeds, which suits meshes that are shared by name.
 */
using Salto.Content.Art.Scenery;
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Harbour;

/// <summary>The far side of the bay in miniature: hills, towns and lighthouses.</summary>
static class Shore
{
    const float TownDepth = 34.6f;
    const float RowGap = 2;

    static readonly int[] Walls = [0xFFF6E0, 0xFFCE54, 0xFFF6E0, 0xFF9E80, 0x8CD8E8, 0xFFE8A8, 0xFFB8B0];

    public static void addTo(Backdrop backdrop)
    {
        backdrop.tile(42, null, 0, Mesh.shared("Hills", hills));
        for (int stretch = 0; stretch < 4; stretch++)
        {
            // Alternates 0 and 1, so stretches 0 and 2 use the same meshes, as do 1 and 3. The
            // seed is part of the names for that reason.
            int seed = stretch % 2;
            float x = stretch * 42;
            backdrop.add(Mesh.shared($"Town {seed}", b => town(b, new Scatter(seed + 4), 9)), new(x - 6.5f, 0, 0));
            backdrop.add(Mesh.shared($"Village {seed}", b => town(b, new Scatter(seed + 9), 5)), new(x + 18, 0, 0));
            // The town's base ends at x + 3 and the village's begins at x + 12.5; the islet stands
            // between them and nearer, at 5.3 or 9.3.
            backdrop.add(Mesh.shared("Islet", islet), new(x + 5.3f + seed * 4, 0, 25));
        }
    }

    static void hills(MeshBuilder b)
    {
        // Only the bluish back row glows; the green hills in front are drawn after the scope
        // closes.
        using (b.glow(0.7f))
        {
            hill(-11, 62, new(11, 8, 4), 0x48A8D0);
            hill(0, 64, new(9, 5.4f, 4), 0x60B4DC);
            hill(13, 62, new(9, 5.8f, 4), 0x48A8D0);
            hill(22, 65, new(10, 7, 4), 0x60B4DC);
        }
        hill(-8, 44, new(9.5f, 4.7f, 5), 0x3FBF68);
        hill(0, 47, new(7, 3, 4), 0x50C478);
        hill(10, 48, new(7, 2.8f, 4), 0x50C478);
        hill(18.5f, 43, new(7, 3.9f, 5), 0x3FBF68);
        hill(25, 47, new(7, 3, 4), 0x50C478);

        // The skirt below each hill closes the gap that a high camera would see behind the sea's edge.
        void hill(float x, float z, Vector3 size, int color)
        {
            b.ball(new(x, -1, z), 1, color, size, segments: 32, from: 0);
            // The skirt rises 8 from -9 to -1, where the hill starts, and narrows from 1.6 to 1 to
            // meet its rim.
            using (b.at(x, -9, z))
            using (b.scaled(size.X, 8, size.Z))
                b.revolve([new(1.6f, 0, 1, 0.3f), new(1, 1, 1, 0)], 32, color);
        }
    }

    static void town(MeshBuilder b, Scatter scatter, float reach)
    {
        b.box(new(0, -0.6f, TownDepth), new(reach * 2 + 1, 0.85f, 2), 0xE8D8B8, bevel: 0);
        int houses = 0;
        for (int row = 0; row < 3; row++)
        {
            // Rows shrink as they climb: a reach of 9 becomes 6.3 and then 3.6.
            float rowReach = reach * (1 - row * 0.3f);
            for (float x = -rowReach; x < rowReach; x += scatter.between(0.85f, 1.15f) + row * 0.25f)
            {
                // Row 0 stands on the base, whose top is at -0.6 + 0.85 = 0.25. Later rows are
                // raised unevenly to suggest a slope.
                var foot = new Vector3(x, 0.25f + row * (0.85f + scatter.between(0, 0.25f)), TownDepth + row * RowGap);
                // The counter runs on across rows, so neighbours take successive wall colours.
                house(b, foot, scatter, Walls[houses++ % Walls.Length]);
                using var detail = b.fine();
                if (scatter.chance(0.3f))
                    b.ball(foot + new Vector3(0.5f, 0.5f, -0.3f), 0.36f, 0x3C9A5C, new(1, 1.3f, 1), segments: 8);
            }
        }

        using var belfry = b.at(reach * 0.32f, 1, TownDepth + 3.4f);
        b.box(new(0, -1, 0), new(0.6f, 3.7f, 0.6f), 0xFFF1D6, bevel: 0);
        b.cylinder(new(0, 2.7f, 0), 0.48f, 0.85f, 0xD8503A, topRadius: 0, segments: 8);
        b.ball(new(0, 2.25f, -0.3f), 0.17f, 0x4A6AA0, new(1, 1, 0.2f));
    }

    static void house(MeshBuilder b, Vector3 foot, Scatter scatter, Color32 wall)
    {
        float width = scatter.between(0.72f, 0.92f);
        float height = scatter.between(0.75f, 1.25f);
        int roof = scatter.pick(0xE2603F, 0xD8503A, 0xF07A4A);
        using var bright = b.glow(0.35f);
        using var place = b.at(foot, yaw: scatter.between(12, 30));
        // The walls go 1.2 below the foot, so that houses in the raised rows do not seem to float.
        b.box(new(0, -1.2f, 0), new(width, height + 1.2f, width), wall, bevel: 0, shade: 0.1f);

        bool gableFront = scatter.chance(0.5f);
        // Scaling by the width lets the gable be written in units of it. The plan is square, so
        // the roof fits whether turned or not.
        using (b.at(0, height, yaw: gableFront ? 0 : 90, scale: width))
        {
            b.prism(0, 1, wall, new(-0.5f, 0), new(0.5f, 0), new(0, 0.4f));
            foreach (int side in Patterns.sides)
                b.prism(0, 1.12f, roof, new(0, 0.38f), new(side * 0.6f, -0.08f), new(side * 0.6f, 0.03f), new(0, 0.5f));
        }

        using var detail = b.fine();
        // Windows go down from the eaves for as long as they stay above the foot: a height of 0.75
        // gets one row, 1 gets two and 1.25 gets three.
        for (float y = height - 0.34f; y > 0; y -= 0.42f)
        {
            foreach (int side in Patterns.sides)
                b.pane(new(side * width * 0.21f, y, -width / 2 - 0.01f), width * 0.17f, 0.22f, 0x4A6AA0);
        }
    }

    static void islet(MeshBuilder b)
    {
        var scatter = new Scatter(2);
        for (float x = -1; x < 2.6f; x += 0.42f)
        {
            var centre = new Vector3(x, 0, scatter.between(-0.8f, 0.4f));
            b.ball(centre, scatter.between(0.42f, 0.72f), 0x9AA0B4, new(1.3f, 0.8f, 1), segments: 6);
        }
        for (int band = 0; band < 5; band++)
        {
            float radius = 0.5f - band * 0.04f;
            int color = band % 2 == 0 ? Paints.White : Paints.Red;
            // The top radius equals the next band's base radius, which gives one smooth taper.
            // Five bands of 0.55 from 0.4 end at 3.15, where the gallery starts.
            b.cylinder(new(0, 0.4f + band * 0.55f, 0), radius, 0.55f, color, radius - 0.04f, segments: 16);
        }
        b.cylinder(new(0, 3.15f, 0), 0.46f, 0.1f, 0x34466E);
        using (b.glow())
            b.cylinder(new(0, 3.25f, 0), 0.24f, 0.38f, 0xFFE98A);
        b.cylinder(new(0, 3.63f, 0), 0.4f, 0.4f, Paints.Red, topRadius: 0);
        house(b, new(1, 0.3f, -0.1f), scatter, Paints.White);
    }
}
