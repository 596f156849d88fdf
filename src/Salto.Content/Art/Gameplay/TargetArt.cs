using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Gameplay;

/// <summary>The three looks of a landing target, each an inactive object for the checkpoint to switch.</summary>
/// <param name="active">The pink mat with its marker.</param>
/// <param name="complete">The mat once it has been landed on.</param>
/// <param name="perfect">Shown on top of the complete look.</param>
public sealed record TargetArt(SceneObject active, SceneObject complete, SceneObject perfect)
{
    public const float PerfectShare = 0.3f;

    const int PerfectYellow = 0xFFD52E;
    const float MatMiddle = -0.05f;

    static readonly Material MatMaterial = Material.World with { castsShadow = false };

    /// <summary>The arrow and the beam of light, which are part of the active look.</summary>
    public SceneObject marker { get; } = active.addChild("Marker");

    /// <summary>Adds the looks to an object that lies in the middle of a ledge's top.</summary>
    public static TargetArt add(SceneObject target, float width)
    {
        var art = new TargetArt(target.addChild("Active"), target.addChild("Complete"), target.addChild("Perfect"));
        art.active.show(b => mat(b, width, Paints.TargetPink, PerfectYellow), MatMaterial);
        art.marker.show(b => beam(b, width * PerfectShare), Material.Glass);
        var marker = art.marker.addAt("Pointer", new Vector3(0, 1.15f, 0.45f)).addChild("Arrow");
        marker.show(Mesh.shared("Target marker", markerArrow), Material.Glass);
        marker.add(new Hovering { bob = 0.09f, pace = 4.5f });

        art.complete.show(b => mat(b, width, 0x35C878, 0xA8F080), MatMaterial);
        art.perfect.show(Mesh.shared("Perfect star", star), MatMaterial);

        art.active.setActive(false);
        art.complete.setActive(false);
        art.perfect.setActive(false);
        return art;
    }

    /// <summary>Coil springs along the front, under the mat: the sign of a target that throws the figure on.</summary>
    public static void addSprings(SceneObject target, float width) => target.addChild("Springs").show(b =>
    {
        const float Height = 0.62f;
        const int Coils = 4;
        using var bright = b.glow(0.45f);
        using var front = b.at(0, -0.16f - Height, LedgeSite.Front - 0.16f);
        b.box(new(0, -0.14f, 0), new(width, 0.14f, 0.5f), 0x1E2A5A);
        b.box(new(0, Height, 0), new(width, 0.12f, 0.5f), 0x14B3AC);
        int springs = (int)(width / 0.55f);
        for (int i = 0; i < springs * Coils; i++)
        {
            float x = width * ((i / Coils + 0.5f) / springs - 0.5f);
            using (b.at(x, Height * (i % Coils + 0.5f) / Coils, roll: i % 2 == 0 ? 14 : -14))
                b.torus(0.16f, 0.04f, 0x45E0C8, segments: 12);
        }
    });

    /// <summary>Its thickness lies within the ledge, so feet stand on it and only its front drapes over.</summary>
    static void mat(MeshBuilder b, float width, Color32 color, Color32 middle)
    {
        using var bright = b.glow(0.65f);
        layer(0, width + 0.06f, Paints.White);
        layer(1, width - 0.1f, color);
        layer(2, width * PerfectShare + 0.12f, Paints.White);
        layer(3, width * PerfectShare, middle);

        void layer(int order, float layerWidth, Color32 paint)
        {
            var size = new Vector3(layerWidth, 0.2f + order * 0.008f, 2 + order * 0.012f);
            b.box(new(0, -0.18f, MatMiddle), size, paint, bevel: 0.035f, steps: 2, shade: 0.04f);
        }
    }

    static void beam(MeshBuilder b, float width) =>
        b.pane(new(0, 0.05f, 0.5f), width, 1.4f, Paints.faint(0xFFE860, 0.9f), Paints.faint(0xFFFFFF, 0));

    static void markerArrow(MeshBuilder b)
    {
        using (b.at(0, 0, roll: 180))
            b.borderedArrow(Stickers.arrow(0.2f, 0.22f, 0.25f, 0.48f), Paints.TargetPink, border: 0.042f);
    }

    static void star(MeshBuilder b)
    {
        using var bright = b.glow(0.7f);
        using (b.at(0, -0.06f, LedgeSite.Front - 0.12f))
        {
            b.prism(0.02f, 0.04f, 0xC9740F, MeshBuilder.star(0.29f));
            b.prism(0, 0.06f, PerfectYellow, MeshBuilder.star(0.22f));
        }
    }
}
