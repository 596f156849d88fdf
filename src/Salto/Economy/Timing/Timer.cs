using Newtonsoft.Json.Linq;
using Salto.Economy.Items;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Transfer;
using Salto.Interface.Notifications;

namespace Salto.Economy.Timing;

/// <summary>A countdown in wall-clock time that <see cref="Timers"/> checks and keeps over restarts.</summary>
[JSONTransferrable, Cloned]
public class Timer
{
    const double NotStarted = -1;

    public enum Type
    {
        ONCE,
        REPEATED,
    }

    public enum Result
    {
        ENDED,
        SKIPPED,
        CANCELLED,
    }

    /// <summary>A timer's report; <paramref name="times"/> is the number of periods that it covers.</summary>
    public delegate void ResultEvent(Result result, Timer timer, int times);

    [JSONTransferrable] public Type type;
    [JSONTransferrable] public string id = UniqueID.consumeNext();
    [JSONTransferrable] public double startingTime = NotStarted;

    /// <summary>The start on the clock that the player cannot move; it rules whenever it is present.</summary>
    [JSONTransferrable] public double unbiasedStartingTime = NotStarted;

    /// <summary>Seconds in one period.</summary>
    [JSONTransferrable] public double duration;

    /// <summary>Periods that a repeating timer has left; 0 or less repeats for ever.</summary>
    [JSONTransferrable] public int repeatTimes;

    [JSONTransferrable] public bool ended;
    [JSONTransferrable] public bool persistent = true;
    [JSONTransferrable] public CurrencyValue? skipPrice;

    /// <summary>Seconds that one speed-up takes off.</summary>
    [JSONTransferrable] public float speedUpTime;

    [JSONTransferrable] public NotificationContent? completeNotification;

    public ResultEvent? completeCallback;

    bool restarted;
    bool registered;

    public Timer()
    {
    }

    public Timer(double duration, CurrencyValue? skipPrice = null, Type type = Type.ONCE, int repeatTimes = 0)
    {
        this.duration = duration;
        this.skipPrice = skipPrice;
        this.type = type;
        this.repeatTimes = repeatTimes;
    }

    /// <summary>The completion event. Touching it claims the timer; only claimed timers fire.</summary>
    public ref ResultEvent? _completeCallback
    {
        get
        {
            register();
            return ref completeCallback;
        }
    }

    public float _duration
    {
        get => (float)duration;
        set => duration = value;
    }

    public string _id => id;
    public double _startingTime => startingTime;
    public double _endingTime => startingTime + duration;
    public bool _started => startingTime != NotStarted && !ended;
    public bool _ended => ended;
    public bool _restarted => restarted;
    public bool _registered => registered;
    public bool _isPersistent => persistent;
    public CurrencyValue? _skipPrice => skipPrice;
    public float _speedUpTime => speedUpTime;
    public float _secsLeft => secsLeftFast(TimeTools.getNowSecs(), TimeTools.getNowSecsUnbiased());
    public long _ticksLeft => (long)((double)_secsLeft * TimeTools.SECOND);
    public float _fractionLeft => duration > 0 ? _secsLeft / _duration : 0;
    public float _fractionPassed => 1 - _fractionLeft;
    public bool _canBeSkipped => skipPrice?.target != null;
    public bool _canBeSpedUp => speedUpTime > 0;
    public bool _hasCompleteNotification => !string.IsNullOrEmpty(completeNotification?.text);

    /// <summary>
    /// Whether the stored values could be a timer's: a length and starts that are real numbers, none before 2001 nor
    /// centuries away, and at least one start. Read as it stands, any other would end at once or never.
    /// </summary>
    public bool _isPossible =>
        isPossibleSpan(duration) && float.IsFinite(speedUpTime) && speedUpTime >= 0
        && isPossibleStart(startingTime) && isPossibleStart(unbiasedStartingTime)
        && (ended || startingTime != NotStarted || unbiasedStartingTime != NotStarted);

    /// <summary>The start of the present period, on the clock that the timer measures by.</summary>
    public double _startingTimeMeasured => unbiasedStartingTime != NotStarted ? unbiasedStartingTime : startingTime;

    /// <summary>The present moment on the clock that the timer measures by.</summary>
    public double _nowMeasured =>
        unbiasedStartingTime != NotStarted ? TimeTools.getNowSecsUnbiased() : TimeTools.getNowSecs();

