/*
 * Draws one bone's part at a time, with the joint at the origin, x forward and y up. draw picks
 * the shape by the bone's near name, so that both limbs of a pair share one, and wraps it in an
 * outline. jointOf holds the matching offsets, and Costume chains them into the whole figure, so
 * lengths here and offsets there must change together.
 */
using Salto.Content.Characters.Rig;
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Characters.Looks;

/// <summary>
/// The shapes of the figure's parts, each about its own joint, as it stands facing right with arms hanging.
/// </summary>
internal sealed class BodyShapes(MeshBuilder b, Look look)
{
    public const float Outline = 0.028f;

    /// <summary>
    /// Shared by the chest's box and the bands, which have to follow the same rounded corners.
    /// </summary>
    private const float TrunkBevel = 0.11f;

    /// <summary>
    /// Depth, height and width. Girth leaves the height alone, so the neck and shoulder heights
    /// hold for each build.
    /// </summary>
    private Vector3 trunk => new(0.27f * look.girth, 0.41f, 0.36f * look.girth);

    /// <summary>Where a part joins its parent. The big head makes the trunk shorter than that of the bodies.</summary>
    public static Vector3 jointOf(Bone bone, Look look) => bone.nearName switch
    {
        nameof(Skeleton.Chest) => new(0, 0.1f, 0),
        nameof(Skeleton.Head) => new(0, 0.4f, 0),
        nameof(Skeleton.Arm) => new(0, 0.285f, bone.side * 0.185f * look.girth),
        nameof(Skeleton.Wrist) => new(0, -0.29f, 0),
        nameof(Skeleton.Thigh) => new(0, -0.02f, bone.side * 0.09f),
        nameof(Skeleton.Calf) => new(0, -0.43f, 0),
        nameof(Skeleton.Foot) => new(0, -0.4f, 0),
        _ => Vector3.Zero,
    };

    public void draw(Bone bone)
    {
        // A bone without a case of its own is drawn as a foot, while jointOf puts it right at its
        // parent's joint.
        Action shape = bone.nearName switch
        {
            nameof(Skeleton.Hips) => hips,
            nameof(Skeleton.Chest) => chest,
            nameof(Skeleton.Head) => new HeadShapes(b, look).draw,
            nameof(Skeleton.Arm) => upperArm,
            nameof(Skeleton.Wrist) => forearm,
            nameof(Skeleton.Thigh) => thigh,
            nameof(Skeleton.Calf) => calf,
            _ => foot,
        };
        using (b.outline(Outline))
            shape();
    }

    private static Vector3 at(float y) => new(0, y, 0);

    private void hips() =>
        b.box(at(-0.1f), new Vector3(0.25f * look.girth, 0.24f, 0.33f * look.girth), look.shorts, 0.1f, 3, shade: 0);

    private void chest()
    {
        b.box(at(-0.02f), trunk, look.shirt, TrunkBevel, 3, shade: 0.05f);
        b.cylinder(at(0.35f), 0.06f, 0.1f, look.skin);

        // Prints lie on the shirt, so the outline is off for the rest of the method.
        using var flat = b.outline(0);
        switch (look.print)
        {
            case Look.Print.Stripes:
                band(0.115f, 0.042f);
                band(0.2f, 0.042f);
                break;
            case Look.Print.Belt:
                band(0.085f, 0.065f);
                // Centred on the belt's height, 0.085 plus half of 0.065, and set on the front of
                // the trunk.
                b.ball(new Vector3(trunk.X / 2, 0.117f, 0), 0.05f, look.hatTrim, new Vector3(0.4f, 1, 1.2f));
                break;
            case Look.Print.Star:
                // Turned to face forward and sunk slightly into the chest, so no gap shows behind
                // the star.
                using (b.at(trunk.X / 2 - 0.008f, 0.19f, yaw: 90))
                    b.prism(0, 0.03f, look.trim, MeshBuilder.star(0.1f));
                band(0.07f, 0.025f);
                break;
        }
    }

