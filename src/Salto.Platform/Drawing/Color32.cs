/*
 * Packs colour channels into bytes, and unpacks and blends them, rounding to the nearest step.
 */
namespace Salto.Platform.Drawing;

/// <summary>A colour in four bytes, as vertices and textures store it; 0xRRGGBB converts to an opaque one.</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a)
{
    public static implicit operator Color32(Color color) =>
        new(toByte(color.r), toByte(color.g), toByte(color.b), toByte(color.a));

    /// <summary>
    /// Each cast keeps the low eight bits, so 0x4C4428 gives 76, 68 and 40.
    /// </summary>
    public static implicit operator Color32(int hex) => new((byte)(hex >> 16), (byte)(hex >> 8), (byte)hex, 255);

    public static Color32 mix(Color32 from, Color32 to, float share)
    {
        share = Math.Clamp(share, 0, 1);
        return new Color32(blend(from.r, to.r), blend(from.g, to.g), blend(from.b, to.b), blend(from.a, to.a));

        // The difference is an int and may be negative: 200 to 100 at 0.25 gives 175.5, cut to
        // 175.
        byte blend(byte first, byte second) => (byte)(first + (second - first) * share + 0.5f);
    }

    public Color32 withAlpha(float alpha) => this with { a = toByte(alpha) };

    public Color toColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);

    static byte toByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
