/*
 * Rebuilds a grid with one cell per container, in the order given.
 */
using Salto.Economy.Displays;
using Salto.Foundation.Helpers;

namespace Salto.Economy.Loot;

/// <summary>Shows containers as a grid.</summary>
public sealed class ContainersDisplay : Component
{
    public Transform itemGrid = null!;
    public Template containerDisplayPrototype = null!;

    public Transform _itemGrid => itemGrid;

    public void initWith(IEnumerable<CommonContainer> containers)
    {
        // Old cells go first, so a repeated call replaces the grid instead of adding to it.
        itemGrid.destroyAllChildren();
        foreach (var container in containers)
            itemGrid.addCell<ContainerDisplay>(containerDisplayPrototype)?.setTo(container);
    }
}
