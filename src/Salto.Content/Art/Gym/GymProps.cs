/*
 * Models the props of the hall in two forms. The properties give shared meshes under fixed names,
 * which ledges hand to decorate() and Hall.floorClutter appends to its own mesh. The two methods
 * at the end instead draw into the caller's builder: Hall.groundStorey calls one or the other
 * according to its kind, with the origin already moved to the wall, so negative z comes out into
 * the room.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Gym;

/// <summary>The small things of a sports hall, each standing on the origin, and what hangs on its wall.</summary>
static class GymProps
{
    const int Orange = 0xFF7A3A;
    const int Steel = 0x1878B8;

    /// <summary>
    /// The order matters: GymLedges.stage takes index 1 to get the trophy.
    /// </summary>
    public static Mesh[] ornaments => [cone, trophy, basketball, kettlebell];

    public static Mesh cone => Mesh.shared("Cone", b =>
    {
        b.box(Vector3.Zero, new(0.4f, 0.05f, 0.4f), Orange, bevel: 0.02f);
        b.cylinder(new(0, 0.04f, 0), 0.16f, 0.48f, Orange, topRadius: 0.03f);
        // The stripe follows the taper of the cone about 0.007 outside it. At height 0.22 the
        // cone's radius is roughly 0.111 against 0.118 here.
        b.cylinder(new(0, 0.22f, 0), 0.118f, 0.11f, Paints.White, topRadius: 0.088f);
    });

    public static Mesh basketball => Mesh.shared("Basketball", b =>
    {
        b.ball(new(0, 0.24f, 0), 0.24f, 0xF07A3A, segments: 16);
        // The rolls come to -20 and 70 degrees, so the two seams cross at right angles. Their
        // outer radius of 0.245 lifts them just clear of the ball.
        foreach (int side in Patterns.sides)
        {
            using (b.at(0, 0.24f, roll: 25 + side * 45))
                b.torus(0.234f, 0.011f, 0x7A3828);
        }
    });

    public static Mesh bench => Mesh.shared("Bench", b =>
    {
        b.box(new(0, 0.36f, 0), new(2.6f, 0.09f, 0.45f), 0xF0C080, bevel: 0.03f);
        // The side serves directly as x, which sets the legs 0.3 in from the ends of the seat.
        foreach (int side in Patterns.sides)
            b.box(new(side, 0, 0), new(0.12f, 0.36f, 0.38f), 0xD89A58, bevel: 0);
    });

    static Mesh trophy => Mesh.shared("Trophy", b =>
    {
        b.box(Vector3.Zero, new(0.26f, 0.1f, 0.26f), 0x46507C, bevel: 0.02f);
        using var shine = b.glow(0.3f);
        b.cylinder(new(0, 0.1f, 0), 0.09f, 0.16f, Paints.Gold, topRadius: 0.025f);
        b.cylinder(new(0, 0.24f, 0), 0.06f, 0.24f, Paints.Gold, topRadius: 0.17f);
        foreach (int side in Patterns.sides)
        {
            using (b.facing(side * 0.16f, 0.38f))
                b.torus(0.06f, 0.016f, Paints.Gold, segments: 8);
        }
    });

    static Mesh kettlebell => Mesh.shared("Kettlebell", b =>
    {
        // The centre is lower than the radius, so the ball dips 0.02 into the ground and rests on
        // a flat patch rather than a point.
        b.ball(new(0, 0.16f, 0), 0.18f, 0x8259EE);
        using (b.facing(0, 0.34f))
            b.torus(0.11f, 0.03f, 0x46507C, segments: 10);
    });

    public static void wallBarsAndClock(MeshBuilder b)
    {
        for (int upright = 0; upright < 3; upright++)
            b.box(new(-3.3f + upright * 0.95f, 0, -0.3f), new(0.1f, 3.4f, 0.2f), 0xD89A58);
        // The rungs run from the first upright at -3.3 to the third at -1.4, so their ends are
        // hidden in the wood.
        foreach (float y in Spacing.between(0.2f, 3.4f, 0.32f).centres)
            b.rod(new(-3.3f, y, -0.35f), new(-1.4f, y, -0.35f), 0.035f, 0xF0C080);

        // Position and scale hold until the method ends, so anything drawn after this belongs to
        // the clock.
        using var clock = b.at(-1.52f, 4.4f, -0.1f, scale: 0.85f);
        using var bright = b.glow(0.6f);
        b.polygon(0, Paints.White, Patterns.circle(0.46f));
        b.rod(new(0, 0, -0.04f), new(0, 0.33f, -0.04f), 0.025f, Steel);
        b.rod(new(0, 0, -0.04f), new(0.22f, -0.1f, -0.04f), 0.03f, Steel);
        using (b.facing(0, 0))
            b.torus(0.48f, 0.06f, Steel, segments: 24);
    }

    public static void basketAndScoreboard(MeshBuilder b)
    {
        using var bright = b.glow(0.6f);
        using (b.at(-3.05f, 3.4f, -0.4f))
        {
            b.box(Vector3.Zero, new(1.8f, 1.2f, 0.08f), Paints.White);
            // A smaller white pane 0.01 in front of the orange one leaves a frame 0.06 wide on all
            // four sides.
            b.pane(new(0, 0.15f, -0.05f), 0.7f, 0.55f, Orange);
            b.pane(new(0, 0.21f, -0.06f), 0.58f, 0.43f, Paints.White);
            b.cylinder(new(0, -0.3f, -0.32f), 0.14f, 0.42f, Paints.Cream, topRadius: 0.25f, segments: 8);
            using (b.at(0, 0.14f, -0.32f))
                b.torus(0.26f, 0.03f, Orange);
        }

        b.box(new(2.4f, 3.3f, -0.1f), new(2.6f, 1.3f, 0.2f), 0x2A5A90, bevel: 0.08f);
        // The stars lie at -0.22, just in front of the board's face at -0.2; the middle one is
        // larger.
        for (int star = -1; star <= 1; star++)
        {
            using (b.at(2.4f + star * 0.75f, 3.93f))
                b.polygon(-0.22f, 0xFFD050, MeshBuilder.star(star == 0 ? 0.4f : 0.3f));
        }
    }
}
