/*
 * Reports ad requests, completions and offerwall use as events, and passes finished views on to
 * Attribution. Rewarded video events fill the shared attributes table and then send it; the others
 * carry no parameters.
 */
namespace Salto.Foundation.Usage;

public sealed partial class Analytics
{
    /// <summary>
    /// Switching analytics off therefore also stops ad views from being counted here, and a scene
    /// without Attribution is tolerated.
    /// </summary>
    bool marksAttribution => !deactivate && Attribution.hasInstance;

    public void rewardedVideoRequestEvent(string? placementId = null)
    {
        // Called without pairs just to empty the table, which may still hold the previous event's
        // parameters.
        fill();
        addPlacement(placementId);
        send("RewardedVideoRequest", "Analytics RewardedVideoRequest Event: " + placementId, attributes);
    }

    public void rewardedVideoViewCompleteEvent(bool viewComplete, string? placementId = null)
    {
        fill(("viewComplete", viewComplete));
        addPlacement(placementId);
        send("RewardedVideoComplete", "Analytics RewardedVideoComplete Event: " + viewComplete, attributes);
        // False is passed on as well; Attribution itself ignores an unfinished view.
        if (marksAttribution)
            Attribution.i.markRewardedVideoViewComplete(viewComplete);
    }

    public void interstitialAddRequestEvent() => send("InterstialAddRequest", "Analytics InterstialAddRequest Event");

    /// <summary>Sent for every result, but only an ad that was watched to its end counts as a view.</summary>
    public void interstitialAddViewCompleteEvent(bool finished = true)
    {
        send("InterstialAddComplete", "Analytics InterstialAddComplete Event");
        if (finished && marksAttribution)
            Attribution.i.markInterstitialAddViewViewComplete();
    }

    public void bannerAddRequestEvent() => send("BannerAddRequest", "Analytics BannerAddRequest Event");

    public void bannerAddViewCompleteEvent() => send("BannerAddComplete", "Analytics BannerAddComplete Event");

    public void offerwallOpenEvent() => send("OfferwallOpen", "Analytics OfferwallOpen Event");

    /// <summary>The reward itself is not reported.</summary>
    public void offerwallRewardEvent(string reward) => send("OfferwallReward", "Offerwall Reward Event");

    /// <summary>
    /// Must run between fill, which would erase the placement, and send. A null or empty id adds no
    /// key at all.
    /// </summary>
    void addPlacement(string? placementId)
    {
        if (!string.IsNullOrEmpty(placementId))
            addParameterForCustomEvent("placement", placementId);
    }
}
