using Salto.Platform.Providers;
using Salto.Platform.Web;

namespace Salto.Services.Links;

/// <summary>The one way out to the browser. Addresses often come from outside, so only web pages pass.</summary>
public static class SystemBrowser
{
    /// <summary>False when the address is no web page or no browser could be started.</summary>
    public static bool open(string? url)
    {
        if (WebAddress.tryParse(url, out var address))
            return App.provider<ILinkOpener>()?.open(address) ?? false;

        Log.warning("A link that is not a web address was not opened.");
        return false;
    }
}
