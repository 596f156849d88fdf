/*
 * Binds one catalog item, looked up by id, to a store row that offers buying, selecting or
 * neither. updateInfo turns the player's level, the owned amount and the target inventory's room
 * into the visibility of the row's buttons and notices. purchase goes through the Cashier and
 * select only raises an event; a listener on either event may rebuild the store and remove this
 * row. The id, catalog and inventory must be set before the row starts.
 */
using Salto.Economy.Boosts;
using Salto.Economy.Currencies;
using Salto.Economy.Displays;
using Salto.Economy.Exchange;
using Salto.Economy.Items;
using Salto.Economy.Values;
using Salto.Foundation.Transfer;
using Salto.Interface.Viewers;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Store;

/// <summary>A store row that sells one catalog item, or selects it once it is owned.</summary>
public class ItemStoreProduct : ItemListing, CommodityValueHolder, IStoredStateView
{
    [JSONTransferrable] public string id = "";
    [JSONTransferrable] public CurrencyValue price = new();
    [JSONTransferrable] public Inventory targetInventory = null!;
    [JSONTransferrable] public Catalog sourceCatalog = null!;

    public SceneObject? buyButton;
    public SceneObject? selectButton;
    public SceneObject? ownerInfo;

    /// <summary>Shown in place of the buy button below the item's experience level.</summary>
    public SceneObject? levelInfo;

    public CurrencyValueDisplay? valueDisplay;
    public Label? levelInfoText;

    /// <summary>Shows how many of the item the powerup inventory holds.</summary>
    public Label? amountText;

    public bool canSelectAndBuySimultaneously;
    public Action<Item>? itemSelectedEvent;
    public Action<Item>? itemPurchasedEvent;

    public Item? _item => sourceCatalog?.getItemWithId(id);
    public CurrencyValue _price => price;
    public ref Action<Item>? _itemSelectedEvent => ref itemSelectedEvent;
    public ref Action<Item>? _itemPurchasedEvent => ref itemPurchasedEvent;

    protected int ownedAmount => targetInventory.getAmountOfItemsWithId(id);

    protected override void onStart()
    {
        // The item is looked up anew at each use, so an id the catalog doesn't know, or a missing
        // catalog, hides the row here.
        if (_item != null)
        {
            updateInfo();
            return;
        }

        Log.error($"FIX: Item in storefront not found from catalog: {id}");
        sceneObject.setActive(false);
    }

    public virtual void replaceValues(CommodityValueReplacers replacers) => replacers.convertInsideObject(price);

    public virtual void updateInfo()
    {
        if (_item is not { } item)
            return;

        // The level only bars buying: what the player was given early can still be used.
        bool tooEarly = XP.hasInstance && XP.i._currentLevel < item._availableFromLevel;
        // At level 3 with an unowned item from level 5 and room for it, locked is true and forSale
        // false: the price and level notice show, the buy button and owner info don't. When buying
        // isn't allowed both are false, and the owner info shows at any level.
        bool locked = tooEarly && isBuyingAllowed();
        bool forSale = !tooEarly && isBuyingAllowed();
        valueDisplay?.setTo(price);
        valueDisplay?.sceneObject.setActive(locked || forSale);
        buyButton?.setActive(forSale);
        ownerInfo?.setActive(!locked && !forSale);
        levelInfo?.setActive(locked);
        levelInfoText?.write($"LEVEL {item._availableFromLevel}");
        selectButton?.setActive(isSelectingAllowed() && (!tooEarly || ownedAmount > 0));
        amountText?.write($"{Powerups.i?._inventory?.getAmountOfItemsWithId(id) ?? 0}");
    }

    public void showStoredState() => updateInfo();

    public virtual bool isBuyingAllowed() => hasRoomForAnother();

    public virtual bool isSelectingAllowed() => canSelectAndBuySimultaneously || !hasRoomForAnother();

    public void select()
    {
        if (_item is { } item)
            itemSelectedEvent?.Invoke(item);
    }

    public void purchase()
    {
        if (_item is not { } item || !Cashier.i.tryToPurchase(item, price, targetInventory))
            return;

        // Refresh before raising the event, since a listener may rebuild the store and destroy
        // this row.
        updateInfo();
        itemPurchasedEvent?.Invoke(item);
    }

    /// <summary>
    /// Without canSelectAndBuySimultaneously, owning one already closes the sale, and that same
    /// false result is what allows selecting. With it, only the inventory's own limit counts. An
    /// unknown item has no room.
    /// </summary>
    bool hasRoomForAnother() =>
        (ownedAmount == 0 || canSelectAndBuySimultaneously) && _item is { } item && targetInventory.couldBeAdded(item);
}
