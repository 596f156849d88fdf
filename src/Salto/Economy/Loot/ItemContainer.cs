/*
 * Boxes an item given either directly or as an id to look up in a catalog, and grants it by adding
 * it to the target inventory. Granting needs both a resolved item and an inventory with room for
 * it.
 */
using Salto.Economy.Items;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Loot;

/// <summary>Holds a catalog's item that is bound for an inventory.</summary>
[Cloned]
public class ItemContainer(Item? content) : Container<Item>(content)
{
    [JSONTransferrable] public Catalog? sourceCatalog;
    [JSONTransferrable] public Inventory? targetInventory;
    [JSONTransferrable] public string? itemId;

    public ItemContainer() : this(null)
    {
    }

    public Item? _item => getContent();

    /// <summary>
    /// A found item is kept in content and not looked up again; a failed lookup is retried on the
    /// next call.
    /// </summary>
    public override object? getContentObject() => content ??= sourceCatalog?.getItemWithId(itemId);

    public override bool canGrantContent(bool triggerDialogs) =>
        _item != null && targetInventory != null && couldBeAddedToTarget();

    public ItemContainer setContent(string id, Catalog? catalog, Inventory? inventory)
    {
        (itemId, sourceCatalog, targetInventory) = (id, catalog, inventory);
        return this;
    }

    /// <summary>Grants the item and answers the copy, or null when nothing was added.</summary>
    public virtual Item? addToTarget() => _item is { } item ? targetInventory?.add(item) : null;

    /// <summary>
    /// Having no inventory counts as no obstacle here; canGrantContent is what refuses that case.
    /// </summary>
    public virtual bool couldBeAddedToTarget() =>
        targetInventory == null || (_item is { } item && targetInventory.couldBeAdded(item));

    public bool hasItem() => targetInventory?.hasItemWithId(itemId) ?? false;

    /// <summary>
    /// Answers false when the inventory, catalog or item is missing, so true always means the
    /// inventory refused a known item.
    /// </summary>
    public bool hasMaxAmountOfItems() =>
        targetInventory != null && sourceCatalog?.getItemWithId(itemId) is { } item
        && !targetInventory.couldBeAdded(item);
}
