/*
 * Runs one interstitial at a time, from the request through the show to a single result for the
 * caller. showInterstial and requestAndShow first pass accept, which stores the callback; show
 * then gives the native id to the ad source, and the listener methods answer through sendResult.
 * That result is held briefly until postLastResult reports it, whereas a refusal or a missing ad
 * is reported directly. Both ways end in sendResultDoNotCallInSDKThread, which clears the shared
 * state before it calls back. onBeforeInit must have run for the service's events to arrive here.
 */
using Salto.Foundation.Connectivity;
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Foundation.Statistics;
using Salto.Foundation.Usage;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Providers.Ads;

namespace Salto.Services.Ads.Interstitials;

/// <summary>Decides whether interstitials may show at all, shows them, and delivers their results.</summary>
public sealed partial class InterstialAdManager : SingletonComponent<InterstialAdManager>, IAdListener
{
    /// <summary>
    /// DISABLED means that the capping refused a request; FAILED covers a busy manager, a missing
    /// id, an ad that is not loaded and a show that went wrong.
    /// </summary>
    public enum ViewResult { FAILED, DISABLED, FINISHED }

    const float ResultDelay = 0.1f;
    const float LoadTimeout = 15;

    public PrefsValueInt totalSessionsBeforeInterstials = new();
    public PrefsValueInt totalGameplaysBeforeInterstials = new();
    public PrefsValueFloat sessionUseTimeBeforeInterstials = new();
    public bool showInterstialsAlways;
    public Action? onAfterInterstitialShown;
    public bool verbose;

    readonly AdMute audio = new();
    readonly BlockingWait wait = new();

    Action<ViewResult>? resultCallback;
    string? lastLoadedInterstialId;

    /// <summary>The placement that <see cref="requestAndShow"/> is waiting for.</summary>
    string? autoShowInterstialAfterLoading;
    float interstitialsLockedUntilUsageTime;
    ViewResult? lastResult;
    /// <summary>True from the start of a show until its result is sent.</summary>
    public bool showing { get; private set; }

    /// <summary>
    /// Counts the wait for a load too, when showing is still false, because the stored callback is
    /// already taken then.
    /// </summary>
    bool isBusy => showing || autoShowInterstialAfterLoading != null;

    static IAdSource? source => App.provider<IAdMediation>()?.interstitial;

    /// <summary>
    /// Gives the sound back when the manager goes away in the middle of a show.
    /// </summary>
    protected override void onDestroy() => audio.unMute();

    public void onBeforeInit()
    {
        App.provider<IAdMediation>()?.setInterstitialListener(this);
        trace("InterstialAdManager: Init complete");
    }

    public bool canShowInterstials()
    {
        if (showInterstialsAlways)
            return true;

        var stats = GameplayStats.i;
        var sessions = stats.totalSessions >= totalSessionsBeforeInterstials._value;
        var gameplays = stats.totalGameplays >= totalGameplaysBeforeInterstials._value;
        // Strict, unlike the two counts: 3 sessions satisfy a setting of 3, but exactly 30 s of
        // session time does not satisfy a setting of 30.
        var sessionTime = stats._sessionTime > sessionUseTimeBeforeInterstials._value;
        // After lockUntilUsageTime(60) at 1000 s of use, this stays false up to and including 1060
        // s.
        var unlocked = stats._totalUseTime > interstitialsLockedUntilUsageTime;
        trace($"InterstialAdManager: CanShow sessions:{sessions} gameplays:{gameplays} sessionTime:{sessionTime}"
            + $" locked time:{unlocked}");
        return sessions && gameplays && sessionTime && unlocked;
    }

    /// <summary>Holds interstitials off for that many more seconds of use time, within this run.</summary>
    public void lockUntilUsageTime(float duration) =>
        interstitialsLockedUntilUsageTime = GameplayStats.i._totalUseTime + duration;

    public void requestInterstial(string placementId, bool force)
    {
        if (!force && !canShowInterstials())
        {
            // A refusal during a show stays silent, since a result sent here would end that show
            // and use up its callback. At other times it also ends a waiting requestAndShow with
            // DISABLED.
            if (!showing)
                sendResultDoNotCallInSDKThread(ViewResult.DISABLED);
            return;
        }

        lastLoadedInterstialId = placementId;
        var id = nativeIdOf(placementId);
        if (id.Length > 0)
        {
            Analytics.i.interstitialAddRequestEvent();
            if (!isInterstialLoaded(placementId))
                source?.request(id);
        }

        trace("InterstialAdManager: Requested interstitial for " + id);
    }

    public bool isInterstialLoaded(string? placementId) => source?.isAvailable(nativeIdOf(placementId)) ?? false;

