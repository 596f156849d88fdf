namespace Salto.Platform.Drawing.Textures;

/// <summary>How a texture stores a pixel; each value is the number of bytes that takes.</summary>
public enum PixelFormat
{
    /// <summary>One channel, such as the distance field of a glyph atlas.</summary>
    Single8 = 1,

    /// <summary>Red, green, blue and straight (not premultiplied) alpha.</summary>
    Rgba32 = 4,
}
