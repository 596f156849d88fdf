/*
 * Draws a loot box as two separate parts from a wood tone, an optional strap tone and the corner
 * radius of the lid. Both parts use the same coordinates around the painter's origin, with y
 * growing upwards, so they meet only when drawn under the same placement. The strap tone also
 * picks the bracing: without one, the body gets planks and the lid stays bare.
 */
using Salto.Content.Theme;
using Salto.Economy.Items;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Spending;

/// <summary>A kind of loot box, drawn as a body and a lid so that the lid can fly off.</summary>
/// <param name="straps">A box without straps is braced with planks instead.</param>
sealed record BoxLook(Tone wood, Tone? straps, float lidRadius)
{
    public static readonly BoxLook Crate = new(
        new Tone(Color.hex(0xF0C488), Color.hex(0xD09450), Color.hex(0x8A583A)), null, 4);

    public static readonly BoxLook Chest = new(Tone.Yellow, Tone.Violet, 15);

    public static readonly BoxLook Mystery = new(Tone.Violet, Tone.Yellow, 6);

    /// <summary>
    /// An id other than "box_chest" gets the crate, so a new kind of box needs its own case here.
    /// </summary>
    public static BoxLook of(Item box) => box._id == "box_chest" ? Chest : Crate;

    public void paint(Painter painter)
    {
        // The lid comes second because it starts at y 8 while the body reaches y 10, and must
        // cover that overlap.
        paintBody(painter);
        paintLid(painter);
    }

    public void paintBody(Painter painter)
    {
        painter.inked(new Rect(-38, -38, 76, 48), 7, wood.lip);
        painter.box(new Rect(-38, -33, 76, 36), 5, wood.face);
        foreach (float y in (ReadOnlySpan<float>)[-22, -10])
            painter.fill(new Rect(-38, y, 76, 1.5f), wood.lip.withAlpha(0.35f));

        paintStraps(painter, -38, 44);
        if (straps == null)
            paintBraces(painter);
    }

    public void paintLid(Painter painter)
    {
        painter.inked(new Rect(-43, 8, 86, 30), lidRadius, wood.face);
        painter.box(new Rect(-33, 30, 66, 4), 2, Color.White.withAlpha(0.5f));
        paintStraps(painter, 8, 30);
        painter.inked(new Rect(-10, -6, 20, 22), 6, Tone.Paper.face);
        painter.text("?", new Vector2(0, 5), 20, Palette.Ink);
    }

    void paintStraps(Painter painter, float bottom, float height)
    {
        if (straps is not { } tone)
            return;

        // Each strap is 10 wide, so -29 to -19 mirrors 19 to 29.
        foreach (float x in (ReadOnlySpan<float>)[-29, 19])
            painter.box(new Rect(x, bottom, 10, height), 1, tone.face);
    }

    void paintBraces(Painter painter)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            plank(new Vector2(side * 31, -30), new Vector2(side * -31, 0));

        // The uprights come after the diagonals to cover their ends.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            plank(new Vector2(side * 32, -34), new Vector2(side * 32, 4));

        void plank(Vector2 from, Vector2 to)
        {
            // The wider dark line leaves an edge of 1.5 on each side of the lighter one.
            painter.line(from, to, 11, wood.lip);
            painter.line(from, to, 8, wood.top);
        }
    }
}
