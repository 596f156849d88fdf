/*
 * Models boats and sets them on the water in two ways: addTo() hands drifting ones to a backdrop,
 * and moorInFront() lays still ones along the play area. Tug, sailboat and rowboat differ in what
 * they carry but share hull(), which takes every corner from point(), which in turn reads the
 * tables of ribs and strakes. The bow points to +x. Colour is part of the name of a shared mesh
 * wherever it can vary.
 */
using Salto.Content.Art.Scenery;
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Harbour;

/// <summary>The boats that cross the bay or lie moored before the piers.</summary>
static class Boats
{
    /// <summary>
    /// RibX and RibReach go together by index, from stern to bow: where a rib stands and half its
    /// width. A new rib needs an entry in both.
    /// </summary>
    static readonly float[] RibX = [-1.2f, -0.7f, 0, 0.6f, 1.05f, 1.4f];
    /// <summary>
    /// The final 0 brings the two sides together in the edge of the bow.
    /// </summary>
    static readonly float[] RibReach = [0.38f, 0.5f, 0.52f, 0.43f, 0.25f, 0];
    /// <summary>
    /// Four edges from the bottom up enclose the three colour bands of hull(); index 3 is the rim,
    /// on which the deck lies.
    /// </summary>
    static readonly (float y, float flare)[] Strakes = [(-0.1f, 0.76f), (0.14f, 0.87f), (0.42f, 0.98f), (0.54f, 1.02f)];

    public static void addTo(Backdrop backdrop)
    {
        const float Lap = 84;
        // The starts divide the lap of 84 into gaps of 27, 28 and 29, so each kind of boat comes
        // by at nearly even intervals.
        foreach (float lap in (ReadOnlySpan<float>)[0, 27, 55])
        {
            int color = lap == 27 ? 0xFFC72C : 0xFF6A3A;
            backdrop.add(sailboat(color), new(lap - 0.5f, 0, 19), drift: 0.1f, scale: 0.56f, period: Lap);
            // A negative scale goes with each negative drift, because the hull is built with its
            // bow towards +x.
            backdrop.add(sailboat(0x3C78D8), new(lap * 1.1f + 1.7f, 0, 30), drift: -0.06f, scale: -0.3f, period: Lap);
            backdrop.add(tug, new(lap * 0.9f + 5, 0, 14), drift: -0.16f, scale: -0.55f, period: Lap);
        }
    }

    /// <summary>Rowing boats and buoys between the camera and the action, which give the water a scale.</summary>
    public static void moorInFront(SceneObject parent, Rect play, int variant)
    {
        var scatter = new Scatter(variant);
        int count = 0;
        for (float x = play.xMin - 8; x < play.xMax + 12; x += scatter.between(5, 7.5f))
        {
            // Rowboats and buoys take turns, beginning with a rowboat. A colour is drawn from the
            // scatter for rowboats only.
            var mesh = count++ % 2 == 1 ? HarbourProps.buoy : rowboat(scatter.pick(0x1E9C8C, 0xE8643C, 0x2E6FD0));
            var mooring = parent.addAt("Mooring", new Vector3(x, 0, scatter.between(-4.2f, -3.2f)));
            // A mooring faces one way or the other, turned by up to 16 degrees more.
            mooring.transform.localRotation = Rotations.euler(0, scatter.pick(0, 180) + scatter.within(16), 0);
            mooring.transform.localScale = new Vector3(0.78f);
            mooring.show(mesh, Material.World with { castsShadow = false });
        }
    }

    static Mesh tug => Mesh.shared("Tug", b =>
    {
        const int Color = 0x2E6FD0;
        using var heading = b.at(0, 0, yaw: -5);
        b.foam(0, 0, 1.35f, 0.56f);
        // Opened after the foam, so the boat rocks while the foam round it keeps still. The other
        // boats keep the same order.
        using var afloat = b.sway(0.03f);
        hull(b, Color, deck: 0xF0CE9A);
        b.box(new(-0.2f, 0.5f, 0), new(0.95f, 0.68f, 0.62f), Paints.Cream, bevel: 0.06f);
        b.box(new(-0.17f, 1.16f, 0), new(1.15f, 0.1f, 0.76f), Color);
        b.cylinder(new(-0.42f, 1.2f, 0), 0.12f, 0.42f, Paints.Gold);
        b.cylinder(new(-0.42f, 1.54f, 0), 0.13f, 0.1f, Paints.Ink);
        using var detail = b.fine();
        b.rod(new(0.65f, 0.5f, 0), new(0.65f, 1.75f, 0), 0.025f, Paints.Cream);
        // The window boxes are 0.64 deep against the cabin's 0.62, so each shows on both sides.
        // The tyres hang only on the side at negative z.
        for (int i = 0; i < 3; i++)
        {
            b.box(new(-0.48f + i * 0.28f, 0.8f, 0), new(0.2f, 0.24f, 0.64f), 0x3C78B4, bevel: 0);
            using (b.facing(-0.7f + i * 0.55f, 0.33f, -0.52f))
                b.torus(0.1f, 0.04f, 0x2B3A6B, segments: 8);
        }
    });

