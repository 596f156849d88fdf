using Salto.Foundation.Usage;

namespace Salto.Services.Links;

/// <summary>An address and the way in which it opens.</summary>
[Cloned]
public sealed class WebLink
{
    /// <summary>The setting that holds the maker's own web page.</summary>
    public const string HomePageSetting = "homePageUrl";

    /// <summary>Where a link opens.</summary>
    public enum Mode
    {
        InternalWebView = 0,
        ExternalBrowser = 1,
        NoAction = 2,
    }

    /// <summary>Carried with a link; opening treats both alike.</summary>
    public enum Target
    {
        Page = 0,
        NewWindow = 1,
    }

    public string URL = LocalSettings.getString(HomePageSetting) ?? "";
    public Mode mode;
    public Target target;

    /// <summary>The usage event sent when the link opens, if any.</summary>
    public string analyticsId = "";

    public static void openURL(Mode mode, string? url, Target target, string analyticsId)
    {
        if (mode == Mode.NoAction)
            return;

        if (mode == Mode.InternalWebView && WebViewDialog.hasInstance)
            WebViewDialog.i.open(url ?? "");
        else
            SystemBrowser.open(url);

        if (analyticsId != "")
            Analytics.i?.customEvent(analyticsId);
    }

    public void open() => openURL(mode, URL, Target.Page, analyticsId);
}