    /// <summary>Null means the last requested placement. The callback hears exactly one result.</summary>
    public void showInterstial(string? placementId, Action<ViewResult>? resultAction)
    {
        if (accept(resultAction))
            show(placementId ?? lastLoadedInterstialId);
    }

    public void showLastLoadedInterstial(Action<ViewResult>? resultAction)
    {
        // Answers without touching the stored callback, so an ad under way keeps its own.
        if (string.IsNullOrEmpty(lastLoadedInterstialId))
            resultAction?.Invoke(ViewResult.FAILED);
        else
            showInterstial(lastLoadedInterstialId, resultAction);
    }

    /// <summary>Shows the ad as soon as it has loaded, behind the wait dialog until then.</summary>
    public void requestAndShow(string placementId, bool force, Action<ViewResult>? resultAction)
    {
        if (!accept(resultAction))
            return;

        // Set before the request, because a refusal inside requestInterstial clears it again at
        // once, along with the dialog and the timeout.
        autoShowInterstialAfterLoading = placementId;
        wait.open();
        callAfterRealTime(LoadTimeout, stopWaitingAndShow);
        requestInterstial(placementId, force);

        // Does not wait for a load event when there is no source, no id or nothing left to load.
        if (source == null || nativeIdOf(placementId).Length == 0 || isInterstialLoaded(placementId))
            stopWaitingAndShow();
    }

    /// <summary>Takes a show's first result from the service and ignores any further one.</summary>
    public void sendResult(ViewResult result)
    {
        if (!showing || lastResult != null)
            return;

        // Stays set until postLastResult runs, which blocks a second event in between: a hide
        // followed at once by a failure still reports FINISHED.
        lastResult = result;
        callAfterRealTime(ResultDelay, postLastResult);
    }

    public void muteAudio() => audio.mute();

    public void unMuteAudio() => audio.unMute();

    /// <summary>A caller who finds another ad under way is refused, so that the first keeps its answer.</summary>
    bool accept(Action<ViewResult>? resultAction)
    {
        if (isBusy)
        {
            resultAction?.Invoke(ViewResult.FAILED);
            return false;
        }

        resultCallback = resultAction;
        return true;
    }

    /// <summary>Fails the waiting caller when the ad has not loaded.</summary>
    void stopWaitingAndShow()
    {
        // The load event, the timeout and requestAndShow can all lead here; the first clears the
        // field and the later ones stop at this check.
        if (autoShowInterstialAfterLoading is not { } placementId)
            return;

        stopWaiting();
        show(placementId);
    }

    /// <summary>
    /// Cancels the timeout so that it cannot cut a later wait short. The dialog stays open, as it
    /// is closed only with the result.
    /// </summary>
    void stopWaiting()
    {
        autoShowInterstialAfterLoading = null;
        cancelCall(nameof(stopWaitingAndShow));
    }

    void show(string? placementId)
    {
        var id = nativeIdOf(placementId);
        if (id.Length == 0 || !isInterstialLoaded(placementId))
        {
            trace(id.Length == 0
                ? "InterstialAdManager: No placementID found:" + placementId
                : "InterstialAdManager: Interstial Not Loaded:" + id);
            sendResultDoNotCallInSDKThread(ViewResult.FAILED);
            return;
        }

        // Must come before the call to the source: sendResult drops whatever arrives while showing
        // is false, including the failure reported when that call throws.
        showing = true;
        muteAudio();
        trace("InterstialAdManager: Show Interstial:" + id);
        try
        {
            source!.show(id);
        }
        catch (Exception error)
        {
            OnShowFailure(id, error.Message);
        }
    }

    void postLastResult()
    {
        var result = lastResult!.Value;
        lastResult = null;
        sendResultDoNotCallInSDKThread(result);
    }

    void sendResultDoNotCallInSDKThread(ViewResult result)
    {
        trace("InterstialAdManager: Posting view results " + result);
        showing = false;
        stopWaiting();
        wait.close();

        // Taken out and cleared before the call, after the busy state has ended, so that the
        // receiver can start another ad from inside its callback without being refused or having
        // its new callback wiped.
        var callback = resultCallback;
        resultCallback = null;
        callback?.Invoke(result);

        if (result == ViewResult.FINISHED)
            onAfterInterstitialShown?.Invoke();
        Analytics.i.interstitialAddViewCompleteEvent(result == ViewResult.FINISHED);
    }

    static string nativeIdOf(string? placementId) => AdPlacementIdMappings.i.getInterstitialNativeId(placementId);

    internal void trace(string line)
    {
        if (verbose)
            Log.info(line);
    }
}
