/*
 * Builds the rooftop ledges by working down from the standing height to walls that end at Bottom.
 * shell makes the bare block and walls adds windows and bricks to it; the tenement uses walls
 * directly, the water tower and girders stand on a lower building made by it, and the office puts
 * its own panes on a shell. Solid parts go to site.solid and the lamps' halos to site.glass, which
 * Ledge.place shows with another material. Random choices share the site's Scatter, so the order
 * of the steps affects the result.
 */
using Salto.Content.Art.Gym;
using Salto.Content.Art.Harbour;
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Rooftops;

/// <summary>Ledges that are the tops of buildings, whose feet are lost in the mist.</summary>
static class Buildings
{
    public const float Bottom = -24;

    /// <summary>Below this the mist hides all detail.</summary>
    const float LowestWindow = -8;

    /// <summary>
    /// The roof overhangs the walls by this much. shell and onEachWall must be given the same
    /// inset, or windows would float off the wall or sink into it.
    /// </summary>
    const float Eaves = 0.13f;

    public static void tenement(LedgeSite site, int color)
    {
        walls(site, site.width, site.top, color);
        site.solid.box(
            new(0, site.top, LedgeSite.Back - 0.08f), new(site.width - 0.06f, 0.3f, 0.16f), 0xD8B4B0, bevel: 0.03f);
        site.decorate(RoofProps.ornaments);
        // A short roof gets no lights.
        if (site.width > 2.8f)
            stringOfLights(site);
    }

    public static void waterTower(LedgeSite site)
    {
        const float TankHeight = 2;
        const float LegHeight = 1.5f;
        var b = site.solid;
        // Tank, legs and 0.13 for the planks are taken off the top: with top at 6, the building's
        // roof is at 2.37 and the tank stands from 3.87 to 5.87.
        float roof = site.top - TankHeight - LegHeight - 0.13f;
        walls(site, site.width + 0.4f, roof, 0x8A5A88);
        var tanks = Spacing.across(site.width, 2.8f);
        foreach (float x in tanks.centres)
        {
            b.lattice(new(x, roof, LedgeSite.Middle), new(tanks.size * 0.68f, LegHeight, 1.7f), RoofProps.Iron, 0.06f);
            // The tank is stretched to fill its share of the width, less 0.08 on each side.
            using (b.at(x, roof + LegHeight, LedgeSite.Middle))
            using (b.scaled(tanks.size / 2 - 0.08f, TankHeight, LedgeSite.Depth / 2 - 0.08f))
                RoofProps.tank(b);
        }
        b.planks(site.width, site.top, site.scatter);
        b.railing(new(0, site.top, LedgeSite.Back - 0.08f), site.width - 0.2f, RoofProps.Iron, height: 0.55f);
    }

    public static void office(LedgeSite site)
    {
        var b = site.solid;
        shell(b, site.width, site.top, 0x38508C);
        using (b.glow())
            b.slab(site.width, site.top - 0.47f, site.top - 0.41f, 0x6CF0F0, inset: Eaves - 0.04f, bevel: 0);
        b.onEachWall(site.width, Eaves, length =>
        {
            var panes = Spacing.across(length - 0.16f, 0.6f);
            // Rows go down from the top until the mist: with top at 3 they run from 1.45 to -7.75,
            // nine in all.
            for (float y = site.top - 1.55f; y > LowestWindow; y -= 1.15f)
            {
                // Drawn once for each row on a wall, so whole floors look nearly empty or nearly
                // full instead of evenly speckled.
                float occupied = site.scatter.pick(0.1f, 0.3f, 0.85f);
                foreach (float x in panes.centres)
                {
                    bool lit = site.scatter.chance(occupied);
                    var (low, high) = lit ? (0xFFC870, 0xFFF0B8) : (0x4A62B4, 0xB088C8);
                    using (b.glow(lit ? 1 : 0.5f))
                        b.pane(new(x, y, -0.02f), panes.size - 0.07f, 0.88f, low, high);
                }
            }
        });
        site.decorate(RoofProps.aerial, RoofProps.ornaments[0]);
    }

