using Salto.Foundation.Singletons;

namespace Salto.Services.Links;

/// <summary>
/// The frame for an in-game web view. It loads no page, so a scene without it sends links to the browser.
/// </summary>
public sealed class WebViewDialog : SingletonComponent<WebViewDialog>
{
    public string url { get; private set; } = "";

    public string lastUrl { get; private set; } = "";

    public void open(string pageUrl)
    {
        sceneObject.setActive(true);
        (lastUrl, url) = (url, pageUrl);
    }

    /// <summary>With no page loaded there is nothing to close.</summary>
    public void close() { }
}
