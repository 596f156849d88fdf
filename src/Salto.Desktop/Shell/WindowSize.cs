namespace Salto.Desktop.Shell;

/// <summary>The size of a window's inside, in pixels.</summary>
public readonly record struct WindowSize(int width, int height)
{
    public const int Shortest = 200;
    public const int Longest = 8192;

    /// <summary>Reads WIDTHxHEIGHT; none for anything else, or a size that no window can have.</summary>
    public static WindowSize? parse(string text) =>
        text.Split('x') is [var first, var second] && side(first) is { } width && side(second) is { } height
            ? new WindowSize(width, height)
            : null;

    /// <summary>The tallest 9:16 window that leaves room for a title bar and a task bar.</summary>
    public static WindowSize toFit(int monitorHeight)
    {
        int unit = Math.Max(monitorHeight * 88 / 100 / 16, 25);
        return new WindowSize(9 * unit, 16 * unit);
    }

    static int? side(string text) => int.TryParse(text, out int pixels) && pixels is >= Shortest and <= Longest
        ? pixels
        : null;
}
