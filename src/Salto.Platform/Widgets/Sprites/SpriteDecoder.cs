using StbImageSharp;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>Turns PNG, JPEG and GIF files, which may come from anywhere, into sprites and animations.</summary>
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
        new PendingPicture(readStill(file), pivot).take();

    /// <summary>
    /// Decodes on another thread, one picture after another, while frames go on; a frame takes the sprite once it is
    /// done. A picture that does not fit in <paramref name="budget"/> is left out without being decoded.
    /// </summary>
    public static PendingPicture decodeAside(byte[] file, Vector2? pivot = null, PictureBudget? budget = null) =>
        aside(file, frames: 1, budget, pivot, () => readStill(file));

    /// <summary>
    /// Every frame of an animated GIF, or any other picture as its one frame, decoded as <see cref="decodeAside"/>
    /// does. The frames are charged to <paramref name="budget"/> together, each as large as the whole picture.
    /// </summary>
    public static PendingPicture decodeAnimationAside(byte[] file, PictureBudget? budget = null)
    {
        if (!GifBlocks.isGif(file))
            return decodeAside(file, budget: budget);

        var frames = GifBlocks.countFrames(file);
        return aside(file, frames, budget, pivot: null, () => readAnimation(file, frames));
    }

    /// <summary>
    /// Charges a picture to <paramref name="budget"/> from its header, as decoding it aside would, so that it can be
    /// decoded later, without a budget, when it is needed. False, and no charge, when it is left out.
    /// </summary>
    public static bool charge(byte[] file, PictureBudget budget, bool animated) =>
        fits(file, animated && GifBlocks.isGif(file) ? GifBlocks.countFrames(file) : 1, budget);

    // A file without a header to read is charged nothing: decoding it says what is wrong.
    static bool fits(byte[] file, int frames, PictureBudget budget) =>
        sizeOf(file) is not { } size || budget.tryTake(size.width, size.height, frames);

    static PendingPicture aside(
        byte[] file, int frames, PictureBudget? budget, Vector2? pivot, Func<DecodedPicture> read)
    {
        if (budget != null && !fits(file, frames, budget))
            return new PendingPicture(DecodedPicture.leftOut, pivot);

        return new PendingPicture(App.slot<DecodingLane>().add(read, DecodedPicture.leftOut), pivot);
    }

    // What follows touches nothing of the app, so that any thread may do it.

    static DecodedPicture readStill(byte[] file)
    {
        var (image, problem) =
            guarded(file, stream => ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha));
        if (image == null)
            return new DecodedPicture(null, problem);

        var kept = shrink(image.Width, image.Height, image.Data);
        GifAnimation.Frame[] frames = [new(kept.data, DefaultFrameSeconds)];
        return new DecodedPicture(new GifAnimation(kept.width, kept.height, frames), null);
    }

    /// <summary>No more than the <paramref name="frames"/> that were counted, so that none comes uncharged.</summary>
    static DecodedPicture readAnimation(byte[] file, int frames)
    {
        var (animation, problem) = guarded(file, stream =>
        {
            List<GifAnimation.Frame> kept = [];
            var (width, height) = (0, 0);
            var decoded = ImageResult.AnimatedGifFramesFromStream(stream, ColorComponents.RedGreenBlueAlpha);
            foreach (var frame in decoded.Take(frames))
            {
                // The decoder draws every frame into the same pixels.
                var pixels = shrink(frame.Width, frame.Height, frame.Data);
                if ((kept.Count + 1L) * pixels.data.Length > MaxAnimationBytes)
                    throw new InvalidDataException("it has too many frames");

                (width, height) = (pixels.width, pixels.height);
                float seconds = frame.DelayInMs > 10 ? frame.DelayInMs / 1000f : DefaultFrameSeconds;
                kept.Add(new(pixels.data == frame.Data ? [.. frame.Data] : pixels.data, seconds));
            }

            return kept.Count > 0
                ? new GifAnimation(width, height, kept)
                : throw new InvalidDataException("no frames");
        });
        return new DecodedPicture(animation, problem);
    }

    static Pixels shrink(int width, int height, byte[] pixels)
    {
        var (keptWidth, keptHeight) = Shrinking.fit(width, height, LongestKeptSide);
        return Shrinking.areaAverage(width, height, pixels, keptWidth, keptHeight);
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
