/*
 * Gathers vertices drawn in a graphic's own space and later replays them into a canvas list under
 * a screen transform. Each add moves its corners by the current placement, widens the shared
 * bounds and counts them into the last run, so vertices and runs stay in step. copyTo walks the
 * runs in that order and leaves the stored vertices untouched, so the same drawing can be copied
 * again with another transform or opacity until clear empties it.
 */
using Salto.Platform.Drawing.Lists;
using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Widgets.Painting;

/// <summary>Collects the triangles of one graphic, in its local space and from back to front.</summary>
public sealed partial class Painter
{
    readonly GrowingArray<CanvasVertex> vertices = new(24);
    /// <summary>
    /// The counts add up to vertices.count, as copyTo finds each run's start by summing those
    /// before it.
    /// </summary>
    readonly GrowingArray<Run> runs = new(2);
    Matrix3x2 placement = Matrix3x2.Identity;
    Color tint = Color.White;
    /// <summary>
    /// Meaningful only once a vertex is in: clear turns the bounds inside out so that the first
    /// vertex sets both corners.
    /// </summary>
    Vector2 boundsMin;
    Vector2 boundsMax;

    /// <summary>Until disposed, what is drawn is scaled, turned, and then moved to <paramref name="origin"/>.</summary>
    public Scope placed(Vector2 origin, float degrees = 0, float scale = 1)
    {
        var scope = new Scope(this, placement, tint);
        // Row vectors apply the leftmost matrix first: scale, turn, move, then the enclosing
        // placement. Nested scopes must therefore be disposed innermost first.
        placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * Scalar.DegToRad)
            * Matrix3x2.CreateTranslation(origin) * placement;
        return scope;
    }

    /// <summary>Until disposed, every colour is multiplied by <paramref name="color"/>.</summary>
    public Scope tinted(Color color)
    {
        var scope = new Scope(this, placement, tint);
        tint *= color;
        return scope;
    }

    internal void clear()
    {
        vertices.clear();
        runs.clear();
        (boundsMin, boundsMax) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
    }

    internal void copyTo(CanvasList list, Matrix3x2 toScreen, float opacity)
    {
        // The count is tested first because empty bounds give no usable circle.
        if (vertices.count == 0 || isClippedAway(list.clip, toScreen))
            return;

        float scale = scaleOf(toScreen);
        int first = 0;
        foreach (var run in runs.items)
        {
            var copies = list.reserve(run.count, run.texture);
            vertices.items.Slice(first, run.count).CopyTo(copies);
            first += run.count;
            foreach (ref var vertex in copies)
            {
                move(ref vertex, toScreen, scale);
                if (opacity >= 1)
                    continue;

                // The cast drops the fraction: alpha 255 at opacity 0.5 becomes 127.
                vertex.color = vertex.color with { a = (byte)(vertex.color.a * opacity) };
                vertex.outlineColor = vertex.outlineColor with { a = (byte)(vertex.outlineColor.a * opacity) };
            }
        }
    }

    /// <summary>
    /// The root of the area factor: doubling both axes gives determinant 4 and scale 2. Abs keeps a
    /// mirroring matrix from yielding NaN.
    /// </summary>
    static float scaleOf(Matrix3x2 matrix) => MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));

    static void move(ref CanvasVertex vertex, in Matrix3x2 matrix, float scale)
    {
        vertex.position = Vector2.Transform(vertex.position, matrix);
        vertex.shape *= scale;
        vertex.outlineWidth *= scale;
        vertex.softness *= scale;
        if (vertex.shading == CanvasShading.RoundedBox)
            vertex.uv *= scale;
    }

    // Judged by the circle around the bounds, which holds however the graphic is turned.
    bool isClippedAway(Rect? clip, Matrix3x2 toScreen)
    {
        if (clip is not { } visible)
            return false;

        var center = Vector2.Transform((boundsMin + boundsMax) / 2, toScreen);
        float radius = Vector2.TransformNormal((boundsMax - boundsMin) / 2, toScreen).Length();
        return Vector2.Distance(center, Vector2.Clamp(center, visible.min, visible.max)) > radius;
    }

    void addQuad(CanvasVertex a, CanvasVertex b, CanvasVertex c, CanvasVertex d, Texture? texture = null) =>
        add([a, b, c, a, c, d], texture);

    void add(ReadOnlySpan<CanvasVertex> corners, Texture? texture = null)
    {
        // Only a second, different texture starts a run. Untextured corners join any run, and a
        // run without a texture takes the first one it meets, so plain, A, plain, B makes two
        // runs.
        if (runs.count == 0 || (texture is not null && (runs.items[^1].texture ?? texture) != texture))
            runs.add(default);
        ref var run = ref runs.items[^1];
        run = new Run(run.texture ?? texture, run.count + corners.Length);

        float scale = scaleOf(placement);
        var added = vertices.extend(corners.Length);
        corners.CopyTo(added);
        foreach (ref var vertex in added)
        {
            move(ref vertex, placement, scale);
            boundsMin = Vector2.Min(boundsMin, vertex.position);
            boundsMax = Vector2.Max(boundsMax, vertex.position);
        }
    }

    /// <summary>Undoes a placement or a tint when disposed.</summary>
    public readonly ref struct Scope(Painter painter, Matrix3x2 placement, Color tint)
    {
        public void Dispose() => (painter.placement, painter.tint) = (placement, tint);
    }

    readonly record struct Run(Texture? texture, int count);
}
