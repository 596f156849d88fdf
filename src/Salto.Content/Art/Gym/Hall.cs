/*
 * Models one bay of the hall around x = 0, for GymSetting to set side by side at multiples of
 * BayWidth. The ground and upper storeys move the origin to the wall and then share windows(),
 * truss() and band(), for which negative z points into the room. Beams, floor rows and bunting run
 * from edge to edge so that they meet those of the next bay. Each shared mesh carries in its name
 * whatever its builder varies by, the kind and often the paint; a new parameter has to join the
 * name, or different meshes would go by the same one.
 */
using Salto.Content.Art.Scenery;
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Gym;

/// <summary>One bay of the sports hall, storey by storey; bays fit side by side.</summary>
static class Hall
{
    public const float BayWidth = 12.2f;
    /// <summary>
    /// The two heights are also the steps by which GymSetting stacks storeys, so walls built to
    /// them leave no gap.
    /// </summary>
    public const float GroundHeight = 12;
    public const float StoreyHeight = 8.5f;

    const float WallDepth = 6;

    /// <summary>
    /// The bay is four times 3.05 wide. Sunbeams, windows and banners all take their places from
    /// here and so stay in line.
    /// </summary>
    static readonly Spacing Windows = Spacing.across(BayWidth, 3.05f);

    public static Mesh sunbeams => Mesh.shared("Sunbeams", b =>
    {
        using var detail = b.fine();
        foreach (float x in Windows.centres)
        {
            // A beam leaves the window wall at a height of 8, slants into the room and towards +x,
            // and widens from 1.8 to 3 while it fades to nothing above the floor.
            b.quad(
                new(x - 0.9f, 8, WallDepth - 0.3f), new(x + 0.9f, 8.3f, WallDepth - 0.3f),
                new(x + 4.9f, 1, WallDepth - 3), new(x + 1.9f, 1, WallDepth - 3), -Vector3.UnitZ,
                Paints.faint(0xFFF8D0, 0.26f), Paints.faint(0xFFF8D0, 0));
        }
    });

    public static Mesh floor(int kind) => Mesh.shared($"Gym floor {kind}", b =>
    {
        const float Board = 0.5f;
        var scatter = new Scatter(3 + kind);
        var lengths = Spacing.across(BayWidth, 2.5f);
        for (float z = WallDepth - Board; z > -26; z -= Board)
        {
            // Joints are staggered, but every row starts and ends with the bay.
            float stagger = scatter.next();
            // Starting at -1 adds the cut board that fills the gap before the first joint. With
            // five lengths and a stagger of 0.3 the boards run 0 to 0.3, 0.3 to 1.3 and so on to
            // 4.3 to 5, the clamps trimming both ends to the bay.
            for (int i = -1; i < lengths.count; i++)
            {
                float from = lengths.at(MathF.Max(0, i + stagger));
                float to = lengths.at(MathF.Min(lengths.count, i + 1 + stagger));
                b.quad(
                    new(from, 0, z), new(to, 0, z), new(to, 0, z + Board), new(from, 0, z + Board), Vector3.UnitY,
                    scatter.pick(0xE6AC66, 0xE0A35C, 0xEBB572));
            }
        }

        b.box(new(0, 0, 3.4f), new(BayWidth, 0.008f, 0.12f), Paints.Cream, bevel: 0);
        b.box(new(0, 0, -7), new(BayWidth, 0.008f, 0.12f), Paints.Cream, bevel: 0);
        using var court = b.at(0.8f, 0.008f, -3.9f);
        // The ring lies between radii 1.64 and 1.76, which makes it as wide as the straight lines
        // at 0.12.
        b.revolve([new(1.76f, 0, 0, 1), new(1.64f, 0, 0, 1)], 48, Paints.Cream);
        b.disc(Vector3.Zero, 0.8f, 0.8f, kind == 0 ? 0x3C9CB0 : 0xF07A3A, segments: 32);
    });

