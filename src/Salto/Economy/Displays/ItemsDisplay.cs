using Salto.Economy.Items;
using Salto.Foundation.Helpers;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Displays;

/// <summary>Shows items as a grid of listings.</summary>
public sealed class ItemsDisplay : Component
{
    public Transform itemGrid = null!;
    public Template itemDisplayPrototype = null!;

    /// <summary>Removed cells stay in the grid, inactive, until the end of the frame; they do not count.</summary>
    public int Count => itemGrid.children.Count(cell => cell.sceneObject.activeSelf);

    public void initWith(IEnumerable<Item> items)
    {
        removeAll();
        foreach (var item in items)
            add(item);
    }

    public void add(Item item) =>
        JSONTransfer.JSONToObject(item.data.json, itemGrid.addCell<ItemListing>(itemDisplayPrototype));

    public void removeAll() => itemGrid.destroyAllChildren();
}
