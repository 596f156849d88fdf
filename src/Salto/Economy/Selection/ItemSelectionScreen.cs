using Salto.Economy.Items;
using Salto.Economy.Modifiers;

namespace Salto.Economy.Selection;

/// <summary>An inventory screen on which owned items are chosen and missing ones bought.</summary>
public class ItemSelectionScreen : InventoryScreen
{
    public delegate void ItemSelectedEvent(Item item);

    /// <summary>Making the chosen item the active one is up to the listeners.</summary>
    public ItemSelectedEvent? itemSelectedEvent;

    Item? lastSelectedItem;

    public ref Item? _lastSelectedItem => ref lastSelectedItem;

    protected override void onEnable()
    {
        lastSelectedItem = inventory?._activeItem;
        base.onEnable();
    }

    public override void forEachInventoryItemListing(InventoryItemListing listing, Item item, bool hasOne)
    {
        listing.mode = item is ItemModifier modifier && !modifier.hasTargetItem() ? InventoryItemListing.Mode.PREVIEW
            : hasOne ? InventoryItemListing.Mode.SELECT
            : InventoryItemListing.Mode.GET;
        listing.itemSelectedEvent = userSelectedItem;
        base.forEachInventoryItemListing(listing, item, hasOne);
    }

    public void userSelectedItem(Item item)
    {
        lastSelectedItem = item;
        itemSelectedEvent?.Invoke(item);
        rebuild();
    }
}
