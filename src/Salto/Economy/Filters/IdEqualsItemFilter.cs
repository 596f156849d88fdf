using Salto.Economy.Items;

namespace Salto.Economy.Filters;

/// <summary>Passes the items with one catalog id; passes everything while that id is empty.</summary>
[Cloned]
public sealed class IdEqualsItemFilter : ItemFilter
{
    public string? equals;
    public bool inverse;

    public bool passItem(Item item) => string.IsNullOrEmpty(equals) || (item._id == equals) != inverse;
}
