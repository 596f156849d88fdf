/*
 * Paints both tails first, each in ink and then in a darkened tone, so that the band drawn last
 * covers their inner ends.
 */
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Theme.Looks;

/// <summary>A banner with two swallow tails folded behind it.</summary>
public sealed class Ribbon : Graphic
{
    const float EdgeWidth = 3;

    public Tone tone { get; set => setAndRepaint(ref field, value); }

    protected override void paint(Painter painter, Rect rect)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Grown by the edge width, so a rim of ink stays visible around the tail painted over
            // it.
            paintTail(painter, rect, side, EdgeWidth, Palette.Ink);
            paintTail(painter, rect, side, 0, Color.lerp(tone.bottom, tone.lip, 0.55f));
        }

        painter.box(((Insets)(-EdgeWidth)).shrink(rect), 9, Palette.Ink);
        painter.box(rect, 6, tone.face);
    }

    static void paintTail(Painter painter, Rect rect, float side, float grow, Color color)
    {
        float end = rect.width / 2;
        float middle = rect.yMin + 15;
        // Offsets count outward from the band's end: the tail starts 22 inside it, and its tips
        // reach 44 with the notch at 30. The side's sign mirrors them.
        painter.polygon(
            [
                point(-22 - grow, 25 + grow), point(44 + grow * 1.8f, 25 + grow), point(30 + grow, 0),
                point(44 + grow * 1.8f, -25 - grow), point(-22 - grow, -25 - grow),
            ],
            color);

        Vector2 point(float outward, float up) => new(rect.center.X + side * (end + outward), middle + up);
    }
}