    /// <summary>A stripe that hugs the trunk's rounded outline.</summary>
    private void band(float y, float height)
    {
        const int PerCorner = 4;
        // The centres of the corner arcs lie one bevel inside the trunk: at girth 1, 0.025 forward
        // and 0.07 sideways.
        var inner = trunk / 2 - new Vector3(TrunkBevel);
        Span<int> rings = stackalloc int[2 * 4 * PerCorner];
        for (int i = 0; i < 4 * PerCorner; i++)
        {
            int corner = i / PerCorner;
            // Four points span each quarter turn: corner 0 gives 0, 30, 60 and 90 degrees, and
            // corner 1 starts again at 90. The repeated angle has another centre, and the straight
            // side runs between the two.
            var (sin, cos) = MathF.SinCos((corner + i % PerCorner / (PerCorner - 1f)) * MathF.PI / 2);
            var normal = new Vector3(cos, 0, sin);
            var center = inner * new Vector3(corner is 0 or 3 ? 1 : -1, 0, corner < 2 ? 1 : -1);
            // Lifted 0.003 off the shirt, as surfaces in the same place would flicker.
            var point = center + normal * (TrunkBevel + 0.003f);
            rings[i] = b.vertex(point + at(y), normal, look.trim);
            rings[i + 4 * PerCorner] = b.vertex(point + at(y + height), normal, look.trim);
        }

        // The first 16 entries are the lower ring and the next 16 the upper one, in the same
        // order.
        b.stitch(rings, 4 * PerCorner);
    }

    private void upperArm()
    {
        b.capsule(at(-0.29f), at(0), 0.048f * look.girth, 0.054f * look.girth, sleeve);
        // A short sleeve is always there; long sleeves only recolour the arm below it.
        b.capsule(at(-0.1f), at(0), 0.073f * look.girth, 0.07f * look.girth, look.shirt);
    }

    private void forearm()
    {
        b.capsule(at(-0.24f), at(0), 0.043f * look.girth, 0.048f * look.girth, sleeve);
        b.ball(at(-0.28f), 0.068f * look.girth, look.skin, segments: 18);
        using (b.outline(0))
            b.cylinder(at(-0.215f), 0.055f * look.girth, 0.05f, look.trim);
    }

    private void thigh()
    {
        b.ball(at(0.01f), 0.1f, look.shorts);
        if (look.longLegs)
        {
            // Ends at -0.43, where jointOf puts the calf, so the knee closes.
            b.capsule(at(-0.43f), at(0), 0.076f, 0.1f, look.shorts);
            return;
        }

        b.capsule(at(-0.43f), at(-0.18f), 0.07f, 0.078f, look.skin);
        b.cylinder(at(-0.27f), 0.102f, 0.3f, look.shorts, topRadius: 0.1f, bevel: 0.025f);
        using (b.outline(0))
            b.cylinder(at(-0.272f), 0.105f, 0.04f, look.trim);
    }

    private void calf()
    {
        // Widens the trouser leg so that its 0.076 at the knee equals the lower end of the long
        // thigh.
        float fullness = look.longLegs ? 0.006f : 0;
        b.capsule(at(-0.38f), at(0), 0.054f + fullness, 0.07f + fullness, look.longLegs ? look.shorts : look.skin);

        using var flat = b.outline(0);
        if (look.longLegs)
        {
            b.cylinder(at(-0.37f), 0.069f, 0.06f, look.trim);
            return;
        }

        // Only bare legs get this far, and they get a sock with a stripe in the colour of the
        // shorts.
        b.cylinder(at(-0.4f), 0.062f, 0.17f, Look.White, topRadius: 0.068f);
        b.cylinder(at(-0.28f), 0.07f, 0.028f, look.shorts);
    }

    private void foot()
    {
        b.box(new Vector3(0.055f, -0.07f, 0), new Vector3(0.28f, 0.125f, 0.14f), look.shoes, 0.06f, 2, shade: 0);
        b.box(new Vector3(0.058f, -0.09f, 0), new Vector3(0.3f, 0.052f, 0.155f), Look.White, 0.025f, 2, shade: 0);
        using (b.outline(0))
            b.box(new Vector3(0.15f, -0.08f, 0), new Vector3(0.115f, 0.125f, 0.15f), Look.White, 0.055f, 3, shade: 0);
    }

    private int sleeve => look.longSleeves ? look.shirt : look.skin;
}
