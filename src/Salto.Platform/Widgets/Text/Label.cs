using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Platform.Widgets.Text;

/// <summary>
/// Shows a text, in which <c>&lt;icon:name&gt;</c> stands for the sprite "Icons/name" and <c>&lt;lt&gt;</c> for a plain
/// "&lt;". Text that a player typed or a server sent goes through <see cref="literal"/> first.
/// </summary>
/// <remarks>A text that changes while its page stays up is best given with <see cref="write(ref Composer)"/>.</remarks>
public sealed partial class Label : Graphic, IMeasured
{
    const float ShrinkStep = 0.94f;

    readonly TextLayout layout = new();
    bool isParsed;
    (float size, float width) flowedFor;

    // The text is held as a string, or, once written in place, as the first characters of a buffer; a string of those
    // is made only when asked for. The other buffer takes the next writing, so that it can be told apart from this.
    [Cloned] string? textString = "";
    [Cloned] char[] written = [];
    [Cloned] int writtenLength;
    char[] composing = [];

    [AllowNull]
    public string text
    {
        get => textString ??= new string(written, 0, writtenLength);
        set
        {
            value ??= "";
            if (textString == value || (textString is null && value.AsSpan().SequenceEqual(characters)))
                return;

            textString = value;
            textChanged();
        }
    }

    public Typeface typeface { get; set => change(ref field, value); } = Typeface.Standard;

    /// <summary>The height of a line.</summary>
    public float fontSize { get; set => change(ref field, value); } = 24;

    /// <summary>How small the text may become to fit its rectangle; what does not fit even then is cut off.</summary>
    public float minFontSize { get; set => setAndRepaint(ref field, value); } = 10;

    /// <summary>The most height that the label asks of a layout.</summary>
    public float maxHeight { get; set => change(ref field, value); } = float.PositiveInfinity;

    public bool wraps { get; set => change(ref field, value); }

    /// <summary>See <see cref="Anchor"/>.</summary>
    public Vector2 alignment { get; set => setAndRepaint(ref field, value); } = Anchor.Center;

    public Outline outline { get; set => setAndRepaint(ref field, value); }

    /// <summary>Writes a text so that a label shows each of its characters as it stands, tags included.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? literal(string? text) =>
        text?.Contains('<') == true ? text.Replace("<", TextLayout.LessThan, StringComparison.Ordinal) : text;

    /// <summary>The characters as a player sees them: without the icons, and "?" for each that the font lacks.</summary>
    internal string shownCharacters()
    {
        parse();
        return layout.shownCharacters();
    }

    public float measureWidth() => flow(fontSize, 0).X;

    public float measureHeight(float width) => MathF.Min(flow(fontSize, width).Y, maxHeight);

    /// <summary>The size of the words themselves, as last laid out, which may be less than the label's.</summary>
    public Vector2 textExtent => layout.extent;

    protected override void paint(Painter painter, Rect rect)
    {
        float size = fontSize;
        while (overflows(flow(size, rect.width), rect) && size > MathF.Max(minFontSize, 1))
            size = MathF.Max(size * ShrinkStep, minFontSize);

        if (overflows(layout.extent, rect))
        {
            layout.cutTo(rect.size);
            flowedFor = default;
        }

        using (painter.tinted(Color.White.withAlpha(color.a)))
            layout.paint(painter, rect, alignment, color.withAlpha(1), outline);
    }

    // A side of no length sets no limit.
    static bool overflows(Vector2 extent, Rect rect) =>
        (rect.width > 0 && extent.X > rect.width + 0.5f) || (rect.height > 0 && extent.Y > rect.height + 0.5f);

    Vector2 flow(float size, float width)
    {
        var wanted = (size, wraps && width > 0 ? width : float.PositiveInfinity);
        parse();
        if (flowedFor != wanted)
        {
            flowedFor = wanted;
            layout.flow(flowedFor.size, flowedFor.width);
        }

        return layout.extent;
    }

    /// <summary>Shows these characters; nothing is allocated once the label has held a text as long.</summary>
    public void write(ReadOnlySpan<char> characters)
    {
        var into = room(ref composing, 0, characters.Length);
        characters.CopyTo(into);
        show(characters.Length);
    }

    /// <summary>
    /// Shows an interpolated text, such as <c>label.write($"After {runs} runs")</c>, composed in the label's own
    /// buffer: a steady page that writes the same text again, or another of no greater length, allocates nothing.
    /// </summary>
    public void write([InterpolatedStringHandlerArgument("")] ref Composer text) => show(text.length);

    ReadOnlySpan<char> characters => textString is null ? written.AsSpan(0, writtenLength) : textString;

    /// <summary>Shows the first characters of <see cref="composing"/>, unless they are the text already shown.</summary>
    void show(int length)
    {
        var shown = composing.AsSpan(0, length);
        if (shown.SequenceEqual(characters))
            return;

        (written, composing, writtenLength, textString) = (composing, written, length, null);
        textChanged();
    }

    /// <summary>At least <paramref name="more"/> characters of a buffer from <paramref name="start"/> on.</summary>
    static Span<char> room(ref char[] buffer, int start, int more)
    {
        if (buffer.Length < start + more)
            Array.Resize(ref buffer, Math.Max(16, (int)BitOperations.RoundUpToPowerOf2((uint)(start + more))));
        return buffer.AsSpan(start);
    }

    void textChanged()
    {
        isParsed = false;
        if (sceneObject is not null)
            get<Widget>()?.invalidateLayout();
        repaint();
    }

    void parse()
    {
        if (isParsed && layout.font == typeface)
            return;

        layout.font = typeface;
        layout.setText(characters);
        isParsed = true;
        flowedFor = default;
    }

    void change<T>(ref T setting, T value)
    {
        if (setAndLayOut(ref setting, value))
            repaint();
    }
}