    public static Mesh floorClutter(int kind) => Mesh.shared($"Gym clutter {kind}", b =>
    {
        using var detail = b.fine();
        // The kind moves the pieces about, so that neighbouring bays differ: the cones stand at
        // -1.5 and -0.9 in one, at -3.5 and 4.1 in the other.
        using (b.at(-1.5f - kind * 2, 0, -4))
            b.append(GymProps.cone);
        using (b.at(-0.9f + kind * 5, 0, -4.8f))
            b.append(GymProps.cone);
        b.ball(new(3.3f + kind, 0.33f, -3), 0.33f, kind == 0 ? 0x8259EE : 0x22B0A8, segments: 20);
        using (b.at(-0.7f, 0, WallDepth - 1.2f))
            b.append(GymProps.basketball);
        using (b.at(3.6f, 0, WallDepth - 0.8f))
            b.append(GymProps.bench);
    });

    public static Mesh groundStorey(int kind, HallPaint paint) => Mesh.shared($"Gym wall {kind} {paint}", b =>
    {
        // From here on z = 0 is the wall itself.
        using var wall = b.at(0, 0, WallDepth);
        using (b.glow(0.85f))
        {
            b.pane(Vector3.Zero, BayWidth, GroundHeight, paint.pale, paint.deep);
            // It stands 0.06 in front of the wall; in the same plane the two would flicker.
            b.pane(new(0, 0, -0.06f), BayWidth, 2.5f, Paints.darker(paint.dado, 0.1f), paint.dado);
        }
        band(b, 0, 0.2f, 0.2f, Paints.darker(paint.dado, 0.5f));
        band(b, 2.16f, 0.14f, 0.16f, 0xF2B632);
        band(b, 2.5f, 0.16f, 0.22f, Paints.Cream);
        // The piers begin at 2.66, exactly on top of the cream band that starts at 2.5 and is 0.16
        // high.
        windows(b, paint, 5.3f, 2.66f, GroundHeight, new Scatter(kind));
        truss(b, GroundHeight, paint.steel);
        if (kind == 0)
            GymProps.wallBarsAndClock(b);
        else
            GymProps.basketAndScoreboard(b);

        using var detail = b.fine();
        // Both ends hang at the same height on the bay's edges, so the string runs on into the
        // next bay.
        b.bunting(new(-BayWidth / 2, 9.9f, -2), new(BayWidth / 2, 9.9f, -2), sag: 1.2f, flagSize: 0.48f);
        foreach (int side in Patterns.sides)
        {
            // Each rope ends above at the front of the truss's lower beam and below at 7.6, where
            // the ring of radius 0.2 round 7.4 has its top.
            b.rod(new(3 + side * 0.35f, 7.6f, -1), new(3 + side * 0.35f, 10.4f, -0.6f), 0.022f, paint.steel, 4);
            using (b.facing(3 + side * 0.35f, 7.4f, -1))
                b.torus(0.2f, 0.04f, paint.steel);
        }
    });

    /// <summary>A balcony of seats under windows (kind 0) or under banners.</summary>
    public static Mesh upperStorey(int kind, HallPaint paint) => Mesh.shared($"Gym storey {kind} {paint}", b =>
    {
        using var wall = b.at(0, 0, WallDepth);
        var scatter = new Scatter(kind + 7);
        using (b.glow(0.85f))
            b.pane(Vector3.Zero, BayWidth, StoreyHeight, paint.between(0.12f), paint.deep);
        truss(b, StoreyHeight, paint.steel);
        balcony(b, paint.dado, scatter);
        if (kind == 0)
        {
            // The balcony has already drawn from this scatter, so a change in how many draws it
            // makes also moves the clouds in these windows.
            windows(b, paint, 2.4f, 0, StoreyHeight, scatter);
            return;
        }

        using var bright = b.glow(0.7f);
        foreach (float x in Windows.centres)
        {
            using var place = b.at(x, 6.6f, -0.15f);
            int color = scatter.pick(0x28A8BC, 0x4CA8E0, 0x9C80F0);
            b.polygon(0, color, new(-0.7f, 0), new(0.7f, 0), new(0.7f, -2.7f), new(0, -3.3f), new(-0.7f, -2.7f));
            b.rod(new(-0.85f, 0, 0), new(0.85f, 0, 0), 0.05f, Paints.Cream);
            b.pane(new(0, -0.55f, -0.02f), 1.4f, 0.12f, Paints.Cream);
            using (b.at(0, -1.6f))
                b.polygon(-0.02f, Paints.Cream, MeshBuilder.star(0.46f));
        }
    });

