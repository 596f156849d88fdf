namespace Salto.Platform.Widgets.Sprites;

/// <summary>Rows of RGBA bytes, the top row first.</summary>
sealed record Pixels(int width, int height, byte[] data);

/// <summary>Makes a picture smaller in one step, each kept pixel the average of the area that it covers.</summary>
static class Shrinking
{
    const int Channels = 4;

    /// <summary>The size that keeps the picture's shape with no side over <paramref name="longestSide"/>.</summary>
    public static (int width, int height) fit(int width, int height, int longestSide)
    {
        var scale = (double)longestSide / Math.Max(width, height);
        return scale >= 1
            ? (width, height)
            : (Math.Max(1, (int)Math.Round(width * scale)), Math.Max(1, (int)Math.Round(height * scale)));
    }

    /// <summary>
    /// Shrinks RGBA <paramref name="pixels"/> to the size asked for, which is no larger on either side. Colours are
    /// weighed by their opacity, so that clear pixels, whatever colour they hold, lend none to their neighbours.
    /// </summary>
    public static Pixels areaAverage(int width, int height, byte[] pixels, int keptWidth, int keptHeight)
    {
        if ((keptWidth, keptHeight) == (width, height))
            return new Pixels(width, height, pixels);

        var (columns, rows) = (new Spans(width, keptWidth), new Spans(height, keptHeight));
        var kept = new byte[keptWidth * keptHeight * Channels];

        // Colour times opacity, then opacity, summed over the area of a kept pixel: first along a row, then down.
        var across = new float[keptWidth * Channels];
        var area = new float[keptWidth * Channels];
        var rowAcross = -1;
        for (var y = 0; y < keptHeight; y++)
        {
            Array.Clear(area);
            for (var (row, end) = (rows.first[y], rows.first[y] + rows.count[y]); row < end; row++)
            {
                if (row != rowAcross)
                    sumAcross(pixels.AsSpan(row * width * Channels, width * Channels), columns, across);
                rowAcross = row;
                var weight = rows.weight(y, row);
                for (var index = 0; index < area.Length; index++)
                    area[index] += weight * across[index];
            }

            var keptRow = kept.AsSpan(y * keptWidth * Channels, keptWidth * Channels);
            for (var at = 0; at < keptRow.Length; at += Channels)
            {
                var opacity = area[at + 3];
                if (opacity <= 0)
                    continue;
                keptRow[at] = toByte(area[at] / opacity);
                keptRow[at + 1] = toByte(area[at + 1] / opacity);
                keptRow[at + 2] = toByte(area[at + 2] / opacity);
                keptRow[at + 3] = toByte(opacity / (rows.length[y] * columns.length[at / Channels]));
            }
        }

        return new Pixels(keptWidth, keptHeight, kept);
    }

    static void sumAcross(ReadOnlySpan<byte> row, Spans columns, float[] sums)
    {
        for (var x = 0; x < columns.first.Length; x++)
        {
            var (red, green, blue, opacity) = (0f, 0f, 0f, 0f);
            for (var (column, end) = (columns.first[x], columns.first[x] + columns.count[x]); column < end; column++)
            {
                var at = column * Channels;
                var weight = columns.weight(x, column) * row[at + 3];
                red += weight * row[at];
                green += weight * row[at + 1];
                blue += weight * row[at + 2];
                opacity += weight;
            }

            (sums[x * Channels], sums[x * Channels + 1], sums[x * Channels + 2], sums[x * Channels + 3]) =
                (red, green, blue, opacity);
        }
    }

    static byte toByte(float value) => (byte)Math.Clamp(value + 0.5f, 0, 255);

    /// <summary>Which of a side's pixels each kept pixel covers, and how much of the first and of the last.</summary>
    sealed class Spans
    {
        public readonly int[] first;
        public readonly int[] count;
        public readonly float[] length;
        readonly float[] firstShare;
        readonly float[] lastShare;

        public Spans(int side, int kept)
        {
            (first, count, length) = (new int[kept], new int[kept], new float[kept]);
            (firstShare, lastShare) = (new float[kept], new float[kept]);
            var step = (double)side / kept;
            for (var index = 0; index < kept; index++)
            {
                var (start, end) = (index * step, index == kept - 1 ? side : (index + 1) * step);
                first[index] = Math.Min((int)start, side - 1);
                var last = Math.Clamp((int)Math.Ceiling(end) - 1, first[index], side - 1);
                count[index] = last - first[index] + 1;
                length[index] = (float)(end - start);
                firstShare[index] = (float)(Math.Min(first[index] + 1, end) - start);
                lastShare[index] = (float)(end - Math.Max(last, start));
            }
        }

        /// <summary>How much of <paramref name="pixel"/> lies within kept pixel <paramref name="index"/>.</summary>
        public float weight(int index, int pixel) =>
            pixel == first[index] ? firstShare[index] : pixel == first[index] + count[index] - 1 ? lastShare[index] : 1;
    }
}
