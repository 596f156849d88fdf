using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Scenery;

/// <summary>What is painted on the sky: clouds, glows and birds.</summary>
static class SkyPieces
{
    public const float Depth = 95;

    /// <summary>The circles of a cloud that is one unit tall.</summary>
    static readonly (float x, float y, float radius)[] Puffs =
    [
        (-1.15f, 0.06f, 0.25f), (-0.74f, 0.18f, 0.4f), (-0.15f, 0.41f, 0.59f),
        (0.5f, 0.24f, 0.44f), (0.97f, 0.09f, 0.29f), (1.32f, 0.01f, 0.16f),
    ];

    /// <summary>A flat-bottomed cloud, one unit tall, that stands on the origin.</summary>
    public static void cloud(this MeshBuilder b, Color32 top, Color32 bottom)
    {
        const int Steps = 32;
        Span<int> rim = stackalloc int[Steps];
        foreach (var (x, y, radius) in Puffs)
        {
            int hub = point(new Vector2(x, y));
            for (int i = 0; i < Steps; i++)
                rim[i] = point(new Vector2(x, y) + Patterns.polar(radius, 360f * i / Steps));
            for (int i = 0; i < Steps; i++)
                b.triangle(hub, rim[i], rim[(i + 1) % Steps]);
        }

        int point(Vector2 at) =>
            b.vertex(new Vector3(at.X, MathF.Max(0, at.Y), 0), -Vector3.UnitZ, Color32.mix(bottom, top, at.Y));
    }

    /// <summary>Strews a band of the sky with drifting clouds; heights and sizes are pixels of the picture.</summary>
    public static void addClouds(
        this Backdrop backdrop, Color32 top, Color32 bottom, float firstX, float gap, float y, float size, int seed)
    {
        var scatter = new Scatter(seed);
        var mesh = Mesh.shared($"Cloud {top} {bottom}", b => b.cloud(top, bottom));
        float depth = Depth - y / 100;
        float unit = Framing.metresPerPixel(depth);
        int count = (int)(Backdrop.Period / (gap * unit));
        for (int i = 0; i < count; i++)
        {
            var place = Framing.inSky(firstX + i * gap, y + scatter.within(34), depth + i % 2 * 0.3f);
            float scale = size * unit * scatter.between(0.8f, 1.2f) * (i % 2 == 0 ? -1 : 1);
            backdrop.add(mesh, place, Material.Unlit, drift: 0.1f + 4 / size, scale: scale);
        }
    }

    /// <summary>A glow that keeps its place in the picture.</summary>
    public static void addGlow(this Backdrop backdrop, float x, float y, float radius, Color32 color)
    {
        const float GlowDepth = Depth + 12;
        var mesh = Mesh.shared($"Glow {color}", b => b.halo(Vector3.Zero, 1, color, segments: 32));
        backdrop.add(
            mesh, Framing.inSky(x, y, GlowDepth), Material.Glass, passing: 0,
            scale: radius * Framing.metresPerPixel(GlowDepth));
    }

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
        backdrop.add(pair, Framing.inSky(-500, 290, 36), Material.Unlit, drift: 0.4f, scale: -0.36f, period: 80);
    }

    static void bird(MeshBuilder b, Color32 color)
    {
        const int Steps = 8;
        foreach (int side in Patterns.sides)
        {
            for (float i = 0; i < Steps; i++)
            {
                var (from, to) = (i / Steps, (i + 1) / Steps);
                b.quad(wing(side, from, 0), wing(side, to, 0), wing(side, to, 1), wing(side, from, 1));
            }
        }

        int wing(int side, float reach, int underside)
        {
            float y = 0.95f * reach - 0.72f * reach * reach - underside * 0.2f * (1 - reach);
            using (b.sway(0.22f * reach))
                return b.vertex(new Vector3(side * reach, y, 0), -Vector3.UnitZ, color);
        }
    }
}