    static Mesh sailboat(int color) => Mesh.shared($"Sailboat {color}", b =>
    {
        using var heading = b.at(0, 0, yaw: 5);
        b.foam(0, 0, 1.35f, 0.56f);
        using var afloat = b.sway(0.04f);
        hull(b, color, deck: 0xF0CE9A);
        b.rod(new(0.15f, 0.5f, 0), new(0.15f, 3.3f, 0), 0.035f, 0x8A5A3A);
        using var bright = b.glow(0.6f);
        // The larger sail reaches back from the mast at 0.15 towards the stern, the next one
        // forward to the bow.
        b.prism(0, 0.02f, Paints.White, new(0.08f, 0.85f), new(0.08f, 3.2f), new(-0.6f, 2.1f), new(-1.15f, 0.85f));
        b.prism(0, 0.02f, Paints.lighter(color, 0.35f), new(0.24f, 0.85f), new(0.24f, 2.85f), new(1.3f, 0.9f));
        b.prism(0, 0.02f, color, new(0.15f, 3.3f), new(0.15f, 3.08f), new(0.55f, 3.2f));
    });

    static Mesh rowboat(int color) => Mesh.shared($"Rowboat {color}", b =>
    {
        b.foam(0, 0, 1.35f, 0.56f);
        using var afloat = b.sway(0.025f);
        hull(b, color, deck: 0x9A6440);
        foreach (int side in Patterns.sides)
        {
            // The white rail joins the rim points of neighbouring ribs, hence one piece fewer than
            // there are ribs.
            for (int rib = 0; rib < RibX.Length - 1; rib++)
                b.rod(point(rib, 3, side), point(rib + 1, 3, side), 0.04f, Paints.White);
        }

        using var detail = b.fine();
        // The hull is only about 0.42 wide to each side at the aftmost seat, so the full width of
        // 0.94 would stick out through it.
        foreach (float x in (ReadOnlySpan<float>)[-1.05f, -0.35f, 0.4f])
            b.box(new(x, 0.52f, 0), new(0.26f, 0.06f, x < -1 ? 0.82f : 0.94f), 0xEDC087, bevel: 0.02f);
        b.rod(new(-0.7f, 0.66f, 0.2f), new(0.45f, 0.56f, -0.72f), 0.028f, Paints.Hemp);
        using (b.at(0.6f, 0.53f, -0.84f, roll: -6, yaw: 38))
            b.box(Vector3.Zero, new(0.45f, 0.035f, 0.17f), Paints.Hemp, bevel: 0.015f);
    });

    static void hull(MeshBuilder b, Color32 color, Color32 deck)
    {
        ReadOnlySpan<Color32> bands = [0x2B3A6B, color, Paints.White];
        for (int band = 0; band < bands.Length; band++)
        {
            // Closes the stern, where the first rib still has width; the bow needs no such piece.
            b.quad(
                point(0, band, 1), point(0, band, -1), point(0, band + 1, -1), point(0, band + 1, 1),
                -Vector3.UnitX, bands[band]);
        }

        foreach (int side in Patterns.sides)
        {
            for (int rib = 0; rib < RibX.Length - 1; rib++)
            {
                for (int band = 0; band < bands.Length; band++)
                {
                    // The hull curves, so the four corners of a patch need not lie in one plane.
                    // It is split into two triangles along the diagonal from low to high.
                    var (low, high) = (point(rib, band, side), point(rib + 1, band + 1, side));
                    b.facet(low, point(rib + 1, band, side), high, Vector3.UnitZ * side, bands[band]);
                    b.facet(low, high, point(rib, band + 1, side), Vector3.UnitZ * side, bands[band]);
                }
                // Each side adds one triangle of the deck. One takes its third corner at rib and
                // the other at rib + 1, so together they fill the stretch between two ribs without
                // overlap.
                var across = point(side > 0 ? rib : rib + 1, 3, -side);
                b.facet(point(rib, 3, side), point(rib + 1, 3, side), across, Vector3.UnitY, deck);
            }
        }
    }

    static Vector3 point(int rib, int strake, int side)
    {
        var (y, flare) = Strakes[strake];
        // Only ribs ahead of the middle are raised, and more so towards the bow: at 1.4 the factor
        // is 1 + 0.22 * 1.96 = 1.43, which lifts the rim from 0.54 to about 0.77.
        float bow = MathF.Max(0, RibX[rib]);
        // The flare stretches the length as well as the width, so the bow leans forward from about
        // 1.06 at the bottom to 1.43 at the rim.
        return new Vector3(RibX[rib] * flare, y * (1 + 0.22f * bow * bow), side * RibReach[rib] * flare);
    }
}
