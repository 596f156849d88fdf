/*
 * Builds the small harbour meshes that the ledges append or pass to decorate. Each property or
 * method hands Mesh.shared a name and a builder callback, and some callbacks append another prop:
 * the gull sits on post, and smallCrate is a scaled crate. Most props start at y = 0 and rise,
 * while lifebuoy is centred and tyre hangs, so callers place those by a different point.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Harbour;

/// <summary>The small things that lie about a harbour, each standing on the origin.</summary>
static class HarbourProps
{
    const int Post = 0x96603E;
    const int Iron = 0x39406A;

    /// <summary>
    /// Cargo and Waterfront pick from this by index, so the order matters: 1 and 5 are the barrels,
    /// 3 the small crate, 4 the lantern. Inserting an entry would change what stands on their
    /// ledges.
    /// </summary>
    public static Mesh[] ornaments => [gullOnPost, barrel(0xE8643C), post, smallCrate, lantern, barrel(0x2E9C8C)];

    public static Mesh post => Mesh.shared("Post", b =>
    {
        b.cylinder(Vector3.Zero, 0.11f, 0.52f, Post, segments: 10, bevel: 0.03f);
        b.cylinder(new(0, 0.28f, 0), 0.125f, 0.1f, Paints.Hemp);
    });

    public static Mesh gullOnPost => Mesh.shared("Gull on a post", b =>
    {
        b.append(post);
        // The perch is the height of the post, 0.52; change the two together.
        using var perch = b.at(0, 0.52f);
        b.ball(new(0, 0.13f, 0), 0.13f, Paints.White, new(1.4f, 0.95f, 0.9f));
        b.ball(new(-0.07f, 0.15f, -0.07f), 0.1f, 0xA8B4CC, new(1.7f, 0.7f, 0.6f), segments: 8);
        // Opened after the body, so only the head, eye and beak sway.
        using var nodding = b.sway(0.012f);
        b.ball(new(0.12f, 0.3f, 0), 0.085f, Paints.White);
        b.ball(new(0.14f, 0.32f, -0.075f), 0.016f, Paints.Ink, segments: 6);
        // The roll lays the cone on its side, pointing the way the head sits, and the 5 degrees
        // past level tip it.
        using (b.at(0.18f, 0.29f, roll: -95))
            b.cylinder(Vector3.Zero, 0.03f, 0.12f, 0xFFA01E, topRadius: 0, segments: 6);
    });

    public static Mesh bollard => Mesh.shared("Bollard", b =>
    {
        b.cylinder(Vector3.Zero, 0.17f, 0.3f, Iron, topRadius: 0.12f);
        b.ball(new(0, 0.33f, 0), 0.19f, Iron, new(1, 0.5f, 1));
        using (b.at(0, 0.12f))
            b.torus(0.17f, 0.04f, Paints.Hemp, segments: 10);
    });

    public static Mesh lantern => Mesh.shared("Lantern", b =>
    {
        b.cylinder(Vector3.Zero, 0.09f, 0.25f, Iron, topRadius: 0.05f, segments: 8);
        b.rod(Vector3.Zero, new(0, 1.3f, 0), 0.035f, Iron);
        // Only the lamp is inside the glow scope; the cap above starts at 1.3 + 0.24 = 1.54.
        using (b.glow(0.8f))
            b.cylinder(new(0, 1.3f, 0), 0.09f, 0.24f, 0xFFE98A, topRadius: 0.13f, segments: 6);
        b.cylinder(new(0, 1.54f, 0), 0.18f, 0.14f, Iron, topRadius: 0, segments: 6);
    });

    public static Mesh buoy => Mesh.shared("Buoy", b =>
    {
        b.foam(0, 0, 0.46f, 0.46f);
        // The foam is drawn before this scope opens, so it stays still while the buoy rocks.
        using var afloat = b.sway(0.04f);
        // Starts 0.1 under the water; each section then begins where the last one ends, at 0.2 and
        // 0.5.
        b.cylinder(new(0, -0.1f, 0), 0.38f, 0.3f, Paints.Red, bevel: 0.05f, segments: 14);
        b.cylinder(new(0, 0.2f, 0), 0.26f, 0.3f, Paints.White, topRadius: 0.18f);
        b.cylinder(new(0, 0.5f, 0), 0.18f, 0.3f, Paints.Red, topRadius: 0.1f);
        b.ball(new(0, 0.88f, 0), 0.1f, Paints.Gold, segments: 8);
    });

    /// <summary>Centred on the origin, upright.</summary>
    public static Mesh lifebuoy => Mesh.shared("Lifebuoy", b =>
    {
        using (b.facing(0, 0))
            b.torus(0.27f, 0.085f, Paints.White, stripe: Paints.Red);
    });

    /// <summary>Hangs from the origin.</summary>
    public static Mesh tyre => Mesh.shared("Tyre", b =>
    {
        // The rope ends at -0.4, inside the top of the tyre, whose ring is centred on -0.56 with a
        // radius of 0.18.
        b.rod(new(0, -0.4f, -0.09f), Vector3.Zero, 0.02f, Paints.Hemp, 4);
        using (b.facing(0, -0.56f, -0.07f))
            b.torus(0.18f, 0.08f, Iron, segments: 14);
    });

    static Mesh smallCrate => Mesh.shared("Small crate", b =>
    {
        using (b.scaled(0.6f, 0.6f, 0.6f))
            b.append(crate(0xEDB870));
    });

    /// <summary>
    /// The name carries the colour, so that barrels of two colours do not ask for the same shared
    /// mesh; crate does likewise.
    /// </summary>
    public static Mesh barrel(int color) => Mesh.shared($"Barrel {color}", b =>
    {
        b.cylinder(Vector3.Zero, 0.27f, 0.72f, color, segments: 14, bevel: 0.04f);
        b.cylinder(new(0, 0.16f, 0), 0.285f, 0.06f, Paints.lighter(color, 0.75f), segments: 14);
        b.cylinder(new(0, 0.5f, 0), 0.285f, 0.06f, Paints.lighter(color, 0.75f), segments: 14);
    });

    /// <summary>One metre each way.</summary>
    public static Mesh crate(int wood) => Mesh.shared($"Crate {wood}", b =>
    {
        const int Grain = 0x7A4028;
        b.box(new(0, 0.02f, 0), new(0.92f, 0.96f, 0.92f), Color32.mix(wood, Grain, 0.6f), bevel: 0);
        b.box(Vector3.Zero, new(1, 0.14f, 1), wood, bevel: 0.025f);
        b.box(new(0, 0.86f, 0), new(1, 0.14f, 1), Paints.lighter(wood, 0.1f), bevel: 0.025f);
        // Each quarter turn adds one corner post, which makes four. The side at 180 stops there
        // and goes without boards and brace.
        for (int yaw = -90; yaw <= 180; yaw += 90)
        {
            using var side = b.at(0, 0, yaw: yaw);
            b.box(new(0.435f, 0.13f, -0.435f), new(0.13f, 0.74f, 0.13f), wood, bevel: 0);
            if (yaw == 180)
                continue;

            using var detail = b.fine();
            // Boards 0.23 wide at steps of 0.25 leave slits through which the darker body shows.
            for (int board = -1; board <= 1; board++)
                b.pane(new(board * 0.25f, 0.1f, -0.468f), 0.23f, 0.8f, Color32.mix(wood, Grain, 0.24f));
            // The brace is centred on the side: it starts 0.53 below the pivot and is 1.06 long,
            // enough to span the 0.74 by 0.72 opening between posts and rails.
            using (b.at(0, 0.5f, -0.47f, roll: -45))
                b.box(new(0, -0.53f, 0), new(0.13f, 1.06f, 0.05f), wood, bevel: 0, shade: 0);
        }
    });
}
