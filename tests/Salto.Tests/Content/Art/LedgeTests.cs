/*
 * Checks that the drawn surface of a ledge agrees with the height at which feet land, and that its
 * mesh reaches down to the floor. Each kind is placed in several sizes, and its mesh is sampled
 * near both ends and near the middle, in both levels of detail.
 */
using Salto.Content.Art;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Tests.Content.Art;

public class LedgeTests
{
    static readonly (float width, float top)[] Sizes = [(1.6f, 0.6f), (2.2f, 1.5f), (3.7f, 3), (14, 5.2f), (2.6f, 34)];

    /// <summary>
    /// The kinds are read from the properties of Ledges, so a new property is tested without a
    /// change here, but it has to return a Ledge.
    /// </summary>
    public static TheoryData<string> kinds => [.. typeof(Ledges).GetProperties().Select(kind => kind.Name)];

    [Theory, MemberData(nameof(kinds))]
    public void atAnySizeAndDetailItIsDrawnWhereFeetLandAndReachesTheFloor(string kind)
    {
        using var app = new TestApp();
        var ledge = (Ledge)typeof(Ledges).GetProperty(kind)!.GetValue(null)!;
        foreach (var (width, top) in Sizes)
        {
            var mesh = ledge.place(new SceneObject("Level"), centreX: 7, top, width).get<MeshView>()!.mesh!;

            Assert.True(mesh.bounds.min.Y <= 0, $"{width} by {top} floats");
            // Mesh coordinates start from the ledge's own centre, so centreX does not enter. A
            // width of 1.6 is sampled at -0.58, about 0.09 and 0.58.
            foreach (float x in (float[])[0.22f - width / 2, width * 0.013f + 0.07f, width / 2 - 0.22f])
            {
                Assert.Equal(top, highestAt(mesh, x, fineDetail: false), tolerance: 0.03f);
                Assert.Equal(top, highestAt(mesh, x, fineDetail: true), tolerance: 0.03f);
            }
        }
    }

    /// <summary>The highest surface under a foot, which is long enough to bridge the gaps of a deck.</summary>
    static float highestAt(Mesh mesh, float x, bool fineDetail)
    {
        // If no triangle lies under the foot this value is returned, which is far from any top and
        // fails the comparison.
        float highest = float.MinValue;
        for (int i = 0; i < mesh.indexCount(fineDetail); i += 3)
        {
            // A triangle is tested by its bounding box, so a sloping one that is only touched
            // counts with its highest corner.
            var box = new Bounds(corner(i), Vector3.Zero).including(corner(i + 1)).including(corner(i + 2));
            if (box.intersects(new Bounds(new Vector3(x, 0, 0), new Vector3(0.2f, 1000, 0.4f))))
                highest = MathF.Max(highest, box.max.Y);
        }
        return highest;

        Vector3 corner(int index) => mesh.vertices[mesh.indices[index]].position;
    }
}
