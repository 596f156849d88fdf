using System.ComponentModel;
using System.Diagnostics;
using Salto.Platform.Providers;

namespace Salto.Providers.Online;

/// <summary>Opens web pages through a program of the desktop, which gets the address as one plain argument.</summary>
public sealed class CommandLinkOpener(string program, params string[] leadingArguments) : ILinkOpener
{
    public static CommandLinkOpener forThisDesktop() =>
        OperatingSystem.IsWindows() ? new("rundll32", "url.dll,FileProtocolHandler")
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open");

    public bool open(Uri webAddress)
    {
        try
        {
            Process.Start(program, [.. leadingArguments, webAddress.AbsoluteUri]).Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.warning($"No browser could be started: {error.Message}");
            return false;
        }
    }
}
