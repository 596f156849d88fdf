using Salto.Economy.Items;
using Salto.Economy.Timing;
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;
using Salto.Platform.Drawing.Meshes;
using Salto.Services.Accounts;

namespace Salto.Economy.Boosts;

/// <summary>Keeps the powerups that are in force, each for as long as its saved timer runs.</summary>
public sealed class Powerups : SingletonComponent<Powerups>
{
    public const string timerIdKeyPrefix = "Powerup_";

    /// <summary>Holds the links to the powerups' timers.</summary>
    public PrefsId timerPrefsId = new();

    public Catalog powerupCatalog = null!;

    /// <summary>The powerups that the player owns and has not started.</summary>
    public Inventory? powerupInventory;

    public PowerupActivationSettings defaultActivationSettings = null!;
    public NotificationContent powerUpEndedNotification = new();

    /// <summary>Bind every answer of both messages to <see cref="startLastReceivedPowerupMessaboxResult"/>.</summary>
    public MessageBoxView startPowerupImmediatelyMessage = new();

    public MessageBoxView powerupActiveStartLaterMessage = new();
    public bool askToStartPowerupAfterReceiving = true;
    public bool verbose;

    readonly OrderedDictionary<string, ActivePowerup> activePowerups = [];

    // In the order of their messages, so that each answer starts the powerup that it was asked about.
    readonly Queue<Item> receivedUnstartedPowerups = [];

    public Catalog _catalog => powerupCatalog;
    public Inventory? _inventory => powerupInventory;
    public PowerupActivationSettings _defaultActivationSettings => defaultActivationSettings;

    /// <summary>The powerup that the open question is about.</summary>
    public Item? lastReceivedUnstartedPowerup => receivedUnstartedPowerups.TryPeek(out var item) ? item : null;

    protected override void onStart()
    {
        detectActivePowerupsFromTimers();
        if (askToStartPowerupAfterReceiving)
            powerupInventory?.callOnItemAdded += runAskToStartPowerupAfterReceiving;
    }

    public ActivePowerup? isPowerupActivated(string id) => activePowerups.GetValueOrDefault(id);

    public ActivePowerup? isPowerupActivated(Item item) => isPowerupActivated(item._id);

    public bool isAnyPowerupsActivated() => activePowerups.Count > 0;

    public ActivePowerup? getFirstActivePowerup() => isAnyPowerupsActivated() ? activePowerups.GetAt(0).Value : null;

    public IReadOnlyDictionary<string, ActivePowerup> getActivePowerups() => activePowerups;

    /// <summary>A powerup must be in the catalog, and is never stacked or extended.</summary>
    public bool canActivate(Item item) => powerupCatalog.hasItemWithId(item._id) && isPowerupActivated(item) == null;

    /// <summary>Answers whether the powerup was started.</summary>
    public bool activatePowerup(Item item, TimerTemplate timerTemplate, bool decreaseFromInventory)
    {
        if (!canActivate(item))
            return false;

        if (decreaseFromInventory)
            powerupInventory?.removeOneItemWith(item._id);

        var timer = Timers.i.addWithTemplate(timerTemplate, timerPrefsId, timerKeyOf(item), powerupTimerReady);
        activePowerups[item._id] = new ActivePowerup(item, timer);
        AchievementManager.i?.checkForCompletion();
        if (verbose)
            Log.info($"Powerups: activated {item._id}");

        return true;
    }

    public void detectActivePowerupsFromTimers()
    {
        activePowerups.Clear();
        foreach (var item in powerupCatalog.items)
        {
            if (Timers.i.getWithPrefsId(timerPrefsId, timerKeyOf(item), powerupTimerReady) is { } timer)
                activePowerups[item._id] = new ActivePowerup(item, timer);
        }
    }

    public void powerupTimerReady(Timer.Result result, Timer timer, int times)
    {
        if (activePowerups.Values.FirstOrDefault(powerup => powerup.timer == timer) is not { } ended)
            return;

        activePowerups.Remove(ended.item._id);
        InGameNotificator.i?.show(powerUpEndedNotification.duplicateAndfillTemplates("name", ended.item._title));
    }

    public void runAskToStartPowerupAfterReceiving(Item item)
    {
        var view = isPowerupActivated(item) != null ? powerupActiveStartLaterMessage : startPowerupImmediatelyMessage;
        view.fillTemplates("name", item._title);
        view.setImage(item._icon);
        if (view.open().type != MessageBox.Type.SILENT)
            receivedUnstartedPowerups.Enqueue(item);
    }

    public void startLastReceivedPowerupMessaboxResult(MessageBox.Result result)
    {
        if (receivedUnstartedPowerups.TryDequeue(out var item) && result == MessageBox.Result.OK)
            defaultActivationSettings.activatePowerup(item);
    }

    static string timerKeyOf(Item item) => timerIdKeyPrefix + item._id;

    /// <summary>A powerup in force and the timer that ends it.</summary>
    public sealed record ActivePowerup(Item item, Timer timer);
}
