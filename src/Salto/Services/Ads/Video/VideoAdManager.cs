using Salto.Foundation.Connectivity;
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Foundation.Usage;
using Salto.Interface.Messages;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Providers.Ads;
using Salto.Services.Ads.Interstitials;

namespace Salto.Services.Ads.Video;

/// <summary>Requests and shows rewarded videos, and delivers each view's one result when it may.</summary>
public sealed partial class VideoAdManager : SingletonComponent<VideoAdManager>, IRewardedAdListener
{
    public enum ViewResult { FAILED, SKIPPED, FINISHED }

    public enum RequestResult { AVAILABLE, NOT_AVAILABLE }

    const float PrecacheDelay = 0.5f;
    const float ResultDelay = 0.1f;

    // Longer than any video with its closing card. A service that has not answered by then never will, and until
    // it does no other video can be shown.
    const float ViewTimeout = 300;

    public bool viewDisablesInterstitials;

    /// <summary>Seconds of use time for which a finished view holds interstitials off.</summary>
    public PrefsValueFloat viewDisablesInterstitialsTime = new();
    public VideoAdPlacement[] precachePlacements = [];
    public bool verbose;
    public MessageBoxView? errorMessage;

    readonly AdMute audio = new();
    readonly BlockingWait wait = new();

    Action<ViewResult>? resultCallback;
    bool canSendViewResult = true;
    ViewResult? cachedViewResult;
    ViewResult? lastResult;
    string? lastRequestPlacementId;
    bool returnEverythingOnFocus;

    /// <summary>True from the start of a view until its result is ready.</summary>
    public bool viewingAd { get; private set; }

    static IAdSource? source => App.provider<IAdMediation>()?.rewarded;

    protected override void onDestroy() => audio.unMute();

    public void onBeforeInit()
    {
        try
        {
            App.provider<IAdMediation>()?.setRewardedListener(this);
        }
        catch (Exception error)
        {
            trace("VideoAdManager: Could not listen to the ad service: " + error.Message);
        }

        if (precachePlacements.Length > 0)
        {
            callAfterRealTime(PrecacheDelay, startPrecaching);
        }
        else
        {
            Log.info("VideoAdManager: NOTICE! You dont have any placements on Video precaching, consider adding all "
                + "the placements you need to be started.");
        }

        trace("VideoAdManager: Init complete");
    }

    /// <summary>The listener hears at once or never: a video that has yet to load sends no later answer.</summary>
    public void requestVideo(string placementId, Action<RequestResult>? listener)
    {
        if (!NetworkConnections.i.isNetAvailable(false))
        {
            listener?.Invoke(RequestResult.NOT_AVAILABLE);
            return;
        }

        var id = lastRequestPlacementId = nativeIdOf(placementId);
        Analytics.i.rewardedVideoRequestEvent(id);
        if (isAdReadyForView(placementId))
        {
            listener?.Invoke(RequestResult.AVAILABLE);
            trace($"VideoAdManager: Preformed fake request for '{id}'");
            return;
        }

        source?.request(id);
        trace($"VideoAdManager: Requested video for '{id}'");
    }

    public bool isAdReadyForView(string placementId) => source?.isAvailable(nativeIdOf(placementId)) ?? false;

    /// <summary>A view lets its own result through, even when it starts while results are held back.</summary>
    public void viewVideoAd(string placementId, Action<ViewResult>? resultCallback)
    {
        if (viewingAd)
        {
            resultCallback?.Invoke(ViewResult.FAILED);
            return;
        }

        canSendViewResult = true;
        cachedViewResult = null;
        var id = nativeIdOf(placementId);
        trace($"VideoAdManager: ViewVideoAd at '{id}'");

        if (isAdReadyForView(placementId))
        {
            this.resultCallback = resultCallback;
            show(id);
            return;
        }

        resultCallback?.Invoke(ViewResult.FAILED);
        showErrorMessage();
        trace("VideoAdManager: Adverts are not ready for " + id);
        Analytics.i.customEvent("VideoAds_NotReady");
    }

    public void preventSendingViewResult() => canSendViewResult = false;

    /// <summary>With <paramref name="purge"/>, a result that was held back is delivered now.</summary>
    public void allowSendingViewResult(bool purge)
    {
        canSendViewResult = true;
        if (purge)
            purgeCachedViewResult();
    }

    public void purgeCachedViewResult()
    {
        if (cachedViewResult is not { } result)
            return;

        cachedViewResult = null;
        resultCallback?.Invoke(result);
    }

    /// <summary>Takes a view's first result from the service and ignores any further one.</summary>
    public void viewReady(ViewResult result)
    {
        if (!viewingAd || lastResult != null)
            return;

        lastResult = result;
        cancelCall(nameof(viewTimedOut));
        callAfterRealTime(ResultDelay, postLastResult);
    }

    public void muteAudio() => audio.mute();

    public void unMuteAudio() => audio.unMute();

    public void returnAudioAndOrientation()
    {
        unMuteAudio();
        trace("VideoAdManager: Returned Audio & Video orientation");
    }

    public void showErrorMessage() => errorMessage?.open();

    /// <summary>For a service whose videos leave the app and may never report back.</summary>
    public void onFocusReturnAfterVideo()
    {
        if (!returnEverythingOnFocus)
            return;

        returnEverything();
        trace("VideoAdManager: Returned everything of Focus Return ");
    }

    void startPrecaching()
    {
        foreach (var placement in precachePlacements)
            placement.requestAd();
    }

    void show(string id)
    {
        wait.open();
        trace($"VideoAdManager: ShowVideoAd at '{id}'");
        viewingAd = returnEverythingOnFocus = true;
        Analytics.i.preventSendingSessionEvents();
        muteAudio();
        callAfterRealTime(ViewTimeout, viewTimedOut);

        try
        {
            source!.show(id);
        }
        catch (Exception error)
        {
            OnShowFailure(id, error.Message);
        }
    }

    void viewTimedOut()
    {
        Log.warning($"VideoAdManager: The ad service did not report on the view within {ViewTimeout} s; it failed.");
        viewReady(ViewResult.FAILED);
    }

    void postLastResult()
    {
        var result = lastResult!.Value;
        lastResult = null;
        viewReadyDoNotCallFromVideoSDKThread(result);
    }

    void viewReadyDoNotCallFromVideoSDKThread(ViewResult result)
    {
        viewingAd = false;
        returnEverything();
        if (result == ViewResult.FAILED)
            showErrorMessage();

        var finished = result == ViewResult.FINISHED;
        Analytics.i.rewardedVideoViewCompleteEvent(finished, lastRequestPlacementId);
        if (finished && viewDisablesInterstitials && InterstialAdManager.hasInstance)
            InterstialAdManager.i.lockUntilUsageTime(viewDisablesInterstitialsTime._value);

        trace("VideoAdManager: Video View Ready: " + result);
        cachedViewResult = result;
        if (canSendViewResult)
            purgeCachedViewResult();
    }

    // Runs before the receiver hears the result, because the receiver may start the next view at once.
    void returnEverything()
    {
        returnAudioAndOrientation();
        wait.close();
        Analytics.i.dontPreventSendingSessionEvents();
        returnEverythingOnFocus = false;
    }

    static string nativeIdOf(string placementId) => AdPlacementIdMappings.i.getRewardedVideoNativeId(placementId);

    void trace(string line)
    {
        if (verbose)
            Log.info(line);
    }
}
