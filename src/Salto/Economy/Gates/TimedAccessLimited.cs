using Salto.Economy.Timing;
using Salto.Economy.Values;
using Salto.Interface.Messages;
using Salto.Services.Ads.Video;

namespace Salto.Economy.Gates;

/// <summary>A window gate: its feature is open only while the timer runs, and more time can be bought.</summary>
public sealed class TimedAccessLimited : TimedGate
{
    public const string timerIdKey = "TimedAccessLimited";

    public CurrencyValue extendPrice = new();
    public string extendAnalyticsId = "";
    public MessageBoxView extendMessage = new();
    public MessageBoxView extendCompleteMessage = new();
    public MessageBoxView cannotExtendMessage = new();
    public string extendSinkPlacementId = "extendtimedlimiter";

    protected override string linkKey => timerIdKey;

    protected override double longestWait => accessTimerTemplate.duration + extensionSeconds;

    /// <summary>What one extension is worth: the template's speed-up time, or else a whole window.</summary>
    double extensionSeconds =>
        accessTimerTemplate.speedUpTime > 0 ? accessTimerTemplate.speedUpTime : accessTimerTemplate.duration;

    public override bool hasAccess() => !isLocked() && isTiming;

    public bool canBeExtend() => !isTiming || extendPrice.target != null;

    public void prepareForExtend()
    {
    }

    public void askForExtend() => openWithTime(extendMessage, extensionSeconds);

    /// <summary>Without a price, a closed window opens for free and an open one cannot be extended.</summary>
    public void startExtend()
    {
        if (!canBeExtend())
            return;

        if (extendPrice.target == null || extendPrice.decFromTarget(true, extendSinkPlacementId, startExtend))
            completeExtend();
    }

    public void completeExtend()
    {
        var grantedByOpening = isTiming ? 0 : accessTimerTemplate.duration;
        startTiming();
        postpone(accessTimer!, extensionSeconds - grantedByOpening);
        announceChange(extendAnalyticsId, extendCompleteMessage, extensionSeconds);
    }

    public void viewComplete(VideoAdManager.ViewResult result)
    {
        if (result == VideoAdManager.ViewResult.FINISHED)
            completeExtend();
    }

    // The start moves and not the duration, which a stored timer takes from its template again at every lookup.
    static void postpone(Timer timer, double seconds)
    {
        timer.startingTime += seconds;
        if (timer.unbiasedStartingTime != -1)
            timer.unbiasedStartingTime += seconds;
        Timers.i.update(timer);
    }
}
