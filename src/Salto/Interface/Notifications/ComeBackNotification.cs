namespace Salto.Interface.Notifications;

/// <summary>A reminder for a player who has stayed away for some hours.</summary>
public sealed class ComeBackNotification
{
    public NotificationContent content = new();
    public float hoursAfterInactivity;
}
