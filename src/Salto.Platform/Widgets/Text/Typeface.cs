using Salto.Platform.Drawing.Textures;
using StbTrueTypeSharp;

namespace Salto.Platform.Widgets.Text;

/// <summary>A font file and its measures, all given for a line one unit high.</summary>
public sealed unsafe class Typeface
{
    public static readonly Typeface Standard = new("LilitaOne-Regular.ttf");
    public static readonly Typeface Icons = new("Phosphor-Fill.ttf");

    readonly StbTrueType.stbtt_fontinfo font;
    readonly float unit;

    Typeface(string fileName)
    {
        using var file = openFile(fileName);
        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        font = StbTrueType.CreateFont(bytes, 0);
        unit = StbTrueType.stbtt_ScaleForPixelHeight(font, 1);

        int above, below, lineGap, left, bottom, right, top = 0;
        StbTrueType.stbtt_GetFontVMetrics(font, &above, &below, &lineGap);
        StbTrueType.stbtt_GetCodepointBox(font, 'H', &left, &bottom, &right, &top);
        (ascent, descent, capHeight) = (above * unit, below * unit, top * unit);
    }

    public float ascent { get; }

    /// <summary>Negative, as it lies below the baseline.</summary>
    public float descent { get; }

    public float capHeight { get; }

    public bool has(int codePoint) => StbTrueType.stbtt_FindGlyphIndex(font, codePoint) != 0;

    public float advanceOf(int codePoint)
    {
        int advance, bearing;
        StbTrueType.stbtt_GetCodepointHMetrics(font, codePoint, &advance, &bearing);
        return advance * unit;
    }

    internal static Stream openFile(string name) => typeof(Typeface).Assembly.GetManifestResourceStream(name)!;

    /// <summary>The signed distance field of a character, top row first; empty for a blank.</summary>
    /// <param name="box">Its place from the pen, with y downward.</param>
    internal byte[] distanceField(int codePoint, int lineHeight, int padding, out PixelRect box)
    {
        int width = 0, height = 0, left = 0, top = 0;
        byte* distances = StbTrueType.stbtt_GetCodepointSDF(
            font, unit * lineHeight, codePoint, padding, 128, 127.5f / padding, &width, &height, &left, &top);
        box = new PixelRect(left, top, width, height);
        if (distances is null)
            return [];

        byte[] copy = new ReadOnlySpan<byte>(distances, width * height).ToArray();
        StbTrueType.stbtt_FreeSDF(distances, null);
        return copy;
    }
}
