using Salto.Economy.Displays;
using Salto.Economy.Timing;
using Salto.Interface.Notifications;

namespace Salto.Economy.Currencies;

/// <summary>The currency that refills by itself on a repeating timer, also while the game is closed.</summary>
public sealed class Energy : SingletonCurrency<Energy>
{
    const string TimerKey = "Energy";

    /// <summary>The configured timer, until the start puts the live one in its place.</summary>
    public Timer rechargeTimer = new();

    public int rechargeAmount;
    public bool sendEnergyFullNotification;
    public NotificationContent energyFullNotification = new();

    /// <summary>Seconds until the energy is full; infinite when it does not recharge.</summary>
    public float _timeLeftForFullEnergy
    {
        get
        {
            if (_amountMissingFromMax == 0)
                return 0;

            float periods = MathF.Ceiling(_amountMissingFromMax / rechargeAmount);
            return ((periods - 1) * rechargeTimer._duration) + rechargeTimer._secsLeft;
        }
    }

    protected override void onStart()
    {
        var entry = prefsId.getOrCreateJSONObject();
        if (Timers.i.getWithJSONKey(entry, TimerKey, false, rechargeTimer.duration) is { } stored)
        {
            stored.duration = rechargeTimer.duration;
            rechargeTimer = stored;
        }
        else
        {
            var due = Timers.getStoredEnd(entry, TimerKey);
            Timers.i.add(rechargeTimer, entry, TimerKey);
            resumeFrom(due);
            prefsId.setAsChanged();
        }

        rechargeTimer._completeCallback += rechargeTimerComplete;
    }

    public void setDisplay(EnergyDisplay to) => display = to;

    // An end kept beside the link with no timer to go with it means a damaged list of timers. The recharge goes on
    // from that end, so that the refills that came due while the game was closed are not lost with the list.
    void resumeFrom(double? due)
    {
        var back = due is { } end ? rechargeTimer.unbiasedStartingTime - (end - rechargeTimer.duration) : 0;
        if (back <= 0)
            return;

        rechargeTimer.startingTime -= back;
        rechargeTimer.unbiasedStartingTime -= back;
    }

    public bool useOne() => dec(1, true);

    public void rechargeTimerComplete(Timer.Result result, Timer timer, int times) =>
        add((float)times * rechargeAmount, false, true);

    public void installExternalNotifications()
    {
        if (!_isFull && sendEnergyFullNotification && rechargeAmount > 0)
            NotificationDelivery.i?.setUpExternalActivation(energyFullNotification, _timeLeftForFullEnergy);
    }
}
