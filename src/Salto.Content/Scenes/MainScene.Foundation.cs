/*
 * Sets up the base services that other features lean on, the preference bundles and the player's
 * statistics. addFoundation assigns the fields later steps read: tuning backs the handles that
 * tuned makes, progress holds counters such as the unlock step and the powerup timers, and network
 * receives its dialogs in addNotices. It therefore has to run before the game, notices and
 * spending are set up. addCrashReporter stands apart because it adds a row to settingsPage, which
 * addLevelScreens must have built by then.
 */
using Salto.Content.Theme;
using Salto.Economy.Displays;
using Salto.Foundation.Connectivity;
using Salto.Foundation.Devices;
using Salto.Foundation.Downloads;
using Salto.Foundation.Preferences;
using Salto.Foundation.Statistics;
using Salto.Foundation.Usage;
using Salto.Foundation.Versions;
using Salto.Interface.Messages;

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

        // Both bundles must exist before a handle or PrefsId is made on them, since those take the
        // field's value at that moment.
        tuning = addBundle("Tuning");
        progress = addBundle("Progress");
        stats = addManager(new GameplayStats { storageName = "GameplayStats", readOnAwake = true });
        records = addManager(new GameplayRecords { recordPrefsId = new PrefsId(addBundle("Records"), "records") });
        // The formatter is a component on the records' own scene object, so it can be attached
        // only after addManager has returned the records.
        records.formatter = records.sceneObject.add(new ValueFormatter { numberFormat = Figures.formatter() });
    }

    void addCrashReporter()
    {
        var reporter = addManager(new CrashReporter { logCrashesOnAwake = false });
        // Set after construction, because readyCallback is a method of this same reporter.
        reporter.crashInfoMessage = new MessageBoxView
        {
            mood = MessageBox.Mood.INFO,
            type = MessageBox.Type.YES_NO,
            title = "Sorry!",
            content = "Something went wrong while you played. Delete the reports?",
            smallContent = "They are in crash-reports.json in the game's data folder, and are never sent anywhere.",
            image = Pictures.sticker("bug", Color.White),
            callbackOnlyOnOK = true,
            readyCallback = reporter.crashInfoMessageResult,
        };
        reporter.noCrashesInfoMessage = new MessageBoxView { title = "All clear", content = "There are no reports." };

        var row = settingsPage.addRow("Problem reports", "bug");
        row.button("Show", Tone.Paper, reporter.openCrashInfoMessage, 104, 44);
        row.sceneObject.add<CrashInfoButton>();
    }

    /// <summary>
    /// The type of the default picks the overload: tuned("askToContinueAfterJumps", 1) gives an int
    /// handle, while 1f would give a float one.
    /// </summary>
    PrefsValueInt tuned(string key, int defaultValue) =>
        new() { bundle = tuning, key = key, defaultValue = defaultValue };

    PrefsValueFloat tuned(string key, float defaultValue) =>
        new() { bundle = tuning, key = key, defaultValue = defaultValue };

    /// <summary>
    /// The name is used twice, as the storage name and as the manager's own name, so each bundle
    /// needs a different one.
    /// </summary>
    PrefsBundle addBundle(string name) => addManager(new PrefsBundle { storageName = name, readOnAwake = true }, name);
}
