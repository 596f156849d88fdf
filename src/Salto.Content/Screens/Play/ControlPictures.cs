/*
 * Draws the action control as a key and a mouse with the word "or" between them. The key is two
 * plates, a fixed well and a cap over it, and ControlHint moves the cap while the picture is
 * active; the mouse is painted and does not move.
 */
using Salto.Content.Theme;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Play;

/// <summary>Kit pieces that show the game's one control.</summary>
static class ControlPictures
{
    /// <summary>Adds "SPACE or mouse button" to a row, as a moving key and an icon.</summary>
    public static void actionControl(this Component row, ControlHint.Motion motion, TextStyle lettering)
    {
        var key = row.box("Key").sized(104, 40);
        var well = key.plate(Tone.Paper.lip, 9).acrossBottom(34);
        (well.edgeWidth, well.edgeColor) = (2.5f, Palette.Ink);
        // The 6 matches the raised height in ControlHint, 1 + Travel, so the cap starts where the
        // motion has its upper end.
        var cap = key.plate(Tone.Paper.face, 9).acrossBottom(33, 6);
        (cap.edgeWidth, cap.edgeColor) = (1.5f, Palette.Ink);
        cap.label("SPACE", TextStyle.Body with { size = 20 });
        key.with(new ControlHint { motion = motion, cap = cap.widget });

        row.label("or", lettering with { size = 20 });
        row.drawn("Mouse", (painter, _) => paintMouse(painter)).sized(30, 40);
    }

    static void paintMouse(Painter painter)
    {
        painter.box(new Rect(-15, -21, 30, 42), 15, Palette.Ink);
        painter.box(new Rect(-12.5f, -18.5f, 25, 37), 12.5f, Tone.Paper.face);
        // Colours the left button alone, as no corner lies right of zero. The lines come
        // afterwards and cover its straight edges.
        painter.polygon(
            [new(0, 2), new(0, 18.5f), new(-6, 17), new(-10.8f, 12.4f), new(-12.5f, 6), new(-12.5f, 2)], Palette.Badge);
        painter.line(new Vector2(-13, 1), new Vector2(13, 1), 2.5f, Palette.Ink);
        painter.line(new Vector2(0, 1), new Vector2(0, 19), 2.5f, Palette.Ink);
    }
}
