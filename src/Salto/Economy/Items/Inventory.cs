using Newtonsoft.Json.Linq;
using Salto.Economy.Tallies;
using Salto.Foundation.Preferences;

namespace Salto.Economy.Items;

/// <summary>The player's owned copies of one catalog's items, saved as a list document.</summary>
public partial class Inventory : JSONItemList
{
    public delegate void ItemEvent(Item item);

    /// <summary>Must be created before the inventory, which looks its stored ids up there.</summary>
    public Catalog referenceCatalog = null!;

    public ItemEvent? callOnItemAdded;
    public ItemEvent? callOnItemRemoved;

    /// <summary>Raised when the owned list or a copy's state changes.</summary>
    public Action? inventoryChangedNotification;

    public bool includeInCommodityAnalytics;

    // Records read while the catalog had failed to load. They are saved again untouched, for a start on which it does.
    readonly List<JObject> unboundRecords = [];

    public ref Action? _inventoryChangedNotification => ref inventoryChangedNotification;
    public Catalog _referenceCatalog => referenceCatalog;

    public bool couldBeAdded(Item item) => item._maxAmount < 0 || getAmountOfItemsWithId(item._id) < item._maxAmount;

    /// <summary>Grants one copy of a prototype; answers the copy, or null when nothing was added.</summary>
    public Item? add(Item item)
    {
        if (!couldBeAdded(item))
            return null;

        if (item._isUnique)
        {
            Log.error("Implement move of item to another inventory, "
                + "if you need to add Unique item to new inventory like this!!");
            return null;
        }

        var record = new JObject();
        var copy = item.createUnique(record);
        own(copy);
        jsonItems?.Add(record);
        inventoryChangedNotification?.Invoke();
        callOnItemAdded?.Invoke(copy);
        setAsChanged();
        if (includeInCommodityAnalytics)
            CommodityAnalytics.i?.receivedItem(item);

        return copy;
    }

    /// <summary>Whether this very copy is still in the inventory.</summary>
    public bool owns(Item item) => indexOfCopy(item.uniqueId) >= 0;

    public void remove(Item item) => remove(item.uniqueId);

    public void remove(string? uniqueId) => removeIfFound(indexOfCopy(uniqueId));

    public void removeOneItemWith(string id) => removeIfFound(getItemIndex(id));

    public void removeAt(int at)
    {
        var copy = getItemAt(at);
        copy.discard();
        disown(copy);
        jsonItems?.Remove(copy.root!.json);
        removeItemAt(at);
        inventoryChangedNotification?.Invoke();
        callOnItemRemoved?.Invoke(copy);
        setAsChanged();
    }

    public void reportItemChange()
    {
        setAsChanged();
        inventoryChangedNotification?.Invoke();
    }

    /// <summary>How many of a catalog's items could still be granted; the reference catalog's by default.</summary>
    public int getMissingItemAmount(Catalog? catalog = null) =>
        (catalog ?? referenceCatalog).items.Count(item =>
            item._maxAmount == -1 || getAmountOfItemsWithId(item._id) < item._maxAmount);

    public override void clear(bool immediately)
    {
        foreach (var copy in items)
            disown(copy);

        unboundRecords.Clear();
        base.clear(immediately);
    }

    public override void readFromLocalStorage()
    {
        base.readFromLocalStorage();
        foreach (var record in jsonItems?.OfType<JObject>() ?? [])
            readRecord(record);
    }

    public override void writeToLocalStorage()
    {
        var records = unboundRecords.Concat(items.Select(copy => copy.root!.json));
        json = new JObject { [itemRootName] = new JArray(records.Select(record => record.DeepClone())) };
        base.writeToLocalStorage();
    }

    void readRecord(JObject record)
    {
        string? id = new JSONParamizerStatic(record).getString(ITEM_ID_FIELDKEY);
        if (id == null)
        {
            Log.error($"Item does not have ID field: {json}");
            return;
        }

        if (referenceCatalog.getItemWithId(id) is { } prototype)
        {
            own(prototype.createUnique(record));
            return;
        }

        Log.info($"Item with ID not found: {id}/{name}/{referenceCatalog.name}");
        if (referenceCatalog.Length == 0)
            unboundRecords.Add(record);
    }

    void own(Item copy)
    {
        appendItem(copy);
        copy.itemChangedNotification += reportItemChange;
    }

    void disown(Item copy)
    {
        copy.itemChangedNotification -= reportItemChange;
        copy.release();
        if (copy == activeItem)
            cacheActiveItem(null);
    }

    int indexOfCopy(string? uniqueId)
    {
        for (int i = 0; i < Length; i++)
        {
            if (getItemAt(i).uniqueId == uniqueId)
                return i;
        }

        return -1;
    }

    void removeIfFound(int index)
    {
        if (index >= 0)
            removeAt(index);
    }
}
