using System.Diagnostics;

namespace Salto.Providers.Notifications;

/// <summary>Shows notifications through a program of the desktop, which gets the texts as plain arguments.</summary>
public sealed class CommandNotifier(string program, params string[] leadingArguments) : IDesktopNotifier
{
    /// <summary>Null on a system that ships no such program.</summary>
    public static CommandNotifier? forThisDesktop()
    {
        if (OperatingSystem.IsLinux())
            return new CommandNotifier("notify-send", "--app-name=Salto", "--");

        // The script is fixed and reads the texts from its arguments, so that no text can become code.
        const string Script =
            "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
        return OperatingSystem.IsMacOS() ? new CommandNotifier("osascript", "-e", Script, "--") : null;
    }

    public void show(string title, string message)
    {
        try
        {
            Process.Start(program, [.. leadingArguments, title, message]).Dispose();
        }
        catch (Exception)
        {
            // Reminders fall due on a timer's thread, where anything thrown would end the game. A program that is
            // missing or cannot be started costs the reminder and no more.
        }
    }
}
