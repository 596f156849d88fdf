namespace Salto.Platform.Maths;

/// <summary>A colour with straight alpha, each channel from 0 to 1, with no gamma conversion.</summary>
public record struct Color(float r, float g, float b, float a = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Blends every channel; <paramref name="t"/> is clamped.</summary>
    public static Color lerp(Color from, Color to, float t) => new(
        Scalar.lerp(from.r, to.r, t), Scalar.lerp(from.g, to.g, t),
        Scalar.lerp(from.b, to.b, t), Scalar.lerp(from.a, to.a, t));

    public readonly Color withAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>Packs the channels so that they lie in memory as the bytes R, G, B, A.</summary>
    public readonly uint toRgba32() => toByte(r) | toByte(g) << 8 | toByte(b) << 16 | toByte(a) << 24;

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    static uint toByte(float channel) => (uint)(Scalar.clamp01(channel) * 255 + 0.5f);
}
