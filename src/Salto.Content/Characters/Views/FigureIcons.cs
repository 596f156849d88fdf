/*
 * Makes sprites of characters and tricks by building a costume's mesh in a pose and having
 * MeshPicture paint it into a texture. A portrait is that texture alone. A trick's sprite draws an
 * arrow, the texture over it and, for Spin, a second arrow on top. Both arrows go through swoosh
 * twice, first enlarged in ink and then in colour, so that the ink is left as an outline.
 */
using Salto.Content.Art.Gameplay;
using Salto.Content.Characters.Looks;
using Salto.Content.Characters.Moves;
using Salto.Content.Characters.Rig;
using Salto.Content.Theme;
using Salto.Foundation.Helpers;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using static Salto.Character.Control.CharacterController;

namespace Salto.Content.Characters.Views;

/// <summary>Flat pictures of characters and tricks, for the places that show a sprite.</summary>
internal static class FigureIcons
{
    private const int Pixels = 160;
    private const float Size = 100;

    public static Sprite portrait(Costume costume)
    {
        var facingUs = new Flair(headTurn: 18, bodyTurn: 50);
        var head = Mesh.build(b => costume.draw(b, Poses.Stand, facingUs, Face.Joy, Skeleton.Head));
        return new TextureSprite(MeshPicture.of(head, Pixels));
    }

    /// <summary>The pose inside an arrow that shows the way of the flip and, by its colour, the take-off.</summary>
    public static Sprite trick(TakeoffType takeoff, Tuck tuck, FlipDirection direction)
    {
        float turn = direction == FlipDirection.Front ? -1 : 1;
        var (move, pose) = Poses.of(tuck);
        var (flair, face) = Flair.of(move);
        // Replacing the lean turns the whole figure and leaves its joints alone. Tight gets 14
        // degrees for a front flip and 42 for a back flip; Layout gets -38 and 38.
        var figure = Mesh.build(b => Cast.Pip.plain.draw(b, pose with { lean = tiltOf(tuck, turn) }, flair, face));
        // Painted here, outside the callback, so that drawing the sprite only reuses the finished
        // texture.
        var picture = MeshPicture.of(figure, Pixels);
        var color = Color.hex(takeoff switch
        {
            TakeoffType.Standing => 0x4FC0FF,
            TakeoffType.Running => 0x7BE04A,
            _ => 0xB38BFF,
        });

        return new DrawnSprite(new Vector2(Size), painter =>
        {
            arrow(painter, turn, Palette.Ink, grow: 4);
            arrow(painter, turn, color, grow: 0);
            float side = isStretched(tuck) ? 78 : 68;
            painter.texture(new Rect(new Vector2(-side / 2), new Vector2(side)), picture);
            if (tuck == Tuck.Spin)
            {
                twist(painter, Palette.Ink, grow: 3.5f);
                twist(painter, Palette.Sunshine, grow: 0);
            }
        });
    }

    /// <summary>Folded poses are read best with the head up, stretched ones across the square.</summary>
    private static float tiltOf(Tuck tuck, float turn) =>
        isStretched(tuck) ? turn * 38 : 28 + turn * 14;

    private static bool isStretched(Tuck tuck) => tuck is Tuck.Layout or Tuck.Grab or Tuck.XOut;

    /// <summary>
    /// Runs at radius 40 from 20 to 285 degrees, which leaves a gap of 95 in the circle; the sign
    /// of turn mirrors it.
    /// </summary>
    private static void arrow(Painter painter, float turn, Color color, float grow) =>
        swoosh(painter, share => new Vector2(0, -40).Rotate(turn * (20 + 265 * share)), width: 8, color, grow);

    /// <summary>A flat arrow across the body.</summary>
    private static void twist(Painter painter, Color color, float grow) => swoosh(
        painter, share => new Vector2(-29, 0).Rotate(160 * share) * new Vector2(1, 0.45f), width: 5, color, grow);

    /// <summary>A line along a curve that swells from nothing to an arrowhead.</summary>
    private static void swoosh(Painter painter, Func<float, Vector2> curve, float width, Color color, float grow)
    {
        const int Points = 24;
        Span<Vector2> path = stackalloc Vector2[Points];
        Span<float> widths = stackalloc float[Points];
        for (int i = 0; i < Points; i++)
        {
            float share = i / (Points - 1f);
            path[i] = curve(share);
            widths[i] = float.Lerp(1, width, share) + grow;
        }

        painter.stroke(path, widths, color);
        // The head's direction comes from a point just past the end, so a curve must also work for
        // shares slightly above 1.
        var ahead = (curve(1.05f) - path[^1]).normalized();
        // The head starts a little behind the line's end, so the two overlap without a gap.
        var foot = path[^1] - ahead * (1 + grow / 2);
        var barb = ahead.Rotate(90) * (width * 1.1f + grow);
        // With width 8 the coloured tip lies 14.2 past the line's end and the ink tip, at grow 4,
        // 19 past it.
        painter.polygon([foot + barb, foot + ahead * (width * 1.9f + 1.7f * grow), foot - barb], color);
    }
}
