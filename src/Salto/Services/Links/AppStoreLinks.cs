/*
 * Holds one card per store and forwards picture loading and link opening to the card that
 * getCurrentPlatformAppStoreLink picks, which is the googlePlay one.
 */
using Salto.Platform.Widgets.Sprites;

namespace Salto.Services.Links;

/// <summary>Another app's card in each store.</summary>
public sealed class AppStoreLinks
{
    public AppStoreLink? iOsAppStore;
    public AppStoreLink? googlePlay;
    public AppStoreLink? macAppStore;

    public AppStoreLink? getCurrentPlatformAppStoreLink() => googlePlay;

    /// <summary>
    /// Without a card there is nothing to wait for, so the answer is true.
    /// </summary>
    public bool areSpritesLoaded() => getCurrentPlatformAppStoreLink()?.areSpritesLoaded() ?? true;

    public void loadSpritesIfNeeded(Component host, PictureBudget? budget = null) =>
        getCurrentPlatformAppStoreLink()?.loadSpritesIfNeeded(host, budget);

    public void openDownloadUrlForCurrentPlatform() => getCurrentPlatformAppStoreLink()?.openDownloadUrl();
}
