using Salto.Foundation.Singletons;

namespace Salto.Economy.Store;

/// <summary>The game's stores, rebuilt together when what they may sell changes.</summary>
public sealed class Storefronts : SingletonComponent<Storefronts>
{
    public Storefront[] stores = [];

    protected override void onCreate() => rebuildAll();

    public void rebuildAll()
    {
        foreach (var store in stores)
        {
            if (store.enabled)
                store.rebuild();
        }
    }
}
