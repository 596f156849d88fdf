/*
 * Captures the screen at the end of a frame into a fixed ring of slots, where the newest capture
 * replaces the oldest once all are filled.
 */
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Textures;

namespace Salto.Game.Replay;

/// <summary>Keeps the last few captures of the whole screen in memory.</summary>
public sealed class Screenshots : Component
{
    public int screenshotAmount = 1;

    Texture?[] screenshots = [];
    int nextScreenshotIndex;

    protected override void onCreate() => screenshots = new Texture?[Math.Max(1, screenshotAmount)];

    public void capture() => startRoutine(captureWhenDrawn());

    /// <summary>
    /// The index is a slot, not an age, and the slot is null until something is captured into it.
    /// </summary>
    public Texture? get(int index) => screenshots[index];

    IEnumerable<Wait> captureWhenDrawn()
    {
        yield return Wait.endOfFrame;
        screenshots[nextScreenshotIndex] = ScreenCapture.capture();
        nextScreenshotIndex = (nextScreenshotIndex + 1) % screenshots.Length;
    }
}
