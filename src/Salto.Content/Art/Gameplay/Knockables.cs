/*
 * Keeps one shared instance of each thing that can be knocked over, pairing a collider size with a
 * method that draws it. The drawings stand on the origin, and Knockable.show lowers them by half
 * their height to centre them. Sizes are written by hand, not measured, so a changed drawing needs
 * its size checked. The name is part of the shared mesh's key and must be unique.
 */
using Salto.Content.Art.Gym;
using Salto.Content.Art.Harbour;
using Salto.Content.Art.Peaks;
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Gameplay;

/// <summary>Everything that can be knocked over.</summary>
public static class Knockables
{
    public static Knockable Barrel { get; } =
        new(nameof(Barrel), new(0.54f, 0.72f), b => b.append(HarbourProps.barrel(0xF2B632)));

    public static Knockable Crate { get; } = new(nameof(Crate), new(0.55f), b =>
    {
        // The scale equals the size given above; change both together.
        using (b.scaled(0.55f, 0.55f, 0.55f))
            b.append(HarbourProps.crate(0xF5C478));
    });

    public static Knockable Buoy { get; } = new(nameof(Buoy), new(0.6f), stripedBall, isRound: true);
    public static Knockable Cone { get; } = new(nameof(Cone), new(0.36f, 0.52f), b => b.append(GymProps.cone));
    public static Knockable Ball { get; } = new(nameof(Ball), new(0.48f), b => b.append(GymProps.basketball), true);
    public static Knockable Box { get; } = new(nameof(Box), new(0.56f, 0.48f), carton);
    public static Knockable Bin { get; } = new(nameof(Bin), new(0.5f, 0.72f), bin);
    public static Knockable Snowman { get; } = new(nameof(Snowman), new(0.5f, 0.98f), b => b.append(SnowProps.snowman));

    static void stripedBall(MeshBuilder b)
    {
        // Nine points from -90 to 90 degrees in steps of 22.5 make a half circle from bottom to
        // top, which revolves into a ball. Its centre is the origin, so it is raised by its radius
        // of 0.3 to stand on the ground.
        var profile = Enumerable.Range(0, 9).Select(i => ProfilePoint.onCircle(0, 0, 0.3f, i * 22.5f - 90));
        using (b.at(0, 0.3f, pitch: -55))
            b.revolve([.. profile], 16, Paints.White, stripe: Paints.Red, stripeWidth: 2);
    }

    static void carton(MeshBuilder b)
    {
        b.box(Vector3.Zero, new(0.56f, 0.48f, 0.52f), 0xE0AC70, bevel: 0.02f);
        // The strip ends at 0.485 and is 0.53 deep, so it stands out 0.005 from the carton's top,
        // front and back instead of sharing their planes.
        b.box(new(0, 0.28f, 0), new(0.12f, 0.205f, 0.53f), Paints.Cream, bevel: 0);
    }

    static void bin(MeshBuilder b)
    {
        b.revolve([new(0, 0, 0, -1), new(0.21f, 0, 1, -0.1f), new(0.25f, 0.6f, 1, 0)], 20, 0xB8C4E0, stripe: 0x9CA8CC);
        // The lid's radius of 0.27 overhangs the rim's 0.25, and it starts 0.01 below the rim to
        // leave no gap.
        b.ball(new(0, 0.59f, 0), 0.27f, 0xC8D4EC, new(1, 0.35f, 1), segments: 16, from: 0);
        using (b.facing(0, 0.68f))
            b.torus(0.06f, 0.016f, 0x46507C, segments: 8);
    }
}
