/*
 * Keeps reminders scheduled with the system only while the player is away. initSystems sets ready
 * once, and clearing, installing and sending do nothing before that. A pause or quit then clears
 * what is pending and has the timers, energy, come-back reminders and active providers install
 * theirs; a return clears them again. setUpExternalActivation hands a single reminder to the
 * platform's provider, while activateInGameNow shows content inside the game instead.
 */
using Salto.Economy.Currencies;
using Salto.Economy.Gates;
using Salto.Economy.Timing;
using Salto.Foundation.Devices;
using Salto.Foundation.Formatting;
using Salto.Foundation.Singletons;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Providers;

namespace Salto.Interface.Notifications;

/// <summary>Schedules the system notifications when the player leaves and clears them at the return.</summary>
public sealed partial class NotificationDelivery : SingletonComponent<NotificationDelivery>
{
    const int FirstSdkLevelWithEmojis = 24;

    public bool initAtAwake = true;
    public bool initOnlyWithPermission = true;
    public ComeBackNotifications? comeBack;

    /// <summary>Objects whose timed-access gates schedule reminders of their own.</summary>
    public SceneObject[] providers = [];

    public bool activeWithAndroid = true;
    public bool debug;

    bool paused;
    bool ready;
    /// <summary>
    /// Stays 0 until onCreate reads the device's level, and filterContent strips emojis for as long
    /// as it is below 24.
    /// </summary>
    int androidSDKLevel;

    static INotificationProvider? notifier => App.provider<INotificationProvider>();

    /// <summary>
    /// Takes effect once; a call refused for lack of permission leaves ready unset, so it can be
    /// repeated after the player accepts.
    /// </summary>
    public void initSystems()
    {
        if (ready || (initOnlyWithPermission && !hasAcceptedNotifications()))
            return;

        ready = true;
        clearExternalDeliveries();
    }

    public void clearExternalDeliveries()
    {
        if (!ready)
            return;

        notifier?.cancelAll();
        if (debug)
            Log.info("NotificationDelivery: Cleared notifications");
    }

    /// <summary>
    /// Only adds notifications, so callers clear first, or those already pending would be scheduled
    /// twice. Acceptance is checked again here because ready can be set without it when
    /// initOnlyWithPermission is off.
    /// </summary>
    public void installExternalDeliveries()
    {
        if (!ready || !hasAcceptedNotifications())
            return;

        Timers.i?.installAllExternalNotifications();
        Energy.i?.installExternalNotifications();
        comeBack?.installAll();
        foreach (var provider in providers.Where(provider => provider.activeSelf))
            provider.get<TimedAccess>()?.installExternalNotifications();
    }

    public void setUpExternalActivation(NotificationContent content, double afterSeconds)
    {
        if (!enabled || !ready)
            return;

        if (debug)
            Log.info("NotificationDelivery: Setting up notification: " + content.text);

        if (!activeWithAndroid || notifier is not { } system)
            return;

        // A failure is logged and goes no further, so the caller can carry on with its next
        // reminder.
        try
        {
            // The cast drops fractions of a second: 90.7 becomes 90.
            var delay = TimeSpan.FromSeconds((long)afterSeconds);
            var (title, message) = (filterContent(content.title), filterContent(content.text));
            system.send(new SystemNotification(system.nextId(), delay, title, message)
            {
                isMultiLine = true,
                smallIcon = SystemNotification.MessageIcon,
                smallIconTint = Color.White,
                largeIcon = "app_icon",
            });
        }
        catch (Exception error)
        {
            Log.error($"NotificationManager: Could not send, error while sending notification {error} {error.Message}");
        }
    }

    public void activateInGameNow(NotificationContent content) => InGameNotificator.i?.show(content);

    public string filterContent(string from) =>
        androidSDKLevel < FirstSdkLevelWithEmojis ? EmojiTools.removeEmojis(from) : from;

    protected override void onCreate()
    {
        // The first check also records an acceptance that was given to the system rather than to the game.
        hasAcceptedNotifications();
        if (initAtAwake)
            initSystems();
        androidSDKLevel = AndroidTools.getSDKLevel();
    }

    /// <summary>
    /// Clears in both directions: on leaving, to replace the old schedule, and on return, to remove
    /// reminders the player no longer needs.
    /// </summary>
    protected override void onAppPause(bool paused)
    {
        this.paused = paused;
        clearExternalDeliveries();
        if (paused)
            installExternalDeliveries();
    }

    protected override void onAppQuit()
    {
        // The pause has already installed the schedule, so quitting from it needs no second pass.
        if (paused)
            return;

        clearExternalDeliveries();
        installExternalDeliveries();
    }
}
