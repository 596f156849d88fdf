using Salto.Foundation.Preferences;
using Salto.Foundation.Versions;
using Salto.Platform.Widgets.Text;

namespace Salto.Services.Ads.Interstitials;

/// <summary>Shows the interstitial that its request has loaded, after a short notice if so set.</summary>
public sealed class InterstialAdView : Component
{
    const float LongestInfoTime = 5;

    public InterstialAdRequest? request;

    /// <summary>Shows the manager's last loaded interstitial instead of the request's own.</summary>
    public bool lastLoaded;
    public bool viewOnEnable;
    public bool showInfoBeforeView;
    public PrefsValueBool showInfoBeforeViewDynamic = new();
    public SceneObject? infoRoot;
    public Label? infoText;
    public PrefsValueString infoTextContent = new();
    public float infoDuration = 1;
    public VersionMask versionMask = new();
    public bool yieldOneFrameBeforeShow;

    /// <summary>Stops game time from the show until its result.</summary>
    public bool stopTime;

    float oldTimeScale = 1;
    bool awaitingResult;

    static InterstialAdManager manager => InterstialAdManager.i;

    string placementId => request?.placementId ?? "";

    /// <summary>Whether <see cref="view"/> would show an ad now: one is loaded and the capping allows it.</summary>
    public bool canView => versionMask.isActive() && request != null && manager.isInterstialLoaded(placementId)
        && manager.canShowInterstials();

    /// <summary>From the show of its ad until the result.</summary>
    public bool isViewing => awaitingResult;

    protected override void onEnable()
    {
        if (viewOnEnable)
            view();
    }

    // A page left before its ad came drops the showing that was waiting, with its notice on the page; the loaded ad
    // stays, for the page to show as it goes or for the next chance.
    protected override void onDisable()
    {
        if (awaitingResult)
            return;

        cancelCall(nameof(viewAdd));
        hideInfo();
    }

    public void view()
    {
        if (!versionMask.isActive())
            return;

        if (request == null)
            Log.warning("Note: You must have request set for each InterstialView!! (This view will not work)");
        else if (!manager.isInterstialLoaded(placementId))
            trace("InterstialAdView: No need to show, no Interstial requested for id ");
        else if (!manager.canShowInterstials())
            trace("InterstialAdView: Interstial viewing is locked, waiting for next possible view time for loaded ad ");
        else
            beginView();
    }

    public void ViewNow()
    {
        if (!manager.isInterstialLoaded(placementId))
            trace("InterstialAdView: No Interstial loaded for id ");
        else if (showInfoBeforeView && infoRoot != null)
            showInfo();
        else
            viewAdd();
    }

    public void showInfo()
    {
        if (infoText != null && infoTextContent.isBound)
            infoText.text = infoTextContent._value;
        infoRoot?.setActive(true);
        callAfterRealTime(infoDuration, viewAdd);
    }

    public void viewAdd()
    {
        // A second call would keep the stopped time scale as the one to give back.
        if (awaitingResult)
            return;

        awaitingResult = true;
        if (stopTime)
            (oldTimeScale, Clock.timeScale) = (Clock.timeScale, 0);
        if (showInfoBeforeView)
            callAfterRealTime(LongestInfoTime, hideInfo);

        trace("InterstialAdView: Interstial Opened ");
        if (lastLoaded || placementId.Length == 0)
            manager.showLastLoadedInterstial(adReady);
        else
            manager.showInterstial(placementId, adReady);
    }

    public void hideInfo() => infoRoot?.setActive(false);

    /// <summary>Any result restarts the pacing, a failed one too.</summary>
    public void adReady(InterstialAdManager.ViewResult result)
    {
        awaitingResult = false;
        if (stopTime)
        {
            Log.info($"Restore timescale from {Clock.timeScale} to {oldTimeScale}");
            Clock.timeScale = oldTimeScale;
        }

        if (showInfoBeforeView)
        {
            cancelCall(nameof(hideInfo));
            hideInfo();
        }

        request?.markShownInterstial();
        trace("InterstialAdView: Interstial Viewed ");
    }

    void beginView()
    {
        showInfoBeforeView = showInfoBeforeViewDynamic.getBool(showInfoBeforeView);
        if (yieldOneFrameBeforeShow)
            startRoutine(viewNextFrame());
        else
            ViewNow();
    }

    IEnumerable<Wait> viewNextFrame()
    {
        yield return Wait.frame;
        ViewNow();
    }

    void trace(string lineBeforeId) => manager.trace(lineBeforeId + placementId);
}
