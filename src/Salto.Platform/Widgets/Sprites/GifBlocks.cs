namespace Salto.Platform.Widgets.Sprites;

/// <summary>Reads how a GIF file is laid out, block by block, without decoding a pixel.</summary>
static class GifBlocks
{
    // The header and the screen descriptor, whose flags say how many colours follow; then the same for each image.
    const int ScreenFlags = 10;
    const int ScreenEnd = 13;
    const int ImageFlags = 9;
    const int ImageDescriptorLength = 10;
    const byte Image = 0x2C;
    const byte Extension = 0x21;

    public static bool isGif(ReadOnlySpan<byte> file) => file.StartsWith("GIF8"u8);

    /// <summary>
    /// How many frames a decoder gets from the file: one for each image, up to the trailer or whatever a decoder
    /// would stop at. Each frame decodes to the whole picture, however small the image that it draws.
    /// </summary>
    public static int countFrames(ReadOnlySpan<byte> file)
    {
        if (!isGif(file) || file.Length < ScreenEnd)
            return 0;

        var (frames, at) = (0, ScreenEnd + colourTableLength(file[ScreenFlags]));
        while (at < file.Length && file[at] is Image or Extension)
        {
            if (file[at] == Extension)
            {
                at = afterSubBlocks(file, at + 2);
                continue;
            }

            if (at + ImageDescriptorLength > file.Length)
                break;

            // The descriptor, the image's own colours, the first code size, then the coded pixels.
            frames++;
            at = afterSubBlocks(file, at + ImageDescriptorLength + colourTableLength(file[at + ImageFlags]) + 1);
        }

        return frames;
    }

    static int colourTableLength(byte flags) => (flags & 0x80) == 0 ? 0 : 3 << ((flags & 7) + 1);

    static int afterSubBlocks(ReadOnlySpan<byte> file, int at)
    {
        while (at < file.Length && file[at] != 0)
            at += file[at] + 1;
        return at + 1;
    }
}
