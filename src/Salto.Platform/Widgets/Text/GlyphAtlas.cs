using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Widgets.Text;

/// <summary>The distance fields of the glyphs drawn so far, packed on one texture so they draw together.</summary>
sealed class GlyphAtlas
{
    /// <summary>The distance, in line heights, between the field's values 0 and 1.</summary>
    public const float Range = 2f * Padding / LineHeight;

    /// <summary>The widest outline, in line heights, that still ends smoothly inside the field.</summary>
    public const float MaxGrowth = 0.38f * Range;

    internal const int LineHeight = 64;
    internal const int Padding = 14;
    const int PageSize = 2048;

    readonly Dictionary<(Typeface, int), Glyph?> glyphs = [];
    Texture? page;
    int shelfX;
    int shelfY;
    int shelfHeight;

    /// <summary>Null for a character that leaves no ink.</summary>
    public Glyph? find(Typeface typeface, int codePoint)
    {
        if (!glyphs.TryGetValue((typeface, codePoint), out var glyph))
            glyphs[(typeface, codePoint)] = glyph = pack(typeface, codePoint);
        return glyph;
    }

    Glyph? pack(Typeface typeface, int codePoint)
    {
        byte[] distances = typeface.distanceField(codePoint, LineHeight, Padding, out var box);
        if (distances.Length == 0)
            return null;

        if (shelfX + box.width > PageSize)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight + 1, 0);
        if (page is null || shelfY + box.height > PageSize)
        {
            page = new Texture(PageSize, PageSize, PixelFormat.Single8) { name = "Glyphs" };
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }

        for (int row = 0; row < box.height; row++)
            Array.Copy(distances, row * box.width, page.pixels, (shelfY + row) * PageSize + shelfX, box.width);
        page.markChanged(box with { x = shelfX, y = shelfY });

        var extent = new Vector2(box.width, box.height);
        var glyph = new Glyph(
            page,
            new Rect(new Vector2(box.x, -box.y - box.height) / LineHeight, extent / LineHeight),
            new Rect(new Vector2(shelfX, shelfY) / PageSize, extent / PageSize));
        shelfX += box.width + 1;
        shelfHeight = Math.Max(shelfHeight, box.height);
        return glyph;
    }

    /// <summary>Where a glyph lies on its page, and its quad from the pen in line heights.</summary>
    public sealed record Glyph(Texture page, Rect quad, Rect uv);
}
