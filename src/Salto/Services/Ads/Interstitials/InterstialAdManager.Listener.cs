/*
 * Receives the ad service's interstitial events and turns them into steps of the manager. A hide
 * or a failed show gives the sound back and hands a result to sendResult, which takes it only
 * during a show. The end of a load, with or without an ad, releases a waiting requestAndShow.
 */
namespace Salto.Services.Ads.Interstitials;

public sealed partial class InterstialAdManager
{
    public void OnShow(string placementId, string impressionData) =>
        trace("InterstialAdManager: Showing " + placementId);

    public void OnClick(string placementId) => trace("InterstialAdManager: Clicked " + placementId);

    public void OnHide(string placementId)
    {
        trace("InterstialAdManager: Hidden " + placementId);
        unMuteAudio();
        sendResult(ViewResult.FINISHED);
    }

    public void OnShowFailure(string placementId, string impressionData)
    {
        trace($"InterstialAdManager: Could not show {placementId}: {impressionData}");
        unMuteAudio();
        sendResult(ViewResult.FAILED);
    }

    public void OnAvailable(string placementId)
    {
        trace("InterstialAdManager: Available " + placementId);
        loadEnded(placementId);
    }

    public void OnUnavailable(string placementId)
    {
        trace("InterstialAdManager: Unavailable " + placementId);
        loadEnded(placementId);
    }

    public void OnRequestStart(string placementId) => trace("InterstialAdManager: Loading " + placementId);

    void loadEnded(string nativeId)
    {
        // The service reports native ids while the waiting field holds the game's placement id, so
        // that one is mapped first.
        if (autoShowInterstialAfterLoading != null && nativeIdOf(autoShowInterstialAfterLoading) == nativeId)
            stopWaitingAndShow();
    }
}
