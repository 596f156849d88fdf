using Newtonsoft.Json.Linq;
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

        start(item, timerTemplate);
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
            if (Timers.i.getWithPrefsId(timerPrefsId, timerKeyOf(item), paidSecsOf(item), powerupTimerReady) is { ended: false } timer)
                activePowerups[item._id] = new ActivePowerup(item, timer);
            else if (Timers.i.hasLostTimer(timerPrefsId.getOrCreateJSONObject(), timerKeyOf(item)))
                resumeLostTimer(item);
        }
    }

    public void powerupTimerReady(Timer.Result result, Timer timer, int times)
    {
        if (activePowerups.Values.FirstOrDefault(powerup => powerup.timer == timer) is not { } ended)
            return;

        end(ended.item);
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

    // The end is kept beside the link from the start to the end of the paid time, so an end that the state names was
    // paid for. Its timer can be gone, or judged lost, only with a damaged list of timers, and the powerup must not be
    // lost with it; an end that cannot be read gives the whole time that a start pays for.
    void resumeLostTimer(Item item)
    {
        var links = timerPrefsId.getOrCreateJSONObject();
        double secsLeft = Timers.getStoredEnd(links, timerKeyOf(item)) != null
            ? Timers.secsLeftOfLostTimer(links, timerKeyOf(item), paidSecsOf(item))
            : paidSecsOf(item);
        if (secsLeft > 0)
        {
            Log.warning($"The timer of powerup {item._id} is lost; it goes on for its {secsLeft:0} s left");
            start(item, new Timer(secsLeft));
            return;
        }

        Log.warning($"The timer of powerup {item._id} is lost and its time ran out meanwhile");
        end(item);
    }

    // The list keeps the end beside the link.
    void start(Item item, Timer template)
    {
        var timer = Timers.i.addWithTemplate(template, timerPrefsId, timerKeyOf(item), powerupTimerReady);
        activePowerups[item._id] = new ActivePowerup(item, timer);
    }

    void end(Item item)
    {
        activePowerups.Remove(item._id);
        var links = timerPrefsId.getOrCreateJSONObject();
        Timers.removeTimerJSONKey(links, timerKeyOf(item));
        timerPrefsId.setAsChanged();
        InGameNotificator.i?.show(powerUpEndedNotification.duplicateAndfillTemplates("name", item._title));
    }

    // The time that starting it with the default settings pays for.
    float paidSecsOf(Item item)
    {
        var settings = defaultActivationSettings;
        return settings.setTimeFromItemDataKey.Length > 0
            ? item.data.getFloat(settings.setTimeFromItemDataKey, settings.timerTemplate._duration)
            : settings.timerTemplate._duration;
    }

    static string timerKeyOf(Item item) => timerIdKeyPrefix + item._id;

    /// <summary>A powerup in force and the timer that ends it.</summary>
    public sealed record ActivePowerup(Item item, Timer timer);
}
