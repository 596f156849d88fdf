/*
 * Builds solids by placing rings of vertices and stitching each ring to the next. A rounded box
 * lays its own rings, while the round shapes describe a profile of radius, height and normal and
 * leave the rest to revolve, which turns it about the y axis. Shapes that lie elsewhere open a
 * transform scope first, and it must stay open until revolve has placed its vertices. Rings and
 * profiles are kept on the stack, so segment and step counts should stay modest.
 */
namespace Salto.Platform.Drawing.Meshes;

// Boxes and turned shapes.
public sealed partial class MeshBuilder
{
    const int ShadeColor = 0x30285A;

    /// <summary>A box with rounded edges.</summary>
    /// <param name="foot">The middle of its base.</param>
    /// <param name="steps">Facets in each rounded edge: 1 for a bevel, 3 for something soft.</param>
    /// <param name="shade">How much darker its base is than its top.</param>
    public void box(Vector3 foot, Vector3 size, Color32 color, float bevel = 0.04f, int steps = 1, float shade = 0.14f)
    {
        // The shade borrows the colour's own alpha, so that the two colours mixed are equally
        // opaque.
        var low = Color32.mix(color, ((Color32)ShadeColor) with { a = color.a }, shade);
        if (bevel <= 0)
        {
            sharpBox(foot, size, low, color);
            return;
        }

        // Keeps the inner box above zero size on each axis. A box 1 by 0.05 by 1 with a bevel of
        // 0.04 gets 0.02495 instead, just under half its height.
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.499f);
        var inner = size / 2 - new Vector3(bevel);
        var centre = foot + new Vector3(0, size.Y / 2, 0);
        // Each quarter turn takes steps + 1 points, both ends included. With steps at 1 that is 8
        // points a ring and 4 rings; steps must be at least 1, as it is a divisor below.
        int arc = steps + 1;
        int around = 4 * arc;
        Span<int> rings = stackalloc int[2 * arc * around];
        for (int ring = 0; ring < 2 * arc; ring++)
        {
            // The lower half of the rings climbs from -90 to 0 degrees and the upper half from 0
            // to 90. Both have a ring at 0, and the upright sides stretch between those two.
            int upper = ring / arc;
            var (rise, spread) = MathF.SinCos((upper - 1 + (float)(ring % arc) / steps) * MathF.PI / 2);
            for (int i = 0; i < around; i++)
            {
                // Neighbouring quarters share a direction but sit at different corners, which
                // leaves a flat side between them. With steps at 1, points 1 and 2 both face +z,
                // one at the +x corner and the other at -x.
                int quarter = i / arc;
                var (sin, cos) = MathF.SinCos((quarter + (float)(i % arc) / steps) * MathF.PI / 2);
                var normal = new Vector3(spread * cos, rise, spread * sin);
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, upper * 2 - 1, quarter < 2 ? 1 : -1);
                // A point on a sphere of radius bevel round a corner of the inner box, so the
                // normal is exact on the rounding and on the flats.
                var position = centre + inner * corner + normal * bevel;
                rings[ring * around + i] = vertex(position, normal, upper == 1 ? color : low);
            }
        }

        stitch(rings, around);
        var top = rings[^around..];
        // At the first and last ring the spread is practically zero, so the points of a quarter
        // fall together on one inner corner. One index from each quarter is enough to close the
        // base and the top.
        quad(rings[0], rings[arc], rings[2 * arc], rings[3 * arc]);
        quad(top[0], top[arc], top[2 * arc], top[3 * arc]);
    }

    /// <summary>Turns a profile about the y axis, in stripes <paramref name="stripeWidth"/> segments wide.</summary>
    public void revolve(
        ReadOnlySpan<ProfilePoint> profile, int segments, Color32 color, Color32? stripe = null, int stripeWidth = 1)
    {
        // Stripes need a seam of doubled points between any two segments.
        int columns = stripe is null ? segments : segments * 2;
        Span<int> rings = stackalloc int[profile.Length * columns];
        for (int column = 0; column < columns; column++)
        {
            // Columns run through steps 0, 1, 1, 2, 2, 3 and so on, while the paint changes every
            // two columns. Columns 1 and 2 thus share a place but may differ in colour, which
            // gives a hard edge. For even stripes all the way round, segments should be a multiple
            // of twice stripeWidth.
            int step = stripe is null ? column : (column + 1) / 2;
            var paint = stripe is { } other && column / 2 / stripeWidth % 2 == 0 ? other : color;
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / segments);
            for (int ring = 0; ring < profile.Length; ring++)
            {
                var point = profile[ring];
                rings[ring * columns + column] = vertex(
                    new Vector3(point.radius * cos, point.y, point.radius * sin),
                    new Vector3(point.normalOut * cos, point.normalUp, point.normalOut * sin),
                    paint);
            }
        }
        // Only neighbouring profile points are joined, so a shape is closed only if its profile
        // starts and ends at radius 0 or returns to its first point.
        stitch(rings, columns);
    }

    /// <summary>A sphere, or with <paramref name="from"/> (degrees of latitude) a dome closed underneath.</summary>
    public void ball(
        Vector3 centre, float radius, Color32 color, Vector3? stretch = null, int segments = 12, float from = -90)
    {
        // Scales the rings to the arc that is left: with 12 segments a whole ball gets 6 steps and
        // a half dome 3, which is also the minimum.
        int steps = Math.Max(3, (int)(segments / 2 * (90 - from) / 180));
        Span<ProfilePoint> profile = stackalloc ProfilePoint[steps + 2];
        for (int i = 0; i <= steps; i++)
            profile[i + 1] = ProfilePoint.onCircle(0, 0, radius, from + (90 - from) * i / steps);
        // The middle of a dome's flat underside, level with the first point of the arc and so
        // filled in after it. A whole ball starts at its pole and skips this point.
        profile[0] = new ProfilePoint(0, profile[1].y, 0, -1);

        using (transformed(Matrix4x4.CreateScale(stretch ?? Vector3.One) * Matrix4x4.CreateTranslation(centre)))
            revolve(from > -90 ? profile : profile[1..], segments, color);
    }

    /// <summary>An upright cylinder, or a cone with a smaller <paramref name="topRadius"/>.</summary>
    public void cylinder(
        Vector3 foot, float radius, float height, Color32 color, float? topRadius = null, int segments = 12,
        float bevel = 0)
    {
        float top = topRadius ?? radius;
        // The upward part of the wall's normal for an outward part of 1. Radius 1, top 0.5 and
        // height 2 give 0.25, at right angles to a wall that goes in 0.5 while rising 2. The
        // height must not be zero.
        float slope = (radius - top) / height;
        // With no bevel the second and third points coincide but keep different normals, so the
        // rim stays a sharp edge; the fourth and fifth do the same at the top.
        ReadOnlySpan<ProfilePoint> profile =
        [
            new(0, 0, 0, -1), new(radius - bevel, 0, 0, -1),
            new(radius, bevel, 1, slope), new(top, height - bevel, 1, slope),
            new(top - bevel, height, 0, 1), new(0, height, 0, 1),
        ];
        using (at(foot))
            revolve(profile, segments, color);
    }

    /// <summary>A limb: two balls of any sizes and the skin between them.</summary>
    public void capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color32 color, int segments = 12)
    {
        Span<ProfilePoint> profile = stackalloc ProfilePoint[8];
        for (int i = 0; i < 4; i++)
        {
            // Four points climb from the lower pole to the equator of the first ball, and four
            // from the equator to the upper pole of the second. The skin runs from equator to
            // equator.
            profile[i] = ProfilePoint.onCircle(0, 0, fromRadius, i * 30 - 90);
            profile[i + 4] = ProfilePoint.onCircle(0, Vector3.Distance(from, to), toRadius, i * 30);
        }
        using (along(from, to))
            revolve(profile, segments, color);
    }

    /// <summary>A ring lying flat round the origin.</summary>
    public void torus(float radius, float thickness, Color32 color, Color32? stripe = null, int segments = 16)
    {
        // Seven points at 60 degrees apart cover 0 to 360, so the last repeats the first and
        // closes the tube.
        Span<ProfilePoint> profile = stackalloc ProfilePoint[7];
        for (int i = 0; i < profile.Length; i++)
            profile[i] = ProfilePoint.onCircle(radius, 0, thickness, i * 60);
        revolve(profile, segments, color, stripe, stripeWidth: 2);
    }

    /// <summary>A thin tube with open ends.</summary>
    public void rod(Vector3 from, Vector3 to, float radius, Color32 color, int segments = 6)
    {
        using (along(from, to))
            revolve([new(radius, 0, 1, 0), new(radius, Vector3.Distance(from, to), 1, 0)], segments, color);
    }

    /// <summary>Moves to <paramref name="from"/> and points the y axis at <paramref name="to"/>.</summary>
    public Scope along(Vector3 from, Vector3 to)
    {
        var y = unit(to - from);
        // The helper axis must not be nearly parallel to y, or the cross product would shrink
        // towards zero; hence the switch to x when y leans close to z.
        var x = Vector3.Normalize(Vector3.Cross(y, MathF.Abs(y.Z) > 0.9f ? Vector3.UnitX : Vector3.UnitZ));
        var z = Vector3.Cross(x, y);
        // The rows are where the x, y and z axes go, and the last row is the new origin. A height
        // equal to the distance between the points therefore lands on the far one.
        return transformed(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1));
    }

    /// <summary>
    /// Gives each face its own four vertices, so that the edges stay hard. The sides fade from low
    /// to high because quad paints its last two corners in the far colour.
    /// </summary>
    void sharpBox(Vector3 foot, Vector3 size, Color32 low, Color32 high)
    {
        var (x, z, up) = (size.X / 2, size.Z / 2, new Vector3(0, size.Y, 0));
        ReadOnlySpan<Vector3> corners =
        [
            foot + new Vector3(-x, 0, -z), foot + new Vector3(x, 0, -z),
            foot + new Vector3(x, 0, z), foot + new Vector3(-x, 0, z),
        ];
        // The normal at index i belongs to the edge from corner i to the next, so this order must
        // follow that of the corners.
        ReadOnlySpan<Vector3> sides = [Front, Vector3.UnitX, -Front, -Vector3.UnitX];
        for (int i = 0; i < 4; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 4]);
            quad(from, to, to + up, from + up, sides[i], low, high);
        }
        quad(corners[0], corners[1], corners[2], corners[3], -Vector3.UnitY, low);
        quad(corners[0] + up, corners[1] + up, corners[2] + up, corners[3] + up, Vector3.UnitY, high);
    }
}
