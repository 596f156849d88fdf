using Newtonsoft.Json.Linq;
using Salto.Economy.Store;
using Salto.Foundation.Transfer;

namespace Salto.Content.Screens.Store;

/// <summary>Fills an item row from its catalog record, so that its store entry only says what differs.</summary>
[JSONTransferrable]
public sealed class FromCatalog : Component
{
    public ItemStoreProduct product = null!;

    [JSONTransferrable] public JObject json = [];

    public void onJSONTransferComplete()
    {
        if (product._item is not { } item)
            return;

        JSONTransfer.JSONToObject(item.data.json, product);
        JSONTransfer.JSONToObject(json, product);
        if (sceneObject.activeInHierarchy)
            product.updateInfo();
    }
}
