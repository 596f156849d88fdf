/*
 * Describes how the message box looks in each mood and paints it from shapes. MessageCard calls
 * addBackdrop once for each entry of All, and MessageDressing later picks an entry by the mood's
 * number for the ribbon's tone and the emblem. A style without an emblem leaves the illustration
 * hidden when the message has no picture either.
 */
using Salto.Content.Theme;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Notices;

/// <summary>The look of one mood of the message box: ribbon, backdrop and the emblem of a plain message.</summary>
sealed record MoodStyle(Tone tone, Gradient sky, float rays, Action<Painter, Rect> ornaments, Sprite? emblem)
{
    /// <summary>In the order of <see cref="MessageBox.Mood"/>.</summary>
    public static readonly IReadOnlyList<MoodStyle> All =
    [
        new(Tone.Teal, fade(0x6FE0D6, 0xD9F8EC), 0.3f, paintClouds, null),
        new(Tone.Blue, fade(0x55B4F8, 0xC8ECFF), 0.35f, paintClouds, medal("info", Tone.Blue)),
        new(Tone.Coral, fade(0xFF9A78, 0xFFE0B8), 0.22f, paintClouds, medal("warning", Tone.Coral)),
        new(Tone.Green, fade(0x74D860, 0xE6F9B8), 0.4f, paintSparkles, medal("check-fat", Tone.Green)),
        new(Tone.Violet, fade(0xFFB52E, 0xFFEE9C), 0.55f, paintConfetti, medal("crown", Tone.Violet)),
    ];

    const float CornerRadius = 20;

    public Component addBackdrop(Component parent)
    {
        // The layers go from back to front: sky, rays, glow, ornaments. The backdrop starts
        // hidden, as all moods' backdrops share one place.
        var backdrop = parent.plate(sky, CornerRadius).named("Backdrop").stretched().hidden();
        backdrop.sunburst(185, rays);
        backdrop.drawn("Glow", (painter, rect) => painter.glow(rect.center, 110, Color.White.withAlpha(0.55f)));
        backdrop.drawn("Ornaments", ornaments).stretched();
        return backdrop;
    }

    static Gradient fade(int top, int bottom) => new(Color.hex(top), Color.hex(bottom));

    /// <summary>
    /// Discs are painted from the largest down, so each leaves a ring of the one before: 4 units of
    /// ink, then 6 of white. The radius of 50 just fills the sprite of 100.
    /// </summary>
    static DrawnSprite medal(string icon, Tone tone) => new(new Vector2(100), painter =>
    {
        painter.disc(Vector2.Zero, 50, Palette.Ink);
        painter.disc(Vector2.Zero, 46, Color.White);
        painter.disc(Vector2.Zero, 40, tone.face);
        painter.icon(icon, new Vector2(0, 2), 54, Color.White, new Outline(tone.lip, 0, 4));
    });

    /// <summary>
    /// Turns fractions of the rect into a point: in a rect of 400 by 150 that starts at zero, 0.16
    /// and 0.16 give (64, 24).
    /// </summary>
    static Vector2 spot(Rect rect, float x, float y) => rect.min + rect.size * new Vector2(x, y);

    static void paintClouds(Painter painter, Rect rect)
    {
        painter.cloud(spot(rect, 0.16f, 0.16f), 0.48f, Color.White.withAlpha(0.95f));
        painter.cloud(spot(rect, 0.85f, 0.52f), 0.4f, Color.White.withAlpha(0.95f));
    }

    static void paintSparkles(Painter painter, Rect rect)
    {
        painter.sparkle(spot(rect, 0.12f, 0.68f), 13);
        painter.sparkle(spot(rect, 0.24f, 0.26f), 8);
        painter.sparkle(spot(rect, 0.77f, 0.76f), 9);
        painter.sparkle(spot(rect, 0.88f, 0.36f), 14);
    }

    static void paintConfetti(Painter painter, Rect rect)
    {
        const int Pieces = 22;
        const float GoldenRatio = 0.618034f;
        ReadOnlySpan<Tone> colors = [Tone.Rose, Tone.Blue, Tone.Green, Tone.Violet, Tone.Coral];

        for (var piece = 0; piece < Pieces; piece++)
        {
            // Even pieces go left and odd ones right, drifting inward from 0.04 to about 0.28 of
            // the width, which keeps the middle free. Multiplying by the float first avoids an
            // integer division that would give 0.
            var fromEdge = 0.04f + 0.25f * piece / Pieces;
            // Steps of the golden ratio scatter the heights without random numbers, so each
            // repaint gives the same picture: pieces 0, 1 and 2 lie at 0.1, 0.59 and 0.29.
            var place = spot(rect, piece % 2 == 0 ? fromEdge : 1 - fromEdge, 0.1f + 0.8f * (piece * GoldenRatio % 1));
            using (painter.placed(place, piece * 47))
                painter.box(new Rect(-6, -3, 12, 6), 2, colors[piece % colors.Length].bottom);
        }
    }
}
