/*
 * Sets up the app shared by the ad tests and disposes it after each case. Derived classes add the
 * manager under test, then play the ad service's part by calling the manager's event methods with
 * the id "native".
 */
using Salto.Foundation.Connectivity;
using Salto.Foundation.Statistics;
using Salto.Foundation.Usage;
using Salto.Platform.Providers.Ads;
using Salto.Providers;
using Salto.Services.Ads;

namespace Salto.Tests.Services.Ads;

/// <summary>An app with what every ad manager leans on, over a scripted ad service.</summary>
public abstract class AdTest : IDisposable
{
    protected const string Native = "native";

    protected readonly TestApp app = new();
    protected readonly NetworkConnections network;
    protected readonly GameplayStats stats;

    /// <summary>
    /// Private protected because ScriptedMediation is internal, and a public class cannot expose it
    /// as a protected field.
    /// </summary>
    private protected readonly ScriptedMediation service = new();

    protected AdTest()
    {
        LocalProviders.install(app.app);
        // Provided after the local providers, so that this is the service which managers added
        // later will find.
        app.app.provide<IAdMediation>(service);
        app.add(new Analytics());
        app.add(new AttributionInitializer { initOnAwake = true });
        app.add(new Attribution());
        // All three default ids are the same, so a placement without its own mapping reaches the
        // service as "native".
        app.add(new AdPlacementIdMappings
        {
            defaultRewardedVideoNativeId = new(Native),
            defaultInterstitialNativeId = new(Native),
            defaultBannerNativeId = new(Native),
        });
        network = app.add(new NetworkConnections());
        stats = app.add(new GameplayStats { storageName = "Stats", readOnAwake = true });
    }

    public void Dispose() => app.Dispose();
}
