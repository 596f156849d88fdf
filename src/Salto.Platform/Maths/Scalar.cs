namespace Salto.Platform.Maths;

/// <summary>Arithmetic on single numbers and on angles in degrees.</summary>
public static class Scalar
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float clamp01(float value) => clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, does not throw on crossed limits.</summary>
    public static float clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Blends two numbers; <paramref name="t"/> is clamped.</summary>
    public static float lerp(float from, float to, float t) => from + (to - from) * clamp01(t);

    /// <summary>Where the value lies between the two ends, clamped; 0 when they are equal.</summary>
    public static float inverseLerp(float from, float to, float value) =>
        from == to ? 0 : clamp01((value - from) / (to - from));

    /// <summary>Eases from 0 to 1 as <paramref name="t"/> does, flat at both ends.</summary>
    public static float smoothStep(float t)
    {
        t = clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float moveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>The value wrapped into [0, length), also when it is negative.</summary>
    public static float wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float deltaAngle(float from, float to)
    {
        var turn = wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float lerpAngle(float from, float to, float t) => from + deltaAngle(from, to) * clamp01(t);

    /// <summary>-1 below zero, otherwise 1.</summary>
    public static float sign(float value) => value < 0 ? -1 : 1;

    public static bool approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
