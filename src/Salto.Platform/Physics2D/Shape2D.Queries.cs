/*
 * Answers point, overlap and cast queries on a circle or a convex polygon with counter-clockwise
 * corners. Polygon tests look for a separating edge: one with the other points strictly on its
 * outer side. Tests involving a circle compare its radius with the distance to the nearest point
 * of the other shape. A cast shrinks the moving circle to its centre and grows this shape by the
 * circle's radius instead, so it becomes a ray against rounded corners and pushed-out edges.
 */
namespace Salto.Platform.Physics2D;

// Points, overlaps and casts.
sealed partial class Shape2D
{
    public bool contains(Vector2 point)
    {
        if (isCircle)
            return Vector2.DistanceSquared(point, storage[0]) <= radius * radius;

        return !hasEdgeFacingAll([point]);
    }

    /// <summary>
    /// The cheap bounds check comes first. Touching counts as overlapping, in the circle branch
    /// through &lt;= and between polygons through the strict test for a separating edge.
    /// </summary>
    public bool overlaps(Shape2D other)
    {
        if (!boundsTouch(other.min, other.max))
            return false;

        if (isCircle || other.isCircle)
        {
            (Shape2D circle, Shape2D rest) = isCircle ? (this, other) : (other, this);
            var center = circle.storage[0];
            return Vector2.DistanceSquared(center, rest.nearestPoint(center)) <= circle.radius * circle.radius;
        }

        return !hasEdgeFacingAll(other.corners) && !other.hasEdgeFacingAll(corners);
    }

    /// <summary>Moves a circle (a point, at radius 0) along a unit direction until it touches this shape.</summary>
    /// <returns>The distance travelled, infinite for a miss.</returns>
    public float cast(Vector2 from, float castRadius, Vector2 direction, out Vector2 point, out Vector2 normal)
    {
        // Starting in contact ends the cast here with distance 0, so the corner and edge tests
        // below can assume a start outside the grown shape.
        point = castRadius > 0 ? nearestPoint(from) : from;
        normal = -direction;
        if (castRadius > 0 ? Vector2.Distance(point, from) <= castRadius : contains(from))
            return 0;

        var nearest = float.PositiveInfinity;
        var rounding = radius + castRadius;
        for (var i = 0; i < count; i++)
        {
            (Vector2 a, Vector2 b) = edge(i);
            // With no rounding the corners are skipped, which also keeps the division by rounding
            // off zero.
            if (rounding > 0 && distanceToCircle(from, direction, a, rounding) is var toCorner && toCorner < nearest)
            {
                nearest = toCorner;
                normal = (from + direction * toCorner - a) / rounding;
            }

            if (!isCircle && distanceToEdge(from, direction, a, b, rounding) is var toEdge && toEdge < nearest)
            {
                nearest = toEdge;
                normal = outwardOf(b - a);
            }
        }

        // Steps back from the circle's centre to its rim. After a miss this point is not finite,
        // so check the distance first.
        point = from + direction * nearest - normal * castRadius;
        return nearest;
    }

    static Vector2 outwardOf(Vector2 edge) => new Vector2(edge.Y, -edge.X).normalized();

    static float distanceToCircle(Vector2 from, Vector2 direction, Vector2 center, float size)
    {
        var along = Vector2.Dot(center - from, direction);
        var aside = cross(direction, center - from);
        // For a centre 10 ahead and 3 aside with size 5, the hit is at 10 - 4 = 6.
        return along < 0 || MathF.Abs(aside) > size
            ? float.PositiveInfinity
            : along - MathF.Sqrt(size * size - aside * aside);
    }

    static float distanceToEdge(Vector2 from, Vector2 direction, Vector2 a, Vector2 b, float pushedOut)
    {
        var side = b - a;
        var approach = cross(side, direction);
        // Only movement against the outward side can enter through this edge; parallel movement
        // counts as a miss and would divide by zero.
        if (approach <= 0)
            return float.PositiveInfinity;

        var toStart = a + outwardOf(side) * pushedOut - from;
        var distance = cross(side, toStart) / approach;
        var alongEdge = cross(direction, toStart) / approach;
        return distance >= 0 && alongEdge is >= 0 and <= 1 ? distance : float.PositiveInfinity;
    }

    bool hasEdgeFacingAll(ReadOnlySpan<Vector2> points)
    {
        for (var i = 0; i < count; i++)
        {
            (Vector2 a, Vector2 b) = edge(i);
            var allOutside = true;
            foreach (var point in points)
                allOutside &= cross(b - a, point - a) < 0;

            if (allOutside)
                return true;
        }

        return false;
    }

    Vector2 nearestPoint(Vector2 to)
    {
        // An inside point is its own nearest, so a circle centred within a polygon overlaps it at
        // distance 0.
        if (contains(to))
            return to;

        if (isCircle)
            return storage[0] + (to - storage[0]).normalized() * radius;

        var nearest = storage[0];
        for (var i = 0; i < count; i++)
        {
            (Vector2 a, Vector2 b) = edge(i);
            var onEdge = Vector2.Lerp(a, b, Scalar.clamp01(Vector2.Dot(to - a, b - a) / (b - a).LengthSquared()));
            if (Vector2.DistanceSquared(onEdge, to) < Vector2.DistanceSquared(nearest, to))
                nearest = onEdge;
        }

        return nearest;
    }
}
