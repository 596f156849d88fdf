namespace Salto.Platform.Drawing.Textures;

/// <summary>A texture that a camera or a video player draws into; what is drawn stays on the graphics card.</summary>
public sealed class RenderTexture(int width, int height, int depthBits = 24) : Texture(width, height)
{
    public int depthBits { get; } = depthBits;
}
