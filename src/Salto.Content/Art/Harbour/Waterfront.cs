/*
 * Builds stone and steel ledges that end at site.top. quay is a bare wall, while warehouse, crane
 * and lighthouse first call plinth, which lays a lower wall and returns its height as the foot to
 * build from. wall does the masonry for both cases. Scopes held with `using var` last to the end
 * of their block, so the point at which one is opened decides what it covers.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Harbour;

/// <summary>Ledges built of stone and steel: quays, and the warehouses, cranes and lighthouses on them.</summary>
static class Waterfront
{
    const float QuayHeight = 1.1f;
    const int Coping = 0xF2E6CC;

    public static void quay(LedgeSite site)
    {
        wall(site, site.width, site.top);
        site.decorate(HarbourProps.bollard, HarbourProps.lantern, HarbourProps.bollard, HarbourProps.gullOnPost);
        using var detail = site.solid.fine();
        // Ladder and tyre hang near opposite ends, which keeps them apart on a ledge of ordinary
        // width.
        site.solid.ladder(new(site.width / 2 - 0.5f, 0, LedgeSite.Front - 0.02f), site.top - 0.2f, 0x39406A);
        using (site.solid.at(0.6f - site.width / 2, site.top - 0.2f, LedgeSite.Front))
            site.solid.append(HarbourProps.tyre);
    }

    public static void warehouse(LedgeSite site)
    {
        const float Inset = 0.14f;
        var b = site.solid;
        float foot = plinth(site);
        int shutter = site.scatter.pick(0x2E9C8C, 0x2F86C8);
        b.slab(site.width, foot, site.top - 0.1f, site.scatter.pick(0xFFCE54, 0xFFF1D6, 0xFFA878, 0x9CDCE8), Inset);
        b.slab(site.width, site.top - 0.34f, site.top - 0.1f, 0xE2603F, inset: 0.04f);
        b.slab(site.width, site.top - 0.14f, site.top, Coping);
        var storeys = Spacing.between(foot, site.top - 0.3f, 1.6f);
        // Low storeys stay blank, as a window would not fit. At a top of 2 only 0.9 is left
        // between foot and eaves; at 3 there is 1.6.
        if (storeys.size > 1.1f)
        {
            b.onEachWall(site.width, Inset, length =>
            {
                foreach (float y in storeys.centres)
                {
                    foreach (float x in Spacing.across(length - 0.1f, 1.25f).centres)
                    {
                        // A window's origin is near its sill, so it is lowered by about half its
                        // height to sit in the middle of the storey.
                        using (b.at(x, y - 0.42f))
                            b.append(window(shutter));
                    }
                }
            });
        }
        b.railing(new(0, site.top, LedgeSite.Back - 0.08f), site.width - 0.2f, Paints.White, height: 0.5f);
        site.decorate(pottedTree, HarbourProps.ornaments[3], pottedTree);
    }

    public static void crane(LedgeSite site)
    {
        const int Yellow = 0xFFBE28;
        var b = site.solid;
        float foot = plinth(site);
        // The tower ends 0.2 below the top, inside the platform drawn next, so no gap shows
        // between them.
        var tower = new Vector3(site.width - 0.4f, site.top - foot - 0.2f, LedgeSite.Depth - 0.5f);
        b.lattice(new(0, foot, LedgeSite.Middle), tower, Yellow, thickness: 0.1f);
        b.slab(site.width, site.top - 0.3f, site.top - 0.04f, Yellow);
        b.slab(site.width, site.top - 0.1f, site.top, 0x8A9CC0, inset: 0.03f);
        b.railing(new(0, site.top, LedgeSite.Back - 0.08f), site.width - 0.2f, Yellow);

        // Stays open to the end of the method, so the jib and its hook count as fine detail too.
        using var detail = b.fine();
        foreach (float x in Spacing.across(site.width - 0.3f, 0.36f).centres)
        {
            // Set just in front of the platform's face, so that the two surfaces do not flicker
            // through each other.
            using var stripe = b.at(x, site.top - 0.27f, LedgeSite.Front - 0.004f);
            b.polygon(0, 0x39406A, new(-0.14f, 0), new(0.02f, 0), new(0.14f, 0.19f), new(-0.02f, 0.19f));
        }

        // The jib leans away behind the action, where nobody takes it for something to land on.
        var heel = new Vector3(-site.width / 2 + 0.3f, site.top - 0.2f, LedgeSite.Back + 0.3f);
        var tip = heel + new Vector3(-1.7f, 2.9f, 1.2f);
        // Turns the builder's upward axis along the jib, so the lattice can be built upright with
        // the distance, about 3.57, as its height.
        using (b.along(heel, tip))
            b.lattice(Vector3.Zero, new(0.36f, Vector3.Distance(heel, tip), 0.36f), Yellow, 0.04f, bay: 0.5f);
        b.ball(tip, 0.24f, Paints.Red, new(1, 1, 0.7f));
        b.rod(tip, tip - Vector3.UnitY * 1.3f, 0.016f, Paints.Ink, 4);
        // The cable is 1.3 long and the ring's radius 0.12, so a centre 1.42 below the tip hangs
        // the ring from the cable's end.
        using (b.facing(tip.X, tip.Y - 1.42f, tip.Z))
            b.torus(0.12f, 0.04f, Paints.Red, segments: 10);
    }

    public static void lighthouse(LedgeSite site)
    {
        var b = site.solid;
        float foot = plinth(site);
        var bands = Spacing.between(foot, site.top - 0.2f, 1.3f);
        foreach (float x in Spacing.across(site.width, 3.4f).centres)
        {
            float reach = Spacing.across(site.width, 3.4f).size / 2 - 0.08f;
            using var place = b.at(x, 0, LedgeSite.Middle);
            // Squashes round towers into ovals that fill their column and the ledge's depth; radii
            // below are fractions of that oval.
            using var oval = b.scaled(reach, 1, LedgeSite.Depth / 2 - 0.1f);
            for (int band = 0; band < bands.count; band++)
            {
                // Counted from the top, so the highest band is red whatever their number: three
                // bands go red, white, red.
                int color = (bands.count - band) % 2 == 0 ? Paints.White : Paints.Red;
                // Tapers from 1 to 0.82 over the whole tower, with each band's top matching the
                // next one's base. Three bands start at 1, 0.94 and 0.88, and the dark gallery
                // takes over at 0.82.
                float radius = 1 - 0.18f * band / bands.count;
                b.cylinder(new(0, bands.at(band), 0), radius, bands.size, color, radius - 0.18f / bands.count, 28);
                if (color == Paints.White)
                {
                    using (b.at(0, bands.at(band + 0.3f), 0.04f - radius))
                    using (b.scaled(1 / reach, 1, 1))
                        b.prism(0, 0.14f, 0x3C68A8, Patterns.arch(0.15f, 0.35f, steps: 6));
                }
            }
            b.cylinder(new(0, site.top - 0.55f, 0), 0.82f, 0.35f, 0x34466E, topRadius: 1, segments: 28);
        }
        b.slab(site.width, site.top - 0.22f, site.top, Coping, bevel: 0.06f);
        b.railing(new(0, site.top, LedgeSite.Back - 0.08f), site.width - 0.2f, 0x34466E);
        site.decorate(HarbourProps.lantern, HarbourProps.gullOnPost);
    }

    static Mesh pottedTree => Mesh.shared("Potted tree", b =>
    {
        b.cylinder(Vector3.Zero, 0.14f, 0.26f, 0xE2603F, topRadius: 0.19f, segments: 10);
        b.rod(Vector3.Zero, new(0, 0.55f, 0), 0.03f, 0x8A583A);
        b.ball(new(0, 0.7f, 0), 0.27f, 0x3FB068);
    });

    /// <summary>
    /// The layers step forward by 0.01 each, frame, glass and then bar, so none hides in another.
    /// The shutters start at 0.29, just clear of the frame's 0.28.
    /// </summary>
    static Mesh window(int shutter) => Mesh.shared($"Shuttered window {shutter}", b =>
    {
        b.polygon(-0.01f, Paints.White, Patterns.arch(0.28f, 0.58f, steps: 6));
        using (b.at(0, 0.05f))
            b.polygon(-0.02f, 0x3C68A8, Patterns.arch(0.22f, 0.52f, steps: 6));
        using var detail = b.fine();
        b.pane(new(0, 0, -0.03f), 0.035f, 0.82f, Paints.White);
        b.box(new(0, -0.06f, -0.04f), new(0.66f, 0.07f, 0.14f), Paints.White, bevel: 0);
        foreach (int side in Patterns.sides)
            b.box(new(side * 0.38f, 0.02f, -0.02f), new(0.18f, 0.62f, 0.04f), shutter, bevel: 0);
    });

    /// <summary>Builds the bit of quay that something stands on, and gives its height.</summary>
    static float plinth(LedgeSite site)
    {
        // Takes two fifths of a low ledge, 0.8 at a top of 2, and stops growing at 2.75.
        float height = MathF.Min(QuayHeight, site.top * 0.4f);
        wall(site, site.width + 0.2f, height);
        return height;
    }

    static void wall(LedgeSite site, float width, float top)
    {
        const float Inset = 0.1f;
        var b = site.solid;
        // The negative inset pushes this glowing strip out past the wall, as foam at the
        // waterline.
        using (b.glow(0.6f))
            b.slab(width, -0.2f, 0.045f, 0xE0FAFA, inset: -0.1f, bevel: 0.1f, steps: 2, shade: 0);
        // The darker core is what shows in the joints between the stones.
        b.slab(width, -0.3f, top - 0.1f, 0xA89C98, Inset, bevel: 0);
        b.slab(width, top - 0.22f, top, Coping, bevel: 0.05f);

        var courses = Spacing.between(-0.1f, top - 0.22f, 0.48f);
        b.onEachWall(width, Inset, length =>
        {
            var stones = Spacing.across(length, 0.85f);
            for (int course = 0; course < courses.count; course++)
            {
                // Odd courses start half a stone early. With three stones to a wall, even courses
                // break at 1 and 2, odd ones at 0.5, 1.5 and 2.5; the clamps below trim the end
                // stones to halves.
                for (float stone = -(course % 2) / 2f; stone < stones.count; stone++)
                {
                    float from = stones.at(MathF.Max(0, stone));
                    float to = stones.at(MathF.Min(stones.count, stone + 1));
                    Color32 color = site.scatter.pick(0xE8D8B8, 0xDCC8A8, 0xF0E0C4, 0xD4C4B4);
                    // The lowest course fades into green towards the water, while the others only
                    // darken slightly.
                    var foot = course == 0 ? Color32.mix(color, 0x35706C, 0.8f) : Paints.darker(color, 0.07f);
                    var corner = new Vector3((from + to) / 2, courses.at(course), -0.02f);
                    b.pane(corner, to - from - 0.035f, courses.size - 0.035f, foot, color);
                }
            }
        });
    }
}
