using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Gameplay;

public static partial class Apparatus
{
    /// <summary>A chute whose sliding surface runs between two points.</summary>
    public static SceneObject slide(SceneObject parent, Setting setting, Vector2 from, Vector2 to)
    {
        var (left, right) = from.X < to.X ? (from, to) : (to, from);
        var run = right - left;
        var b = new MeshBuilder();
        using (b.at(new Vector3(left + run / 2, 0), roll: float.RadiansToDegrees(MathF.Atan2(run.Y, run.X))))
            chute(b, run.Length(), setting.slideColor);

        // The steeper the chute, the lower its stilts must end for their corners to stay under it.
        float reach = MathF.Max(1, run.X);
        float stiltWidth = MathF.Min(1.3f, reach / 2);
        float sink = 0.2f + stiltWidth / 2 * MathF.Abs(run.Y) / reach;
        foreach (float share in Spacing.between(0, 1, 2.6f / reach).centres)
        {
            var head = left + run * share - Vector2.UnitY * sink;
            stilts(b, setting, head, footY: 0, stiltWidth);

            // A wedge fills the gap between their level top and the slope.
            var side = new Vector2(MathF.Sign(run.Y) * stiltWidth / 2, 0);
            var apex = head + side + Vector2.UnitY * (2 * sink - 0.4f);
            b.prism(0, 2 * HalfDepth - 0.3f, setting.frameColor, head - side, head + side, apex);
        }

        var slide = parent.addChild("Slide");
        slide.show(b.build()).isStatic = true;
        return slide;
    }

    static void chute(MeshBuilder b, float length, Color32 color)
    {
        using (b.glow(0.45f))
            b.box(new(0, -0.2f, 0), new(length, 0.2f, 2 * HalfDepth), color, bevel: 0.06f, steps: 2);
        foreach (int side in Patterns.sides)
        {
            // The near rail is low, or it would hide the figure.
            float rise = side > 0 ? 0.2f : 0;
            var end = new Vector3(length / 2 - 0.1f, rise - 0.04f, side * HalfDepth);
            b.capsule(end with { X = -end.X }, end, 0.1f, 0.1f, 0x2589F0, segments: 10);
            b.box(new(0, -0.26f, end.Z), new(length - 0.1f, 0.22f + rise, 0.1f), Paints.Cream, bevel: 0);
        }

        using var detail = b.fine();
        using var shine = b.glow(0.6f);
        foreach (float z in (ReadOnlySpan<float>)[-0.5f, -0.3f])
            b.box(new(0, 0, z), new(length - 0.5f, 0.004f, -z / 4), Paints.lighter(color, 0.6f), bevel: 0);
    }
}
