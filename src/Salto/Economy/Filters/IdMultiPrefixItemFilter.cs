using Salto.Economy.Items;

namespace Salto.Economy.Filters;

/// <summary>Passes the items whose id has any of several prefixes; every id matches an empty list.</summary>
public sealed class IdMultiPrefixItemFilter : ItemFilter
{
    public List<string> startsWith = [];
    public bool inverse;

    public bool passItem(Item item)
    {
        bool matches = startsWith.Count == 0
            || startsWith.Exists(prefix => item._id.StartsWith(prefix, StringComparison.Ordinal));
        return matches != inverse;
    }
}
