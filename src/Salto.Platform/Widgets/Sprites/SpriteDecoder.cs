using Salto.Platform.Drawing.Textures;
using Salto.Platform.Widgets.Layout;
using StbImageSharp;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>Turns PNG, JPEG and GIF files, which may come from anywhere, into sprites.</summary>
public static class SpriteDecoder
{
    const int MaxSide = 4096;

    // A few kilobytes can decode to 64 MB, and one remote document can name a hundred such files.
    const int LongestKeptSide = 1024;
    const long MaxAnimationBytes = 128 << 20;

    // Files that ask for no delay expect what browsers give them.
    const float DefaultFrameSeconds = 0.1f;

    /// <summary>A large picture is shrunk; a broken or enormous one gives null and a log line.</summary>
    public static TextureSprite? decode(byte[] file, Vector2? pivot = null) => guarded(file, stream =>
    {
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        var (width, height, pixels) = (image.Width, image.Height, image.Data);
        while (Math.Max(width, height) > LongestKeptSide)
            (width, height, pixels) = halve(width, height, pixels);

        var texture = new Texture(width, height, pixels) { mipmaps = true };
        return new TextureSprite(texture) { pivot = pivot ?? Anchor.Center };
    });

    /// <summary>A broken or enormous animation gives null and a log line.</summary>
    public static GifAnimation? decodeGif(byte[] file) => guarded(file, stream =>
    {
        List<GifAnimation.Frame> frames = [];
        var (width, height) = (0, 0);
        foreach (var frame in ImageResult.AnimatedGifFramesFromStream(stream, ColorComponents.RedGreenBlueAlpha))
        {
            if ((frames.Count + 1L) * frame.Data.Length > MaxAnimationBytes)
                throw new InvalidDataException("it has too many frames");

            (width, height) = (frame.Width, frame.Height);
            float seconds = frame.DelayInMs > 10 ? frame.DelayInMs / 1000f : DefaultFrameSeconds;
            frames.Add(new GifAnimation.Frame([.. frame.Data], seconds));
        }

        return frames.Count > 0 ? new GifAnimation(width, height, frames) : throw new InvalidDataException("no frames");
    });

    static (int width, int height, byte[] pixels) halve(int width, int height, byte[] pixels)
    {
        const int Channels = 4;
        var (halfWidth, halfHeight) = ((width + 1) / 2, (height + 1) / 2);
        var half = new byte[halfWidth * halfHeight * Channels];
        for (var index = 0; index < half.Length; index++)
        {
            var (pixel, channel) = Math.DivRem(index, Channels);
            var (y, x) = Math.DivRem(pixel, halfWidth);
            var sum = at(2 * x, 2 * y) + at(2 * x + 1, 2 * y) + at(2 * x, 2 * y + 1) + at(2 * x + 1, 2 * y + 1);
            half[index] = (byte)(sum / 4);

            int at(int column, int row) =>
                pixels[(Math.Min(row, height - 1) * width + Math.Min(column, width - 1)) * Channels + channel];
        }

        return (halfWidth, halfHeight, half);
    }

    static T? guarded<T>(byte[] file, Func<Stream, T> read) where T : class
    {
        try
        {
            // The header is judged first, so that a small file cannot claim gigabytes.
            var header = ImageInfo.FromStream(new MemoryStream(file)) ?? throw new InvalidDataException("unknown kind");
            if (header.Width is <= 0 or > MaxSide || header.Height is <= 0 or > MaxSide)
                throw new InvalidDataException($"it is {header.Width} by {header.Height} pixels");
            return read(new MemoryStream(file));
        }
        catch (Exception exception)
        {
            // The decoder reports bad data with exceptions of every kind.
            Log.warning($"A picture could not be decoded: {exception.Message}");
            return null;
        }
    }
}
