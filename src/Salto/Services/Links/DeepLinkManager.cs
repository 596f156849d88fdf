using Salto.Foundation.Singletons;

namespace Salto.Services.Links;

/// <summary>The places in the game to which a news item can lead, by id.</summary>
public sealed class DeepLinkManager : SingletonComponent<DeepLinkManager>
{
    public (string id, Action actions)[] deepLinks = [];

    public void gotoDeepLink(string id)
    {
        foreach (var link in deepLinks.Where(link => link.id == id))
            link.actions();
    }
}
