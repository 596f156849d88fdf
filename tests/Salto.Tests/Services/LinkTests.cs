/*
 * Runs one link per case through a WebLinkOpener and works out where it went from two recorders:
 * the browser that the app is given and, in some cases, a web view dialog. Without a dialog, the
 * in-app mode is expected to fall back to the browser. The last three addresses must reach
 * neither, though their mode asks for the browser.
 */
using Salto.Content.Theme.Elements;
using Salto.Platform.Providers;
using Salto.Services.Links;
using Salto.Tests.Support;

namespace Salto.Tests.Services;

public sealed class LinkTests
{
    const string Page = "https://example.com/page";

    [Theory]
    [InlineData(WebLink.Mode.ExternalBrowser, true, Page, "browser")]
    [InlineData(WebLink.Mode.InternalWebView, true, Page, "dialog")]
    [InlineData(WebLink.Mode.InternalWebView, false, Page, "browser")]
    [InlineData(WebLink.Mode.NoAction, true, Page, "nowhere")]
    [InlineData(WebLink.Mode.ExternalBrowser, false, "file:///etc/passwd", "nowhere")]
    [InlineData(WebLink.Mode.ExternalBrowser, false, "/bin/sh", "nowhere")]
    [InlineData(WebLink.Mode.ExternalBrowser, false, "javascript:alert(1)", "nowhere")]
    public void aLinkOpensWhereItsModeSaysAndOnlyAWebPageInTheBrowser(
        WebLink.Mode mode, bool hasDialog, string url, string expected)
    {
        using var app = new TestApp();
        var browser = new OpenedLinks();
        app.app.provide<ILinkOpener>(browser);
        var dialog = hasDialog ? app.add(new WebViewDialog()) : null;

        app.add(new WebLinkOpener { webLink = { mode = mode, URL = url } }).openLink();

        // The browser is looked at first, so a link that reached both would read as "browser".
        Assert.Equal(expected, browser.Count > 0 ? "browser" : dialog?.url == url ? "dialog" : "nowhere");
    }
}
