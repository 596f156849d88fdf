using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Gameplay;

/// <summary>The looks of what a location has besides ledges. Positions are in the parent's space.</summary>
public static class Apparatus
{
    const float HalfDepth = 0.95f;
    const int Steel = 0x46507C;

    /// <summary>A chute whose sliding surface runs between two points.</summary>
    public static SceneObject slide(SceneObject parent, Setting setting, Vector2 from, Vector2 to)
    {
        var (left, right) = from.X < to.X ? (from, to) : (to, from);
        var slide = parent.addChild("Slide");
        slide.show(b =>
        {
            float length = Vector2.Distance(left, right);
            var middle = (left + right) / 2;
            using (b.at(middle.X, middle.Y, roll: float.RadiansToDegrees(MathF.Atan2(right.Y - left.Y, right.X - left.X))))
                chute(b, length, setting.slideColor);
            foreach (float share in Spacing.between(0, 1, 2.6f / MathF.Max(1, right.X - left.X)).centres)
            {
                var head = Vector2.Lerp(left, right, share);
                float sink = 0.2f + 0.3f * MathF.Abs(right.Y - left.Y) / MathF.Max(1, right.X - left.X);
                stilts(b, setting, head.X, 0, head.Y - sink, width: 0.6f);
                b.box(new(head.X, head.Y - sink - 0.1f, 0), new(0.3f, sink - 0.05f, 2 * HalfDepth - 0.3f), setting.frameColor);
            }
        }).isStatic = true;
        return slide;
    }

    /// <summary>A trampoline on legs down to <paramref name="footY"/>, or to the floor.</summary>
    public static TrampolineBed trampoline(
        SceneObject parent, Setting setting, Vector2 bedCentre, float width, float footY = 0)
    {
        var trampoline = parent.addAt("Trampoline", new Vector3(bedCentre, 0));
        float reach = width / 2;
        trampoline.show(b =>
        {
            float legs = bedCentre.Y - footY;
            if (legs > 1.4f || (footY == 0 && setting.bottom < 0))
            {
                legs = MathF.Min(0.7f, legs / 2);
                using (b.at(0, -bedCentre.Y))
                    platform(b, setting, footY, bedCentre.Y - legs, width + 0.3f);
            }

            for (int leg = 0; leg < 6; leg++)
            {
                var spoke = Patterns.polar(1, leg * 60 + 12) * new Vector2(reach, HalfDepth);
                b.rod(new(spoke.X, -legs, spoke.Y), new(spoke.X * 0.95f, 0, spoke.Y * 0.95f), 0.045f, Steel);
            }
            using (b.scaled(reach, 0.75f, HalfDepth))
                b.torus(1, 0.13f, 0x2589F0, stripe: 0xFFD050, segments: 32);
        });

        var bed = trampoline.addChild("Bed");
        bed.show(b =>
        {
            using var oval = b.scaled(reach, 1, HalfDepth);
            b.revolve([new(0.95f, 0, 0, 1), new(0.6f, -0.6f, 0, 1), new(0.34f, -0.88f, 0, 1)], 28, 0x26305A);
            b.revolve([new(0.34f, -0.88f, 0, 1), new(0.28f, -0.92f, 0, 1)], 28, Paints.White);
            b.revolve([new(0.28f, -0.92f, 0, 1), new(0, -1, 0, 1)], 28, 0x26305A);
        }, Material.World with { receivesShadow = false });
        return bed.add(new TrampolineBed());
    }

    /// <summary>A net slung between four poles.</summary>
    public static SceneObject safetyNet(SceneObject parent, Setting setting, Vector2 centre, float width, float footY = 0)
    {
        var net = parent.addAt("Safety net", new Vector3(centre, 0));
        net.show(b =>
        {
            float foot = (footY == 0 ? setting.bottom : footY) - centre.Y;
            foreach (int side in Patterns.sides)
            {
                var (near, far) = (new Vector3(side * width / 2, 0.1f, -HalfDepth), new Vector3(side * width / 2, 0.1f, HalfDepth));
                b.capsule(near with { Y = foot }, near + Vector3.UnitY * 0.15f, 0.06f, 0.06f, setting.frameColor, 8);
                b.capsule(far with { Y = foot }, far + Vector3.UnitY * 0.15f, 0.06f, 0.06f, setting.frameColor, 8);
                b.rod(near, far, 0.05f, 0xFF8A3A);
                b.rope(near with { Z = side * HalfDepth }, new(-near.X, 0.1f, side * HalfDepth), 0.08f, 0.05f, 0xFF8A3A);
            }

            using var bright = b.glow(0.5f);
            foreach (float x in Spacing.across(width, 0.26f).centres)
                b.rope(new(x, 0.05f, -HalfDepth), new(x, 0.05f, HalfDepth), 0.1f, 0.016f, Paints.Cream, pieces: 3);
            foreach (float z in Spacing.across(2 * HalfDepth, 0.32f).centres)
                b.rope(new(-width / 2, 0.08f, z), new(width / 2, 0.08f, z), 0.14f, 0.016f, Paints.Cream, pieces: 6);
        });
        return net;
    }

