/*
 * Attaches the visual aids of the figure to its objects. Methods return the view or component they
 * add, so that the caller can steer it. The arrow and the streaks use meshes shared by name, which
 * is why the arrow's gap moves its object and does not enter the mesh.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Particles;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Gameplay;

/// <summary>What is drawn round the figure: its take-off arrow, trail, spin streaks and soft shadow.</summary>
public static class FigureArt
{
    /// <summary>Shows an arrow along the object's y axis, beginning <paramref name="gap"/> metres from it.</summary>
    public static MeshView arrow(SceneObject pivot, float gap = 1.15f) =>
        pivot.addAt("Arrow", Vector3.UnitY * gap).show(
            Mesh.shared(
                "Take-off arrow",
                b => b.borderedArrow(Stickers.arrow(0.72f, 0.13f, 0.3f, 0.42f), 0xFFC72C, border: 0.036f)),
            Material.Glass);

    /// <summary>
    /// Sits on the body itself, while the other aids get a child of their own.
    /// </summary>
    public static Trail trail(SceneObject body) => body.add(new Trail
    {
        time = 1.3f,
        startWidth = 0.58f,
        leastStartWidth = 0.6f,
        endWidth = 0.08f,
        minSpeed = 1,
        setBack = 0.45f,
    });

    public static SpinStreaks spinStreaks(SceneObject hips)
    {
        // A child of its own lets the streaks be moved or hidden apart from the hips.
        var streaks = hips.addChild("Spin streaks");
        return streaks.add(new SpinStreaks { view = streaks.show(Mesh.shared("Spin streaks", arcs), Material.Glass) });
    }

    public static BlobShadow blobShadow(SceneObject hips, LayerMask ground)
    {
        // The child is needed: BlobShadow casts its ray from the parent's position and then moves
        // its own object to the ground. The flare must share that object to move with it.
        var blob = hips.addChild("Blob shadow");
        return blob.add(new BlobShadow { ground = ground, flare = blob.add(new Flare { liesFlat = true }) });
    }

    static void arcs(MeshBuilder b)
    {
        const int Steps = 20;
        const float Radius = 0.95f;
        // Two equal arcs, half a turn apart.
        foreach (int start in (ReadOnlySpan<int>)[0, 180])
        {
            using var turned = b.at(0, 0, roll: start);
            // The counter is a float so that step / Steps gives a fraction. Neighbouring pieces
            // share an edge, which leaves no gaps.
            for (float i = 0; i < Steps; i++)
                b.polygon(0, Paints.White, edge(i, 1), edge(i, -1), edge(i + 1, -1), edge(i + 1, 1));
        }

        static Vector2 edge(float step, int side)
        {
            // The sine is 0 at both ends, so the arc tapers to points. The power moves the widest
            // place from the middle to about 0.68 of the way, some 60 of the 88 degrees, where it
            // is 0.08 wide.
            float swell = MathF.Sin(MathF.Pow(step / Steps, 1.8f) * MathF.PI);
            return Patterns.polar(Radius + side * 0.04f * swell, step / Steps * 88);
        }
    }
}
