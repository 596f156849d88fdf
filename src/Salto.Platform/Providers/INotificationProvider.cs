namespace Salto.Platform.Providers;

/// <summary>The system's notification service, which tells the player things while the game is away.</summary>
public interface INotificationProvider
{
    /// <summary>An id that no scheduled notification has.</summary>
    int nextId();

    /// <summary>Schedules the notification; may throw when the system refuses it.</summary>
    void send(SystemNotification notification);

    void cancelAll();
}
