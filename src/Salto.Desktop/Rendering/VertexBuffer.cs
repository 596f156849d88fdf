using Raylib_cs;

namespace Salto.Desktop.Rendering;

/// <summary>Vertices on the graphics card, with or without indices.</summary>
/// <param name="layout">The floats in each attribute, or <see cref="VertexLayouts.PackedColor"/>.</param>
sealed unsafe class VertexBuffer<T>(int[] layout) : IDisposable
    where T : unmanaged
{
    readonly uint array = Rlgl.LoadVertexArray();
    uint vertexBuffer;
    uint indexBuffer;

    /// <summary>Takes new storage each time, so the driver never waits for a draw that still reads the old.</summary>
    public void fill(ReadOnlySpan<T> vertices, ReadOnlySpan<ushort> indices = default)
    {
        Rlgl.EnableVertexArray(array);
        releaseBuffers();
        fixed (T* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(T), false);

        int offset = 0;
        for (uint attribute = 0; attribute < layout.Length; attribute++)
        {
            bool isColor = layout[attribute] == VertexLayouts.PackedColor;
            Rlgl.SetVertexAttribute(
                attribute, isColor ? 4 : layout[attribute], isColor ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, isColor,
                sizeof(T), offset);
            Rlgl.EnableVertexAttribute(attribute);
            offset += isColor ? 4 : layout[attribute] * sizeof(float);
        }

        fixed (ushort* data = indices)
            indexBuffer = indices.IsEmpty ? 0 : Rlgl.LoadVertexBufferElement(data, indices.Length * 2, false);
    }

    public void draw(int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        if (indexBuffer != 0)
            Rlgl.DrawVertexArrayElements(first, count, null);
        else
            Rlgl.DrawVertexArray(first, count);
    }

    public void Dispose()
    {
        releaseBuffers();
        Rlgl.UnloadVertexArray(array);
    }

    void releaseBuffers()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
