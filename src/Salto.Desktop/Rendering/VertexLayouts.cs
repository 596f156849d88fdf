namespace Salto.Desktop.Rendering;

/// <summary>The fields of the two kinds of vertex, in the order that the shaders number them.</summary>
static class VertexLayouts
{
    public const int PackedColor = 0;

    public static int[] mesh { get; } = [3, 3, PackedColor, 2, 2];
    public static int[] canvas { get; } = [2, 2, PackedColor, PackedColor, 3, 3];
}
