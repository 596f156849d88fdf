using System.Diagnostics.CodeAnalysis;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Platform.Widgets.Text;

/// <summary>
/// Shows a text, in which <c>&lt;icon:name&gt;</c> stands for the sprite "Icons/name" and <c>&lt;lt&gt;</c> for a plain
/// "&lt;". Text that a player typed or a server sent goes through <see cref="literal"/> first.
/// </summary>
public sealed class Label : Graphic, IMeasured
{
    const float ShrinkStep = 0.94f;

    readonly TextLayout layout = new();
    string? parsedText;
    (float size, float width) flowedFor;

    [AllowNull]
    public string text { get; set => change(ref field, value ?? ""); } = "";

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

    void parse()
    {
        if (parsedText == text && layout.font == typeface)
            return;

        layout.font = typeface;
        layout.setText(parsedText = text);
        flowedFor = default;
    }

    void change<T>(ref T setting, T value)
    {
        if (setAndLayOut(ref setting, value))
            repaint();
    }
}
