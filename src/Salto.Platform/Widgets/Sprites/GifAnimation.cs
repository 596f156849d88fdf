namespace Salto.Platform.Widgets.Sprites;

/// <summary>The decoded frames of an animated GIF, or the one frame of a still picture.</summary>
public sealed record GifAnimation(int width, int height, IReadOnlyList<GifAnimation.Frame> frames)
{
    /// <summary>A whole picture, and how long it stays.</summary>
    public sealed record Frame(byte[] pixels, float seconds);
}
