using System.Diagnostics.CodeAnalysis;
using Salto.Economy.Displays;
using Salto.Economy.Timing;
using Salto.Foundation.Formatting;
using Salto.Foundation.Preferences;
using Salto.Foundation.Statistics;
using Salto.Foundation.Usage;
using Salto.Interface.Messages;

namespace Salto.Economy.Gates;

/// <summary>Base of the gates that stand on one stored timer and one usage limiter.</summary>
public abstract class TimedGate : Component
{
    const float DebugDuration = 60;

    /// <summary>The object that holds the link to the timer.</summary>
    public PrefsId prefsId = new();

    public TimerTemplate accessTimerTemplate = new();
    public TimerDisplay? timerDisplay;

    /// <summary>Every query that finds the gate unlocked counts as one use of this limiter.</summary>
    public GameplayStatLimitter lockedLimit = new();

    public ValueFormatter? formatter;
    public bool debugTimer;

    /// <summary>Starts before its users, who would take a gate without its timer for an idle one.</summary>
    protected override int callbackOrder => -1;

    public Timer? _accessTimer => accessTimer;

    public TimerTemplate _accessTimerTemplate => accessTimerTemplate;

    protected Timer? accessTimer { get; set; }

    [MemberNotNullWhen(true, nameof(accessTimer))]
    protected bool isTiming => accessTimer is { _started: true };

    protected abstract string linkKey { get; }

    /// <summary>The longest that the gate's timer can run from a start, for a damaged stored end.</summary>
    protected virtual double longestWait => accessTimerTemplate.duration;

    public void initTimer() =>
        adopt(Timers.i.getWithTemplate(accessTimerTemplate, prefsId, linkKey, longestWait, timerReady) ?? resumeLostTimer());

    /// <summary>A timer that runs already is left as it is.</summary>
    public void startTiming()
    {
        if (!isTiming)
            initTimer();
        if (!isTiming)
            adopt(Timers.i.addWithTemplate(accessTimerTemplate, prefsId, linkKey, timerReady));
    }

    public virtual bool isLocked() => lockedLimit.isLimited(autoMarkUsed: true);

    public abstract bool hasAccess();

    /// <summary>Gates are asked, so the end of the timer needs no action; listening is what keeps it claimed.</summary>
    public void timerReady(Timer.Result result, Timer timer, int times)
    {
    }

    protected override void onStart()
    {
        if (debugTimer)
            accessTimerTemplate.duration = DebugDuration;
        initTimer();
    }

    protected void openWithTime(MessageBoxView message, double seconds)
    {
        var format = formatter?.timespanFormat ?? new TimespanFormatter();
        message.fillTemplates("time", format.getStringFromSecs(seconds, includeUnit: true));
        message.open();
    }

    protected void announceChange(string analyticsId, MessageBoxView message, double seconds)
    {
        timerDisplay?.updateVisuals();
        if (analyticsId.Length > 0)
            Analytics.i?.customEvent(analyticsId);
        openWithTime(message, seconds);
    }

    // A link whose timer a damaged list lost, or judged lost, goes on to the end stored beside it. The link of a timer
    // that ran out stays as it is: it finds nothing, and the gate is free.
    Timer? resumeLostTimer()
    {
        var links = prefsId.getOrCreateJSONObject();
        if (!Timers.i.hasLostTimer(links, linkKey))
            return null;

        var secsLeft = Timers.secsLeftOfLostTimer(links, linkKey, longestWait);
        Timers.removeTimerJSONKey(links, linkKey);
        prefsId.setAsChanged();
        if (secsLeft <= 0)
            return null;

        Log.warning($"The timer of {sceneObject.name} is lost; it goes on for its {secsLeft:0} s left");
        var timer = Timers.i.addWithTemplate(accessTimerTemplate, prefsId, linkKey, timerReady);

        // The start moves and not the duration, which the timer takes from its template again at every lookup.
        timer.startingTime -= timer.duration - secsLeft;
        timer.unbiasedStartingTime -= timer.duration - secsLeft;
        Timers.i.update(timer);
        return timer;
    }

    void adopt(Timer? timer)
    {
        accessTimer = timer;
        if (timer == null)
            return;

        // The list leaves the speed-up time out when it copies a template.
        timer.speedUpTime = accessTimerTemplate.speedUpTime;
        timerDisplay?.setTo(timer, this as SpeedUpProvider);
    }
}
