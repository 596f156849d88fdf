/*
 * Builds the trampoline and the safety net. The trampoline's legs, ring and any platform become
 * one mesh, while its cloth hangs on a child with the returned TrampolineBed, so that the bed can
 * be scaled without the frame. The net is a single mesh of poles and ropes. Heights come in the
 * parent's space, but the meshes are drawn about the centre of the bed or net, so foot heights are
 * converted first.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Gameplay;

public static partial class Apparatus
{
    /// <summary>
    /// Above this height the legs are shortened and a platform carries them.
    /// </summary>
    const float LongestLegs = 1.4f;
    const int BedCloth = 0x26305A;
    const int NetRope = 0xFF8A3A;

    /// <summary>A trampoline on legs down to <paramref name="footY"/>, or to the floor.</summary>
    public static TrampolineBed trampoline(
        SceneObject parent, Setting setting, Vector2 bedCentre, float width, float footY = 0)
    {
        var b = new MeshBuilder();
        float legs = bedCentre.Y - footY;
        // The second test holds just when footY is 0 and the setting's bottom is below 0, since
        // footing otherwise gives back footY or something higher. A bed at 3 over foot 0 gets legs
        // of 0.7 and a platform with its top at 2.3; a bed at 1 over a bottom of -5 gets legs of
        // 0.5 and stilts down to -5.
        if (legs > LongestLegs || footing(setting, footY) < footY)
        {
            legs = MathF.Min(0.7f, legs / 2);
            // The platform is given heights in the parent's space; this shift brings them into the
            // bed's.
            using (b.at(0, -bedCentre.Y))
                platform(b, setting, footY, bedCentre.Y - legs, width + 0.3f);
        }
        frame(b, width / 2, legs);

        var trampoline = parent.addAt("Trampoline", new Vector3(bedCentre, 0));
        trampoline.show(b.build());
        var bed = trampoline.addChild("Bed");
        bed.show(Mesh.build(cloth => dippedCloth(cloth, width / 2)), Material.World with { receivesShadow = false });
        return bed.add(new TrampolineBed());
    }

    /// <summary>A net slung between four poles.</summary>
    public static SceneObject safetyNet(
        SceneObject parent, Setting setting, Vector2 centre, float width, float footY = 0)
    {
        var b = new MeshBuilder();
        float foot = footing(setting, footY) - centre.Y;
        // The order matters: neighbours in the list are joined by rope, and the first two serve as
        // left and right ends of the lengthwise ropes below.
        ReadOnlySpan<Vector3> corners =
        [
            new(-width / 2, 0.1f, -HalfDepth), new(width / 2, 0.1f, -HalfDepth),
            new(width / 2, 0.1f, HalfDepth), new(-width / 2, 0.1f, HalfDepth),
        ];
        for (int i = 0; i < corners.Length; i++)
        {
            b.capsule(corners[i] with { Y = foot }, corners[i] with { Y = 0.25f }, 0.06f, 0.06f, setting.frameColor, 8);
            // The remainder joins the last corner to the first and closes the rim.
            b.rope(corners[i], corners[(i + 1) % corners.Length], sag: 0.06f, 0.05f, NetRope);
        }

        // Opened after the poles and rim ropes, which therefore stay without this glow.
        using var bright = b.glow(0.5f);
        foreach (float x in Spacing.across(width, 0.26f).centres)
            b.rope(new(x, 0.05f, -HalfDepth), new(x, 0.05f, HalfDepth), sag: 0.1f, 0.016f, Paints.Cream, pieces: 3);
        foreach (float z in Spacing.across(2 * HalfDepth, 0.32f).centres)
            b.rope(corners[0] with { Z = z }, corners[1] with { Z = z }, sag: 0.16f, 0.016f, Paints.Cream, pieces: 6);

        var net = parent.addAt("Safety net", new Vector3(centre, 0));
        net.show(b.build());
        return net;
    }

    static void frame(MeshBuilder b, float reach, float legs)
    {
        for (int leg = 0; leg < 6; leg++)
        {
            // Points on a unit circle, 60 degrees apart from 12 on, stretched to the bed's oval.
            // The tops are drawn in by 5%, so the legs splay outwards towards the ground.
            var spoke = Patterns.polar(1, leg * 60 + 12) * new Vector2(reach, HalfDepth);
            b.rod(new(spoke.X, -legs, spoke.Y), new(spoke.X * 0.95f, 0, spoke.Y * 0.95f), 0.045f, Steel);
        }
        // Scaling a unit ring also stretches its tube: at a reach of 1.5 the 0.13 becomes 0.195 at
        // the sides.
        using (b.scaled(reach, 0.75f, HalfDepth))
            b.torus(1, 0.13f, 0x2589F0, stripe: 0xFFD050, segments: 32);
    }

    /// <summary>One metre deep, for the bed to flatten by its scale.</summary>
    static void dippedCloth(MeshBuilder b, float reach)
    {
        using var oval = b.scaled(reach, 1, HalfDepth);
        // The three strips share their end points, at 0.34 and 0.28 from the centre, so that
        // cloth, white ring and middle join without a gap. Move such points in both strips.
        b.revolve([new(0.95f, 0, 0, 1), new(0.6f, -0.6f, 0, 1), new(0.34f, -0.88f, 0, 1)], 28, BedCloth);
        b.revolve([new(0.34f, -0.88f, 0, 1), new(0.28f, -0.92f, 0, 1)], 28, Paints.White);
        b.revolve([new(0.28f, -0.92f, 0, 1), new(0, -1, 0, 1)], 28, BedCloth);
    }

    static void platform(MeshBuilder b, Setting setting, float footY, float top, float width)
    {
        // The stilts end 0.1 below the top, inside the deck's thickness of 0.16, so no gap shows.
        // They are 0.4 narrower than the deck.
        stilts(b, setting, new Vector2(0, top - 0.1f), footY, width - 0.4f);
        var size = new Vector3(width, 0.16f, 2 * HalfDepth + 0.3f);
        b.box(new(0, top - size.Y, 0), size, Paints.lighter(setting.frameColor, 0.35f));
    }
}
