/*
 * Draws the flat pieces of the sky and adds them to a Backdrop. The add methods turn picture
 * pixels into metres through Framing, at depths that put stars behind the orb and the orb behind
 * the clouds. Clouds and discs share ball(), which cuts and shades a circle. Meshes are built
 * about one unit in size where their scale comes from pixels, and Backdrop.add applies that scale.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Scenery;

/// <summary>What is painted on the sky: clouds, sun, moon, stars and birds.</summary>
static class SkyPieces
{
    const float Depth = 95;

    /// <summary>The circles of a cloud that is one unit tall.</summary>
    static readonly (float x, float y, float radius)[] Puffs =
    [
        (-1.15f, 0.06f, 0.25f), (-0.74f, 0.18f, 0.4f), (-0.15f, 0.41f, 0.59f),
        (0.5f, 0.24f, 0.44f), (0.97f, 0.09f, 0.29f), (1.32f, 0.01f, 0.16f),
    ];

    /// <summary>A flat-bottomed cloud, one unit tall, that stands on the origin.</summary>
    public static void cloud(this MeshBuilder b, Color32 top, Color32 bottom)
    {
        // Colour depends on height alone, so overlapping puffs match where they meet. The tallest
        // reaches 0.41 + 0.59 = 1, the upper end of the shading.
        foreach (var (x, y, radius) in Puffs)
            ball(b, new Vector2(x, y), radius, floor: 0, bottom, top, steps: 32);
    }

    /// <summary>Strews a band of the sky with drifting clouds; heights and sizes are pixels of the picture.</summary>
    public static void addClouds(
        this Backdrop backdrop, (Color32 top, Color32 bottom) colors, float firstX, float gap, float y, float size)
    {
        var scatter = new Scatter((int)y);
        var mesh = Mesh.shared($"Cloud {colors}", b => b.cloud(colors.top, colors.bottom));
        // Lower bands come nearer: y = 385 gives 91.15 and y = 250 gives 92.5.
        float depth = Depth - y / 100;
        float unit = Framing.metresPerPixel(depth);
        // Rounded down, so the clouds fit in one period: a gap of 640 at y = 385 is about 36.4
        // metres, and 168 / 36.4 gives 4.
        int count = (int)(Backdrop.Period / (gap * unit));
        for (int i = 0; i < count; i++)
        {
            var place = Framing.inSky(firstX + i * gap, y + scatter.within(34), depth + i % 2 * 0.3f);
            // A negative scale mirrors the cloud, since Backdrop.add takes the sign for x only.
            // Every other cloud is turned this way.
            float scale = size * unit * scatter.between(0.8f, 1.2f) * (i % 2 == 0 ? -1 : 1);
            backdrop.add(mesh, place, Material.Unlit, drift: 0.1f + 4 / size, scale: scale);
        }
    }

    /// <summary>The sun or the moon with its glow, which keep their place in the picture.</summary>
    public static void addOrb(this Backdrop backdrop, Orb orb)
    {
        const float OrbDepth = Depth + 8;
        var disc = Mesh.shared($"{orb}", b => ball(b, Vector2.Zero, 1, floor: -1, orb.bottom, orb.top, steps: 64));
        // The 0.1 is scaled with the mesh, so the glow lies behind the disc: a glowRadius of 270
        // makes it about 1.7 metres.
        var halo = Mesh.shared($"Glow {orb.glow}", b =>
        {
            using (b.fine())
                b.halo(Vector3.UnitZ * 0.1f, 1, orb.glow, segments: 32);
        });
        var place = Framing.inSky(orb.x, orb.y, OrbDepth);
        float unit = Framing.metresPerPixel(OrbDepth);
        // With no drift and passing 0, the camera's travel does not move it across the picture.
        backdrop.add(disc, place, Material.Unlit, passing: 0, scale: orb.radius * unit);
        backdrop.add(halo, place, Material.Glass, passing: 0, scale: orb.glowRadius * unit);
    }

    public static void addStars(this Backdrop backdrop) =>
        backdrop.add(Mesh.shared("Stars", stars), Framing.inSky(270, 0, Depth + 16), Material.Glass, passing: 0);

    /// <summary>Pairs of birds that cross the sky.</summary>
    public static void addBirds(this Backdrop backdrop, Color32 color)
    {
        var pair = Mesh.shared($"Birds {color}", b =>
        {
            using var detail = b.fine();
            bird(b, color);
            using (b.at(2, -1.3f, scale: 0.75f))
                bird(b, color);
        });
        backdrop.add(pair, Framing.inSky(440, 372, 30), Material.Unlit, drift: -0.55f, scale: 0.42f, period: 75);
        // The negative scale mirrors the pair, so that the smaller bird still trails when they fly
        // to the right.
        backdrop.add(pair, Framing.inSky(-500, 290, 36), Material.Unlit, drift: 0.4f, scale: -0.36f, period: 80);
    }

    /// <summary>A circle cut off at <paramref name="floor"/> and shaded from there up to y = 1.</summary>
    static void ball(MeshBuilder b, Vector2 centre, float radius, float floor, Color32 low, Color32 high, int steps)
    {
        int hub = point(Vector2.Zero);
        // Points below the floor are raised to it but keep their x, which makes the flat base. A
        // disc with floor -1 and radius 1 is not cut.
        int[] rim = Array.ConvertAll(Patterns.circle(radius, steps), point);
        for (int i = 0; i < steps; i++)
            b.triangle(hub, rim[i], rim[(i + 1) % steps]);

        int point(Vector2 offset)
        {
            float y = MathF.Max(floor, centre.Y + offset.Y);
            var color = Color32.mix(low, high, Scalar.inverseLerp(floor, 1, y));
            return b.vertex(new Vector3(centre.X + offset.X, y, 0), -Vector3.UnitZ, color);
        }
    }

    static void stars(MeshBuilder b)
    {
        var scatter = new Scatter(1);
        using var detail = b.fine();
        for (int i = 0; i < 420; i++)
        {
            float down = scatter.between(-6, 19);
            // Fades downwards, from 1 at the picture's top edge to 0.05 at 19 metres below it.
            var color = Paints.faint(Paints.White, 1 - down / 20);
            using var place = b.at(scatter.within(Backdrop.Period / 2), -down);
            // Drawn even when the larger star replaces it, so the choice of outline does not alter
            // later draws. Stars fall on 18 of the 420 turns.
            var dot = Patterns.circle(scatter.between(0.05f, 0.11f), steps: 6);
            b.polygon(0, color, i % 24 == 0 ? MeshBuilder.star(0.45f, 0.3f, 4) : dot);
        }
    }

    static void bird(MeshBuilder b, Color32 color)
    {
        const int Steps = 8;
        foreach (int side in Patterns.sides)
        {
            // The counter is a float so that i / Steps is a fraction; with an int it would be 0
            // each time.
            for (float i = 0; i < Steps; i++)
            {
                var (from, to) = (i / Steps, (i + 1) / Steps);
                b.quad(wing(side, from, 0), wing(side, to, 0), wing(side, to, 1), wing(side, from, 1));
            }
        }

        int wing(int side, float reach, int underside)
        {
            // The wing arches to about 0.31 at two thirds of its reach. It is 0.2 thick at the
            // body and nothing at the tip.
            float y = 0.95f * reach - 0.72f * reach * reach - underside * 0.2f * (1 - reach);
            // Sway grows with reach, so the wings stay joined at the body while the tips beat.
            using (b.sway(0.22f * reach))
                return b.vertex(new Vector3(side * reach, y, 0), -Vector3.UnitZ, color);
        }
    }
}
