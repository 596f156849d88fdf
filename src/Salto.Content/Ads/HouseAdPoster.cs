/*
 * Paints a house ad into a texture in two passes. First backdropAt works out the colour of every
 * pixel, then the icon, the two name lines and the "AD" mark are printed over it. The order
 * matters, because setPixel would overwrite the print. Heights count downwards: the gradient
 * starts with tone.top at y = 0, and the second name line has the larger baseline.
 */
using Salto.Content.Theme;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Ads;

/// <summary>Paints a house ad as a widescreen picture for billboards and the menu.</summary>
static class HouseAdPoster
{
    const int Width = 512;
    const int Height = 288;
    const int IconSize = 140;
    const int NameSize = 82;
    const float BadgeRadius = 92;
    const float TextLeft = 238;
    const int Rays = 12;

    static readonly Vector2 Badge = new(124, Height / 2);

    public static Texture paint(HouseAd ad)
    {
        var poster = new Texture(Width, Height) { mipmaps = true, name = "House ad poster" };
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                poster.setPixel(x, y, backdropAt(new Vector2(x, y), ad.tone));
        }

        var icons = Typeface.Icons;
        // An icon name without a code point throws here, so a new ad needs a name that IconNames
        // knows.
        var icon = char.ConvertFromUtf32(IconNames.codePointOf(ad.icon)!.Value);
        // Moves the pen from the badge's centre to the glyph's baseline start: 70 pixels left,
        // half of IconSize, and down by half of ascent plus descent, so that the glyph's middle
        // lands on the centre.
        var pen = Badge + new Vector2(-1, icons.ascent + icons.descent) * IconSize / 2;
        poster.print(icons, icon, pen, IconSize, ad.tone.bottom);

        printName(poster, ad.firstLine, 134, Color.White);
        printName(poster, ad.secondLine, 212, Palette.Sunshine);
        poster.print(Typeface.Standard, "AD", new Vector2(Width - 52, 38), 28, Color.White);
        return poster;
    }

    /// <summary>
    /// Blends from back to front: gradient, rays of up to 14% white, ink disc, cream disc. Cream is
    /// full up to 91 pixels from the badge's centre and gone at 92; ink is full up to 97 and gone
    /// at 98. At 95 the result is thus pure ink, the badge's rim.
    /// </summary>
    static Color backdropAt(Vector2 point, Tone tone)
    {
        var away = point - Badge;
        var distance = away.Length();

        // The sine's slope falls with distance, so scaling by it keeps the rays' edges one pixel soft.
        var inRay = Scalar.clamp01(MathF.Sin(MathF.Atan2(away.Y, away.X) * Rays) * distance / Rays + 0.5f);
        var color = Color.lerp(Color.lerp(tone.top, tone.bottom, point.Y / Height), Color.White, 0.14f * inRay);
        color = Color.lerp(color, Palette.Ink, Scalar.clamp01(BadgeRadius + 6 - distance));
        return Color.lerp(color, Palette.Cream, Scalar.clamp01(BadgeRadius - distance));
    }

    static void printName(Texture poster, string line, float baseline, Color color)
    {
        // The ink copy goes first and 3 pixels lower, so that the coloured letters cover all but
        // its edge.
        poster.print(Typeface.Standard, line, new Vector2(TextLeft, baseline + 3), NameSize, Palette.Ink, 7);
        poster.print(Typeface.Standard, line, new Vector2(TextLeft, baseline), NameSize, color);
    }
}
