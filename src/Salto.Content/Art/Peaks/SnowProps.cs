/*
 * Models the small props of the snowy ledges as shared meshes with their feet at the origin, so
 * that LedgeSite.decorate can stand them on a shelf. Larger props are composed from simpler ones,
 * as the tall pine is from the pine, and Mountains scatters the same pine over its foothills.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Peaks;

/// <summary>What stands in the snow, each on the origin.</summary>
static class SnowProps
{
    public const int Snow = 0xF8FBFF;

    /// <summary>
    /// decorate starts at a random entry and goes on in order, so neighbours here are neighbours on
    /// a ledge, and the tall pine, listed twice, comes up twice as often.
    /// </summary>
    public static Mesh[] ornaments => [tallPine, flag, pine, snowman, tallPine, signpost];

    public static Mesh pine => Mesh.shared("Pine", b =>
    {
        b.rod(new(0, -0.1f, 0), new(0, 0.4f, 0), 0.09f, 0x6A4636);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers have radii 0.58, 0.44 and 0.3 and start 0.42 apart. Being 0.8 high, each
            // cone overlaps the next.
            float radius = 0.58f - tier * 0.14f;
            float y = 0.28f + tier * 0.42f;
            b.cylinder(new(0, y, 0), radius, 0.8f, 0x1F7A78, topRadius: 0, segments: 9);
            // At 0.26 up, the cone has narrowed to 0.675 of its radius, so snow at 0.72 lies just
            // outside it.
            b.revolve([new(radius * 0.72f, y + 0.26f, 1, 0.7f), new(0, y + 0.83f, 1, 0.7f)], 9, Snow);
        }
    });

    public static Mesh snowman => Mesh.shared("Snowman", b =>
    {
        b.ball(new(0, 0.24f, 0), 0.29f, Paints.White, segments: 16);
        b.ball(new(0, 0.65f, 0), 0.2f, Paints.White, segments: 16);
        b.cylinder(new(0, 0.8f, 0), 0.19f, 0.03f, Paints.Ink);
        b.cylinder(new(0, 0.8f, 0), 0.12f, 0.19f, Paints.Ink);
        using (b.at(0, 0.5f))
            b.torus(0.16f, 0.05f, 0x22B0A8);
        foreach (int side in Patterns.sides)
            b.ball(new(side * 0.07f, 0.7f, -0.18f), 0.024f, Paints.Ink, segments: 6);
        using (b.at(0, 0.64f, -0.17f, yaw: 35, pitch: -90))
            b.cylinder(Vector3.Zero, 0.035f, 0.2f, 0xFF8A2A, topRadius: 0, segments: 6);
    });

    public static Mesh flag => Mesh.shared("Flag", b =>
    {
        const int Orange = 0xFF8A2A;
        b.rod(Vector3.Zero, new(0, 1.3f, 0), 0.028f, 0x34466E);
        using var bright = b.glow(0.5f);
        int top = b.vertex(new(0, 1.3f, 0), -Vector3.UnitZ, Orange);
        int foot = b.vertex(new(0, 0.9f, 0), -Vector3.UnitZ, Orange);
        // Only the tip is made while swaying; the other two corners were made before, so they stay
        // fixed to the pole.
        using (b.sway(0.06f))
            b.triangle(top, foot, b.vertex(new(0.6f, 1.12f, 0), -Vector3.UnitZ, Orange));
    });

    static Mesh tallPine => Mesh.shared("Tall pine", b =>
    {
        // Moving the larger tree back keeps its front branches about as far forward as the small
        // pine's.
        using (b.at(0, 0, 0.15f, scale: 1.3f))
            b.append(pine);
    });

    static Mesh signpost => Mesh.shared("Signpost", b =>
    {
        b.box(Vector3.Zero, new(0.09f, 1, 0.09f), 0x8A5A44, bevel: 0);
        using var board = b.at(0, 0.72f, roll: 6);
        Vector2[] pointer = [new(-0.3f, 0), new(0.25f, 0), new(0.4f, 0.11f), new(0.25f, 0.22f), new(-0.3f, 0.22f)];
        b.prism(-0.06f, 0.05f, 0xE0A868, pointer);
        b.box(new(-0.02f, 0.2f, -0.04f), new(0.6f, 0.08f, 0.14f), Snow, steps: 2);
    });
}
