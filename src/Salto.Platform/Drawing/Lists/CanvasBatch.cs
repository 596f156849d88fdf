using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Drawing.Lists;

/// <summary>A run of interface triangles that is one draw call, or a run of meshes that share a depth buffer.</summary>
public struct CanvasBatch
{
    /// <summary>Whether <see cref="first"/> and <see cref="count"/> index meshes instead of vertices.</summary>
    public bool isMeshes;

    public int first;
    public int count;
    public Texture? texture;

    /// <summary>Screen pixels outside which nothing is drawn.</summary>
    public Rect? clip;
}
