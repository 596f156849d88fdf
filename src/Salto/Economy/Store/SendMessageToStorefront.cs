using Salto.Economy.Items;

namespace Salto.Economy.Store;

/// <summary>Lets a button of a row, whose template knows no scene, reach the store that holds the row.</summary>
public sealed class SendMessageToStorefront : Component
{
    /// <summary>Set by the store when it creates the row.</summary>
    public Storefront? storefront;

    public ItemStoreProduct? itemStoreProduct;
    public string method = "";

    public void send() => deliver(null);

    public void sendWithItem()
    {
        if (itemStoreProduct != null)
            deliver(itemStoreProduct._item);
    }

    void deliver(Item? item)
    {
        if (storefront == null || method.Length == 0)
            return;

        foreach (var listener in storefront.getCustomMessageTargetObject().getAll<IStoreMessageListener>())
            listener.onStoreMessage(method, item);
    }
}
