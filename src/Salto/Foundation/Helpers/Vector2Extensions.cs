namespace Salto.Foundation.Helpers;

/// <summary>Per-axis tests and rotation of 2D vectors.</summary>
public static class Vector2Extensions
{
    /// <summary>Two vectors count as equal while their squared distance stays below this.</summary>
    internal const float EqualWithinSquared = 1e-10f;

    public static bool isZero(this Vector2 v) => v.LengthSquared() < EqualWithinSquared;

    public static bool isOne(this Vector2 v) => (v - Vector2.One).isZero();

    public static bool isAllAxesLargerThan(this Vector2 v, float value) => v.X > value && v.Y > value;

    public static bool isAnyAxesLargerThan(this Vector2 v, float value) => v.X > value || v.Y > value;

    public static bool isAnyAxesSmallerThan(this Vector2 v, float value) => v.X < value || v.Y < value;

    public static bool isAllAxesDifferentThan(this Vector2 v, float value) => v.X != value && v.Y != value;

    public static bool isAnyAxesDifferentThan(this Vector2 v, float value) => v.X != value || v.Y != value;

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
