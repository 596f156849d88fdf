using Salto.Economy.Items;

namespace Salto.Economy.Filters;

/// <summary>Passes the items that every one of its filters passes.</summary>
[Cloned]
public sealed class ItemFilters : ItemFilter
{
    public List<ItemFilter> filters = [];

    public void add(ItemFilter filter) => filters.Add(filter);

    public void clearAll() => filters.Clear();

    public bool passItem(Item item) => filters.TrueForAll(filter => filter.passItem(item));
}
