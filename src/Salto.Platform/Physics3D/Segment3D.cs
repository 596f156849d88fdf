/*
 * Projects a point onto the segment's line and clamps the result to its ends.
 */
namespace Salto.Platform.Physics3D;

/// <summary>The straight piece between two points.</summary>
readonly record struct Segment3D(Vector3 from, Vector3 to)
{
    public Vector3 nearestTo(Vector3 point)
    {
        var along = to - from;
        var lengthSquared = along.LengthSquared();
        // Equal ends would give 0 / 0, so from is returned.
        return lengthSquared == 0 ? from : from + along * Scalar.clamp01(Vector3.Dot(point - from, along) / lengthSquared);
    }
}
