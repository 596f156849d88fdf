using Salto.Economy.Items;

namespace Salto.Economy.Filters;

/// <summary>Passes the items whose id has a prefix; passes everything while the prefix is empty.</summary>
[Cloned]
public sealed class IdPrefixItemFilter : ItemFilter
{
    public string? startsWith;
    public bool inverse;

    public bool passItem(Item item) =>
        string.IsNullOrEmpty(startsWith) || item._id.StartsWith(startsWith, StringComparison.Ordinal) != inverse;
}
