using StbImageSharp;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>Turns PNG, JPEG and GIF files, which may come from anywhere, into sprites.</summary>
public static class SpriteDecoder
{
    const int MaxSide = PictureBudget.LongestSide;

    // A few kilobytes can decode to 64 MB, and one remote document can name a hundred such files.
    const int LongestKeptSide = 1024;
    const long MaxAnimationBytes = 128 << 20;

    // Files that ask for no delay expect what browsers give them.
    const float DefaultFrameSeconds = 0.1f;

    /// <summary>A large picture is shrunk; a broken or enormous one gives null and a log line.</summary>
    public static TextureSprite? decode(byte[] file, Vector2? pivot = null) =>
        new PendingPicture(read(file), pivot).take();

    /// <summary>
    /// Decodes on another thread, one picture after another, while frames go on; a frame takes the sprite once it is
    /// done. A picture that does not fit in <paramref name="budget"/> is left out without being decoded.
    /// </summary>
    public static PendingPicture decodeAside(byte[] file, Vector2? pivot = null, PictureBudget? budget = null)
    {
        if (budget != null && sizeOf(file) is { } size && !budget.tryTake(size.width, size.height))
            return new PendingPicture(DecodedPicture.leftOut, pivot);

        return new PendingPicture(App.slot<DecodingLane>().add(() => read(file), DecodedPicture.leftOut), pivot);
    }

    /// <summary>A broken or enormous animation gives null and a log line.</summary>
    public static GifAnimation? decodeGif(byte[] file)
    {
        var (animation, problem) = guarded(file, stream =>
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

            return frames.Count > 0
                ? new GifAnimation(width, height, frames)
                : throw new InvalidDataException("no frames");
        });
        if (problem != null)
            Log.warning(problem);
        return animation;
    }

    /// <summary>Touches nothing of the app, so that any thread may do it.</summary>
    static DecodedPicture read(byte[] file)
    {
        var (image, problem) =
            guarded(file, stream => ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha));
        if (image == null)
            return new DecodedPicture(null, problem);

        var (width, height) = Shrinking.fit(image.Width, image.Height, LongestKeptSide);
        return new DecodedPicture(Shrinking.areaAverage(image.Width, image.Height, image.Data, width, height), null);
    }

    /// <summary>The size that the header claims, or null when there is no header to read.</summary>
    static (int width, int height)? sizeOf(byte[] file)
    {
        try
        {
            return ImageInfo.FromStream(new MemoryStream(file)) is { } header ? (header.Width, header.Height) : null;
        }
        catch (Exception)
        {
            // Whatever is wrong with it, decoding says.
            return null;
        }
    }

    static (T? result, string? problem) guarded<T>(byte[] file, Func<Stream, T> read) where T : class
    {
        try
        {
            // The header is judged first, so that a small file cannot claim gigabytes.
            var (width, height) = sizeOf(file) ?? throw new InvalidDataException("unknown kind");
            if (width is <= 0 or > MaxSide || height is <= 0 or > MaxSide)
                throw new InvalidDataException($"it is {width} by {height} pixels");
            return (read(new MemoryStream(file)), null);
        }
        catch (Exception exception)
        {
            // The decoder reports bad data with exceptions of every kind.
            return (null, $"A picture could not be decoded: {exception.Message}");
        }
    }
}
