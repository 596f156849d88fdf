/*
 * Supplies a polygon's corners to the base collider, after checking that their number fits its
 * buffer.
 */
namespace Salto.Platform.Physics2D;

/// <summary>A convex outline of three to eight corners, listed in either direction.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] points
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value.Length, 3);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, Shape2D.MaxCorners);
            // The array is kept, not copied: only assigning the property queues a rebuild,
            // changing an element does not.
            reshape(ref field, value);
        }
    } = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY];

    private protected override int describe(Span<Vector2> corners, out float circleRadius)
    {
        points.CopyTo(corners);
        circleRadius = 0;
        return points.Length;
    }
}
