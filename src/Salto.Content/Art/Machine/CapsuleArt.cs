/*
 * Models the capsule machine as three separate shared meshes, so that the crank and the capsule
 * halves can move apart from the body. The body is stacked from the base up to the knob around an
 * empty space for the globe, while the crank and shell are built about their own origins. The
 * public constants tell callers where the moving parts belong, and the body uses the same ones, so
 * the two stay aligned.
 */
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Machine;

/// <summary>The shapes of the capsule machine, in units of its globe's radius and from the globe's centre.</summary>
static class CapsuleArt
{
    public const float BallRadius = 0.205f;
    public const float FloorY = -0.7f;

    public static readonly Vector3 CrankPosition = new(0, -1.22f, -0.93f);
    public static readonly Vector3 ChutePosition = new(0, -1.86f, -1.06f);

    const int Paint = 0xFF5C48;
    const int Trim = 0xFFC72C;
    const int Cream = 0xFFF7E6;
    const int Dark = 0x2A2458;
    const int Round = 40;
    const float Edge = 0.022f;

    public static Mesh body() => Mesh.shared("capsule machine", mesh =>
    {
        using var inked = mesh.outline(Edge);
        mesh.cylinder(new Vector3(0, -2.3f, 0), 1.1f, 0.17f, Trim, segments: Round, bevel: 0.05f);
        mesh.cylinder(new Vector3(0, -2.15f, 0), 1.0f, 1.32f, Paint, 0.76f, Round);
        // The collar runs from -0.87 to -0.7, so its top is level with FloorY.
        mesh.cylinder(new Vector3(0, FloorY - 0.17f, 0), 0.84f, 0.17f, Trim, segments: Round, bevel: 0.05f);

        // At this height a globe of radius 1 is about 0.56 in radius, so the 0.58 ring covers the
        // edge of its opening.
        mesh.cylinder(new Vector3(0, 0.83f, 0), 0.58f, 0.1f, Trim, segments: Round, bevel: 0.035f);
        mesh.ball(new Vector3(0, 0.92f, 0), 0.53f, Paint, new Vector3(1, 0.5f, 1), Round, from: 0);
        mesh.ball(new Vector3(0, 1.24f, 0), 0.1f, Trim, segments: 16);

        // The pitch lays the disc's axis along z; starting 0.2 behind CrankPosition and being 0.2
        // thick, its face ends where the crank sits.
        using (mesh.at(CrankPosition + Vector3.UnitZ * 0.2f, pitch: -90))
            mesh.cylinder(Vector3.Zero, 0.3f, 0.2f, Cream, segments: 28, bevel: 0.03f);

        mesh.box(ChutePosition + new Vector3(0, -0.26f, 0.24f), new Vector3(0.66f, 0.54f, 0.4f), Trim, 0.12f, steps: 3);
        // Ink is turned off for the chute's mouth and the stars. The mouth's front is at z -1.04,
        // just ahead of the trim's -1.02, so it shows as a dark opening.
        using (mesh.outline(0))
        {
            mesh.box(
                ChutePosition + new Vector3(0, -0.19f, 0.16f), new Vector3(0.5f, 0.4f, 0.28f), Dark, 0.09f, steps: 3);
            foreach (var yaw in (ReadOnlySpan<float>)[-42, 42])
            {
                // The first frame turns about the machine's axis and the second moves out to its
                // wall. The wall narrows by 0.24 over 1.32, about 10 degrees, which the pitch
                // matches.
                using (mesh.at(0, -1.45f, yaw: yaw))
                using (mesh.at(0, 0, -0.9f, pitch: 10))
                    mesh.prism(0, 0.05f, Cream, MeshBuilder.star(0.15f));
            }
        }
    });

    public static Mesh crank() => Mesh.shared("capsule crank", mesh =>
    {
        using var inked = mesh.outline(Edge * 0.8f);
        // The bar starts 0.06 below the origin and is 0.12 high, so it is centred on its axis and
        // spins in place.
        mesh.box(new Vector3(0, -0.06f, -0.06f), new Vector3(0.48f, 0.12f, 0.12f), Trim, 0.055f, steps: 3);
        mesh.ball(new Vector3(0, 0, -0.1f), 0.09f, Paint, segments: 16);
    });

    /// <summary>Half a capsule, closed at its rim and bulging upward.</summary>
    public static Mesh shell(int color) => Mesh.shared($"capsule shell {color}", mesh =>
    {
        // The colour is part of the shared name, so two colours do not share one mesh.
        using var inked = mesh.outline(Edge * 0.55f);
        mesh.ball(Vector3.Zero, BallRadius, color, segments: 32, from: 0);
    });
}
