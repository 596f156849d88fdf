using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Gameplay;

/// <summary>Flat signs with rounded borders, painted back to front for a translucent material.</summary>
static class Stickers
{
    /// <summary>The outline of a fat arrow that points up, from its tail at the origin.</summary>
    public static Vector2[] arrow(float shaft, float shaftWidth, float head, float headWidth) =>
    [
        new(0, shaft + head), new(-headWidth / 2, shaft), new(-shaftWidth / 2, shaft), new(-shaftWidth / 2, 0),
        new(shaftWidth / 2, 0), new(shaftWidth / 2, shaft), new(headWidth / 2, shaft),
    ];

    /// <summary>An arrow with a white border and an ink one round that.</summary>
    public static void borderedArrow(this MeshBuilder b, Vector2[] arrow, Color32 color, float border)
    {
        b.stroke(arrow, border * 2.2f, Paints.Ink);
        b.stroke(arrow, border * 1.3f, Paints.White);
        b.stroke(arrow, border * 0.3f, color);
        b.polygon(0, color, arrow[0], arrow[1], arrow[6]);
        b.polygon(0, color, arrow[2], arrow[3], arrow[4], arrow[5]);
    }

    static void stroke(this MeshBuilder b, Vector2[] outline, float radius, Color32 color)
    {
        var corner = Patterns.circle(radius, steps: 16);
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * radius;
            b.polygon(0, color, from + side, to + side, to - side, from - side);
            using (b.at(from.X, from.Y))
                b.polygon(0, color, corner);
        }
    }
}