    /// <summary>A glass-fronted tank whose water fills <paramref name="water"/>.</summary>
    public static SceneObject pool(SceneObject parent, Rect water)
    {
        const float Wall = 0.2f;
        const int Tile = 0xE4F6F8;
        var pool = parent.addAt("Pool", new Vector3(water.center.X, water.y, 0));
        var (width, rim) = (water.width, water.height + 0.18f);
        pool.show(b =>
        {
            b.box(new(0, 0, LedgeSite.Back + Wall / 2), new(width + 2 * Wall, rim, Wall), Tile);
            b.pane(new(0, 0, LedgeSite.Back - 0.01f), width, water.height, 0x1C88C8, 0x58D0E8);
            b.slab(width + 2 * Wall, -0.1f, 0.12f, 0x2589F0, inset: -0.12f);
            foreach (int side in Patterns.sides)
                b.box(new(side * (width + Wall) / 2, 0, LedgeSite.Middle), new(Wall, rim, LedgeSite.Depth + 0.2f), Tile);
            b.rod(new(-width / 2, rim - 0.06f, LedgeSite.Front), new(width / 2, rim - 0.06f, LedgeSite.Front), 0.045f, Tile);
            b.ladder(new(width / 2 - 0.5f, 0, LedgeSite.Back - 0.1f), rim + 0.45f, Paints.White);
        }).isStatic = true;
        pool.show(b =>
        {
            var surface = new Vector3(width / 2, water.height, 0);
            b.quad(
                surface with { X = -surface.X, Z = LedgeSite.Back }, surface with { Z = LedgeSite.Back },
                surface with { Z = LedgeSite.Front }, surface with { X = -surface.X, Z = LedgeSite.Front },
                Vector3.UnitY, Paints.faint(0x8CE8F4, 0.8f), Paints.faint(0x45C8DC, 0.75f));
            b.pane(new(0, 0, LedgeSite.Front), width, water.height, Paints.faint(0x0B7FC8, 0.7f), Paints.faint(0x30C0E8, 0.5f));
            b.pane(new(0, water.height - 0.04f, LedgeSite.Front), width, 0.05f, Paints.faint(Paints.White, 0.8f));
        }, Material.Glass);
        return pool;
    }

    /// <summary>A ring to fly through, turned far enough towards the camera to be seen as one.</summary>
    public static MeshView hoop(SceneObject centre, float radius) => centre.show(
        b =>
        {
            using var bright = b.glow(0.45f);
            using var floating = b.sway(0.03f);
            using (b.at(0, 0, yaw: -52, pitch: -90))
                b.torus(radius, 0.075f, Paints.White, stripe: 0xFF9A1F, segments: 40);
        },
        Material.Figure with { castsShadow = false });

    /// <summary>A frame with lamps and legs round a picture that is centred on the object.</summary>
    public static MeshView billboard(SceneObject picture, float width, float height, float legLength) => picture.show(b =>
    {
        b.box(new(0, -height / 2 - 0.1f, 0.08f), new(width + 0.2f, height + 0.2f, 0.14f), Paints.Cream, bevel: 0.05f);
        foreach (int side in Patterns.sides)
        {
            float x = side * width * 0.3f;
            b.box(new(x, -height / 2 - legLength, 0.2f), new(0.12f, legLength + height * 0.8f, 0.12f), Steel, bevel: 0.02f);
            b.rope(new(x, height / 2, 0.1f), new(x, height / 2 + 0.24f, -0.25f), -0.12f, 0.02f, Steel, pieces: 4);
            b.ball(new(x, height / 2 + 0.18f, -0.28f), 0.11f, Steel, from: 0);
        }
    });

    static void chute(MeshBuilder b, float length, Color32 color)
    {
        using (b.glow(0.25f))
            b.box(new(0, -0.2f, 0), new(length, 0.2f, 2 * HalfDepth), color, bevel: 0.06f, steps: 2);
        foreach (int side in Patterns.sides)
        {
            float rise = side > 0 ? 0.2f : 0;
            var end = new Vector3(length / 2 - 0.1f, rise - 0.04f, side * HalfDepth);
            b.capsule(end with { X = -end.X }, end, 0.1f, 0.1f, Paints.darker(color, 0.22f), segments: 10);
            b.box(new(0, -0.26f, end.Z), new(length - 0.1f, 0.22f + rise, 0.1f), Paints.lighter(color, 0.5f), bevel: 0);
        }

        using var detail = b.fine();
        foreach (float x in Spacing.across(length, 0.9f).centres)
            b.box(new(x, 0, 0), new(0.16f, 0.004f, 2 * HalfDepth - 0.3f), Paints.lighter(color, 0.55f), bevel: 0);
    }

    static void platform(MeshBuilder b, Setting setting, float footY, float top, float width)
    {
        stilts(b, setting, 0, footY, top - 0.1f, width - 0.4f);
        b.box(new(0, top - 0.16f, 0), new(width, 0.16f, 2 * HalfDepth + 0.3f), Paints.lighter(setting.frameColor, 0.35f));
    }

    static void stilts(MeshBuilder b, Setting setting, float x, float footY, float top, float width)
    {
        // Mist hides the last of a long way down.
        float foot = footY == 0 ? MathF.Max(setting.bottom, -10) : footY;
        if (top > foot + 0.1f)
            b.lattice(new(x, foot, 0), new(width, top - foot, 2 * HalfDepth - 0.4f), setting.frameColor);
    }
}
