/*
 * Shows one item and decides by mode which buttons, price and marks appear. setItem stores the
 * item, hands it to the child viewers and calls updateInfo, which may first turn GET into SELECT
 * through updateState and then sets the visible parts. setMode only stores the mode, so it belongs
 * before setItem or needs an updateInfo afterwards. The button actions share item, mode, price and
 * targetInventory with this code, and call updateInfo again after a purchase or a gift.
 */
using Salto.Economy.Displays;
using Salto.Economy.Items;
using Salto.Economy.Loot;
using Salto.Economy.Modifiers;
using Salto.Economy.Upgrades;
using Salto.Economy.Values;
using Salto.Foundation.Transfer;
using Salto.Interface.Viewers;

namespace Salto.Economy.Selection;

/// <summary>The row of one item on an inventory screen, with the buttons and marks that suit its mode.</summary>
[JSONTransferrable]
public partial class InventoryItemListing : ItemListing
{
    public delegate void ItemSelectedEvent(Item item);

    public delegate void CustomEvent(Item item, string eventId);

    /// <summary>What the player can do with the row's item.</summary>
    public enum Mode
    {
        /// <summary>Open, upgrade or sell an owned item.</summary>
        INVENTORY = 0,

        /// <summary>Make an owned item the active one.</summary>
        SELECT = 1,

        /// <summary>Buy an item of the catalog.</summary>
        GET = 2,

        PREVIEW = 3,
    }

    [JSONTransferrable] public CurrencyValue? price;

    /// <summary>Lit when the player can afford the item.</summary>
    [JSONTransferrable] public SceneObject? buyNotification;

    /// <summary>Where a purchase goes, and whose active item counts as selected.</summary>
    [JSONTransferrable] public Inventory targetInventory = null!;

    public CommodityValueDisplay? valueDisplay;
    public Action? getMissingItemEvent;
    public CustomEvent? customEvent;
    public ItemSelectedEvent? itemSelectedEvent;
    public SceneObject? tuneButton;
    public SceneObject? openButton;
    public SceneObject? sellButton;
    public SceneObject? selectButton;
    public SceneObject? getButton;
    public SceneObject? cannotBePurchasedInfo;
    public SceneObject? previewInfo;
    public SceneObject? selectedMark;
    public bool hideSelectIfSelected;

    /// <summary>An owned copy or a catalog's prototype.</summary>
    public Item? item;

    public Mode mode;

    public Item? _item => item;
    public Inventory _targetInventory => targetInventory;
    /// <summary>
    /// Returned by reference, so that callers can add or replace handlers on the field itself.
    /// </summary>
    public ref ItemSelectedEvent? _itemSelectedEvent => ref itemSelectedEvent;

    /// <summary>
    /// An amount of 0 is for sale, as a free item; a negative amount, a missing price or a missing
    /// commodity is not.
    /// </summary>
    bool isForSale => price is { target: not null, amount: >= 0 };
    CommonContainer? lootContainer => (item as IContainerItem)?.commonContainer;

    protected override void onEnable() => refreshBuyNotification();

    public void setItem(Item to)
    {
        item = to;
        refreshViewers();
        updateInfo();
    }

    public void setMode(Mode to) => mode = to;

    public void refreshViewers()
    {
        if (item is null)
            return;

        // Viewers in hidden children are included, or they could show a former item when revealed.
        foreach (var viewer in getAllInChildren<PrefsViewer>(includeInactive: true))
            viewer.setParamizerFrom(item);
    }

    /// <summary>Shows another row's item, in that row's place.</summary>
    public void showAndCopyFrom(InventoryItemListing from)
    {
        // Fills this row's JSONTransferrable members, such as price, from the item's data; mode,
        // item and handlers are copied separately below.
        if (from.item is not null)
            JSONTransfer.JSONToObject(from.item.data.json, this);
        (mode, itemSelectedEvent, reparentPointerTo) = (from.mode, from.itemSelectedEvent, from.reparentPointerTo);
        (getMissingItemEvent, item) = (from.getMissingItemEvent, from.item);
        refreshViewers();
        updateInfo();
        (transform.position, transform.rotation) = (from.transform.position, from.transform.rotation);
        // Activated last, so that onEnable finds the new mode and price.
        sceneObject.setActive(true);
    }