    /// <summary>The end of the present period, on the clock that the timer measures by.</summary>
    public double _endingTimeMeasured => _startingTimeMeasured + duration;

    public void register() => registered = true;

    public void start()
    {
        ended = false;
        startingTime = TimeTools.getNowSecs();
        unbiasedStartingTime = TimeTools.getNowSecsUnbiased();
    }

    public float secsLeftFast(double nowSecs, double nowSecsUnbiased) =>
        ended ? 0 : (float)Math.Max(0, duration - elapsed(nowSecs, nowSecsUnbiased));

    public string getTimeLeftString(bool includeUnit) =>
        Timers.i.timeLeftFormatter.getStringFromSecs(_secsLeft, includeUnit);

    /// <summary>Writes what <see cref="getTimeLeftString"/> answers; false when it does not fit.</summary>
    public bool tryWriteTimeLeft(Span<char> into, bool includeUnit, out int written) =>
        Timers.i.timeLeftFormatter.tryWrite(into, _secsLeft, includeUnit, out written);

    /// <summary>Fires the timer if it is claimed and due at the given clock readings.</summary>
    public void update(double nowSecs, double nowSecsUnbiased)
    {
        if (ended)
            return;

        restarted = false;
        if (!registered || secsLeftFast(nowSecs, nowSecsUnbiased) > 0)
            return;

        if (type == Type.ONCE)
            finish(Result.ENDED, 1);
        else
            repeat(elapsed(nowSecs, nowSecsUnbiased));
    }

    /// <summary>Pays the skip price and ends the timer; the list drops it at its next check.</summary>
    public bool skip()
    {
        if (ended || !_canBeSkipped || !skipPrice!.decFromTarget(true, Timers.i.skipTimerSinkPlacementId, retrySkip))
            return false;

        finish(Result.SKIPPED, 1);
        return true;
    }

    public void retrySkip() => skip();

    public bool canSpeedUp() => _canBeSpedUp && !ended && _secsLeft >= speedUpTime;

    public bool speedup()
    {
        if (!canSpeedUp())
            return false;

        moveStartsBy(-speedUpTime);
        Timers.i.update(this);
        return true;
    }

    public void cancel()
    {
        if (!ended)
            finish(Result.CANCELLED, 0);

        Timers.i.remove(this);
    }

    public Timer copyValuesFrom(Timer from)
    {
        type = from.type;
        repeatTimes = from.repeatTimes;
        duration = from.duration;
        skipPrice = from.skipPrice;
        persistent = from.persistent;
        return this;
    }

    /// <summary>Ten billion seconds, over three centuries: no wait of the game's, and no start since 2001, is longer.</summary>
    internal const double LongestPossibleSpan = 1e10;

    /// <summary>Where an owner stored the end beside its link, so that the list keeps that end in step.</summary>
    internal (JObject json, string key)? link;

    static bool isPossibleStart(double secs) => secs == NotStarted || isPossibleSpan(secs);

    static bool isPossibleSpan(double secs) => secs is >= 0 and <= LongestPossibleSpan;

    double elapsed(double nowSecs, double nowSecsUnbiased) =>
        unbiasedStartingTime != NotStarted ? nowSecsUnbiased - unbiasedStartingTime : nowSecs - startingTime;

    void finish(Result result, int times)
    {
        // Ended even when a listener throws, or it would fire, and perhaps reward, again on every frame.
        try
        {
            completeCallback?.Invoke(result, this, times);
        }
        finally
        {
            ended = true;
        }
    }

    // One report covers every period that passed, and the rest of a period carries over.
    void repeat(double elapsedSecs)
    {
        if (duration <= 0)
        {
            Log.error($"Repeating timer {id} has no positive duration, ending it");
            ended = true;
            return;
        }

        int periods = (int)Math.Min(elapsedSecs / duration, repeatTimes > 0 ? repeatTimes : int.MaxValue);
        try
        {
            completeCallback?.Invoke(Result.ENDED, this, periods);
        }
        finally
        {
            useUp(periods);
        }
    }

    void useUp(int periods)
    {
        moveStartsBy(periods * duration);
        if (repeatTimes > 0)
        {
            repeatTimes -= periods;
            ended |= repeatTimes == 0;
        }

        restarted = !ended;
    }

    void moveStartsBy(double secs)
    {
        if (startingTime != NotStarted)
            startingTime += secs;

        if (unbiasedStartingTime != NotStarted)
            unbiasedStartingTime += secs;
    }
}
