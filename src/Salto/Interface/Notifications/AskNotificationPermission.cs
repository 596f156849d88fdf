using Salto.Economy.Gates;

namespace Salto.Interface.Notifications;

/// <summary>Asks for leave to send notifications at a moment when there is something to be reminded of.</summary>
public sealed class AskNotificationPermission : Component
{
    public TimedAccess[] whenAnyOfTheseIsActive = [];
    public bool askOnEnable = true;
    public bool askIOnlyIfTimerRunning = true;

    public void askNow()
    {
        if (whenAnyOfTheseIsActive.Any(gate => !gate.isLocked() && !(askIOnlyIfTimerRunning && gate.hasAccess())))
            NotificationDelivery.i.askForPermission();
    }

    protected override void onEnable()
    {
        if (askOnEnable)
            askNow();
    }
}
