using Salto.Platform.Providers;
using Salto.Platform.Providers.Ads;
using Salto.Providers.Ads;
using Salto.Providers.Network;
using Salto.Providers.Notifications;
using Salto.Providers.Online;
using Salto.Providers.Usage;
using Salto.Providers.Words;

namespace Salto.Providers;

/// <summary>The outside services as this machine can give them.</summary>
public static class LocalProviders
{
    /// <summary>Gives an app all of them. Call before its first scene loads.</summary>
    /// <param name="notifier">Without one, notifications are scheduled but never shown.</param>
    public static void install(App app, IDesktopNotifier? notifier = null)
    {
        app.provide<INetworkState>(new MachineNetworkState());
        app.provide<IUsageEvents>(new LocalUsageEvents());
        app.provide<IAttributionService>(new LocalAttribution());
        app.provide<IProfanityFilter>(new LocalProfanityFilter());
        app.provide<IAdMediation>(new HouseAdMediation());
        app.provide<IInGameAds>(new HouseInGameAds());
        app.provide<IRemoteSettings>(new WebRemoteSettings(app));
        app.provide<IGamesServices>(new LocalGamesServices());
        app.provide<INotificationProvider>(new LocalNotifications(notifier, TimeProvider.System));
    }
}
