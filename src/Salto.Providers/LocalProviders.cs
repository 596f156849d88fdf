using Salto.Platform.Providers;
using Salto.Providers.Network;
using Salto.Providers.Usage;
using Salto.Providers.Words;

namespace Salto.Providers;

/// <summary>The outside services as this machine can give them.</summary>
public static class LocalProviders
{
    /// <summary>Gives an app all of them. Call before its first scene loads.</summary>
    public static void install(App app)
    {
        app.provide<INetworkState>(new MachineNetworkState());
        app.provide<IUsageEvents>(new LocalUsageEvents());
        app.provide<IAttributionService>(new LocalAttribution());
        app.provide<IProfanityFilter>(new LocalProfanityFilter());
    }
}
