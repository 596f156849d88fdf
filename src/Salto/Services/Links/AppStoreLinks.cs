namespace Salto.Services.Links;

/// <summary>Another app's card in each store.</summary>
public sealed class AppStoreLinks
{
    public AppStoreLink? iOsAppStore;
    public AppStoreLink? googlePlay;
    public AppStoreLink? macAppStore;

    public AppStoreLink? getCurrentPlatformAppStoreLink() => googlePlay;

    public bool areSpritesLoaded() => getCurrentPlatformAppStoreLink()?.areSpritesLoaded() ?? true;

    public void loadSpritesIfNeeded(Component host) => getCurrentPlatformAppStoreLink()?.loadSpritesIfNeeded(host);

    public void openDownloadUrlForCurrentPlatform() => getCurrentPlatformAppStoreLink()?.openDownloadUrl();
}
