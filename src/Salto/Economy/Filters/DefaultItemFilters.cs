using Salto.Economy.Items;

namespace Salto.Economy.Filters;

/// <summary>The id and prefix filters that every inventory screen has.</summary>
[Cloned]
public sealed class DefaultItemFilters : ItemFilter
{
    public IdEqualsItemFilter idEqualsFilter = new();
    public IdPrefixItemFilter idPrefixFilter = new();

    public bool passItem(Item item) => idEqualsFilter.passItem(item) && idPrefixFilter.passItem(item);
}