    static void band(MeshBuilder b, float y, float height, float depth, Color32 color) =>
        b.box(new(0, y, 0), new(BayWidth, height, depth), color, bevel: 0);

    static void windows(MeshBuilder b, HallPaint paint, float sill, float pierFoot, float pierTop, Scatter scatter)
    {
        foreach (float x in Windows.centres)
        {
            // A pier stands on the left boundary of each window. The first falls on the bay's own
            // edge, and the right edge is left to the first pier of the next bay.
            var pier = new Vector3(x - Windows.size / 2, pierFoot, -0.02f);
            using (b.glow(0.9f))
                b.pane(pier, 0.36f, pierTop - pierFoot, paint.between(0.4f), Paints.darker(paint.deep, 0.14f));

            using var place = b.at(x, sill);
            using var bright = b.glow(0.75f);
            b.prism(0, 0.2f, Paints.White, Patterns.arch(1.02f, 2.7f));
            b.box(new(0, -0.12f, -0.1f), new(2.3f, 0.14f, 0.4f), Paints.White);
            b.pane(new(0, 0, -0.16f), 0.07f, 3.65f, Paints.White);
            for (int bar = 1; bar < 4; bar++)
                b.pane(new(0, bar * 0.9f, -0.16f), 1.85f, 0.07f, Paints.White);

            using var daylight = b.glow();
            using (b.at(0, 0.12f))
                b.polygon(-0.12f, 0x7CD0FF, Patterns.arch(0.88f, 2.6f));
            // The cloud's depth of -0.14 puts it in front of the sky at -0.12 and behind the bars
            // at -0.16.
            using (b.fine())
            using (b.at(scatter.within(0.2f), scatter.between(0.5f, 2.1f), -0.14f, scale: 0.4f))
                b.cloud(Paints.White, Paints.White);
        }
    }

    /// <summary>
    /// Hangs beneath top, the height at which the storey ends, and takes up 1.7 of it.
    /// </summary>
    static void truss(MeshBuilder b, float top, Color32 steel)
    {
        using var bright = b.glow(0.7f);
        band(b, top - 1.7f, 0.4f, 1.2f, steel);
        band(b, top - 0.3f, 0.3f, 1.2f, steel);
        var bays = Spacing.across(BayWidth, 1.2f);
        foreach (float x in bays.centres)
        {
            // Two rods rise from the edges of each division to its middle. Neighbours share their
            // feet, which makes one zigzag along the hall.
            foreach (int side in Patterns.sides)
                b.rod(new(x + side * bays.size / 2, top - 1.4f, -0.5f), new(x, top - 0.3f, -0.5f), 0.06f, steel, 4);
        }
    }

    static void balcony(MeshBuilder b, Color32 color, Scatter scatter)
    {
        using var bright = b.glow(0.6f);
        band(b, 0, 0.5f, 1.6f, color);
        band(b, 0.5f, 0.1f, 1.7f, Paints.Cream);
        using var detail = b.fine();
        b.railing(new(0, 0.6f, -0.8f), BayWidth, Paints.Cream, height: 0.45f);
        // Each place is skipped with a chance of 0.35, which leaves gaps among the spectators.
        foreach (float x in Spacing.across(BayWidth, 0.68f).centres)
        {
            if (scatter.chance(0.35f))
                continue;

            // Opened anew for each spectator, so that each sways by an amount of its own.
            using var cheering = b.sway(scatter.between(0.01f, 0.06f));
            int shirt = scatter.pick(0xFF9A70, 0xFFD050, 0x4CA8E0, 0x9C80F0, 0x50C8A0);
            b.ball(new(x, 0.7f, -0.4f), 0.22f, shirt, new(1, 1.7f, 0.8f), segments: 8);
            b.ball(new(x, 1.22f, -0.4f), 0.17f, scatter.pick(0xFFC8A0, 0xD89868, 0xA86A48), segments: 8);
            // The hair is a slightly larger ball set 0.04 up and 0.03 towards the wall, which
            // leaves the face free.
            b.ball(new(x, 1.26f, -0.37f), 0.18f, scatter.pick(0x5A3022, 0xE0A040, 0x34466E), segments: 8, from: 0);
        }
    }
}
