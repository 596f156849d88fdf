using Salto.Economy.Items;

namespace Salto.Economy.Filters;

/// <summary>Passes one owned copy; passes everything while it is given no owned copy.</summary>
public sealed class EqualsItemFilter(Item? equals, bool inverse) : ItemFilter
{
    public Item? equals = equals;
    public bool inverse = inverse;

    public bool passItem(Item item) =>
        equals is not { _isUnique: true } || (item._isUnique && (item.uniqueId == equals.uniqueId) != inverse);
}
