/*
 * Builds the small meshes that dress roofs and walls out of boxes, rods, balls and panes. A getter
 * or window() hands Mesh.shared a name and a callback, and the callback lays the shapes round the
 * origin. smallTank also runs tank() inside scopes of its own, so the vat's unit measures take on
 * the place and scale that the caller has open.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Rooftops;

/// <summary>What stands on roofs and is set in walls, each on the origin.</summary>
static class RoofProps
{
    public const int Iron = 0x3A2A58;
    public const int Stone = 0xE8CCC0;

    public static Mesh[] ornaments => [catOnFan, chimney, aerial, smallTank];

    public static Mesh chimney => Mesh.shared("Chimney", b =>
    {
        b.box(Vector3.Zero, new(0.5f, 0.75f, 0.42f), 0xB05A52, bevel: 0.02f);
        b.box(new(0, 0.75f, 0), new(0.6f, 0.1f, 0.52f), Stone, bevel: 0.02f);
        // The pots stand on the cap, at 0.75 + 0.1 = 0.85, and are 0.2 and 0.28 tall.
        foreach (int side in Patterns.sides)
            b.cylinder(new(side * 0.12f, 0.85f, 0), 0.085f, 0.24f + side * 0.04f, 0xD8875A, segments: 8);
    });

    public static Mesh aerial => Mesh.shared("Aerial", b =>
    {
        b.rod(Vector3.Zero, new(0, 1.7f, 0), 0.025f, Iron);
        // The bars shorten as they climb: half-widths of 0.34, 0.27 and 0.2 at heights 1.2, 1.38
        // and 1.56, below the mast's top at 1.7.
        for (int i = 0; i < 3; i++)
        {
            var tip = new Vector3(0.34f - i * 0.07f, 1.2f + i * 0.18f, 0);
            b.rod(tip with { X = -tip.X }, tip, 0.015f, Iron, segments: 4);
        }
        using (b.at(0, 0.55f, -0.1f, roll: 110, yaw: -50))
            b.ball(new(0, -0.14f, 0), 0.3f, 0xD8D0E8, new(1, 0.4f, 1), from: 0);
    });

    static Mesh catOnFan => Mesh.shared("Cat on a fan", b =>
    {
        const int Fur = 0x2A2048;
        b.box(Vector3.Zero, new(0.7f, 0.6f, 0.55f), 0xC8C4DC, bevel: 0.06f);
        using (b.facing(0, 0.3f, -0.28f))
        {
            b.cylinder(Vector3.Zero, 0.21f, 0.02f, Iron);
            b.torus(0.21f, 0.03f, Paints.White);
            b.ball(new(0, 0.02f, 0), 0.06f, Paints.White, segments: 8);
        }

        // Stays open to the end, so the cat is measured from the top of the box, 0.6 up.
        using var seat = b.at(0, 0.6f);
        b.ball(new(0, 0.17f, 0), 0.16f, Fur, new(1, 1.2f, 1));
        b.ball(new(-0.04f, 0.43f, -0.03f), 0.125f, Fur);
        foreach (int side in Patterns.sides)
        {
            b.cylinder(new(-0.04f + side * 0.07f, 0.5f, -0.03f), 0.05f, 0.14f, Fur, topRadius: 0, segments: 6);
            using (b.glow())
                b.ball(new(-0.02f + side * 0.05f, 0.44f, -0.14f), 0.022f, 0xFFE566, segments: 6);
        }
        using (b.sway(0.02f))
            b.rope(new(0.1f, 0.06f, 0), new(0.33f, 0.36f, 0), 0.12f, 0.028f, Fur, pieces: 5);
    });

    static Mesh smallTank => Mesh.shared("Small tank", b =>
    {
        // The heights depend on one another: 0.7 of lattice and a vat scaled to 0.8 put the cone
        // at 1.5.
        b.lattice(Vector3.Zero, new(0.6f, 0.7f, 0.5f), Iron, thickness: 0.035f);
        using (b.at(0, 0.7f))
        using (b.scaled(0.44f, 0.8f, 0.4f))
            tank(b);
        b.cylinder(new(0, 1.5f, 0), 0.52f, 0.36f, 0x6A4A8A, topRadius: 0, segments: 20);
    });

    /// <summary>A vat of staves, one unit in radius and height.</summary>
    public static void tank(MeshBuilder b)
    {
        b.revolve([new(1, 0, 1, 0), new(0.97f, 1, 1, 0)], 28, 0xC8875A, stripe: 0xB87650);
        b.cylinder(new(0, -0.03f, 0), 1.08f, 0.06f, Iron, segments: 28);
        // The hoops are short, wide rods. The wall narrows from 1 to 0.97, so the upper hoop is
        // smaller and both stand out by about 0.02.
        b.rod(new(0, 0.26f, 0), new(0, 0.29f, 0), 1.01f, Iron, segments: 28);
        b.rod(new(0, 0.68f, 0), new(0, 0.71f, 0), 1, Iron, segments: 28);
    }

    /// <summary>
    /// The name holds both flags because the shape depends on both; without them, different windows
    /// would share one name.
    /// </summary>
    public static Mesh window(bool lit, bool planted) => Mesh.shared($"Sash window {lit} {planted}", b =>
    {
        // Frame, glass and bars step towards the viewer by 0.01 in z, which keeps them from lying
        // in one plane.
        b.pane(new(0, -0.04f, -0.02f), 0.66f, 0.98f, Iron);
        using (b.glow(lit ? 1 : 0.4f))
            b.pane(new(0, 0.03f, -0.03f), 0.54f, 0.84f, lit ? 0xFFB24A : 0x41448E, lit ? 0xFFE9A0 : 0x8A66B0);

        using var detail = b.fine();
        b.pane(new(0, 0, -0.04f), 0.04f, 0.9f, Iron);
        b.pane(new(0, 0.52f, -0.04f), 0.56f, 0.04f, Iron);
        b.box(new(0, -0.12f, -0.06f), new(0.8f, 0.1f, 0.2f), Stone, bevel: 0);
        for (int bush = -1; planted && bush <= 1; bush++)
            b.ball(new(bush * 0.2f, 0.06f, -0.13f), 0.13f, 0x3C9A6C, segments: 6);
    });
}
