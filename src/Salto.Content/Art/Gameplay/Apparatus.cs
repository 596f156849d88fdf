using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Content.Art.Gameplay;

/// <summary>The looks of what a location has besides ledges. Positions are in the parent's space.</summary>
public static partial class Apparatus
{
    const float HalfDepth = 0.95f;
    const int Steel = 0x46507C;

    /// <summary>A ring to fly through, turned far enough towards the camera to be seen as one.</summary>
    public static MeshView hoop(SceneObject centre, float radius)
    {
        var b = new MeshBuilder();
        using (b.glow(0.45f))
        using (b.facing(0, 0))
            b.torus(radius, 0.085f, 0xFFD83A, stripe: Paints.Red, segments: 40);

        var ring = centre.addChild("Ring");
        ring.add(new Hovering { bob = 0.04f, turn = -48, swing = 4, pace = 2 });
        return ring.show(b.build(), Material.Figure with { castsShadow = false });
    }

    /// <summary>A frame with lamps and legs round a picture that is centred on the object.</summary>
    public static MeshView billboard(SceneObject picture, float width, float height, float legLength)
    {
        var b = new MeshBuilder();
        float top = height / 2;
        b.box(new(0, -top - 0.1f, 0.08f), new(width + 0.2f, height + 0.2f, 0.14f), Paints.Cream, bevel: 0.05f);
        foreach (int side in Patterns.sides)
        {
            float x = side * width * 0.3f;
            b.box(new(x, -top - legLength, 0.2f), new(0.12f, legLength + top, 0.12f), Steel, bevel: 0.02f);
            b.rope(new(x, top, 0.1f), new(x, top + 0.24f, -0.25f), sag: -0.12f, 0.02f, Steel, pieces: 4);
            b.ball(new(x, top + 0.18f, -0.28f), 0.11f, Steel, from: 0);
        }
        return picture.show(b.build());
    }

    /// <summary>A foot at height 0 is on the setting's floor, which may be water or mist to reach down into.</summary>
    static float footing(Setting setting, float footY) => footY == 0 ? MathF.Max(setting.bottom, -10) : footY;

    static void stilts(MeshBuilder b, Setting setting, Vector2 head, float footY, float width)
    {
        float foot = footing(setting, footY);
        if (head.Y > foot + 0.1f)
            b.lattice(new(head.X, foot, 0), new(width, head.Y - foot, 2 * HalfDepth - 0.4f), setting.frameColor);
    }
}
