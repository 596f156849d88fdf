/*
 * Gathers the theme's shared colours under names, so that a change here reaches the text styles,
 * tones and drawn pictures that use them, though not the hex values written out in other classes.
 */
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Theme;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.hex(0x1E2A5A);
    public static readonly Color Cream = Color.hex(0xFFF7E6);
    public static readonly Color CreamLip = Color.hex(0xE2C79C);
    public static readonly Color Row = Color.hex(0xF7E8CA);
    public static readonly Color Track = Color.hex(0xDFCBA4);
    public static readonly Color Muted = Color.hex(0x86704E);
    public static readonly Color Gold = Color.hex(0xFFC72C);
    public static readonly Color Sunshine = Color.hex(0xFFDB4D);
    public static readonly Color Lime = Color.hex(0x8CF06A);
    public static readonly Color Sky = Color.hex(0x7CDCFF);
    public static readonly Color PaleBlue = Color.hex(0xCFE2FF);
    public static readonly Color Night = Color.hex(0x10163C);
    public static readonly Color Shadow = Color.hex(0x101840, 0.3f);
    /// <summary>
    /// Tone.Danger repeats these two shades as its top and bottom, so change both together to keep
    /// them matching.
    /// </summary>
    public static readonly Gradient Badge = new(Color.hex(0xFF5C6C), Color.hex(0xEE2748));
}