    public void showAndCopyFrom(SceneObject from)
    {
        if (from.get<InventoryItemListing>() is { } row)
            showAndCopyFrom(row);
    }

    public virtual void updateInfo()
    {
        movePointerOut();
        // Comes before the buttons, which depend on the mode that it may change.
        updateState();

        openButton?.setActive(mode == Mode.INVENTORY && lootContainer is not null);
        tuneButton?.setActive(
            mode == Mode.SELECT || (mode == Mode.INVENTORY && item is LeveledValueItem { _leveledValueAmount: > 0 }));
        sellButton?.setActive(mode == Mode.INVENTORY);
        selectButton?.setActive(mode == Mode.SELECT && !(hideSelectIfSelected && isSelected()));
        getButton?.setActive(mode == Mode.GET && isForSale);
        previewInfo?.setActive(mode == Mode.PREVIEW);
        refreshBuyNotification();
        refreshPrice();
        if (mode != Mode.INVENTORY)
            refreshMarks();
        if (mode is Mode.INVENTORY or Mode.SELECT)
            refreshIconObject();
    }

    /// <summary>Turns a row that offers an item into one that selects it, once the item is owned.</summary>
    public void updateState()
    {
        if (mode != Mode.GET || item is null)
            return;

        // A unique item is an owned copy already, so only the mode has to change.
        if (item._isUnique)
        {
            mode = Mode.SELECT;
        }
        else if (targetInventory?.getItemWithId(item._id) is { } copy)
        {
            // Set before setItem, whose updateInfo leads back here; the nested call then returns
            // at once because the mode is no longer GET.
            mode = Mode.SELECT;
            setItem(copy);
        }
    }

    /// <summary>
    /// A modifier counts as selected while its edits are in place on the owned target, and not at
    /// all without one; other items are compared with the inventory's active item.
    /// </summary>
    public bool isSelected() => item is ItemModifier modifier
        ? modifier.isAppliedToTargetItem()
        : item is not null && targetInventory?._activeItem == item;

    /// <summary>
    /// isForSale is tested before price is read, which rules out a null price.
    /// </summary>
    void refreshBuyNotification() =>
        buyNotification?.setActive(mode == Mode.GET && isForSale && price!.canBeDecFromTarget(false));

    void refreshPrice()
    {
        if (mode == Mode.INVENTORY && lootContainer is { } container)
        {
            valueDisplay?.setTo(container.getPrice() ?? new CommodityValue());
            return;
        }

        // A price of 0 keeps the get button but hides the amount, so a free item shows no 0.
        bool isShown = mode is Mode.GET or Mode.PREVIEW && price is { amount: not 0 };
        if (isShown)
            valueDisplay?.setTo(price!);
        valueDisplay?.sceneObject.setActive(isShown);
    }

    void refreshMarks()
    {
        // A GET row without a get button keeps cannotBePurchasedInfo as it was; in the other modes
        // it is switched off.
        if (mode != Mode.GET || getButton is not null)
            cannotBePurchasedInfo?.setActive(mode == Mode.GET && !isForSale);
        selectedMark?.setActive(mode == Mode.SELECT && isSelected());
        if (mode == Mode.SELECT)
            iconImage?.color = Color.White;
        refreshPointer();
    }

    void refreshIconObject()
    {
        if (iconObjectPlacement is null || item is null)
            return;

        iconObjectStateModifier?.update(item);
        if (item is LeveledValueItem upgradeable)
            iconObjectAnimator?.setBool("upgrading", upgradeable.hasRunningLeveledValues());
    }
}
