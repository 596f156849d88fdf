namespace Salto.Platform.Drawing.Textures;

/// <summary>A picture in main memory, which the renderer copies to the graphics card whenever it has changed.</summary>
/// <remarks>The top row comes first, and the texture coordinate (0, 0) is the top left corner.</remarks>
public class Texture
{
    PixelRect dirty;

    public Texture(int width, int height, PixelFormat format = PixelFormat.Rgba32)
        : this(width, height, new byte[checked(width * height * (int)format)], format)
    {
    }

    /// <summary>Takes over <paramref name="pixels"/> without copying them.</summary>
    public Texture(int width, int height, byte[] pixels, PixelFormat format = PixelFormat.Rgba32)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.LongLength, (long)width * height * (int)format);
        this.width = width;
        this.height = height;
        this.pixels = pixels;
        this.format = format;
    }

    public string name { get; set; } = "";
    public int width { get; }
    public int height { get; }
    public PixelFormat format { get; }

    /// <summary>Call <see cref="markChanged()"/> after writing here.</summary>
    public byte[] pixels { get; }

    /// <summary>Keeps a picture from shimmering when it is drawn much smaller than it is.</summary>
    public bool mipmaps { get; init; }

    /// <summary>Whether coordinates outside 0 to 1 tile the picture instead of smearing its edge.</summary>
    public bool repeats { get; init; }

    /// <summary>Rises with every change.</summary>
    public int version { get; private set; }

    public void markChanged() => markChanged(new PixelRect(0, 0, width, height));

    public void markChanged(PixelRect region)
    {
        dirty = dirty.union(region);
        version++;
    }

    /// <summary>For the renderer: the region that has changed since it last asked.</summary>
    public PixelRect takeDirtyRegion()
    {
        var region = dirty;
        dirty = default;
        return region;
    }

    public Color32 getPixel(int x, int y)
    {
        int at = (y * width + x) * (int)format;
        return format == PixelFormat.Single8
            ? new Color32(pixels[at], pixels[at], pixels[at], 255)
            : new Color32(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
    }

    public void setPixel(int x, int y, Color32 color)
    {
        int at = (y * width + x) * (int)format;
        pixels[at] = color.r;
        if (format == PixelFormat.Rgba32)
            (pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (color.g, color.b, color.a);
        markChanged(new PixelRect(x, y, 1, 1));
    }
}
