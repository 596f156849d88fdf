/*
 * Asks the banner manager for a banner once enough gameplays have passed since this component's
 * last request, either when enabled or when called.
 */
using Salto.Foundation.Preferences;
using Salto.Foundation.Statistics;

namespace Salto.Services.Ads.Banners;

/// <summary>Paces one placement's banner requests by gameplays.</summary>
public sealed class BannerAdRequest : Component
{
    public string placementId = "";

    /// <summary>Gameplays between banners; below 0 switches requests off.</summary>
    public PrefsValueInt frequency = new();
    public bool requestOnEnable;

    /// <summary>
    /// Starts at 0 with each new component, and is compared with the total count of gameplays.
    /// </summary>
    int lastBannerAt;

    protected override void onEnable()
    {
        if (requestOnEnable)
            request();
    }

    public void request()
    {
        var manager = BannerAdManager.i;
        var stats = GameplayStats.i;
        var every = frequency._value;
        manager.trace("BannerAdRequest: Frequency value " + every);

        // Both counts must reach the frequency. With 3 and a last request at 10, a total of 13 is
        // due only if this session has at least 3 gameplays. A frequency of 0 is due on every
        // call.
        var due = every >= 0 && stats.totalGameplays - lastBannerAt >= every && stats.sessionGameplays >= every;
        // The manager's override wins even over a negative frequency.
        if (due || manager.showBannersAlways)
        {
            lastBannerAt = stats.totalGameplays;
            manager.requestBanner(placementId);
            manager.trace("BannerAdRequest: Request started " + placementId);
        }
        else if (every < 0)
        {
            manager.trace("BannerAdRequest: Request toggled off " + placementId);
        }
        else
        {
            manager.trace("BannerAdRequest: No Request needed " + placementId);
        }
    }
}
