/*
 * Turns the slider's fraction into a whole number of lit steps late in each frame, and paints lit
 * steps with a lip and the others as bare track.
 */
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Theme.Looks;

/// <summary>Draws the slider on its object as a row of steps.</summary>
public sealed class Pips : Graphic
{
    const float Gap = 3.7f;

    int lit;

    public int count { get; set => setAndRepaint(ref field, value); }
    public Tone tone { get; set => setAndRepaint(ref field, value); }

    protected override void onLateFrame() => setAndRepaint(ref lit, (int)MathF.Round(get<Slider>()!.fraction * count));

    protected override void paint(Painter painter, Rect rect)
    {
        // The added gap stands for the one missing after the last pip: 96.3 wide with 5 pips gives
        // a pitch of 20 and pips of 16.3.
        float pitch = (rect.width + Gap) / count;
        for (int i = 0; i < count; i++)
        {
            var pip = new Rect(rect.xMin + i * pitch, rect.yMin, pitch - Gap, rect.height);
            painter.box(pip, 6, i < lit ? tone.lip : Palette.Track);
            if (i < lit)
                painter.box(new Insets(0, 0, 0, 3).shrink(pip), 6, tone.face);
        }
    }
}
