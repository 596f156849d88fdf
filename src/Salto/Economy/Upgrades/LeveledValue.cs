using Newtonsoft.Json.Linq;
using Salto.Audio.Effects;
using Salto.Economy.Exchange;
using Salto.Economy.Timing;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Transfer;
using Salto.Interface.Notifications;

namespace Salto.Economy.Upgrades;

/// <summary>A statistic of an item that climbs a ladder of numbers, each step for a price and a wait.</summary>
[JSONTransferrable]
public sealed class LeveledValue
{
    public const string TIMER_ID_PREFIX = "LeveledValue_";

    public delegate void ChangedEvent(LeveledValue value);

    /// <summary>The whole record, from which the upgrade screen takes its row's texts and icon.</summary>
    [JSONTransferrable] public JObject json = [];

    [JSONTransferrable] public string id = "";

    /// <summary>The price of the step from each index to the next.</summary>
    [JSONTransferrable] public CurrencyValue[] prices = [];

    /// <summary>The wait of the step from each index to the next.</summary>
    [JSONTransferrable] public Timer[] timers = [];

    [JSONTransferrable] public float[] values = [];
    [JSONTransferrable] public string[] valueLabels = [];
    [JSONTransferrable] public int defaultValueIndex;

    public NotificationContent? upgradeCompleteNotification;
    public ChangedEvent? changedCallback;

    int valueIndex;
    JSONParamizer? storage;
    Timer? runningTimer;

    public static ref bool ALWAYS_RETURN_MAX => ref App.slot<DebugSwitches>().max;
    public static ref bool ALWAYS_RETURN_MIN => ref App.slot<DebugSwitches>().min;
    public static ref bool ALWAYS_RETURN_NORMAL => ref App.slot<DebugSwitches>().normal;
    public static ref bool FREE_IMMEDIATE_UPGRADES => ref App.slot<DebugSwitches>().free;

    public float _value => App.slot<DebugSwitches>() switch
    {
        { max: true } => _maxValue,
        { min: true } => _minValue,
        { normal: true } => 1,
        _ => values[valueIndex],
    };

    public float _maxValue => values[^1];
    public float _minValue => values[0];
    public float _nextValue => _isFullyUpgraded ? 0 : values[valueIndex + 1];
    public bool _isFullyUpgraded => valueIndex >= values.Length - 1;
    public string _valueLabel => hasValueLabels() ? valueLabels[valueIndex] : "none";
    public int _valueIndex => valueIndex;
    public int _valueAmount => values.Length;
    public float _progression => (valueIndex + 1f) / values.Length;
    public Timer? _runningTimer => runningTimer;
    public string _id => id;
    public JObject _json => json;
    public ref ChangedEvent? _changedCallback => ref changedCallback;

    string timerKey => TIMER_ID_PREFIX + id;

    public bool hasValueLabels() => valueLabels.Length > 0;

    /// <summary>Binds to an owned copy's state and picks up the step under way; null for a prototype.</summary>
    public void setStorage(JSONParamizer? to)
    {
        storage = to;
        int index = to?.getInt(id, defaultValueIndex) ?? defaultValueIndex;
        valueIndex = Math.Clamp(index, 0, Math.Max(values.Length - 1, 0));
        waitFor(null);
        if (to == null || !to.hasKey(Timers.getFullIDFieldKey(timerKey)) || !Timers.hasInstance)
            return;

        if (Timers.i.getWithJSONKey(to.json, timerKey, false, stepDuration) is { ended: false } timer)
            waitFor(timer);
        else
            completeLostWait();
    }

    public void release() => waitFor(null);

    /// <summary>The wait of the step to the next value; null once there is none.</summary>
    Timer? nextStep => _isFullyUpgraded || valueIndex >= timers.Length ? null : timers[valueIndex];

    double stepDuration => nextStep?.duration ?? 0;

    public CurrencyValue? getNextUpgradePrice()
    {
        if (_isFullyUpgraded)
            return null;

        if (FREE_IMMEDIATE_UPGRADES)
            prices[valueIndex].setAmount(0);

        return prices[valueIndex];
    }

    public Timer? createNextTimer()
    {
        if (_isFullyUpgraded)
            return null;

        if (FREE_IMMEDIATE_UPGRADES)
            timers[valueIndex].duration = 0;

        return timers[valueIndex];
    }

    /// <summary>Pays for the next step and starts its wait. A step that is under way is not sold again.</summary>
    public bool startUpgrade()
    {
        if (storage == null || runningTimer != null || getNextUpgradePrice()?.decFromTarget(true) != true)
            return false;

        var timer = createNextTimer()!;
        waitFor(timer);
        timer.completeNotification = upgradeCompleteNotification ?? timer.completeNotification;
        Timers.i.add(timer, storage.json, timerKey);
        storage.registerValueChanged();
        SoundFXManager.play(Timers.i.timeStartedSound);
        return true;
    }

    public void completeUpgrade()
    {
        valueIndex++;
        waitFor(null);
        storage?.setInt(id, valueIndex);
        storage?.registerValueChanged();
        changedCallback?.Invoke(this);
    }

    /// <summary>The step is paid for, so it completes however its timer ended.</summary>
    public void timeToCompleteUpgrade(Timer.Result result, Timer from, int times)
    {
        if (_isFullyUpgraded)
        {
            waitFor(null);
            return;
        }

        Timers.removeTimerJSONKey(storage!.json, timerKey);
        completeUpgrade();
    }

    // The state names the step's timer from the payment to the end of the wait, so a step that it names was paid for.
    // When a damaged list of timers lost that timer, or ended it unseen, the step waits out what is left of the end
    // stored beside the link, or else completes rather than vanishes.
    void completeLostWait()
    {
        var step = nextStep;
        var secsLeft = step == null ? 0 : Timers.secsLeftOfLostTimer(storage!.json, timerKey, step.duration);
        Timers.removeTimerJSONKey(storage!.json, timerKey);
        if (secsLeft > 0)
        {
            Log.warning($"The wait of a paid step of {id} is lost; it goes on for its {secsLeft:0} s left");
            var timer = new Timer(secsLeft, step!.skipPrice) { completeNotification = step.completeNotification };
            waitFor(timer);
            Timers.i.add(timer, storage.json, timerKey);
            storage.registerValueChanged();
            return;
        }

        Log.warning($"The wait of a paid step of {id} is lost; the step is complete");
        if (!_isFullyUpgraded)
            completeUpgrade();
    }

    public void replaceValues(CommodityValueReplacers replacers)
    {
        foreach (var price in prices)
            replacers.convertInsideObject(price);

        foreach (var timer in timers)
            replacers.convertInsideObject(timer.skipPrice);
    }

    void waitFor(Timer? timer)
    {
        runningTimer?.completeCallback -= timeToCompleteUpgrade;
        runningTimer = timer;
        runningTimer?._completeCallback += timeToCompleteUpgrade;
    }

    sealed class DebugSwitches
    {
        public bool max;
        public bool min;
        public bool normal;
        public bool free;
    }
}
