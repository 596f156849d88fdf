/*
 * Decides whether banners may be requested yet, remembers the placement asked for, and reports one
 * result to the waiting caller. A request sets the placement, the source then calls
 * onBannerLoadedEvent, and showing uses up the loaded banner. The source finishes with sendResult,
 * which clears the callback before running it. The callback, the auto-show flag and the blocking
 * wait are shared, so one view at a time is tracked.
 */
using Salto.Foundation.Connectivity;
using Salto.Foundation.Singletons;
using Salto.Foundation.Statistics;
using Salto.Foundation.Usage;

namespace Salto.Services.Ads.Banners;

/// <summary>Caps and counts banner requests and takes a banner source's answers; the game ships no source.</summary>
public sealed class BannerAdManager : SingletonComponent<BannerAdManager>
{
    public enum ViewResult { FAILED, DISABLED, FINISHED }

    const float ResultDelay = 0.1f;

    public float totalSessionsBeforeBanners = 1;
    public float sessionUseTimeBeforeBanners = 30;
    public bool showBannersAlways;
    public bool verbose;

    /// <summary>
    /// Opened only by requestAndShow and closed whenever a result is delivered.
    /// </summary>
    readonly BlockingWait wait = new();

    Action<ViewResult>? resultCallback;
    string? lastLoadedBannerId;
    bool autoShowBannerAfterLoading;
    bool bannerLoaded;
    float bannersLockedUntilUsageTime;
    ViewResult lastResult;

    public bool canShowBanners()
    {
        // Skips the session, time and lock checks alike.
        if (showBannersAlways)
            return true;

        var stats = GameplayStats.i;
        trace($"BannerAdManager: sessions: {stats.totalSessions} sessionTime: {stats._sessionTime}");
        // The session count may equal its minimum, but both times must exceed theirs. With the
        // defaults, session 1 at 30 seconds is refused and at 31 allowed, unless a lock still
        // runs.
        return totalSessionsBeforeBanners <= stats.totalSessions
            && stats._sessionTime > sessionUseTimeBeforeBanners
            && stats._totalUseTime > bannersLockedUntilUsageTime;
    }

    /// <summary>
    /// Measured in total use time, not clock time: at 200, a duration of 60 blocks banners until
    /// the total passes 260. A new call replaces the old lock, even with an earlier end.
    /// </summary>
    public void lockUntilUsageTime(float duration) =>
        bannersLockedUntilUsageTime = GameplayStats.i._totalUseTime + duration;

    public void requestBanner(string placementId)
    {
        if (!canShowBanners())
        {
            // Answers before this method returns, so callers must have set their callback
            // beforehand.
            sendResultDoNotCallInSDKThread(ViewResult.DISABLED);
            return;
        }

        lastLoadedBannerId = placementId;
        if (AdPlacementIdMappings.i.getBannerNativeId(placementId) is { Length: > 0 } id)
        {
            trace("BannerAdManager: Requesting Banner: " + id);
            Analytics.i.bannerAddRequestEvent();
        }
    }

    public bool isBannerLoaded() => bannerLoaded;

    /// <summary>Null means the last requested placement.</summary>
    public void showBanner(string? placementId, Action<ViewResult>? resultAction)
    {
        // Null keeps the callback already stored, which is how the one given to requestAndShow
        // survives the automatic show.
        resultCallback = resultAction ?? resultCallback;
        var id = AdPlacementIdMappings.i.getBannerNativeId(placementId ?? lastLoadedBannerId);
        if (bannerLoaded && id.Length > 0)
        {
            // A loaded banner serves for one show. No result is sent here; it comes later through
            // sendResult.
            bannerLoaded = false;
            trace("BannerAdManager: Show Banner:" + id);
            return;
        }

        if (bannerLoaded)
            trace("BannerAdManager: No placementID found:" + placementId);
        sendResultDoNotCallInSDKThread(ViewResult.FAILED);
    }

    public void requestAndShow(string placementId, Action<ViewResult>? resultAction)
    {
        // Flag, wait and callback are set before the request, because a refusal answers at once
        // and resets all three.
        autoShowBannerAfterLoading = true;
        wait.open();
        resultCallback = resultAction ?? resultCallback;
        requestBanner(placementId);
    }

    public void showLastLoadedBanner(Action<ViewResult>? resultAction)
    {
        if (!string.IsNullOrEmpty(lastLoadedBannerId))
            showBanner(lastLoadedBannerId, resultAction);
    }

    /// <summary>For a banner source to call when a banner has loaded.</summary>
    public void onBannerLoadedEvent(string adUnitId)
    {
        // Nothing has been requested yet, so there is no placement to show the banner for.
        if (lastLoadedBannerId == null)
            return;

        trace("BannerAdManager: Banner Loaded: " + adUnitId);
        bannerLoaded = true;
        if (autoShowBannerAfterLoading)
            showLastLoadedBanner(null);
        autoShowBannerAfterLoading = false;
    }

    /// <summary>For a banner source to call with the result of a view.</summary>
    public void sendResult(ViewResult result)
    {
        lastResult = result;
        // The delay takes the answer out of the source's own call; the result waits in lastResult
        // meanwhile.
        callAfterRealTime(ResultDelay, postLastResult);
    }

    void postLastResult() => sendResultDoNotCallInSDKThread(lastResult);

    void sendResultDoNotCallInSDKThread(ViewResult result)
    {
        autoShowBannerAfterLoading = false;
        wait.close();

        var receiver = resultCallback;
        // Cleared before the call, so that a receiver which starts another view keeps its new
        // callback.
        resultCallback = null;
        receiver?.Invoke(result);
        Analytics.i.bannerAddViewCompleteEvent();
    }

    internal void trace(string line)
    {
        if (verbose)
            Log.info(line);
    }
}
