namespace Salto.Platform.Drawing.Cameras;

/// <summary>Where a camera works out the light.</summary>
public enum RenderingPath
{
    Default,

    /// <summary>At the corners of triangles only, without shadows.</summary>
    VertexLit,
}
