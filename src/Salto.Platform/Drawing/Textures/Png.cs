/*
 * Encodes a texture's pixel bytes as a PNG in memory, keeping their row order.
 */
using StbImageWriteSharp;

namespace Salto.Platform.Drawing.Textures;

/// <summary>Turns textures into PNG files.</summary>
public static class Png
{
    public static byte[] encodePng(this Texture texture)
    {
        // Must match the bytes per pixel: one for Single8, four otherwise.
        var channels = texture.format == PixelFormat.Single8 ? ColorComponents.Grey : ColorComponents.RedGreenBlueAlpha;
        using var file = new MemoryStream();
        new ImageWriter().WritePng(texture.pixels, texture.width, texture.height, channels, file);
        return file.ToArray();
    }
}
