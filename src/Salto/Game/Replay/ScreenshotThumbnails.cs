/*
 * Cycles a picture through the sprites of the screenshot capturer. updateThumbnails takes a fresh
 * set, shows the first and starts a repeating call only when there are several; disabling the
 * component cancels that call.
 */
using Salto.Platform.Widgets.Sprites;

namespace Salto.Game.Replay;

/// <summary>Shows the captured highlights one after another.</summary>
public sealed class ScreenshotThumbnails : Component
{
    /// <summary>A picture keeps its sprite's aspect by itself.</summary>
    public Picture? image;

    public float switchTime = 1;
    public bool updateOnEnable = true;

    Sprite[] sprites = [];
    int currentIndex;

    protected override void onEnable()
    {
        if (updateOnEnable)
            updateThumbnails();
        else
            image?.enabled = false;
    }

    protected override void onDisable() => cancelCall(nameof(setNextThumbnail));

    public void updateThumbnails()
    {
        // Without this, a second update would leave two repeating calls running and switch
        // pictures too often.
        cancelCall(nameof(setNextThumbnail));
        image?.enabled = false;
        sprites = (ScreenshotCapturer.hasInstance ? ScreenshotCapturer.i.getAsSprites() : null) ?? [];
        // The first step adds 1 before showing, so -1 makes it begin at sprite 0.
        currentIndex = -1;
        setNextThumbnail();
        if (sprites.Length > 1)
            callRepeating(switchTime, switchTime, setNextThumbnail);
    }

    public void setNextThumbnail()
    {
        if (sprites.Length == 0)
            return;

        currentIndex = (currentIndex + 1) % sprites.Length;
        setThumbnail(sprites[currentIndex]);
    }

    public void setThumbnail(Sprite? to)
    {
        if (to is null || image is null)
            return;

        image.enabled = true;
        image.sprite = to;
    }
}
