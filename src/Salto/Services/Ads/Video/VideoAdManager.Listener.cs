/*
 * Turns the ad service's rewarded-video events into results for the manager. OnCompletion and
 * OnShowFailure end a view through viewReady, which keeps the first result and ignores one that
 * comes when no view is running.
 */
namespace Salto.Services.Ads.Video;

public sealed partial class VideoAdManager
{
    public void OnShow(string placementId, string impressionData)
    {
        trace("VideoAdManager: Showing " + placementId);
        onScreen(placementId, true);
    }

    public void OnClick(string placementId) => trace("VideoAdManager: Clicked " + placementId);

    /// <summary>Says nothing of the reward, so a video's end is taken from <see cref="OnCompletion"/>.</summary>
    public void OnHide(string placementId)
    {
        trace("VideoAdManager: Hidden " + placementId);
        onScreen(placementId, false);
    }

    public void OnShowFailure(string placementId, string impressionData)
    {
        trace($"VideoAdManager: Could not show {placementId}: {impressionData}");
        // The manager's show also comes this way when the source throws, so both kinds of failure
        // end the view alike.
        viewReady(ViewResult.FAILED);
    }

    public void OnAvailable(string placementId) => trace("VideoAdManager: Available " + placementId);

    public void OnUnavailable(string placementId) => trace("VideoAdManager: Unavailable " + placementId);

    /// <summary>
    /// A view without a reward counts as SKIPPED, which, unlike FAILED, opens no error message.
    /// </summary>
    public void OnCompletion(string placementId, bool userRewarded) =>
        viewReady(userRewarded ? ViewResult.FINISHED : ViewResult.SKIPPED);

    public void OnRequestStart(string placementId) => trace("VideoAdManager: Loading " + placementId);
}
