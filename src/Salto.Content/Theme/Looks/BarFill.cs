using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Theme.Looks;

/// <summary>The glossy filled part of a progress bar.</summary>
public sealed class BarFill : Graphic
{
    public Tone tone { get; set => setAndRepaint(ref field, value); }

    protected override void paint(Painter painter, Rect rect)
    {
        if (rect.width <= 0)
            return;

        // Never shorter than it is high, or its round end would poke out of the track's.
        var bar = new Rect(rect.xMin, rect.yMin, MathF.Max(rect.width, rect.height), rect.height);
        float unit = bar.height / 8;
        painter.box(bar, bar.height, tone.lip);
        painter.box(new Insets(0, 0, 0, unit).shrink(bar), bar.height, tone.face);
        painter.box(new Insets(3 * unit, unit, 3 * unit, 5.4f * unit).shrink(bar), unit, Color.White.withAlpha(0.45f));
    }
}
