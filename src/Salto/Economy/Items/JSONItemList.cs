using Salto.Foundation.Documents;

namespace Salto.Economy.Items;

/// <summary>A list document whose records are items, with the lookups that catalogs and inventories share.</summary>
public class JSONItemList : ListJSONComponent
{
    readonly List<Item> list = [];

    public IReadOnlyList<Item> items => list;

    public new int Length => list.Count;

    public Item? this[string? id] => getItemWithId(id);

    public override void clear(bool immediately)
    {
        list.Clear();
        base.clear(immediately);
        Log.info($"Cleared: {name}");
    }

    /// <summary>Drops the items and reads them again from the local store.</summary>
    public void reload()
    {
        clear(false);
        readFromLocalStorage();
    }

    public Item getItemAt(int i) => list[i];

    public T getItemAt<T>(int i) where T : Item => (T)list[i];

    /// <summary>The position of the first item with the id, or -1.</summary>
    public int getItemIndex(string? id)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i]._id == id)
                return i;
        }

        return -1;
    }

    public Item? getItemWithId(string? id) => getItemIndex(id) is >= 0 and var index ? list[index] : null;

    public T? getItemWithId<T>(string? id) where T : Item => (T?)getItemWithId(id);

    public bool hasItemWithId(string? id) => getItemIndex(id) >= 0;

    public int getAmountOfItemsWithId(string? id) => list.Count(item => item._id == id);

    public Item[] getItemsWithId(string? id) => getItemsWithId<Item>(id);

    public T[] getItemsWithId<T>(string? id) where T : Item => [.. list.Where(item => item._id == id).Cast<T>()];

    public T? getItemWithStringField<T>(string key, string value) where T : Item =>
        (T?)list.Find(item => (item.data.getString(key) ?? "") == value);

    protected void appendItem(Item item) => list.Add(item);

    protected void removeItemAt(int index) => list.RemoveAt(index);
}
