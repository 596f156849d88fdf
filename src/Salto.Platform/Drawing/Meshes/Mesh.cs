namespace Salto.Platform.Drawing.Meshes;

/// <summary>Triangles that never change, so views and apps can share them; a front face winds clockwise.</summary>
public sealed class Mesh
{
    readonly MeshVertex[] vertexStore;
    readonly int[] indexStore;

    /// <summary>The indices from <paramref name="coarseIndexCount"/> on are fine detail.</summary>
    public Mesh(MeshVertex[] vertices, int[] indices, int coarseIndexCount)
    {
        vertexStore = vertices;
        indexStore = indices;
        this.coarseIndexCount = coarseIndexCount;

        var min = vertices.Length > 0 ? vertices[0].position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.position);
            max = Vector3.Max(max, vertex.position);
        }
        bounds = Bounds.fromMinMax(min, max);
    }

    public ReadOnlySpan<MeshVertex> vertices => vertexStore;
    public ReadOnlySpan<int> indices => indexStore;
    public int coarseIndexCount { get; }
    public Bounds bounds { get; }
    public int triangleCount => indexStore.Length / 3;

    public int indexCount(bool fineDetail) => fineDetail ? indexStore.Length : coarseIndexCount;

    /// <summary>Builds a mesh in one expression.</summary>
    public static Mesh build(Action<MeshBuilder> describe)
    {
        var builder = new MeshBuilder();
        describe(builder);
        return builder.build();
    }

    /// <summary>Builds a mesh the first time that the running app asks for its key, and then shares it.</summary>
    public static Mesh shared(string key, Action<MeshBuilder> describe)
    {
        var meshes = App.slot<Cache>().meshes;
        if (!meshes.TryGetValue(key, out var mesh))
            meshes[key] = mesh = build(describe);
        return mesh;
    }

    sealed class Cache
    {
        public readonly Dictionary<string, Mesh> meshes = [];
    }
}
