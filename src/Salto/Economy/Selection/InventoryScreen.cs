using Salto.Economy.Filters;
using Salto.Economy.Items;
using Salto.Economy.Loot;
using Salto.Economy.Upgrades;
using Salto.Foundation.Helpers;
using Salto.Foundation.Pooling;
using Salto.Foundation.Transfer;
using Salto.Interface.Screens;
using Salto.Interface.Snapping;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Economy.Selection;

/// <summary>Fills a grid with one row for each item of an inventory, from the template that the item names.</summary>
public class InventoryScreen : Component
{
    const int FramesBeforeScrolling = 2;

    public UIScreen? uiScreen;
    public Transform itemGrid = null!;
    public Inventory? inventory;

    /// <summary>Its items are listed too when no copy of them is owned.</summary>
    public Catalog? showMissingItemsCatalog;

    public Action? getMissingItemsEvent;
    public InventoryItemListing.CustomEvent? customEvent;
    public bool instantiateFromPool;
    public bool useCatalogOrdering;
    public bool useScrollSnapObjects;

    /// <summary>Fits each row into the child of the grid that is named like its item.</summary>
    public bool usePlacementReferences;

    public bool clearOnDisable;

    /// <summary>Builds the rows once; later changes only refresh them.</summary>
    public bool onlyOneRebuild;

    public ScrollSnapper? scrollSnapper;

    /// <summary>The member of an item's data that names its row's template.</summary>
    public string templateKey = "inventoryTemplate";

    public DefaultItemFilters itemFilters = new();
    public ItemFilters customItemFilters = new();

    bool rebuildOnNextEnable = true;
    bool firstRebuild = true;

    public ref Inventory? _inventory => ref inventory;
    public DefaultItemFilters _itemFilters => itemFilters;
    public ItemFilters _customItemFilters => customItemFilters;

    protected override void onCreate()
    {
        if (useScrollSnapObjects)
            scrollSnapper ??= getInChildren<ScrollSnapper>(includeInactive: true);
        inventory?.inventoryChangedNotification += rebuild;
    }

    protected override void onEnable()
    {
        if (!rebuildOnNextEnable)
            return;

        rebuild();
        rebuildOnNextEnable = false;
    }

    protected override void onDisable()
    {
        if (!clearOnDisable)
            return;

        removeAllProducts();
        rebuildOnNextEnable = firstRebuild = true;
    }

    protected override void onDestroy() => inventory?.inventoryChangedNotification -= rebuild;

    /// <summary>Brings the rows up to date, now or, when the screen is hidden, as it is next shown.</summary>
    public void rebuild()
    {
        if (!sceneObject.activeInHierarchy)
            rebuildOnNextEnable = true;
        else if (!onlyOneRebuild || firstRebuild)
            rebuildNow();
        else
            refreshItems();
    }

    public void rebuildNow()
    {
        removeAllProducts();
        loadItemsFromInventory();
        if (useScrollSnapObjects)
            scrollSnapper?.refreshTargets(true);
        firstRebuild = false;
    }

    public void refreshItems()
    {
        foreach (var listing in getAllInChildren<InventoryItemListing>())
            listing.updateInfo();
    }

    public void removeAllProducts()
    {
        var rows = itemGrid.children.Select(child => child.sceneObject)
            .Where(child => !useScrollSnapObjects || child.get<ScrollSnapTarget>() is not null)
            .Where(child => !usePlacementReferences || child.get<PlacementReference>() is null);
        foreach (var row in rows.ToList())
        {
            // Destruction waits for the end of the frame; until then the row must not count as one.
            row.setActive(false);
            if (instantiateFromPool)
                ObjectPooler.returnObject(row);
            else
                row.destroy();
        }
    }

    public void loadItemsFromInventory()
    {
        if (inventory is not { } owned)
            return;

        foreach (var item in candidates(owned).ToList())
            createOneItem(item, owned.hasItemWithId(item._id));
    }

    /// <summary>Whether a rebuild would give the screen a row; it may be asked while the screen is hidden.</summary>
    public bool wouldListAny() => inventory is { } owned && candidates(owned).Any(lists);

    /// <summary>Whether the screen gives this item a row: it passes the screen's filters and the custom ones.</summary>
    public bool lists(Item item) => itemFilters.passItem(item) && customItemFilters.passItem(item);

    public void createOneItem(Item item, bool hasOne)
    {
        if (!lists(item))
            return;

        if (JSONInstantiate.instantiateSingle(item.data.json, templateKey, instantiateFromPool) is { } row)
            forEachCreatedListing(row, item, hasOne);
    }

    public virtual void forEachCreatedListing(SceneObject row, Item item, bool hasOne)
    {
        row.name = item._id;
        itemGrid.parentToOrigo(row.transform);
        if (usePlacementReferences)
            itemGrid.find(item._id)?.sceneObject.get<PlacementReference>()?.setPlacementFor(row);
        if (row.get<InventoryItemListing>() is { } listing)
            forEachInventoryItemListing(listing, item, hasOne);
    }

    public virtual void forEachInventoryItemListing(InventoryItemListing listing, Item item, bool hasOne)
    {
        listing.targetInventory ??= inventory!;
        listing.setItem(item);
        (listing.getMissingItemEvent, listing.customEvent) = (getMissingItemsEvent, customEvent);
    }

    public void scrollToOpenItem(Item? item)
    {
        if (item is not null)
            scrollSnapper?.scrollToAfterXFrames(item._id, FramesBeforeScrolling);
    }

    /// <summary>Shows the screen at that item, if the screen lists it.</summary>
    public void openWithItemIfFound(Item? item)
    {
        bool isListed = inventory?.hasItemWithId(item?._id) == true
            || showMissingItemsCatalog?.hasItemWithId(item?._id) == true;
        if (!isListed || uiScreen is null)
            return;

        uiScreen.show();
        scrollToOpenItem(item);
    }

    public void openWithItemIfFound(CommonContainer container) =>
        openWithItemIfFound((container as ItemContainer)?._item);

    public void startTuning(LeveledValueItem item) => TuneScreen.i.openWith(inventory!, item);

    /// <summary>What the player owns, and the catalog's missing items when they are shown, before the filters.</summary>
    IEnumerable<Item> candidates(Inventory owned)
    {
        var catalog = showMissingItemsCatalog?.items ?? [];
        return useCatalogOrdering && showMissingItemsCatalog is not null
            ? catalog.SelectMany(prototype => owned.getItemsWithId(prototype._id).DefaultIfEmpty(prototype))
            : owned.items.Concat(catalog.Where(prototype => !owned.hasItemWithId(prototype._id)));
    }
}