    public static void girders(LedgeSite site)
    {
        const int Primer = 0xE8703C;
        var b = site.solid;
        // The open frame is at most 6.3 deep and does not go below the mist line. The finished
        // building beneath it takes storeys.start as its roof.
        var storeys = Spacing.between(MathF.Max(LowestWindow, site.top - 6.3f), site.top - 0.13f, 2);
        var bays = Spacing.across(site.width - 0.4f, 2);
        walls(site, site.width + 0.2f, storeys.start, 0x7C74A8);
        b.planks(site.width, site.top, site.scatter);
        foreach (float z in (ReadOnlySpan<float>)[LedgeSite.Front + 0.2f, LedgeSite.Back - 0.2f])
        {
            foreach (float x in bays.edges)
                b.box(new(x, storeys.start, z), new(0.2f, storeys.size * storeys.count, 0.2f), Primer, bevel: 0.02f);
            // The lowest edge rests on the building's roof and needs no beam. The others hang 0.24
            // down, so their tops are level with the edge.
            foreach (float y in storeys.edges.Skip(1))
                b.box(new(0, y - 0.24f, z), new(site.width - 0.1f, 0.24f, 0.24f), Primer, bevel: 0.02f);
        }

        for (int storey = 0; storey < storeys.count; storey++)
        {
            var (low, high) = (storeys.at(storey), storeys.at(storey + 1));
            b.slab(site.width, high - 0.14f, high - 0.02f, 0xB8A8C0, inset: 0.25f, bevel: 0);
            for (int bay = 0; bay < bays.count; bay++)
            {
                // Alternating the lean makes braces zigzag: on the first storey, bay 0 rises from
                // edge 0 to edge 1, and bay 1 from edge 2 back to edge 1.
                int lean = (storey + bay) % 2;
                var foot = new Vector3(bays.at(bay + lean), low, LedgeSite.Front + 0.2f);
                b.rod(foot, foot with { X = bays.at(bay + 1 - lean), Y = high - 0.2f }, 0.045f, Paints.Gold);
            }
        }
        site.decorate(GymProps.cone, HarbourProps.barrel(0x3C78D8));
    }

    static void shell(MeshBuilder b, float width, float top, int color)
    {
        // The upper wall is at most 9 units high and the plain lower one at least 1: a top of 3
        // puts the knee at -6, and a top of -20 puts it at -23.
        float knee = MathF.Max(Bottom + 1, top - 9);
        b.slab(width, Bottom, knee, Color32.mix(color, 0x30285A, 0.22f), Eaves, bevel: 0, shade: 0);
        b.slab(width, knee, top - 0.1f, color, Eaves, bevel: 0, shade: 0.22f);
        b.slab(width, top - 0.22f, top, RoofProps.Stone);
        b.slab(width, top - 0.38f, top - 0.2f, 0xB8909C, inset: 0.07f);
    }

    static void walls(LedgeSite site, float width, float top, int color)
    {
        var (b, scatter) = (site.solid, site.scatter);
        shell(b, width, top, color);
        // Repeated entries weight the choice: three of the five are lit, and one has plants.
        Mesh[] windows =
        [
            RoofProps.window(lit: true, planted: false), RoofProps.window(lit: true, planted: false),
            RoofProps.window(lit: true, planted: true), RoofProps.window(lit: false, planted: false),
            RoofProps.window(lit: false, planted: false),
        ];
        b.onEachWall(width, Eaves, length =>
        {
            for (float y = top - 1.65f; y > LowestWindow; y -= 1.5f)
            {
                foreach (float x in Spacing.across(length - 0.15f, 1.08f).centres)
                {
                    using (b.at(x, y))
                        b.append(scatter.pick<Mesh>(windows));
                }

                using var detail = b.fine();
                // The count grows with the wall, ten for a length of 4, and the remainder spreads
                // the bricks over ten courses 0.15 apart.
                for (int brick = 0; brick < length * 2.5f; brick++)
                {
                    // Bricks lie 0.008 in front of the wall, because surfaces in the same plane
                    // would flicker.
                    var foot = new Vector3(scatter.within(length / 2 - 0.2f), y - 0.4f + brick % 10 * 0.15f, -0.008f);
                    b.pane(foot, 0.28f, 0.1f, Color32.mix(color, brick % 2 == 0 ? 0xFFC8A0 : Paints.Ink, 0.16f));
                }
            }
        });
    }

    static void stringOfLights(LedgeSite site)
    {
        const float Sag = 0.45f;
        var b = site.solid;
        using var detail = b.fine();
        using var glowDetail = site.glass.fine();
        var spans = Spacing.across(site.width - 0.2f, 4.5f);
        // Posts stand at the edges and ropes begin at the starts, so there is one more post than
        // there are ropes.
        foreach (float x in spans.edges)
            b.cylinder(new(x, site.top, LedgeSite.Back - 0.08f), 0.03f, 2.7f, RoofProps.Iron, segments: 6);
        foreach (float x in spans.starts)
        {
            var from = new Vector3(x, site.top + 2.65f, LedgeSite.Back - 0.08f);
            var to = from + Vector3.UnitX * spans.size;
            b.rope(from, to, Sag, 0.012f, RoofProps.Iron, pieces: 12);
            // Shares run from 0 to 1 along the rope, so dividing by its span keeps bulbs about
            // 0.45 apart whatever its length.
            foreach (float share in Spacing.between(0, 1, 0.45f / spans.size).centres)
            {
                // The bulbs must use the rope's own ends and Sag to hang along its curve; the 0.07
                // sets them just beneath it.
                var bulb = Rigging.sagging(from, to, share, Sag) - Vector3.UnitY * 0.07f;
                using (b.glow())
                    b.ball(bulb, 0.06f, 0xFFF2B8, segments: 8);
                site.glass.halo(bulb, 0.26f, Paints.faint(0xFFE090, 0.55f), segments: 10);
            }
        }
    }
}
