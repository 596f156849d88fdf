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
    public void loadSprites(Component host)
    {
        wasRequested = true;
        if (iconSprite == null)
            load(host, iconUrl, sprite => iconSprite = sprite);
        if (screenshotSprite == null)
            load(host, screenshotUrl, sprite => screenshotSprite = sprite);
    }

    public void loadSpritesIfNeeded(Component host)
    {
        if (!areSpritesLoaded() && !areSpritesLoading())
            loadSprites(host);
    }

    void load(Component host, string url, Action<Sprite?> keep)
    {
        if (url == "")
            return;

        spritesLoading++;
        host.startRoutine(SpriteTools.loadSpriteFromUrl(url, sprite =>
        {
            keep(sprite);
            spritesLoading--;
        }));
    }
}
