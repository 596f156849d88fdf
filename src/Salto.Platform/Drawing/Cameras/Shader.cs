namespace Salto.Platform.Drawing.Cameras;

/// <summary>The ways of lighting that a camera can put in place of the materials' own.</summary>
public enum Shader
{
    PixelLit,
    VertexLit,
}
