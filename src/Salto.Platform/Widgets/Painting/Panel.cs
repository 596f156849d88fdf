using Salto.Platform.Widgets.Layout;

namespace Salto.Platform.Widgets.Painting;

/// <summary>A rounded rectangle with a vertical gradient and, if wanted, an edge, a lip and a soft shadow.</summary>
public sealed class Panel : Graphic
{
    public float radius { get; set => setAndRepaint(ref field, value); }

    /// <summary>The colour at the bottom, <see cref="Graphic.color"/> being the one at the top.</summary>
    public Color? bottomColor { get; set => setAndRepaint(ref field, value); }

    /// <summary>Drawn outside the rectangle.</summary>
    public float edgeWidth { get; set => setAndRepaint(ref field, value); }

    public Color edgeColor { get; set => setAndRepaint(ref field, value); }

    /// <summary>The band along the bottom that makes the panel look thick.</summary>
    public float lipHeight { get; set => setAndRepaint(ref field, value); }

    public Color lipColor { get; set => setAndRepaint(ref field, value); }
    public float shadowDrop { get; set => setAndRepaint(ref field, value); }
    public float shadowBlur { get; set => setAndRepaint(ref field, value); }
    public Color shadowColor { get; set => setAndRepaint(ref field, value); }

    protected override void paint(Painter painter, Rect rect)
    {
        var outer = new Insets(-edgeWidth, -edgeWidth).shrink(rect);
        if (shadowColor.a > 0)
            painter.box(new Insets(0, shadowDrop, 0, -shadowDrop).shrink(outer), radius, shadowColor, shadowBlur);
        if (edgeWidth > 0)
            painter.box(outer, radius + edgeWidth, edgeColor);
        if (lipHeight > 0)
            painter.box(rect, radius, lipColor);

        var face = new Insets(0, 0, 0, lipHeight).shrink(rect);
        var fill = new Gradient(color, bottomColor ?? color);
        if (radius > 0)
            painter.box(face, radius, fill);
        else
            painter.fill(face, fill);
    }
}
