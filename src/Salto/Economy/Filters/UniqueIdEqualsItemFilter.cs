using Salto.Economy.Items;

namespace Salto.Economy.Filters;

/// <summary>Passes the owned copy with one unique id; passes everything while that id is empty.</summary>
public sealed class UniqueIdEqualsItemFilter : ItemFilter
{
    public string? equals;
    public bool inverse;

    public bool passItem(Item item) =>
        string.IsNullOrEmpty(equals) || (item._isUnique && (item.uniqueId == equals) != inverse);
}
