/*
 * Keeps a box as its centre and full size and derives the corners from them at each use. Growing a
 * box goes through the corners and back by way of fromMinMax, so results can carry float rounding.
 */
namespace Salto.Platform.Maths;

/// <summary>A box aligned with the axes.</summary>
public record struct Bounds(Vector3 center, Vector3 size)
{
    public readonly Vector3 extents => size / 2;
    public readonly Vector3 min => center - extents;
    public readonly Vector3 max => center + extents;

    public static Bounds fromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>
    /// A default box is not empty but a point at the origin, so growing from it takes in the origin
    /// too.
    /// </summary>
    public readonly Bounds including(Vector3 point) => fromMinMax(Vector3.Min(min, point), Vector3.Max(max, point));

    public readonly Bounds including(Bounds other) =>
        fromMinMax(Vector3.Min(min, other.min), Vector3.Max(max, other.max));

    /// <summary>
    /// Clamping leaves only a point within the box unchanged, so the faces count as inside.
    /// </summary>
    public readonly bool contains(Vector3 point) => Vector3.Clamp(point, min, max) == point;

    public readonly bool intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(min, other.max) && Vector3.LessThanOrEqualAll(other.min, max);

    /// <summary>The smallest aligned box around this one after it was moved by <paramref name="matrix"/>.</summary>
    public readonly Bounds transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(center, matrix),
        Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * size.X
        + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * size.Y
        + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * size.Z);
}
