namespace Salto.Providers.Notifications;

/// <summary>Whatever shows a notification on this desktop. Called from any thread; never throws.</summary>
public interface IDesktopNotifier
{
    void show(string title, string message);
}
