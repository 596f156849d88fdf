namespace Salto.Foundation.Helpers;

/// <summary>Per-axis tests of 3D vectors.</summary>
public static class Vector3Extensions
{
    public static bool isZero(this Vector3 v) => v.LengthSquared() < Vector2Extensions.EqualWithinSquared;

    public static bool isAllAxesLargerThan(this Vector3 v, float value) => v.X > value && v.Y > value && v.Z > value;

    public static bool isAnyAxesLargerThan(this Vector3 v, float value) => v.X > value || v.Y > value || v.Z > value;

    public static bool isAllAxesDifferentThan(this Vector3 v, float value) =>
        v.X != value && v.Y != value && v.Z != value;

    public static bool isAnyAxesDifferentThan(this Vector3 v, float value) =>
        v.X != value || v.Y != value || v.Z != value;
}
