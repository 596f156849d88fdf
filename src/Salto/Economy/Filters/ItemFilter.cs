using Salto.Economy.Items;

namespace Salto.Economy.Filters;

/// <summary>Decides whether a list shows an item.</summary>
public interface ItemFilter
{
    bool passItem(Item item);
}
