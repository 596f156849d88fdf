using Salto.Economy.Gates;
using Salto.Foundation.Singletons;
using Salto.Interface.Notifications;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Economy.Bonuses;

/// <summary>Decides when coins rain on a run: for some seconds of real time, once per cooldown.</summary>
public sealed class HourlyCoinsManagerSpecialFeature : SingletonComponent<HourlyCoinsManagerSpecialFeature>
{
    public TimedAccess access = null!;

    /// <summary>A gameplay that ends within these seconds leaves the rest of the rain to the next.</summary>
    public float minimumActiveTime = 15;

    public float maximumActiveTime = 30;
    public bool disabled;
    public NotificationContent featureStartedGameNotification = new();

    float startTime;
    bool started;

    bool isRaining => started && !disabled;

    float activeTime => Clock.realTime - startTime;

    /// <summary>Starts the rain when it is due.</summary>
    public bool shouldStartSpecialFeature()
    {
        if (disabled || !access.hasAccess())
            return false;

        if (!started)
        {
            started = true;
            startTime = Clock.realTime;
            InGameNotificator.i?.show(featureStartedGameNotification);
        }

        return true;
    }

    public bool hasReachedMaxTime() => !isRaining || activeTime > maximumActiveTime;

    public void endSpecialFeatureIfNeeded()
    {
        if (!isRaining || activeTime <= minimumActiveTime)
            return;

        started = false;
        access.startTiming();
        NotificationDelivery.i?.askForPermission();
    }

    // The rain is not stored; without this, quitting in the middle of it would bring a fresh one at once.
    protected override void onAppQuit()
    {
        if (isRaining)
            access.startTiming();
    }
}
