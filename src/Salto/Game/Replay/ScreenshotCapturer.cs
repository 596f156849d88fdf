using Salto.Foundation.Singletons;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Game.Replay;

/// <summary>Keeps the last few crops of the screen, each centred on a highlight.</summary>
public sealed class ScreenshotCapturer : SingletonComponent<ScreenshotCapturer>
{
    public int maxScreenshotAmount = 3;

    /// <summary>The crop's height as a share of the screen's.</summary>
    public float resolutionMultiply = 0.5f;

    /// <summary>The crop's width over its height; 0 or less keeps the screen's aspect.</summary>
    public float aspectFix = 0.75f;

    Texture?[]? screenImages;
    int screenshotsTaken;

    public bool hasScreenshots => screenshotsTaken > 0;

    /// <summary>Captures at the end of the frame, moving the crop inward where it would leave the screen.</summary>
    public void captureScreenshot(Vector2 center = default) => startRoutine(captureWhenDrawn(center));

    public Sprite[]? getAsSprites() => hasScreenshots
        ? [.. screenImages!.Take(screenshotsTaken).Select(image => new TextureSprite(image!))]
        : null;

    /// <summary>Writes one crop as a PNG file of the data folder.</summary>
    public void saveScreenshot(int index, string imagePath)
    {
        if (screenImages?.ElementAtOrDefault(index) is { } image)
            DataFiles.writeBytes(imagePath, image.encodePng());
    }

    public void clearAll() => screenshotsTaken = 0;

    IEnumerable<Wait> captureWhenDrawn(Vector2 center)
    {
        yield return Wait.endOfFrame;

        screenImages ??= new Texture?[Math.Max(1, maxScreenshotAmount)];
        var image = screenImages[screenshotsTaken % screenImages.Length] ??= newCrop();
        ScreenCapture.copyInto(
            image,
            left: cropStart(center.X, image.width, Display.width),
            bottom: cropStart(center.Y, image.height, Display.height));
        screenshotsTaken++;
    }

    Texture newCrop()
    {
        var height = (int)(resolutionMultiply * Display.height);
        var width = (int)(aspectFix > 0 ? aspectFix * height : resolutionMultiply * Display.width);
        return new Texture(width, height);
    }

    static int cropStart(float center, int length, int screenLength) =>
        Math.Clamp((int)center - length / 2, 0, Math.Max(0, screenLength - length));
}
