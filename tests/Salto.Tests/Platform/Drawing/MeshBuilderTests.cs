/*
 * Checks built meshes by the volume they enclose, which reveals holes and inward faces without
 * looking at single triangles. The tests draw through a mesh builder, some under scopes that
 * mirror, outline or mark fine detail, and measure the result with enclosedVolume.
 */
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Tests.Platform.Drawing;

public class MeshBuilderTests
{
    const int Red = 0xFF0000;

    /// <summary>
    /// Volumes follow from the sizes: the ball is 4/3 π, the cone π × 3 / 3, and the capsule a tube
    /// 5 long plus two half balls, 0.157 + 0.004 = 0.161.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> draw, float volume)> Solids = new()
    {
        ["sharp box"] = (b => b.box(Vector3.One, new(1, 2, 3), Red, bevel: 0), 6),
        ["soft box"] = (b => b.box(Vector3.One, new(1, 2, 3), Red, bevel: 0.05f, steps: 3), 6),
        ["ball"] = (b => b.ball(Vector3.One, 1, Red, segments: 48), 4.19f),
        ["dome"] = (b => b.ball(Vector3.One, 1, Red, segments: 48, from: 0), 2.09f),
        ["cone"] = (b => b.cylinder(Vector3.One, 1, 3, Red, topRadius: 0, segments: 48), 3.14f),
        ["capsule"] = (b => b.capsule(Vector3.Zero, new(3, 4, 0), 0.1f, 0.1f, Red, segments: 48), 0.161f),
        ["star prism"] = (b => b.prism(1, 2, Red, MeshBuilder.star(1)), 2.94f),
    };

    public static TheoryData<string> solidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(solidNames))]
    public void solidsAreClosedAndFaceOutwardEvenWhenMirrored(string name)
    {
        var (draw, volume) = Solids[name];
        // Mirroring is tried both while drawing and when a finished mesh is appended. A mirror
        // reverses the winding, so without a correction the sharp box would measure -6.
        Action<MeshBuilder>[] ways = [draw, mirrored(draw), mirrored(b => b.append(Mesh.build(draw)))];

        Assert.All(ways, way => Assert.InRange(enclosedVolume(Mesh.build(way)), volume * 0.98f, volume * 1.02f));
    }

    [Fact]
    public void anOutlineIsALargerShellTurnedInsideOutAndEndsWithItsScope()
    {
        var mesh = Mesh.build(b =>
        {
            using (b.outline(0.1f))
                b.ball(Vector3.Zero, 1, Red, segments: 48);
            b.box(new(0, 2, 0), Vector3.One, Red, bevel: 0);
        });

        // The shell has radius 1.1 and counts as negative, being inside out: box 1 + ball 4.19 -
        // shell 5.58 is about -0.39.
        Assert.Equal(1 + 4.19f * (1 - 1.1f * 1.1f * 1.1f), enclosedVolume(mesh), tolerance: 0.03f);
        // A box stands on its point, so its top is at 2 + 1 = 3; an outline still in force would
        // reach higher.
        Assert.Equal(3, mesh.bounds.max.Y, tolerance: 1e-4f);
    }

    [Fact]
    public void fineDetailStaysOutOfTheCoarseMeshThroughCopying()
    {
        var part = Mesh.build(b =>
        {
            using (b.fine())
                b.box(Vector3.Zero, new(5), Red, bevel: 0);
            b.box(Vector3.Zero, Vector3.One, Red, bevel: 0);
        });
        var whole = Mesh.build(b =>
        {
            b.append(part);
            b.append(part);
        });

        // A part holds 1 coarse and 5 × 5 × 5 = 125 fine, so two copies give 2 without the detail
        // and 252 with it.
        Assert.Equal(2, enclosedVolume(whole, fineDetail: false), tolerance: 1e-3f);
        Assert.Equal(252, enclosedVolume(whole), tolerance: 1e-2f);
    }

    static Action<MeshBuilder> mirrored(Action<MeshBuilder> draw) => b =>
    {
        using (b.at(2, 0, yaw: 30))
        using (b.scaled(-1, 1, 1))
            draw(b);
    };

    /// <summary>A hole or a face that looks inward changes it.</summary>
    static float enclosedVolume(Mesh mesh, bool fineDetail = true)
    {
        float volume = 0;
        // Sums the signed tetrahedra between the origin and each triangle. For a closed solid the
        // parts outside cancel, wherever it stands, and a reversed triangle subtracts.
        for (int i = 0; i < mesh.indexCount(fineDetail); i += 3)
            volume += Vector3.Dot(corner(i), Vector3.Cross(corner(i + 1), corner(i + 2))) / 6;
        return volume;

        Vector3 corner(int index) => mesh.vertices[mesh.indices[index]].position;
    }
}
