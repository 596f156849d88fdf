/*
 * Hands a loaded banner's placement to the manager, either when enabled or when called, and passes
 * adReady to hear the result.
 */
namespace Salto.Services.Ads.Banners;

/// <summary>Asks the manager to show the banner that has loaded.</summary>
public sealed class BannerAdView : Component
{
    public string placementId = "";
    public bool lastLoaded;
    public bool viewOnEnable;
    public bool verbose;

    protected override void onEnable()
    {
        if (viewOnEnable)
            view();
    }

    public void view()
    {
        // Checked first because the manager would answer a show without a loaded banner with
        // FAILED.
        if (BannerAdManager.i.isBannerLoaded())
            viewAdd();
        else
            trace("BannerAdView: No banner loaded for view ");
    }

    public void viewAdd()
    {
        // An empty placement falls back to the last requested one, even when lastLoaded is off.
        if (lastLoaded || placementId.Length == 0)
            BannerAdManager.i.showLastLoadedBanner(adReady);
        else
            BannerAdManager.i.showBanner(placementId, adReady);
        trace("BannerAdView: Banner Opened ");
    }

    public void adReady(BannerAdManager.ViewResult result) => trace("BannerAdView: Banner Viewed ");

    void trace(string lineBeforeId)
    {
        if (verbose)
            Log.info(lineBeforeId + placementId);
    }
}
