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
        var figure = Mesh.build(b => Cast.Pip.plain.draw(b, pose with { lean = tiltOf(tuck, turn) }, flair, face));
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
            float side = tuck is Tuck.Tight or Tuck.Pike or Tuck.GrabOneLeg ? 66 : 78;
            painter.texture(new Rect(new Vector2(-side / 2), new Vector2(side)), picture);
        });
    }

    /// <summary>Folded poses are read best with the head up, stretched ones across the square.</summary>
    private static float tiltOf(Tuck tuck, float turn) =>
        tuck is Tuck.Layout or Tuck.Spin or Tuck.Grab or Tuck.XOut ? turn * 38 : 28 + turn * 14;

    private static void arrow(Painter painter, float turn, Color color, float grow)
    {
        const int Points = 24;
        const float Radius = 40;
        Span<Vector2> path = stackalloc Vector2[Points];
        Span<float> widths = stackalloc float[Points];
        for (int i = 0; i < Points; i++)
        {
            float share = i / (Points - 1f);
            path[i] = new Vector2(0, -Radius).Rotate(turn * (20 + 265 * share));
            widths[i] = 1 + 7 * share + grow;
        }

        painter.stroke(path, widths, color);
        var outward = path[^1] / Radius;
        var ahead = outward.Rotate(turn * 96);
        var foot = path[^1] - ahead * (1 + grow / 2);
        painter.polygon([foot + outward * (9 + grow), foot + ahead * (15 + 1.7f * grow), foot - outward * (9 + grow)], color);
    }
}
