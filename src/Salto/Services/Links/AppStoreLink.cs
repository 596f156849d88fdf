using Salto.Foundation.Downloads;
using Salto.Foundation.Transfer;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Services.Links;

/// <summary>The store card of another app, with pictures that are downloaded on request.</summary>
[JSONTransferrable]
public sealed class AppStoreLink
{
    [JSONTransferrable] public string appName = "";
    [JSONTransferrable] public string downloadUrl = "";
    [JSONTransferrable] public string iconUrl = "";
    [JSONTransferrable] public string screenshotUrl = "";

    int spritesLoading;
    bool wasRequested;

    public Sprite? iconSprite { get; private set; }

    public Sprite? screenshotSprite { get; private set; }

    /// <summary>A download that failed counts as finished, and leaves no picture.</summary>
    public bool areSpritesLoaded() => wasRequested ? !areSpritesLoading() : iconUrl == "" && screenshotUrl == "";

    public bool areSpritesLoading() => spritesLoading > 0;

    public Sprite? getAnyLoadedSprite() => iconSprite ?? screenshotSprite;

    public void openDownloadUrl() => SystemBrowser.open(downloadUrl);

    /// <summary>Downloads the missing pictures in routines of <paramref name="host"/>.</summary>
    /// <param name="budget">What the pictures of the document that holds the card may still bring.</param>
    public void loadSprites(Component host, PictureBudget? budget = null)
    {
        wasRequested = true;
        if (iconSprite == null)
            load(host, iconUrl, sprite => iconSprite = sprite, budget);
        if (screenshotSprite == null)
            load(host, screenshotUrl, sprite => screenshotSprite = sprite, budget);
    }

    public void loadSpritesIfNeeded(Component host, PictureBudget? budget = null)
    {
        if (!areSpritesLoaded() && !areSpritesLoading())
            loadSprites(host, budget);
    }

    void load(Component host, string url, Action<Sprite?> keep, PictureBudget? budget)
    {
        if (url == "")
            return;

        spritesLoading++;
        host.startRoutine(SpriteTools.loadSpriteFromUrl(url, sprite =>
        {
            keep(sprite);
            spritesLoading--;
        }, budget));
    }
}
