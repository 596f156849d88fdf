/*
 * Defines three sprites on one 100 by 100 canvas, each held in a static property together with the
 * callback that paints it. Coordinates run from the centre with y upwards, so the bag's body
 * reaches down to -44 and its frill up to 44. Within a callback the order of calls is the depth:
 * what is painted later covers what came before. The bag and the rain both place their coins
 * through one helper.
 */
using Salto.Content.Art.Gameplay;
using Salto.Content.Art.Scenery;
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Content.Screens.Gifts;

/// <summary>The pictures of the timed rewards.</summary>
static class GiftPictures
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above the sprites that take
    /// it, or they would get a zero size.
    /// </summary>
    static readonly Vector2 Size = new(100);

    public static Sprite Bag { get; } = new DrawnSprite(Size, painter =>
    {
        ReadOnlySpan<Vector2> frill =
            [new(-9, 16), new(9, 16), new(21, 42), new(7, 37), new(0, 44), new(-7, 37), new(-21, 42)];
        // Repeating the first point closes the outline: seven points and one more make eight,
        // matched by eight widths.
        painter.stroke([.. frill, frill[0]], [8, 8, 8, 8, 8, 8, 8, 8], Palette.Ink);
        painter.inked(new Rect(-37, -44, 74, 64), 29, Tone.Violet.face);
        painter.polygon(frill, Tone.Violet.top);
        painter.inked(new Rect(-15, 16, 30, 7), 3, Tone.Yellow.face);
        coin(painter, new Vector2(0, -14), 42);
    });

    public static Sprite Rain { get; } = new DrawnSprite(Size, painter =>
    {
        coin(painter, new Vector2(-27, -20), 30);
        coin(painter, new Vector2(1, -33), 30);
        coin(painter, new Vector2(28, -17), 30);
        // The larger ink cloud goes under the white one and shows as its outline; both cover the
        // tops of the coins.
        painter.cloud(new Vector2(0, -1), 0.56f, Palette.Ink);
        painter.cloud(new Vector2(0, 2.5f), 0.48f, Color.White);
    });

    /// <summary>The capsule machine in white, for its button in the menu.</summary>
    public static Sprite Machine { get; } = new DrawnSprite(Size, painter =>
    {
        // The teal pass is painted 6.5 lower and first, so the white pass leaves only its bottom
        // edge showing.
        foreach (var (drop, color) in (ReadOnlySpan<(float, Color)>)[(6.5f, Tone.Teal.lip), (0, Color.White)])
        {
            painter.disc(new Vector2(0, 15 - drop), 37, color);
            painter.box(new Rect(-30, -48 - drop, 60, 35), 9, color);
        }

        painter.disc(new Vector2(0, 15), 29, Tone.Teal.lip);
        painter.disc(new Vector2(-13, 6), 11.5f, Palette.Gold);
        painter.disc(new Vector2(12, 4), 11.5f, Tone.Rose.top);
        painter.disc(new Vector2(2, 26), 11.5f, Palette.Sky);
        painter.box(new Rect(-10, -41, 20, 15), 6, Tone.Teal.lip);
    });

    /// <summary>
    /// Takes the centre and turns it into the corner that Rect wants: size 42 at (0, -14) starts at
    /// (-21, -35).
    /// </summary>
    static void coin(Painter painter, Vector2 center, float size) =>
        Pictures.Coin.paint(painter, new Rect(center - new Vector2(size / 2), new Vector2(size)));
}
