using System.Text;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Platform.Widgets.Text;

/// <summary>Breaks a text into lines of letters and inline icons, and paints them.</summary>
sealed class TextLayout
{
    /// <summary>Stands for a plain "&lt;", so that no outside text can make a tag.</summary>
    internal const string LessThan = "<lt>";

    // Far more than any label can show; it bounds the work that a runaway text can cause.
    const int MaxCharacters = 4000;
    const string IconTag = "<icon:";
    const int LongestTag = 48;
    const float Tracking = 0.015f;
    const float IconAdvance = 1.08f;
    const float LinePitch = 1.08f;
    const int NoBreakSpace = 0xA0;
    const int FigureSpace = 0x2007;
    const int NarrowNoBreakSpace = 0x202F;

    readonly List<Item> items = [];
    readonly List<Line> lines = [];
    float fontSize;

    /// <summary>The size of the lines that <see cref="flow"/> last made.</summary>
    public Vector2 extent { get; private set; }

    public Typeface font { get; set; } = Typeface.Standard;

    float heightOfLines => lines.Count == 0 ? 0 : (1 + (lines.Count - 1) * LinePitch) * fontSize;

    public void setText(ReadOnlySpan<char> text)
    {
        items.Clear();
        while (!text.IsEmpty && items.Count < MaxCharacters)
            text = text[(readLessThan(text) ?? readIcon(text) ?? readCharacter(text))..];
    }

    /// <summary>The characters that the lines show, each unknown one as "?", and no icons.</summary>
    public string shownCharacters()
    {
        var shown = new StringBuilder(items.Count);
        foreach (var item in items.Where(item => item.icon is null))
            shown.Append(char.ConvertFromUtf32(item.codePoint));
        return shown.ToString();
    }

    /// <summary>Breaks at line feeds and, to stay within the width, at spaces, or else within a word.</summary>
    public void flow(float size, float maxWidth)
    {
        fontSize = size;
        lines.Clear();
        float widest = 0;
        for (int start = 0; start < items.Count;)
        {
            var line = lineFrom(start, maxWidth / size + 0.001f);
            lines.Add(line);
            widest = MathF.Max(widest, line.width);
            start = line.end < items.Count && items[line.end].isBreak ? line.end + 1 : line.end;
        }

        extent = new Vector2(widest * size, heightOfLines);
    }

    /// <summary>Drops what lies beyond the room, but never the first line. A side of no length sets no limit.</summary>
    public void cutTo(Vector2 room)
    {
        while (room.Y > 0 && lines.Count > 1 && heightOfLines > room.Y)
            lines.RemoveAt(lines.Count - 1);
        extent = extent with { Y = heightOfLines };

        for (int i = 0; room.X > 0 && i < lines.Count; i++)
        {
            if (lines[i].width * fontSize > room.X)
                lines[i] = lineFrom(lines[i].start, room.X / fontSize);
        }
    }

    public void paint(Painter painter, Rect rect, Vector2 alignment, Color color, Outline outline)
    {
        // Every edge goes down before any letter, or a letter's edge would bite into its neighbour.
        for (int pass = 0; pass <= outline.passes; pass++)
        {
            bool isEdge = pass < outline.passes;
            float top = rect.yMax - (rect.height - extent.Y) * (1 - alignment.Y);
            foreach (var line in lines)
            {
                float left = rect.xMin + (rect.width - line.width * fontSize) * alignment.X;
                var start = new Vector2(left, top - fontSize / 2);
                if (isEdge)
                    paintLine(painter, line, start + outline.offsetOf(pass), outline.color, outline.width, false);
                else
                    paintLine(painter, line, start, color, 0, true);
                top -= fontSize * LinePitch;
            }
        }
    }

    void paintLine(Painter painter, Line line, Vector2 middle, Color color, float grow, bool withIcons)
    {
        for (int i = line.start; i < line.end; i++)
        {
            var item = items[i];
            var baseline = middle with { Y = middle.Y - font.capHeight * fontSize / 2 };
            if (item.icon is null)
            {
                if (!isNoBreakSpace(item.codePoint))
                    painter.glyph(font, item.codePoint, baseline, fontSize, color, grow);
            }
            else if (withIcons)
                item.icon.paintInline(painter, middle + new Vector2(item.advance * fontSize / 2, 0), fontSize, color);
            middle.X += item.advance * fontSize;
        }
    }

    Line lineFrom(int start, float maxWidth)
    {
        Line? upToSpace = null;
        float width = 0;
        for (int i = start; i < items.Count; i++)
        {
            if (items[i].isBreak)
                upToSpace = new Line(start, i, width);
            if (items[i].codePoint == '\n')
                return upToSpace!.Value;
            if (i > start && width + items[i].advance > maxWidth)
                return upToSpace ?? new Line(start, i, width);
            width += items[i].advance;
        }

        return new Line(start, items.Count, width);
    }

    int? readLessThan(ReadOnlySpan<char> text)
    {
        if (!text.StartsWith(LessThan))
            return null;

        readCharacter("<");
        return LessThan.Length;
    }

    int? readIcon(ReadOnlySpan<char> text)
    {
        int close = text.StartsWith(IconTag) ? text[..Math.Min(text.Length, LongestTag)].IndexOf('>') : -1;
        if (close < 0 || Resources.load<Sprite>($"Icons/{text[IconTag.Length..close]}") is not { } icon)
            return null;

        items.Add(new Item(0, IconAdvance, icon));
        return close + 1;
    }

    int readCharacter(ReadOnlySpan<char> text)
    {
        Rune.DecodeFromUtf16(text, out var rune, out int length);
        int codePoint = rune.Value is '\n' || font.has(rune.Value) || isNoBreakSpace(rune.Value) ? rune.Value
            : Rune.IsWhiteSpace(rune) ? ' ' : '?';
        float advance = font.advanceOf(isNoBreakSpace(codePoint) && !font.has(codePoint) ? ' ' : codePoint);
        if (rune.Value != '\r')
            items.Add(new Item(codePoint, advance + Tracking, null));
        return length;
    }

    // A no-break space keeps its own code point, so that a line never breaks there even where the font lacks it; it is
    // what keeps a number such as "12 345" whole. It takes a space's room and, like a space, leaves no mark.
    static bool isNoBreakSpace(int codePoint) => codePoint is NoBreakSpace or FigureSpace or NarrowNoBreakSpace;

    // Kept small: a new label's list of them is a steady cost of play.
    readonly record struct Item(int codePoint, float advance, Sprite? icon)
    {
        public bool isBreak => codePoint is ' ' or '\n';
    }

    readonly record struct Line(int start, int end, float width);
}
