using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Drawing.Lists;

/// <summary>The interface of one frame, back to front, batched as it is added.</summary>
/// <remarks>A batch ends only where the clip rectangle or a sampled texture changes, or a mesh comes between.</remarks>
public sealed class CanvasList
{
    readonly GrowingArray<CanvasVertex> vertexStore = new(4096);
    readonly GrowingArray<CanvasBatch> batchStore = new();
    readonly GrowingArray<MeshDraw> meshStore = new();

    /// <summary>Screen pixels to which everything added from now on is clipped.</summary>
    public Rect? clip { get; set; }

    /// <summary>Three for each triangle, wound either way.</summary>
    public ReadOnlySpan<CanvasVertex> vertices => vertexStore.items;

    public ReadOnlySpan<CanvasBatch> batches => batchStore.items;
    public ReadOnlySpan<MeshDraw> meshes => meshStore.items;

    public int drawCalls
    {
        get
        {
            int calls = meshStore.count;
            foreach (ref readonly var batch in batches)
                calls += batch.isMeshes ? 0 : 1;
            return calls;
        }
    }

    public void clear()
    {
        vertexStore.clear();
        batchStore.clear();
        meshStore.clear();
        clip = null;
    }

    /// <summary>Appends room for triangles, which the caller must fill; no texture suits any batch.</summary>
    public Span<CanvasVertex> reserve(int vertexCount, Texture? texture = null)
    {
        if (vertexCount == 0)
            return [];

        ref var batch = ref batchFor(isMeshes: false, texture, vertexStore.count);
        batch.texture ??= texture;
        batch.count += vertexCount;
        return vertexStore.extend(vertexCount);
    }

    public void addTriangles(ReadOnlySpan<CanvasVertex> corners, Texture? texture = null) =>
        corners.CopyTo(reserve(corners.Length, texture));

    /// <summary>The corners go round the quad.</summary>
    public void addQuad(
        in CanvasVertex a, in CanvasVertex b, in CanvasVertex c, in CanvasVertex d, Texture? texture = null)
    {
        var corners = reserve(6, texture);
        (corners[0], corners[1], corners[2]) = (a, b, c);
        (corners[3], corners[4], corners[5]) = (a, c, d);
    }

    /// <summary>Adds a lit mesh, seen straight on; meshes added in a row hide each other by depth.</summary>
    /// <param name="draw">Its matrix leads to screen pixels, with z in pixels away from the viewer.</param>
    public void addMesh(in MeshDraw draw)
    {
        batchFor(isMeshes: true, null, meshStore.count).count++;
        meshStore.add(draw);
    }

    ref CanvasBatch batchFor(bool isMeshes, Texture? texture, int first)
    {
        if (batchStore.count > 0)
        {
            ref var last = ref batchStore[batchStore.count - 1];
            bool sameTexture = texture is null || last.texture is null || last.texture == texture;
            if (last.isMeshes == isMeshes && sameTexture && last.clip == clip)
                return ref last;
        }

        batchStore.add(new CanvasBatch { isMeshes = isMeshes, first = first, clip = clip });
        return ref batchStore[batchStore.count - 1];
    }
}
