using Salto.Platform.Drawing.Lists;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Tweens;

namespace Salto.Platform.Widgets.Painting;

public sealed partial class Painter
{
    // Room beyond an edge for the pixel that smooths it, even in a small window.
    const float Fringe = 2;

    // Half the length of a box so long that only its sides matter: it lends a straight edge its smoothing.
    const float Endless = 4000;

    /// <summary>A rounded rectangle; <paramref name="blur"/> is the width over which its edge fades.</summary>
    public void box(Rect rect, float radius, Gradient fill, float blur = 0)
    {
        if (rect.width <= 0 || rect.height <= 0)
            return;

        var half = rect.size / 2;
        var reach = half + new Vector2(blur / 2 + Fringe);
        addQuad(corner(-1, -1), corner(1, -1), corner(1, 1), corner(-1, 1));

        CanvasVertex corner(float x, float y)
        {
            var offset = reach * new Vector2(x, y);
            var color = (y > 0 ? fill.top : fill.bottom) * tint;
            return CanvasVertex.roundedBox(rect.center + offset, offset, half, radius, color, color, 0, blur);
        }
    }

    public void disc(Vector2 center, float radius, Gradient fill, float blur = 0) =>
        box(new Rect(center - new Vector2(radius), new Vector2(2 * radius)), radius, fill, blur);

    /// <summary>A triangle with hard edges, for meshes whose pieces must meet without a seam.</summary>
    public void triangle(Vector2 a, Vector2 b, Vector2 c, Color colorA, Color colorB, Color colorC) => add(
    [
        CanvasVertex.flat(a, colorA * tint), CanvasVertex.flat(b, colorB * tint), CanvasVertex.flat(c, colorC * tint),
    ]);

    public void triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => triangle(a, b, c, color, color, color);

    /// <summary>An upright rectangle with hard edges.</summary>
    public void fill(Rect rect, Gradient fill)
    {
        triangle(rect.min, new Vector2(rect.xMax, rect.yMin), rect.max, fill.bottom, fill.bottom, fill.top);
        triangle(rect.min, rect.max, new Vector2(rect.xMin, rect.yMax), fill.bottom, fill.top, fill.top);
    }

    /// <summary>A smooth-edged polygon, every edge of which must be in sight of the mean of its corners.</summary>
    public void polygon(ReadOnlySpan<Vector2> corners, Gradient fill)
    {
        Vector2 center = default, min = corners[0], max = corners[0];
        foreach (var corner in corners)
            (center, min, max) = (center + corner / corners.Length, Vector2.Min(min, corner), Vector2.Max(max, corner));

        float nearest = float.MaxValue;
        for (int i = 0; i < corners.Length; i++)
            nearest = MathF.Min(nearest, distanceToLine(center, corners[i], corners[(i + 1) % corners.Length]));

        var bounds = new Rect(min, max - min);
        float growth = 1 + Fringe / MathF.Max(nearest, 0.5f);
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 a = corners[i], b = corners[(i + 1) % corners.Length];
            float depth = distanceToLine(center, a, b);
            (a, b) = (Vector2.Lerp(center, a, growth), Vector2.Lerp(center, b, growth));
            add(
            [
                edgeVertex(center, 0, depth, fill.at(center.Y, bounds)),
                edgeVertex(a, depth * growth, depth, fill.at(a.Y, bounds)),
                edgeVertex(b, depth * growth, depth, fill.at(b.Y, bounds)),
            ]);
        }
    }

    /// <summary>A smooth-sided line whose width goes from <paramref name="width"/> to its end width.</summary>
    public void line(Vector2 from, Vector2 to, float width, Color color, float? endWidth = null) =>
        stroke([from, to], [width, endWidth ?? width], color);

    /// <summary>A smooth-sided band through <paramref name="points"/>, with a width at each.</summary>
    public void stroke(ReadOnlySpan<Vector2> points, ReadOnlySpan<float> widths, Color color)
    {
        CanvasVertex lastLeft = default, lastRight = default;
        for (int i = 0; i < points.Length; i++)
        {
            var along = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).normalized();
            float reach = widths[i] / 2 + Fringe;
            var across = new Vector2(-along.Y, along.X) * reach;
            var left = edgeVertex(points[i] + across, reach, widths[i] / 2, color);
            var right = edgeVertex(points[i] - across, -reach, widths[i] / 2, color);
            if (i > 0)
                addQuad(lastLeft, lastRight, right, left);
            (lastLeft, lastRight) = (left, right);
        }
    }

    /// <summary>Stretches a whole texture over a rectangle.</summary>
    public void texture(Rect rect, Texture source)
    {
        addQuad(corner(0, 0), corner(1, 0), corner(1, 1), corner(0, 1), source);

        CanvasVertex corner(float x, float y) =>
            CanvasVertex.picture(rect.min + rect.size * new Vector2(x, y), new Vector2(x, 1 - y), tint);
    }

    static float distanceToLine(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = (b - a).normalized();
        return MathF.Abs((point.X - a.X) * along.Y - (point.Y - a.Y) * along.X);
    }

    CanvasVertex edgeVertex(Vector2 position, float depth, float edgeDepth, Color color) => CanvasVertex.roundedBox(
        position, new Vector2(0, depth), new Vector2(Endless, edgeDepth), 0, color * tint, color * tint);
}
