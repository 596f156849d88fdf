/*
 * Listens to the in-game ad service and shows or hides the scene objects around its units.
 * AdSystemManager calls onBeforeInit ahead of starting the service, and the handlers stay attached
 * until this component is destroyed. Each InGameAdInstance hides itself on start according to the
 * settings here; a filled unit then gets its renderers back, while a failed one has its whole root
 * object switched off.
 */
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Platform.Providers.Ads;

namespace Salto.Services.Ads.InGame;

/// <summary>Switches in-game ads on or off, and keeps their units out of sight until they are filled.</summary>
public sealed class InGameAdManager : SingletonComponent<InGameAdManager>
{
    public PrefsValueBool useInGameAdsDynamic = new();

    /// <summary>Units stay invisible until filled, and one that gets no ad is switched off.</summary>
    public PrefsValueBool noFillDisablesObjects = new();
    public bool disabled;
    public bool verbose;

    IInGameAds? service;

    public bool inGameAdsInited { get; private set; }

    public bool inGameAdsActive => useInGameAdsDynamic._value && !disabled;

    // The service outlives the scene.
    protected override void onDestroy()
    {
        // Null means the handlers were never attached.
        if (service == null)
            return;

        service.sessionActivated -= inGameAdSessionActivated;
        service.sessionActivationFailed -= inGameAdFailedSessionActivation;
        service.unitActivated -= inGameAdUnitActivated;
        service.unitActivationFailed -= inGameAdFailedUnitActivation;
    }

    public void onBeforeInit()
    {
        // The order matters: with ads off the service is not looked up, and one already held is
        // not subscribed to twice, so a repeated init does not double the handlers.
        if (!useInGameAdsDynamic._value || service != null || (service = App.provider<IInGameAds>()) == null)
            return;

        service.sessionActivated += inGameAdSessionActivated;
        service.sessionActivationFailed += inGameAdFailedSessionActivation;
        service.unitActivated += inGameAdUnitActivated;
        service.unitActivationFailed += inGameAdFailedUnitActivation;
    }

    public void inGameAdSessionActivated()
    {
        inGameAdsInited = true;
        trace("InGameAdManager: Session activated");
    }

    public void inGameAdFailedSessionActivation()
    {
        inGameAdsInited = false;
        trace("InGameAdManager: Session activation failed");
    }

    public void inGameAdUnitActivated(AdUnit unit, string configuration)
    {
        // The service may report on a unit whose object has since been destroyed.
        if (!unit.isAlive())
            return;

        // Checking inGameAdsActive too keeps a late fill from turning renderers back on after ads
        // were disabled.
        if (noFillDisablesObjects._value && inGameAdsActive)
            unit.getInParents<InGameAdInstance>()?.enableRenderers();
        trace($"InGameAdManager: Unit {unit.id} filled with {configuration}");
    }

    public void inGameAdFailedUnitActivation(AdUnit unit)
    {
        if (!unit.isAlive())
            return;

        // The instance is searched for among the parents, so a unit outside one is left as it is.
        if (noFillDisablesObjects._value)
            unit.getInParents<InGameAdInstance>()?.disable();
        trace($"InGameAdManager: Unit {unit.id} failed");
    }

    /// <summary>For the rest of the run, new units switch themselves off.</summary>
    public void disableForRecording() => disabled = true;

    void trace(string line)
    {
        if (verbose)
            Log.info(line);
    }
}
