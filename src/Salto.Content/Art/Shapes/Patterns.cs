using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Shapes;

/// <summary>Surfaces and outlines that several settings use.</summary>
static class Patterns
{
    /// <summary>-1 and 1, for what comes in pairs.</summary>
    public static ReadOnlySpan<int> sides => [-1, 1];

    /// <summary>Moves to a point and tips the y axis towards the viewer, so that rings stand upright.</summary>
    public static MeshBuilder.Scope facing(this MeshBuilder b, float x, float y, float z = 0) =>
        b.at(x, y, z, pitch: -90);

    /// <summary>A deck of boards over the whole top of a ledge.</summary>
    public static void planks(this MeshBuilder b, float width, float top, Scatter scatter)
    {
        var boards = Spacing.across(width, 0.36f);
        foreach (float x in boards.centres)
        {
            var foot = new Vector3(x, top - 0.13f, LedgeSite.Middle + scatter.between(0, 0.05f));
            var size = new Vector3(boards.size - 0.02f, 0.13f, LedgeSite.Depth);
            b.box(foot, size, scatter.pick(0xE6B578, 0xDDA868, 0xEDC087), bevel: 0.025f);
        }
    }

    /// <summary>A slab of a ledge's depth between two heights, less <paramref name="inset"/> all round.</summary>
    public static void slab(
        this MeshBuilder b, float width, float from, float to, Color32 color, float inset = 0, float bevel = 0.04f,
        int steps = 1, float shade = 0.14f)
    {
        var size = new Vector3(width - 2 * inset, to - from, LedgeSite.Depth - 2 * inset);
        b.box(new(0, from, LedgeSite.Middle), size, color, bevel, steps, shade);
    }

    /// <summary>Calls <paramref name="face"/> with the width of the front and of each side, moved to z = 0.</summary>
    public static void onEachWall(this MeshBuilder b, float width, float inset, Action<float> face)
    {
        using (b.at(0, 0, LedgeSite.Front + inset))
            face(width - 2 * inset);
        foreach (int side in sides)
        {
            using (b.at(side * (width / 2 - inset), 0, LedgeSite.Middle, yaw: -side * 90))
                face(LedgeSite.Depth - 2 * inset);
        }
    }

    /// <summary>The outline of a round-headed opening that stands on the origin.</summary>
    public static Vector2[] arch(float radius, float straight, int steps = 12) =>
    [
        new(-radius, 0),
        new(radius, 0),
        .. Enumerable.Range(0, steps + 1).Select(i => polar(radius, 180f * i / steps) + new Vector2(0, straight)),
    ];

    public static Vector2[] circle(float radius, int steps = 24) =>
        [.. Enumerable.Range(0, steps).Select(i => polar(radius, 360f * i / steps))];

    public static Vector2 polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>A new child at a local position.</summary>
    public static SceneObject addAt(this SceneObject parent, string name, Vector3 position)
    {
        var child = parent.addChild(name);
        child.transform.localPosition = position;
        return child;
    }
}
