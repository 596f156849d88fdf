/*
 * Measures rectangles in the plane, deriving the upper edges from corner and size. A point on a
 * lower edge is inside and one on an upper edge is not, so neighbours never share a point on their
 * common edge; likewise, rectangles that merely touch do not overlap.
 */
namespace Salto.Platform.Maths;

/// <summary>An upright rectangle given by its lowest corner and its size.</summary>
public record struct Rect(float x, float y, float width, float height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 min => new(x, y);
    public readonly Vector2 max => new(xMax, yMax);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 center => new(x + width / 2, y + height / 2);

    public static Rect fromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public readonly bool contains(Vector2 point) => point.X >= x && point.X < xMax && point.Y >= y && point.Y < yMax;

    public readonly bool overlaps(Rect other) => other.xMax > x && other.x < xMax && other.yMax > y && other.y < yMax;

    /// <summary>The common part, with no area when there is none.</summary>
    public readonly Rect intersection(Rect other)
    {
        var low = Vector2.Max(min, other.min);
        // Raising the upper corner to low keeps the size from turning negative: spans 0 to 2 and 5
        // to 6 give 5 to 5, width 0.
        return fromMinMax(low, Vector2.Max(low, Vector2.Min(max, other.max)));
    }
}
