/*
 * Lays out the water and offers foam to anything that stands in it. addTo adds two sheets made by
 * surface, of which only the near one receives shadows, and tiles translucent ripples over them.
 * foam is an extension on the builder, so it lands in the caller's own mesh and under the caller's
 * current placement.
 */
using Salto.Content.Art.Scenery;
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Harbour;

/// <summary>The water of the bay, with its ripples and the foam round what stands in it.</summary>
static class Sea
{
    const float Nearest = -28;
    const float ShoreDepth = 37;

    /// <summary>Shadows reach no further than this, so the water beyond is drawn the cheap way.</summary>
    const float ShadowDepth = 10;

    const float RippleTile = 14;

    public static void addTo(Backdrop backdrop)
    {
        var near = Mesh.shared("Near sea", b => surface(b, Nearest, ShadowDepth));
        var far = Mesh.shared("Far sea", b => surface(b, ShadowDepth, ShoreDepth));
        backdrop.add(near, Vector3.Zero, Material.Scenery with { receivesShadow = true }, passing: 0);
        backdrop.add(far, Vector3.Zero, passing: 0);
        backdrop.tile(
            RippleTile, Material.Scenery with { translucent = true }, drift: 0.12f,
            Mesh.shared("Ripples", b => ripples(b, new Scatter(4))));
    }

    /// <summary>White water and a ring round something that stands in the sea.</summary>
    public static void foam(this MeshBuilder b, float x, float z, float radiusX, float radiusZ)
    {
        using var bright = b.glow(0.6f);
        // Lifted a little, so that the foam lies over the water and not in it.
        using var place = b.at(x, 0.035f, z);
        b.disc(Vector3.Zero, radiusX, radiusZ, 0xE0FAFA, segments: 20);
        using (b.fine())
        using (b.sway(0.012f))
        using (b.scaled(radiusX + 0.2f, 0.2f, radiusZ + 0.2f))
            b.revolve([new(1, 0, 0, 1), new(1 - 0.06f / (radiusZ + 0.2f), 0, 0, 1)], 24, 0x9AE8EC);
    }

    /// <summary>
    /// Both branches give the same colour at 0, so there is no step there. The blend is half way at
    /// -3.5 and at 7.
    /// </summary>
    static Color32 colorAt(float depth) => depth < 0
        ? Color32.mix(0x1BA9C9, 0x0B6FAE, -depth / 7)
        : Color32.mix(0x1BA9C9, 0x45C8DC, depth / 14);

    static void surface(MeshBuilder b, float from, float to)
    {
        const float Reach = Backdrop.Period / 2;
        using var bright = b.glow(0.25f);
        // Rows are one deep, so the bounds must lie a whole number apart or the last row would
        // overshoot. Colour depends on z alone, which hides the seam between the two sheets.
        for (float z = from; z < to; z++)
        {
            foreach (float x in Spacing.across(2 * Reach, 12).starts)
            {
                b.quad(
                    new(x, 0, z), new(x + 12, 0, z), new(x + 12, 0, z + 1), new(x, 0, z + 1), Vector3.UnitY,
                    colorAt(z), colorAt(z + 1));
            }
        }
    }

    /// <summary>They stand upright, so they stay thin however steeply the water is seen.</summary>
    static void ripples(MeshBuilder b, Scatter scatter)
    {
        var outline = Patterns.circle(1, steps: 8);
        using var bright = b.glow(0.8f);
        using var swell = b.sway(0.014f);
        using var detail = b.fine();
        for (int i = 0; i < 260; i++)
        {
            // Every third ripple is a dark trough, longer and taller than the pale crests.
            bool isTrough = i % 3 == 0;
            float length = scatter.between(0.18f, 0.6f) * (isTrough ? 1.7f : 1);
            var color = isTrough
                ? Paints.faint(0x0A5AA0, 0.15f)
                : Paints.faint(Paints.White, scatter.between(0.2f, 0.5f));
            using (b.at(scatter.within(RippleTile / 2), 0.08f, scatter.between(-14, 30)))
            using (b.scaled(length, isTrough ? 0.045f : 0.02f, 1))
                b.polygon(0, color, outline);
        }
    }
}
