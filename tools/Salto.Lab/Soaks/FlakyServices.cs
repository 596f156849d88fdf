/*
 * Wraps the game's providers so that a soak can make them fail on demand. The install method
 * builds the wrapper around the providers in place, then registers it for each interface that it
 * implements. Calls pass through unless an outage flag turns them into a failure; the flags are
 * read at the call, so an outage can start and end without a new install. Usage events are also
 * told to coverage on their way.
 */
using Salto.Platform.Providers;
using Salto.Platform.Web;
using Salto.Providers.Ads;

namespace Salto.Lab.Soaks;

/// <summary>Stands before the local providers, and fails in each way that their contracts allow.</summary>
sealed class FlakyServices(Outages outages, Coverage coverage)
    : INetworkState, ILinkOpener, IGamesServices, INotificationProvider, IRemoteSettings, IUsageEvents
{
    // Switches the referrals on, and lets interstitials come between the soak's many restarts and videos.
    const string Tuning = """
        { "referrals": true, "sessionSecondsBeforeInterstitials": 10, "quietSecondsAfterVideo": 10 }
        """;

    /// <summary>
    /// These are looked up during construction, so install must build this object before it
    /// provides it; looked up afterwards, they could lead back here.
    /// </summary>
    readonly IGamesServices games = App.provider<IGamesServices>()!;
    readonly INotificationProvider notifications = App.provider<INotificationProvider>()!;
    readonly IRemoteSettings remote = App.provider<IRemoteSettings>()!;
    readonly IUsageEvents usage = App.provider<IUsageEvents>()!;

    public event Action? updated { add => remote.updated += value; remove => remote.updated -= value; }

    public event Action<bool, bool, int>? completed
    {
        add => remote.completed += value;
        remove => remote.completed -= value;
    }

    /// <summary>
    /// Only the network flag counts here; an outage of services alone still answers LocalNetwork.
    /// </summary>
    public Reachability reachability => outages.network ? Reachability.NotReachable : Reachability.LocalNetwork;

    public bool wasLastUpdatedFromServer => remote.wasLastUpdatedFromServer;

    public static void install(App app, Outages outages, Coverage coverage)
    {
        var services = new FlakyServices(outages, coverage);
        app.provide<INetworkState>(services);
        app.provide<ILinkOpener>(services);
        app.provide<IGamesServices>(services);
        app.provide<INotificationProvider>(services);
        app.provide<IRemoteSettings>(services);
        app.provide<IUsageEvents>(services);
        // Ads are not wrapped. Their state is copied over instead, so an ad outage under way also
        // holds after this install.
        HouseAds.current.behaviour = outages.ads;
    }

    public bool hasAccounts => games.hasAccounts;

    public bool open(Uri webAddress) => !outages.services;

    public void activate() => games.activate();

    public void authenticate(bool mayPrompt, Action<SignInStatus> outcome)
    {
        // Throws before the call is passed on, so outcome is not invoked during an outage.
        throwInOutage();
        games.authenticate(mayPrompt, outcome);
    }

    public void signOut() => games.signOut();

    public void reportProgress(string achievementId, double percent, Action<bool>? completion = null)
    {
        // Here failure arrives through the callback, as false, and not as an exception.
        if (outages.services)
            completion?.Invoke(false);
        else
            games.reportProgress(achievementId, percent, completion);
    }

    public void showAchievements() => games.showAchievements();

    public int nextId() => notifications.nextId();

    public void send(SystemNotification notification)
    {
        throwInOutage();
        notifications.send(notification);
    }

    public void cancelAll() => notifications.cancelAll();

    public void forceUpdate() => remote.forceUpdate();

    /// <summary>
    /// An outage hides even the Tuning text; otherwise that one key is answered here and other keys
    /// by the wrapped settings.
    /// </summary>
    public string? getString(string key) => outages.services ? null : key == "Tuning" ? Tuning : remote.getString(key);

    public void send(string name, IReadOnlyDictionary<string, string>? parameters)
    {
        coverage.noteEvent(name, parameters);
        usage.send(name, parameters);
    }

    void throwInOutage()
    {
        if (outages.services)
            throw new InvalidOperationException(Outages.Reason);
    }
}
