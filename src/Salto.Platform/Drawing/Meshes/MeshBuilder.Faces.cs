namespace Salto.Platform.Drawing.Meshes;

// Flat shapes.
public sealed partial class MeshBuilder
{
    static readonly Vector3 Front = -Vector3.UnitZ;

    /// <summary>One facet, looking to the side that <paramref name="outward"/> is on.</summary>
    public void facet(Vector3 a, Vector3 b, Vector3 c, Vector3 outward, Color32 color)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(normal, outward) < 0)
            normal = -normal;
        triangle(vertex(a, normal, color), vertex(b, normal, color), vertex(c, normal, color));
    }

    /// <summary>Four corners in order; the last two may have another colour.</summary>
    public void quad(
        Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Color32 color, Color32? farColor = null)
    {
        var far = farColor ?? color;
        quad(vertex(a, normal, color), vertex(b, normal, color), vertex(c, normal, far), vertex(d, normal, far));
    }

    /// <summary>An upright rectangle that faces the viewer and shows a whole texture.</summary>
    /// <param name="foot">The middle of its bottom edge.</param>
    public void pane(Vector3 foot, float width, float height, Color32 color, Color32? topColor = null)
    {
        var side = new Vector3(width / 2, 0, 0);
        var head = foot + new Vector3(0, height, 0);
        quad(
            vertex(foot - side, Front, color, new Vector2(0, 1)),
            vertex(foot + side, Front, color, new Vector2(1, 1)),
            vertex(head + side, Front, topColor ?? color, new Vector2(1, 0)),
            vertex(head - side, Front, topColor ?? color, new Vector2(0, 0)));
    }

    /// <summary>An ellipse lying flat, shading to <paramref name="rimColor"/>.</summary>
    public void disc(
        Vector3 centre, float radiusX, float radiusZ, Color32 color, int segments = 14, Color32? rimColor = null)
    {
        int hub = vertex(centre, Vector3.UnitY, color);
        Span<int> rim = stackalloc int[segments];
        for (int i = 0; i < segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / segments);
            rim[i] = vertex(centre + new Vector3(cos * radiusX, 0, sin * radiusZ), Vector3.UnitY, rimColor ?? color);
        }
        for (int i = 0; i < segments; i++)
            triangle(hub, rim[i], rim[(i + 1) % segments]);
    }

    /// <summary>A soft round glow that faces the viewer, for a translucent material.</summary>
    public void halo(Vector3 centre, float radius, Color32 color, int segments = 16)
    {
        const int Rings = 5;
        Span<int> grid = stackalloc int[(Rings + 1) * segments];
        for (int ring = 0; ring <= Rings; ring++)
        {
            float reach = (float)ring / Rings;
            var faded = color.withAlpha(color.a / 255f * MathF.Pow(1 - reach * reach, 3));
            for (int i = 0; i < segments; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / segments);
                grid[ring * segments + i] = vertex(centre + new Vector3(cos, sin, 0) * radius * reach, Front, faded);
            }
        }
        stitch(grid, segments);
    }

    /// <summary>A flat shape that faces the viewer; all of its outline must be in sight of its average point.</summary>
    public void polygon(float z, Color32 color, params ReadOnlySpan<Vector2> points) => cap(z, Front, color, points);

    /// <summary>A <see cref="polygon"/> with a thickness, centred on <paramref name="z"/>.</summary>
    public void prism(float z, float depth, Color32 color, params ReadOnlySpan<Vector2> points)
    {
        float near = z - depth / 2;
        float far = z + depth / 2;
        cap(near, Front, color, points);
        cap(far, -Front, color, points);

        var hub = average(points);
        for (int i = 0; i < points.Length; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            var side = new Vector2(to.Y - from.Y, from.X - to.X);
            var normal = new Vector3(Vector2.Dot(side, from - hub) < 0 ? -side : side, 0);
            quad(new(from, near), new(to, near), new(to, far), new(from, far), normal, color);
        }
    }

    /// <summary>The outline of a star, for <see cref="polygon"/> and <see cref="prism"/>.</summary>
    public static Vector2[] star(float radius, float waist = 0.5f, int points = 5)
    {
        var corners = new Vector2[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            corners[i] = new Vector2(sin, cos) * radius * (i % 2 == 0 ? 1 : waist);
        }
        return corners;
    }

    void cap(float z, Vector3 normal, Color32 color, ReadOnlySpan<Vector2> points)
    {
        int hub = vertex(new Vector3(average(points), z), normal, color);
        Span<int> rim = stackalloc int[points.Length];
        for (int i = 0; i < points.Length; i++)
            rim[i] = vertex(new Vector3(points[i], z), normal, color);
        for (int i = 0; i < points.Length; i++)
            triangle(hub, rim[i], rim[(i + 1) % rim.Length]);
    }

    static Vector2 average(ReadOnlySpan<Vector2> points)
    {
        var sum = Vector2.Zero;
        foreach (var point in points)
            sum += point;
        return sum / points.Length;
    }

    /// <summary>Joins closed rings of <paramref name="segments"/> points each into a skin.</summary>
    public void stitch(ReadOnlySpan<int> rings, int segments)
    {
        for (int ring = 0; ring + segments < rings.Length; ring += segments)
        {
            for (int i = 0; i < segments; i++)
            {
                int next = (i + 1) % segments;
                quad(rings[ring + i], rings[ring + next], rings[ring + segments + next], rings[ring + segments + i]);
            }
        }
    }
}
