/*
 * Starts the attribution service at most once per component, and from then on only moves it
 * between awake and asleep. The activate method wakes a service that has started and otherwise
 * runs init, while deactivate does nothing before the start, so a caller may use the pair
 * repeatedly. IsInited and IsSleeping carry the state from one call to the next.
 */
using Salto.Foundation.Singletons;
using Salto.Platform.Providers;

namespace Salto.Foundation.Usage;

/// <summary>Starts the attribution service, and wakes it or puts it to sleep as the player's consent allows.</summary>
public sealed class AttributionInitializer : SingletonComponent<AttributionInitializer>
{
    public string appTokeniOs = "";
    public string appTokenAndroid = "";
    public bool initOnAwake;
    public bool debugSdk;
    public bool debug;

    /// <summary>Set where the consent flow decides on the start: not having started is then no fault.</summary>
    public bool awaitsConsent;

    public bool HasStartedInitializing => IsInited;

    public bool IsInited { get; private set; }

    public bool IsSleeping { get; private set; }

    protected override void onCreate()
    {
        if (initOnAwake)
            init();
    }

    public void init()
    {
        if (IsInited)
            return;

        if (!string.IsNullOrEmpty(appTokenAndroid))
        {
            App.provider<IAttributionService>()?.start(appTokenAndroid, debugSdk, manageConsent: false);
            if (debug)
                Log.info("AttributionInitializer: Attribution Initialized");
        }

        // Set even when the token is empty and no service was started, so later init calls return
        // at once and activate goes to awake.
        IsInited = true;
    }

    public void sleep() => setSleeping(true, "AttributionInitializer: Attribution Sleeping");

    public void awake() => setSleeping(false, "AttributionInitializer: Attribution Awaked");

    public void activate()
    {
        if (IsInited)
            awake();
        else
            init();
    }

    public void deactivate()
    {
        if (IsInited)
            sleep();
    }

    void setSleeping(bool sleeping, string logLine)
    {
        // Repeated requests stop here. IsSleeping begins as false, so an awake call without an
        // earlier sleep does nothing.
        if (IsSleeping == sleeping)
            return;

        App.provider<IAttributionService>()?.setSleeping(sleeping);
        if (debug)
            Log.info(logLine);
        IsSleeping = sleeping;
    }
}
