namespace Salto.Interface.Notifications;

/// <summary>The reminders that are scheduled whenever the player leaves.</summary>
public sealed class ComeBackNotifications : Component
{
    public ComeBackNotification[] notifies = [];

    public void installAll()
    {
        if (!enabled)
            return;

        foreach (var reminder in notifies)
            NotificationDelivery.i?.setUpExternalActivation(reminder.content, reminder.hoursAfterInactivity * 3600);
    }
}
