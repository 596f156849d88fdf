namespace Salto.Platform.Physics2D;

/// <summary>A circle (one corner and a radius) or a convex polygon (corners counter-clockwise, no radius).</summary>
/// <remarks>The library's own overlap and cast routines allocate on every call, so we do not use them.</remarks>
sealed partial class Shape2D
{
    public const int MaxCorners = 8;

    readonly Vector2[] storage = new Vector2[MaxCorners];
    int count;

    public float radius { get; private set; }

    public Vector2 min { get; private set; }

    public Vector2 max { get; private set; }

    public ReadOnlySpan<Vector2> corners => storage.AsSpan(0, count);

    public bool isCircle => count == 1;

    public static float cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Takes corners that run round the outline in either direction.</summary>
    public void set(ReadOnlySpan<Vector2> outline, float circleRadius)
    {
        outline.CopyTo(storage);
        count = outline.Length;
        radius = circleRadius;
        if (count > 2 && cross(storage[1] - storage[0], storage[2] - storage[1]) < 0)
            storage.AsSpan(0, count).Reverse();

        measureBounds();
    }

    public void place(Shape2D local, in Pose2D pose)
    {
        count = local.count;
        radius = local.radius;
        for (var i = 0; i < count; i++)
            storage[i] = pose.toWorldPoint(local.storage[i]);

        measureBounds();
    }

    /// <summary>Adds the area, the centre times the area, and the second moment of area about the origin.</summary>
    public void accumulateMass(ref float area, ref Vector2 weightedCenter, ref float moment)
    {
        if (isCircle)
        {
            var disc = MathF.PI * radius * radius;
            area += disc;
            weightedCenter += disc * storage[0];
            moment += disc * (radius * radius / 2 + storage[0].LengthSquared());
            return;
        }

        for (var i = 0; i < count; i++)
        {
            (Vector2 a, Vector2 b) = edge(i);
            var triangle = cross(a, b) / 2;
            area += triangle;
            weightedCenter += triangle * (a + b) / 3;
            moment += triangle * (a.LengthSquared() + Vector2.Dot(a, b) + b.LengthSquared()) / 6;
        }
    }

    public bool boundsTouch(Vector2 otherMin, Vector2 otherMax) =>
        min.X <= otherMax.X && otherMin.X <= max.X && min.Y <= otherMax.Y && otherMin.Y <= max.Y;

    (Vector2 from, Vector2 to) edge(int index) => (storage[index], storage[index + 1 < count ? index + 1 : 0]);

    void measureBounds()
    {
        var low = storage[0];
        var high = low;
        for (var i = 1; i < count; i++)
        {
            low = Vector2.MinNative(low, storage[i]);
            high = Vector2.MaxNative(high, storage[i]);
        }

        min = low - new Vector2(radius);
        max = high + new Vector2(radius);
    }
}
