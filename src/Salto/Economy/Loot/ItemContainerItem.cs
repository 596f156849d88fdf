using Newtonsoft.Json.Linq;
using Salto.Economy.Items;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Loot;

/// <summary>A loot box around one item; an owned copy keeps its container in its state.</summary>
public sealed class ItemContainerItem : ContainerItem<ItemContainer>
{
    public ItemContainerItem(JObject data) : base(data)
    {
    }

    public ItemContainerItem(JObject root, JObject data) : base(root, data) =>
        container = state!.getTransferred<ItemContainer>(CONTAINER_JSON_KEY) ?? container;

    public static new ItemContainerItem createPrototype(JObject data) => new(data);

    public override Item createUnique(JObject root) => new ItemContainerItem(root, data.json);

    public override void setContainer(ItemContainer to)
    {
        base.setContainer(to);

        // The item is stored by its id and looked up again; it has no stored form of its own.
        var stored = JSONTransfer.objectToJSON(to);
        stored[nameof(to.content)] = null;
        state?.setJSONObject(CONTAINER_JSON_KEY, stored);
        state?.registerValueChanged();
    }

    /// <summary>Pays the price and swaps this box for its item in the same inventory; answers the item.</summary>
    public Item? open(Inventory inventory)
    {
        if (container?._item is not { } item || !inventory.owns(this) || !inventory.couldBeAdded(item))
            return null;

        if (container.price is { _nonZero: true } price && !price.decFromTarget(true))
            return null;

        container.state = ItemContainer.State.OPEN;
        inventory.remove(this);
        inventory.add(item);
        return item;
    }
}
