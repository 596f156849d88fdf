/*
 * Draws the game's name by painting the same five letters once per coat, over a sunburst and
 * beneath an arc with two sparkles. Two tables hold the look: one places and tilts the letters,
 * the other lists the coats from back to front. Positions are fixed around the centre of the 440
 * by 190 box, so a new box size needs new numbers.
 */
using Salto.Content.Theme;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Menu;

/// <summary>The game's name in fat, arching letters, under the arc of a jump.</summary>
public static class Logo
{
    const float LetterSize = 136;

    static readonly (string letter, float x, float y, float tilt)[] Letters =
    [
        ("S", -150, -6, 10), ("A", -74, 6, 5), ("L", 0, 11, 0), ("T", 56, 9, -4), ("O", 138, -2, -11),
    ];

    // From the back: the ink around it all, the letters' orange sides, their lit top edges, their faces.
    static readonly (Color color, float rise, float grow, float drop)[] Coats =
    [
        (Palette.Ink, 0, 10, 14),
        (Color.hex(0xF07A1A), -1, 1.5f, 7),
        (Color.hex(0xFFF8C8), 2.5f, 1.5f, 0),
        (Color.hex(0xFFD83A), 0, 1.5f, 0),
    ];

    public static Widget build(Component parent)
    {
        var logo = parent.box("Logo").sized(440, 190);
        logo.sunburst(280, 0.26f);
        logo.drawn("Letters", (painter, _) => paint(painter)).stretched();
        return logo;
    }

    static void paint(Painter painter)
    {
        painter.disc(new Vector2(138, -6), 20, Palette.Ink);
        // Coats form the outer loop so that a letter's ink never lands on its neighbour's face.
        foreach (var (color, rise, grow, drop) in Coats)
        {
            foreach (var (letter, x, y, tilt) in Letters)
            {
                using (painter.placed(new Vector2(x, y + rise), tilt))
                    painter.text(letter, Vector2.Zero, LetterSize, color, new Outline(color, grow, drop));
            }
        }

        // The arc peaks at -284 + 372 = 88, just inside the box's top edge at 95.
        painter.arc(new Vector2(0, -284), 372, 122, 56, 9, Color.White, swoosh: true);
        painter.sparkle(new Vector2(-218, 18), 10);
        painter.sparkle(new Vector2(220, 14), 14);
    }
}
