/*
 * Builds line-like scenery from rods, cylinders and triangles, through extension methods on the
 * mesh builder. Rope and bunting both take their points from sagging, so the flags hang on the
 * curve of their own rope. Railings, ladders and towers move the builder to their foot for the
 * length of the call and then draw about zero. Their gaps come from Spacing, which fits whole
 * cells to the length, so a wanted gap is only met roughly.
 */
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Shapes;

/// <summary>Things made of lines: ropes, bunting, railings, ladders and lattice towers.</summary>
static class Rigging
{
    /// <summary>The point at a share of the way along a hanging line.</summary>
    public static Vector3 sagging(Vector3 from, Vector3 to, float share, float sag) =>
        Vector3.Lerp(from, to, share) - Vector3.UnitY * sag * 4 * share * (1 - share);

    /// <summary>
    /// The curve drops by the full sag halfway, as 4 * 0.5 * 0.5 is 1, and by nothing at either
    /// end.
    /// </summary>
    public static void rope(
        this MeshBuilder b, Vector3 from, Vector3 to, float sag, float radius, Color32 color, int pieces = 10)
    {
        // The counter is a float so that i / pieces keeps its fraction; whole-number division
        // would give 0 for each start.
        for (float i = 0; i < pieces; i++)
            b.rod(sagging(from, to, i / pieces, sag), sagging(from, to, (i + 1) / pieces, sag), radius, color, 4);
    }

    public static void bunting(this MeshBuilder b, Vector3 from, Vector3 to, float sag, float flagSize)
    {
        ReadOnlySpan<int> colors = [0xFF7A5C, 0xFFD050, Paints.Cream, 0x3C9CD8];
        // A flag gets a cell of 1.25 flag sizes: over a distance of 6 with flags of 0.5, 9.6 is
        // cut down to 9.
        int flags = Math.Max(2, (int)(Vector3.Distance(from, to) / flagSize / 1.25f));
        using var bright = b.glow(0.5f);
        b.rope(from, to, sag, 0.012f, Paints.Cream, flags);
        for (int i = 0; i < flags; i++)
        {
            int color = colors[i % colors.Length];
            // Flags fill the middle 0.76 of their cell, which leaves a gap between neighbours.
            var left = sagging(from, to, (i + 0.12f) / flags, sag);
            var right = sagging(from, to, (i + 0.88f) / flags, sag);
            // The two upper corners are made before the sway scope opens and the tip inside it, so
            // the top edge stays on the rope.
            var (first, second) = (b.vertex(left, -Vector3.UnitZ, color), b.vertex(right, -Vector3.UnitZ, color));
            var tip = (left + right) / 2 - Vector3.UnitY * flagSize;
            using (b.sway(flagSize * 0.1f))
                b.triangle(first, second, b.vertex(tip, -Vector3.UnitZ, color));
        }
    }

    /// <summary>A railing along x, centred on <paramref name="foot"/>.</summary>
    public static void railing(this MeshBuilder b, Vector3 foot, float width, Color32 color, float height = 0.7f)
    {
        using var place = b.at(foot);
        foreach (float x in Spacing.across(width, 0.9f).edges)
            b.cylinder(new(x, 0, 0), 0.035f, height + 0.04f, color, segments: 6);
        b.rod(new(-width / 2, height, 0), new(width / 2, height, 0), 0.032f, color);
        b.rod(new(-width / 2, height / 2, 0), new(width / 2, height / 2, 0), 0.022f, color);
    }

    public static void ladder(this MeshBuilder b, Vector3 foot, float height, Color32 color, float width = 0.42f)
    {
        using var place = b.at(foot);
        // Asking for cells as wide as the whole gives one cell, whose two edges are the rails.
        foreach (float x in Spacing.across(width, width).edges)
            b.rod(new(x, 0, 0), new(x, height, 0), 0.032f, color, 5);
        foreach (float y in Spacing.between(0, height, 0.3f).centres)
            b.rod(new(-width / 2, y, 0), new(width / 2, y, 0), 0.022f, color, 4);
    }

    /// <summary>A cross-braced tower of tubes that fills a box.</summary>
    public static void lattice(
        this MeshBuilder b, Vector3 foot, Vector3 size, Color32 color, float thickness = 0.07f, float bay = 1.8f)
    {
        using var place = b.at(foot);
        var columns = Spacing.across(size.X, bay * 1.2f);
        var storeys = Spacing.between(0, size.Y, bay);
        float near = -size.Z / 2;
        foreach (float z in Spacing.across(size.Z, size.Z).edges)
        {
            var paint = z > 0 ? Paints.darker(color, 0.18f) : color;
            foreach (float x in columns.edges)
                b.rod(new(x, 0, z), new(x, size.Y, z), thickness, paint, 8);
            // The ground gets no tube, and the others sit lower by the thickness, which keeps the
            // top one inside the box.
            foreach (float y in storeys.edges.Skip(1))
                b.rod(new(-size.X / 2, y - thickness, z), new(size.X / 2, y - thickness, z), thickness * 0.7f, paint);
        }

        foreach (float y in storeys.starts)
        {
            float above = y + storeys.size - thickness;
            foreach (float x in columns.starts)
            {
                b.rod(new(x, y, near), new(x + columns.size, above, near), thickness * 0.5f, color, 5);
                b.rod(new(x + columns.size, y, near), new(x, above, near), thickness * 0.5f, color, 5);
            }

            // Opened anew in each storey, after the front crosses, so that only the side and depth
            // tubes fall under it.
            using var detail = b.fine();
            foreach (float x in Spacing.across(size.X, size.X).edges)
            {
                b.rod(new(x, y, near), new(x, above, -near), thickness * 0.5f, color, 5);
                b.rod(new(x, above, near), new(x, above, -near), thickness * 0.7f, color, 5);
            }
        }
    }
}
