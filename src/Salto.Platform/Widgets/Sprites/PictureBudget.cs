using System.Globalization;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>
/// What the pictures of one remote document may bring: no side over <see cref="LongestSide"/> pixels, and
/// <see cref="DocumentPixels"/> in all: as many as four pictures of 4096 by 4096, or sixty-four of 1024 by 1024.
/// </summary>
/// <remarks>
/// Each picture is charged from its header, in the order that the pictures arrive, before it is decoded; one that does
/// not fit in what is left is left out. An animation is charged for every frame, as each decodes to the whole picture.
/// The first one left out says so in one log line, for all that follow.
/// </remarks>
public sealed class PictureBudget(long pixels = PictureBudget.DocumentPixels)
{
    public const int LongestSide = 4096;
    public const long DocumentPixels = 4L * LongestSide * LongestSide;

    public long pixels { get; } = pixels;

    long left = pixels;
    bool hasSaidSo;

    /// <summary>Takes the picture's pixels from what is left; false, and no change, when they do not fit.</summary>
    internal bool tryTake(int width, int height, int frames = 1)
    {
        long size = (long)width * height * frames;
        if (width <= LongestSide && height <= LongestSide && size <= left)
        {
            left -= size;
            return true;
        }

        if (!hasSaidSo)
        {
            var most = pixels.ToString("N0", CultureInfo.InvariantCulture);
            var kind = frames == 1 ? "" : $" in {frames} frames";
            Log.warning($"A remote document brings more pictures than it may ({LongestSide} pixels a side, {most} "
                + $"in all): one of {width} by {height}{kind}, and any others over that, are left out.");
        }

        hasSaidSo = true;
        return false;
    }
}
