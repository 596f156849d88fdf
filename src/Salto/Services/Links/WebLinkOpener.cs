namespace Salto.Services.Links;

/// <summary>A link for a button to open.</summary>
public sealed class WebLinkOpener : Component
{
    public WebLink webLink = new();

    public void openLink() => webLink.open();
}
