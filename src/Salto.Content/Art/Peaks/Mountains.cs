/*
 * Fills the backdrop with two repeating layers, the high range and the nearer foothills, and a
 * cable with cars drifting along it. addTo registers shared meshes, and the other methods each
 * build one of them. Layer meshes are built with fixed Scatter seeds, so they come out the same
 * each time. The cable and its cars must agree on CableSlope, and the cars' spacing on their
 * period.
 */
using Salto.Content.Art.Scenery;
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Peaks;

/// <summary>The range behind the action, its wooded foothills, and the cable cars that cross them.</summary>
static class Mountains
{
    const float RangeWidth = 42;
    const float HillsWidth = 21;
    const float CableSlope = -0.22f;

    public static void addTo(Backdrop backdrop)
    {
        // Each layer alternates two meshes with different seeds to make the repeat harder to
        // notice.
        backdrop.tile(
            RangeWidth, null, 0,
            Mesh.shared("Range 0", b => range(b, new Scatter(11), 215)),
            Mesh.shared("Range 1", b => range(b, new Scatter(5), 280)));
        backdrop.tile(
            HillsWidth, null, 0,
            Mesh.shared("Foothills 0", b => foothills(b, new Scatter(1))),
            Mesh.shared("Foothills 1", b => foothills(b, new Scatter(2))));

        var cable = Framing.onLand(270, 215, 16);
        backdrop.add(Mesh.shared("Cable", cableLine), cable, passing: 0);
        // This gives cars at -3, 20 and 43. The next place, 66, is -3 plus the period of 69, so
        // the gaps stay at 23 when a car wraps round.
        foreach (float x in Spacing.between(-3, 66, 23).starts)
        {
            backdrop.add(
                Mesh.shared("Cable car", cableCar), cable with { X = x }, drift: 0.3f, period: 69, slope: CableSlope);
        }
    }

    static void range(MeshBuilder b, Scatter scatter, float summit)
    {
        peak(b, scatter, Framing.onLand(345, summit, 62), 14, 21, 0x4878E0);
        peak(b, scatter, Framing.onLand(80, 330, 56), 11, 15, 0x4878E0);
        peak(b, scatter, Framing.onLand(600, 370, 46), 9, 13, 0x3C68CC);
        peak(b, scatter, Framing.onLand(210, 470, 38), 8, 9, 0x3C68CC);
        peak(b, scatter, Framing.onLand(-150, 400, 50), 10, 13, 0x3C68CC);
        peak(b, scatter, Framing.onLand(760, 310, 66), 12, 17, 0x4878E0);
    }

    static void peak(MeshBuilder b, Scatter scatter, Vector3 summit, float radius, float height, int rock)
    {
        const int Ridges = 10;
        // Levels are shares of the height below the summit. The first puts all ten points on the
        // summit itself, and the last runs on below the nominal foot.
        ReadOnlySpan<float> levels = [0, 0.24f, 0.5f, 1, 1.5f];
        var points = new Vector3[levels.Length, Ridges];
        for (int level = 0; level < levels.Length; level++)
        {
            for (int ridge = 0; ridge < Ridges; ridge++)
            {
                // Even ridges reach further down than odd ones at the two middle levels, giving a
                // zigzag snow line: with a height of 21, level 1 lies about 6 or 4.2 below the
                // summit before the jitter.
                float jag = level is 1 or 2 ? (ridge % 2 == 0 ? 1.2f : 0.84f) * scatter.between(0.92f, 1.08f) : 1;
                float down = levels[level] * jag;
                var spoke = Patterns.polar(
                    radius * down * scatter.between(0.85f, 1.12f), (ridge + scatter.within(0.22f)) * 360 / Ridges);
                // Width and drop both grow with down, so a jagged point slides along its slope
                // instead of bulging from it. The 0.55 flattens the mountain in depth.
                points[level, ridge] = summit + new Vector3(spoke.X, -height * down, spoke.Y * 0.55f);
            }
        }

        for (int level = 0; level < levels.Length - 1; level++)
        {
            for (int ridge = 0; ridge < Ridges; ridge++)
            {
                int next = (ridge + 1) % Ridges;
                var (left, right) = (points[level + 1, ridge], points[level + 1, next]);
                var outward = (left + right - 2 * summit) with { Y = 0.5f };
                // Below the white summit, one triangle on each even ridge of the next band is
                // white too, so snow runs down in tongues.
                bool tongueOfSnow = level == 0 || (level == 1 && ridge % 2 == 0);
                b.facet(points[level, ridge], left, right, outward, level == 0 ? Paints.White : rock);
                b.facet(points[level, ridge], right, points[level, next], outward, tongueOfSnow ? Paints.White : rock);
            }
        }
    }

    static void foothills(MeshBuilder b, Scatter scatter)
    {
        ReadOnlySpan<(float x, float y, float depth, float reach)> hills =
        [
            (-150, 760, 10, 5), (430, 740, 11, 5), (800, 690, 15, 6),
            (90, 640, 19, 7), (470, 600, 26, 7), (-60, 590, 30, 7),
        ];
        foreach (var (x, y, depth, reach) in hills)
        {
            // The dome is 3 high, so lowering its centre by 3 puts its crest at the chosen point.
            var centre = Framing.onLand(x, y + scatter.within(20), depth) - Vector3.UnitY * 3;
            using var place = b.at(centre);
            b.ball(Vector3.Zero, 1, 0xF4F8FF, new(reach, 3, 3), segments: 28, from: 0);
            // A flaring skirt continues the half ball down 10 units, so that no gap shows beneath
            // it.
            using (b.scaled(reach, 1, 3))
                b.revolve([new(1.6f, -10, 1, 0.1f), new(1, 0, 1, 0)], 28, 0xF4F8FF);

            using var detail = b.fine();
            for (int tree = 0; tree < 9; tree++)
            {
                var (across, forward) = (scatter.within(0.85f), scatter.between(0, 0.45f));
                // Solves the dome's surface for its height, less 0.08 to sink the trunk. At 0.5
                // across and 0.4 forward it gives 2.22; even at the limits, 0.85 and 0.45, the
                // root's argument is 0.075, so it stays real.
                float rise = 3 * MathF.Sqrt(1 - across * across - forward * forward) - 0.08f;
                using (b.at(across * reach, rise, -forward * 3, scale: scatter.between(0.4f, 0.7f)))
                    b.append(SnowProps.pine);
            }
        }
    }

    static void cableLine(MeshBuilder b)
    {
        var end = new Vector3(1, CableSlope, 0) * Backdrop.Period / 2;
        // Without sag the line is straight, as it must be for cars that move at a constant slope.
        b.rope(-end, end, sag: 0, 0.016f, 0x34466E, pieces: 24);
    }

    static void cableCar(MeshBuilder b)
    {
        using var turned = b.at(0, 0, yaw: 18);
        b.box(new(0, -0.05f, 0), new(0.35f, 0.1f, 0.1f), 0x34466E);
        b.rod(Vector3.Zero, new(0, -0.55f, 0), 0.035f, 0x34466E);
        // The hanger is built before the sway begins, so only the cabin swings.
        using var swinging = b.sway(0.015f);
        b.box(new(0, -1.4f, 0), new(1.05f, 0.85f, 0.75f), Paints.Red, bevel: 0.17f, steps: 3);
        b.box(new(0, -0.62f, 0), new(0.98f, 0.14f, 0.7f), Paints.White, bevel: 0.07f, steps: 2);
        foreach (int side in Patterns.sides)
            b.box(new(side * 0.21f, -1.02f, 0), new(0.34f, 0.3f, 0.78f), 0xCFF0FF);
    }
}
