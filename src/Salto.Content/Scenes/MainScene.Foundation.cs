using Salto.Foundation.Connectivity;
using Salto.Foundation.Devices;
using Salto.Foundation.Downloads;
using Salto.Foundation.Preferences;
using Salto.Foundation.Statistics;
using Salto.Foundation.Usage;
using Salto.Foundation.Versions;

namespace Salto.Content.Scenes;

public sealed partial class MainScene
{
    /// <summary>Values meant for tuning after release: each handle's default holds until one is stored here.</summary>
    PrefsBundle tuning = null!;

    /// <summary>The player's loose counters and dates.</summary>
    PrefsBundle progress = null!;

    GameplayStats stats = null!;
    GameplayRecords records = null!;
    NetworkConnections network = null!;

    void addFoundation()
    {
        addManager(new AppConfig());
        addManager(new Version { mode = Version.Mode.PRODUCTION });
        addManager(new Analytics());
        addManager(new AttributionInitializer { appTokenAndroid = "salto", awaitsConsent = true });
        addManager(new Attribution());
        addManager(new WordFilter());
        addManager(new WWWCache());
        network = addManager(new NetworkConnections());

        tuning = addBundle("Tuning");
        progress = addBundle("Progress");
        stats = addManager(new GameplayStats { storageName = "GameplayStats", readOnAwake = true });
        records = addManager(new GameplayRecords { recordPrefsId = new PrefsId(addBundle("Records"), "records") });
    }

    PrefsValueInt tuned(string key, int defaultValue) =>
        new() { bundle = tuning, key = key, defaultValue = defaultValue };

    PrefsValueFloat tuned(string key, float defaultValue) =>
        new() { bundle = tuning, key = key, defaultValue = defaultValue };

    PrefsBundle addBundle(string name) => addManager(new PrefsBundle { storageName = name, readOnAwake = true }, name);
}
