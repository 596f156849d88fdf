using Salto.Economy.Items;
using Salto.Economy.Timing;
using Salto.Economy.Values;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;
using Salto.Services.Ads.Video;

namespace Salto.Economy.Gates;

/// <summary>A cooldown gate: its feature is free while no timer runs, and using the feature starts the timer.</summary>
public sealed class TimedAccess : TimedGate, SpeedUpProvider
{
    public const string timerIdKey = "TimedAccess";

    /// <summary>Reminders for the end of the cooldown and for each further period after it.</summary>
    public NotificationContent[] informAccessNotifys = [];

    /// <summary>Replaces the first reminder while the inventory below lacks the item below.</summary>
    public NotificationContent alternativeInformAccessNotify = new();

    public Inventory? alternativeInformAccessNotifyInventory;
    public string alternativeInformAccessNotifyItemId = "";
    public bool sendNotifiesAlsoIfTimerIsNotStarted;
    public bool autoStart;
    public CurrencyValue speedupPrice = new();
    public string speedupAnalyticsId = "";
    public MessageBoxView speedUpMessage = new();
    public MessageBoxView speedUpCompleteMessage = new();
    public MessageBoxView cannotSpeedUpMessage = new();
    public string speedupSinkPlacementId = "speeduptimedaccess";

    protected override string linkKey => timerIdKey;

    bool hasTimeToTakeOff => isTiming && accessTimer.canSpeedUp();

    bool lacksAlternativeItem =>
        alternativeInformAccessNotifyItemId.Length > 0
        && alternativeInformAccessNotifyInventory?.hasItemWithId(alternativeInformAccessNotifyItemId) == false;

    public override bool isLocked() => !sceneObject.activeInHierarchy || base.isLocked();

    public override bool hasAccess() => !isLocked() && !isTiming;

    public void stopTiming()
    {
        if (!isTiming)
            return;

        if (Timers.i.getWithId(accessTimer._id, mustFind: false) is { } live)
            Timers.i.remove(live);
        else
            Log.info("Timer not found for stopping: " + accessTimer._id);

        accessTimer = null;
    }

    public void CheatSkipTimer() => accessTimer?.cancel();

    public bool canBeSpeedup() => hasTimeToTakeOff && speedupPrice.target != null;

    public void prepareForSpeedup()
    {
    }

    /// <summary>Offers only what can be delivered, since the answer may cost the player a video.</summary>
    public void askForSpeedup()
    {
        if (hasTimeToTakeOff)
            openWithTime(speedUpMessage, accessTimerTemplate.speedUpTime);
        else
            cannotSpeedUpMessage.open();
    }

    public void startSpeedup()
    {
        if (canBeSpeedup() && speedupPrice.decFromTarget(true, speedupSinkPlacementId, startSpeedup))
            completeSpeedup();
    }

    public void completeSpeedup()
    {
        if (!isTiming || !accessTimer._canBeSpedUp)
        {
            cannotSpeedUpMessage.open();
            return;
        }

        // While a video played, the wait may have dropped below the promised time; then all of it goes.
        if (!accessTimer.speedup())
            accessTimer.cancel();

        announceChange(speedupAnalyticsId, speedUpCompleteMessage, accessTimer.speedUpTime);
    }

    public void viewComplete(VideoAdManager.ViewResult result)
    {
        if (result == VideoAdManager.ViewResult.FINISHED)
            completeSpeedup();
    }

    public void installExternalNotifications()
    {
        if (isLocked() || !(isTiming || sendNotifiesAlsoIfTimerIsNotStarted))
            return;

        var period = isTiming ? accessTimer.duration : accessTimerTemplate.duration;
        var first = isTiming ? accessTimer._secsLeft : period;
        for (var index = 0; index < informAccessNotifys.Length; index++)
        {
            var content =
                index == 0 && lacksAlternativeItem ? alternativeInformAccessNotify : informAccessNotifys[index];
            NotificationDelivery.i.setUpExternalActivation(content, first + index * period);
        }
    }

    protected override void onStart()
    {
        base.onStart();
        if (autoStart)
            startTiming();
    }
}
