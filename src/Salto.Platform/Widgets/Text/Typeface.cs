using System.Collections.Concurrent;
using System.Text;
using System.Threading;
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

    // A field takes milliseconds to make and never changes, so every app of the process shares it. Each is made once,
    // whichever thread asks first; the others wait for it.
    readonly ConcurrentDictionary<(int codePoint, int lineHeight, int padding), Lazy<(byte[] distances, PixelRect box)>>
        fields = [];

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

    /// <summary>Whether a label shows each character of the text as itself: by a glyph, or a space as one.</summary>
    public bool canShow(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!has(rune.Value) && !Rune.IsWhiteSpace(rune))
                return false;
        }

        return true;
    }

    public float advanceOf(int codePoint)
    {
        int advance, bearing;
        StbTrueType.stbtt_GetCodepointHMetrics(font, codePoint, &advance, &bearing);
        return advance * unit;
    }

    internal static Stream openFile(string name) => typeof(Typeface).Assembly.GetManifestResourceStream(name)!;

    /// <summary>Starts drawing a character for the screen on another core, so that its first use need not wait.</summary>
    public void prepareSoon(int codePoint)
    {
        var field = fieldOf(codePoint, GlyphAtlas.LineHeight, GlyphAtlas.Padding);
        if (!field.IsValueCreated)
            ThreadPool.QueueUserWorkItem(static field => _ = field.Value, field, preferLocal: false);
    }

    /// <summary>The signed distance field of a character, top row first; empty for a blank. Callers only read it.</summary>
    /// <param name="box">Its place from the pen, with y downward.</param>
    internal byte[] distanceField(int codePoint, int lineHeight, int padding, out PixelRect box)
    {
        (var distances, box) = fieldOf(codePoint, lineHeight, padding).Value;
        return distances;
    }

    Lazy<(byte[] distances, PixelRect box)> fieldOf(int codePoint, int lineHeight, int padding) => fields.GetOrAdd(
        (codePoint, lineHeight, padding),
        static (key, face) => new(() => face.make(key.codePoint, key.lineHeight, key.padding)),
        this);

    (byte[] distances, PixelRect box) make(int codePoint, int lineHeight, int padding)
    {
        int width = 0, height = 0, left = 0, top = 0;
        byte* distances = StbTrueType.stbtt_GetCodepointSDF(
            font, unit * lineHeight, codePoint, padding, 128, 127.5f / padding, &width, &height, &left, &top);
        var box = new PixelRect(left, top, width, height);
        if (distances is null)
            return ([], box);

        byte[] copy = new ReadOnlySpan<byte>(distances, width * height).ToArray();
        StbTrueType.stbtt_FreeSDF(distances, null);
        return (copy, box);
    }
}
