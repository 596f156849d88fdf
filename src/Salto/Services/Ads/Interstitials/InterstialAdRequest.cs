using Salto.Foundation.Preferences;
using Salto.Foundation.Versions;

namespace Salto.Services.Ads.Interstitials;

/// <summary>Paces one placement's interstitials by counted opportunities and by real time since the last.</summary>
public sealed class InterstialAdRequest : Component
{
    /// <summary>Real seconds for which a pending request blocks new ones.</summary>
    public const float requestTimeout = 20;

    // So that the first opportunity of a run is due, whatever the frequency.
    const int LongAgo = -10_000_000;

    public string placementId = "";

    /// <summary>Opportunities between interstitials; below 0 switches requests off.</summary>
    public PrefsValueInt frequency = new();

    /// <summary>Real seconds after which a request is due anyway; 0 or less: never.</summary>
    public PrefsValueInt frequencyTime = new();
    public bool requestOnEnable;
    public VersionMask versionMask = new();

    int requestTimes;
    int lastInterstialAt = LongAgo;
    float lastInterstialRealtime = LongAgo;
    bool requesting;
    float lastRequestTime;

    static InterstialAdManager manager => InterstialAdManager.i;

    protected override void onEnable()
    {
        if (requestOnEnable)
            request();
    }

    public int getFrequency() => frequency._value;

    public float getMaxTime() => frequencyTime._value;

    /// <summary>Each call is one opportunity.</summary>
    public void request()
    {
        if (!versionMask.isActive())
            return;

        requestTimes++;
        if (manager.isInterstialLoaded(placementId) || isPending() || !isDue())
            return;

        if (!manager.canShowInterstials())
        {
            trace("InterstialAdRequest: Interstial viewing is locked, waiting for next possible request time ");
            return;
        }

        requesting = true;
        lastRequestTime = Clock.realTime;
        manager.requestInterstial(placementId, false);
        trace("InterstialAdRequest: Request started ");
    }

    public void markShownInterstial()
    {
        lastInterstialAt = requestTimes;
        lastInterstialRealtime = Clock.realTime;
        requesting = false;
    }

    bool isPending()
    {
        requesting &= Clock.realTime - lastRequestTime < requestTimeout;
        if (requesting)
            trace("InterstialAdRequest: No request needed, we have one reguest under timeout time in place for ");
        return requesting;
    }

    bool isDue()
    {
        var (every, maxTime) = (getFrequency(), getMaxTime());
        manager.trace($"InterstialAdRequest: Frequency value {every} maxTime {maxTime}");
        if (every < 0)
        {
            trace("InterstialAdRequest: Request toggled off ");
            return false;
        }

        var sinceShown = Clock.realTime - lastInterstialRealtime;
        if (manager.showInterstialsAlways || requestTimes - lastInterstialAt >= every)
            return true;
        if (maxTime > 0 && sinceShown > maxTime)
            return true;

        manager.trace($"InterstialAdRequest: No Request needed {placementId} RequestTimes:{requestTimes}/{every}"
            + $"/{lastInterstialAt} alphaTime:{sinceShown}/{maxTime}");
        return false;
    }

    void trace(string lineBeforeId) => manager.trace(lineBeforeId + placementId);
}
