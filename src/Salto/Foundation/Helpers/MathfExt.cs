namespace Salto.Foundation.Helpers;

/// <summary>Clamping, averaging, rounding and angle operations on 32-bit floats; angles are in degrees.</summary>
public static class MathfExt
{
    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, a reversed range answers its maximum.</summary>
    public static float Between(float value, float min, float max) => MathF.Min(max, MathF.Max(min, value));

    public static float BetweenAbs(float value, float absMax) => Between(value, -absMax, absMax);

    public static int BetweenInt(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    /// <summary>Clamps to an index into an array of length <paramref name="max"/>.</summary>
    public static int BetweenIntForArray(int value, int min, int max) => BetweenInt(value, min, max - 1);

    public static Vector3 averageFrom(params ReadOnlySpan<Vector3> vectors)
    {
        var sum = Vector3.Zero;
        foreach (var vector in vectors)
            sum += vector;
        return sum / vectors.Length;
    }

    public static Vector2 averageFrom(params ReadOnlySpan<Vector2> vectors)
    {
        var sum = Vector2.Zero;
        foreach (var vector in vectors)
            sum += vector;
        return sum / vectors.Length;
    }

    public static float getAngleOfNormal(Vector2 v) => MathF.Atan2(v.Y, v.X) * Scalar.RadToDeg;

    public static Vector2 getNormalOfAngle(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Scalar.DegToRad);
        return new Vector2(cos, sin);
    }

    /// <summary>Rounds to steps of 1 / <paramref name="multiple"/>; an exact half goes to the even step.</summary>
    public static float roundWithDecimals(float value, float multiple) => MathF.Round(value * multiple) / multiple;

    public static float ceilWithDecimals(float value, float multiple) => MathF.Ceiling(value * multiple) / multiple;

    /// <summary>A triangle wave with the period and sign of the sine, for angles of 0 radians or more.</summary>
    public static float linearSin(float angle)
    {
        var phase = angle % MathF.PI / MathF.PI;
        var height = phase < 0.5f ? 2 * phase : 2 - 2 * phase;
        return MathF.Sin(angle) < 0 ? -height : height;
    }
}
