using Salto.Platform.Drawing.Lists;

namespace Salto.Platform.Drawing.Meshes;

/// <summary>Collects coloured shapes into one mesh, in metres and degrees, with z away from the viewer.</summary>
/// <remarks>
/// Placement and finish are scopes that nest:
/// <code>
/// using (b.at(0, 1, 0, roll: 30))
/// using (b.outline(0.028f))
///     b.ball(Vector3.Zero, 0.2f, 0xFFC8A0);
/// </code>
/// </remarks>
public sealed partial class MeshBuilder
{
    const int Ink = 0x1E2A5A;

    readonly GrowingArray<MeshVertex> vertices = new(512);
    readonly GrowingArray<int> coarse = new(512);
    readonly GrowingArray<int> details = new();
    State state = new() { matrix = Matrix4x4.Identity, normalMatrix = Matrix4x4.Identity };

    public bool isEmpty => coarse.count + details.count == 0;

    /// <summary>Scales, turns about z (roll), x (pitch) and y (yaw) in that order, then moves.</summary>
    public Scope at(Vector3 position, float roll = 0, float yaw = 0, float pitch = 0, float scale = 1)
    {
        var turn = Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));
        return transformed(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position));
    }

    public Scope at(float x, float y, float z = 0, float roll = 0, float yaw = 0, float pitch = 0, float scale = 1) =>
        at(new Vector3(x, y, z), roll, yaw, pitch, scale);

    public Scope scaled(float x, float y, float z) => transformed(Matrix4x4.CreateScale(x, y, z));

    public Scope transformed(in Matrix4x4 matrix)
    {
        var combined = matrix * state.matrix;
        return enter(state with { matrix = combined, normalMatrix = Matrices.forNormals(combined) });
    }

    /// <summary>Shows <paramref name="share"/> of the colour whatever the light.</summary>
    public Scope glow(float share = 1) => enter(state with { glow = share });

    /// <summary>Draws an ink line round smooth shapes; a width of 0 switches it off again.</summary>
    public Scope outline(float width, int color = Ink) => enter(state with { outline = width, outlineColor = color });

    /// <summary>Lets shapes bob by <paramref name="metres"/> in the breeze.</summary>
    public Scope sway(float metres) => enter(state with { sway = metres });

    /// <summary>Marks shapes as decoration that low detail leaves out.</summary>
    public Scope fine() => enter(state with { fine = true });

    /// <summary>Adds a point for <see cref="triangle(int, int, int)"/> and gives its index.</summary>
    public int vertex(Vector3 position, Vector3 normal, Color32 color, Vector2 uv = default)
    {
        int index = vertices.count;
        var placed = new MeshVertex
        {
            position = Vector3.Transform(position, state.matrix),
            normal = unit(Vector3.TransformNormal(normal, state.normalMatrix)),
            color = color,
            uv = uv,
            glow = state.glow,
            sway = state.sway,
        };
        vertices.add(placed);

        // The outline is a swollen copy turned inside out; each of its points follows the one that it belongs to.
        if (state.outline > 0)
        {
            var swollen = placed.position + placed.normal * state.outline;
            vertices.add(placed with { position = swollen, color = state.outlineColor, glow = 1 });
        }
        return index;
    }

    /// <summary>Joins points of the current scope, in any order: the face looks the way their normals do.</summary>
    public void triangle(int a, int b, int c)
    {
        var points = vertices.items;
        var facing = Vector3.Cross(points[b].position - points[a].position, points[c].position - points[a].position);
        if (facing.LengthSquared() < 1e-14f)
            return;
        if (Vector3.Dot(facing, points[a].normal + points[b].normal + points[c].normal) < 0)
            (b, c) = (c, b);

        var indices = (state.fine ? details : coarse).extend(state.outline > 0 ? 6 : 3);
        (indices[0], indices[1], indices[2]) = (a, b, c);
        if (state.outline > 0)
            (indices[3], indices[4], indices[5]) = (a + 1, c + 1, b + 1);
    }

    public void quad(int a, int b, int c, int d)
    {
        triangle(a, b, c);
        triangle(a, c, d);
    }

    /// <summary>Copies a finished mesh to the current place.</summary>
    public void append(Mesh mesh)
    {
        int offset = vertices.count;
        var copies = vertices.extend(mesh.vertices.Length);
        mesh.vertices.CopyTo(copies);
        foreach (ref var copy in copies)
        {
            copy.position = Vector3.Transform(copy.position, state.matrix);
            copy.normal = unit(Vector3.TransformNormal(copy.normal, state.normalMatrix));
        }

        bool mirrored = state.matrix.GetDeterminant() < 0;
        appendIndices(mesh.indices[..mesh.coarseIndexCount], state.fine ? details : coarse, offset, mirrored);
        appendIndices(mesh.indices[mesh.coarseIndexCount..], details, offset, mirrored);
    }

    public Mesh build() => new(vertices.items.ToArray(), [.. coarse.items, .. details.items], coarse.count);

    static void appendIndices(ReadOnlySpan<int> source, GrowingArray<int> target, int offset, bool mirrored)
    {
        var copies = target.extend(source.Length);
        for (int i = 0; i < source.Length; i += 3)
        {
            copies[i] = source[i] + offset;
            copies[i + 1] = source[mirrored ? i + 2 : i + 1] + offset;
            copies[i + 2] = source[mirrored ? i + 1 : i + 2] + offset;
        }
    }

    static Vector3 unit(Vector3 vector) => vector == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(vector);

    Scope enter(in State next)
    {
        var scope = new Scope(this);
        state = next;
        return scope;
    }

    record struct State(
        Matrix4x4 matrix, Matrix4x4 normalMatrix, float glow, float outline, Color32 outlineColor, float sway,
        bool fine);

    /// <summary>Puts the builder's placement and finish back as they were.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        readonly State before = builder.state;

        public void Dispose() => builder.state = before;
    }
}
