/*
 * Passes on string settings from the platform's provider and tells listeners when an update has
 * ended. onStart subscribes to the provider and may request an update; the completion handler
 * opens the gate, after which getRemoteStringValue answers from the provider. Without a provider
 * the calls do nothing and reads give null.
 */
using Salto.Foundation.Singletons;
using Salto.Platform.Providers;

namespace Salto.Services.Remote;

/// <summary>The game's door to the remote settings, which stays shut until their first update has ended.</summary>
public sealed class RemoteSettingsManager : SingletonComponent<RemoteSettingsManager>
{
    /// <summary>After every update, whatever came of it.</summary>
    public Action? actionsAfterRemoteSettingsRefresh;

    public bool refreshOnAwakeIfNotUpdated;
    public bool debug;

    /// <summary>
    /// Turns true at the first completed update and never back, even if the server was not reached;
    /// it says that reading is allowed, not that the values are new.
    /// </summary>
    public bool updated { get; private set; }

    static IRemoteSettings? service => App.provider<IRemoteSettings>();

    public void refresh()
    {
        trace("Forcing update");
        service?.forceUpdate();
    }

    public void refreshIfNotUpdated()
    {
        if (!updated)
            refresh();
    }

    /// <summary>Null before the first update, and for a missing or empty setting.</summary>
    public string? getRemoteStringValue(string key)
    {
        if (!updated)
        {
            trace("Remote Settings not loaded yet...");
            return null;
        }

        // The pattern rejects a missing provider, a null and an empty string in one test, so
        // callers need only handle null.
        if (service?.getString(key) is not { Length: > 0 } value)
        {
            trace("RemoteSetting key not found: " + key);
            return null;
        }

        trace($"Remote Setting read: {key}/{value}");
        return value;
    }

    public void HandleRemoteUpdate() => trace("Settings Updated ");

    public void RemoteSettingsUpdateCompleted(bool wasUpdatedFromServer, bool settingsChanged, int serverResponse)
    {
        // Set before the listeners run, because they may read settings and would get null while
        // this is still false.
        updated = true;
        actionsAfterRemoteSettingsRefresh?.Invoke();
        trace($"Update completed. From server: {wasUpdatedFromServer} Changed: {settingsChanged} ({serverResponse})");
    }

    protected override void onStart()
    {
        trace($"Started. Available: {service?.wasLastUpdatedFromServer ?? false}");
        // Both handlers are attached before any refresh, so an update that completes at once is
        // not missed.
        service?.updated += HandleRemoteUpdate;
        service?.completed += RemoteSettingsUpdateCompleted;
        if (refreshOnAwakeIfNotUpdated)
            refreshIfNotUpdated();
    }

    protected override void onDestroy()
    {
        base.onDestroy();
        service?.updated -= HandleRemoteUpdate;
        service?.completed -= RemoteSettingsUpdateCompleted;
    }

    void trace(string line)
    {
        if (debug)
            Log.info("RemoteSettingsManager: " + line);
    }
}
