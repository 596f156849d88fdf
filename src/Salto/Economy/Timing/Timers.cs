using Newtonsoft.Json.Linq;
using Salto.Foundation.Documents;
using Salto.Foundation.Formatting;
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Foundation.Transfer;
using Salto.Interface.Notifications;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Economy.Timing;

/// <summary>Checks every live timer once a frame and saves the persistent ones.</summary>
public sealed partial class Timers : SingletonListJSONComponent<Timers>
{
    /// <summary>Owners must claim their stored timers before this frame of the list's scene.</summary>
    public const int DELETE_UNREGISTERED_TIMERS_AT_FRAME = 10;

    public TimespanFormatter timeLeftFormatter = new();
    public string timeStartedSound = "";
    public string confirmTimerSkipSoundFx = "";
    public string timerSkipSoundFx = "";
    public string timeEndedSound = "";
    public string skipTimerSinkPlacementId = "skiptimer";

    readonly List<Timer> live = [];
    long framesChecked;
    bool keptAside;

    public IReadOnlyList<Timer> items => live;

    protected override void onFrame()
    {
        checkTimers();

        // Not the app's frame count: behind the splash, that is long past ten when the list is created.
        if (++framesChecked == DELETE_UNREGISTERED_TIMERS_AT_FRAME)
            dropUnregisteredTimers();
    }

    /// <summary>Starts a timer and, given an owner's object and key, links it there.</summary>
    public Timer add(Timer t, JObject? json = null, string? key = null)
    {
        t.start();
        if (!live.Contains(t))
            live.Add(t);

        if (json != null && key != null)
        {
            json[getFullIDFieldKey(key)] = t.id;
            t.link = (json, key);
        }

        return update(t);
    }

    /// <summary>Also drops the end stored beside the timer's link, which no longer stands.</summary>
    public Timer remove(Timer t)
    {
        live.Remove(t);
        forgetLinkedEnd(t);
        if (t.persistent)
            writeToLocalStorage();

        return t;
    }

    /// <summary>Saves a timer whose times were changed.</summary>
    public Timer update(Timer t)
    {
        if (t.persistent && live.Contains(t))
            writeToLocalStorage();

        return t;
    }

    /// <summary>Empties the list without saving it.</summary>
    public void clearAll() => live.Clear();

    public void installAllExternalNotifications()
    {
        foreach (var timer in live)
        {
            if (timer._hasCompleteNotification)
                NotificationDelivery.i?.setUpExternalActivation(timer.completeNotification!, timer._secsLeft);
        }
    }

    public override void readFromLocalStorage()
    {
        keptAside = false;
        base.readFromLocalStorage();
        var anyImpossible = false;
        foreach (var record in jsonItems?.OfType<JObject>() ?? [])
        {
            var timer = new Timer();
            if (hasReadableTimes(record))
            {
                JSONTransfer.JSONToObject(record, timer);
                if (timer._isPossible)
                {
                    live.Add(timer);
                    continue;
                }
            }

            // Each owner takes a timer that is not there for lost, and knows best what is left of its wait.
            Log.warning($"The stored timer {record["id"]} has impossible times and counts as lost");
            anyImpossible = true;
        }

        if (anyImpossible)
            keepAsideOnce();
    }

    /// <summary>
    /// Keeps the list aside as it was read, the first time that a timer in it is found damaged: the list is written
    /// anew as soon as a timer is dropped, and a copy of what the game wrote itself would only hide the damaged one.
    /// </summary>
    void keepAsideOnce()
    {
        if (keptAside)
            return;

        keptAside = true;
        DamagedDocuments.keepAside(storageName, localStorageType);
    }

    public override void writeToLocalStorage()
    {
        storeLinkedEnds();
        getItemArrayJSONObject(true)?.ReplaceAll(live.Where(t => t.persistent).Select(JSONTransfer.objectToJSON));
        base.writeToLocalStorage();
    }

    // A time that is no number reads as 0, which would end the timer at once.
    static bool hasReadableTimes(JObject record) =>
        ((string[])["startingTime", "unbiasedStartingTime", "duration"]).All(
            key => record[key] is not { } value || JSONTransfer.tryGetDouble(value, out _));

    void checkTimers()
    {
        double now = TimeTools.getNowSecs();
        double nowUnbiased = TimeTools.getNowSecsUnbiased();

        // Listeners add and cancel timers, so the list may change under the loop.
        int index = 0;
        while (index < live.Count)
        {
            var timer = live[index];
            timer.update(now, nowUnbiased);
            if (timer.ended)
            {
                retire(timer);
                continue;
            }

            if (timer._restarted && timer.persistent)
                setAsChanged();

            index++;
        }
    }

    void retire(Timer timer)
    {
        remove(timer);
        if (timer._hasCompleteNotification)
            InGameNotificator.i?.show(timer.completeNotification!);
    }

    void dropUnregisteredTimers()
    {
        var unclaimed = live.FindAll(timer => !timer._registered);
        foreach (var timer in unclaimed)
        {
            Log.info($"Timer {timer.id} has not been registered, removing...");
            live.Remove(timer);
        }

        if (unclaimed.Count > 0)
            writeToLocalStorage();
    }
}
