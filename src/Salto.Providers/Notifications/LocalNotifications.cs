using Newtonsoft.Json.Linq;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Providers;

namespace Salto.Providers.Notifications;

/// <summary>Keeps the schedule of notifications in the data folder and shows each one when it falls due.</summary>
/// <remarks>Nothing is shown once the game has quit: no service of a desktop takes the schedule over.</remarks>
public sealed class LocalNotifications(IDesktopNotifier? notifier, TimeProvider time)
    : INotificationProvider, IDisposable
{
    public const string FileName = "notifications.json";

    // The longest wait that a timer of the runtime takes.
    static readonly TimeSpan LongestDelay = TimeSpan.FromDays(49);

    readonly List<SystemNotification> pending = [];
    readonly List<IDisposable> alarms = [];
    readonly JArray schedule = [];

    public IReadOnlyList<SystemNotification> scheduled => pending;

    public int nextId() => pending.Count == 0 ? 1 : pending.Max(notification => notification.id) + 1;

    public void send(SystemNotification notification)
    {
        schedule.Add(new JObject
        {
            ["id"] = notification.id,
            ["due"] = Clock.utcNow + notification.delay,
            ["title"] = notification.title,
            ["message"] = notification.message,
        });
        pending.Add(notification);
        DataFiles.writeText(FileName, schedule.ToString());

        // No frames run while the game is in the background, so the alarm cannot be a delayed call.
        if (notifier != null && notification.delay > TimeSpan.Zero && notification.delay < LongestDelay)
        {
            alarms.Add(time.CreateTimer(
                _ => notifier.show(notification.title, notification.message),
                state: null,
                notification.delay,
                System.Threading.Timeout.InfiniteTimeSpan));
        }
    }

    public void cancelAll()
    {
        Dispose();
        pending.Clear();
        schedule.Clear();
        DataFiles.delete(FileName);
    }

    public void Dispose()
    {
        foreach (var alarm in alarms)
            alarm.Dispose();
        alarms.Clear();
    }
}
