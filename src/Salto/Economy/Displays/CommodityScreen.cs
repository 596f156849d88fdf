/*
 * Builds one CommodityDisplay per registry entry when created, and refreshes the amounts of the
 * existing cells at each enable. A changed registry therefore shows only after another rebuild().
 */
using Salto.Economy.Currencies;
using Salto.Foundation.Helpers;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Displays;

/// <summary>Lists every commodity of the registry with the amount that the player holds.</summary>
public sealed class CommodityScreen : Component
{
    public Transform itemGrid = null!;
    public Label? titleText;
    public Commodities? commodities;
    public Template commodityDisplayProto = null!;

    protected override void onCreate() => rebuild();

    protected override void onEnable() => resetValues();

    public void rebuild()
    {
        removeAllProducts();
        // The commodity is assigned once the cell exists, and the cell's onStart reads it for the
        // first amount and icon. Without a registry the grid stays empty.
        foreach (var commodity in commodities?.types ?? [])
            itemGrid.addCell<CommodityDisplay>(commodityDisplayProto)?.commodity = commodity;
    }

    public void resetValues()
    {
        foreach (var cell in itemGrid.children)
            cell.sceneObject.get<CommodityDisplay>()?.updateAmount();
    }

    public void removeAllProducts() => itemGrid.destroyAllChildren();

    public void open() => sceneObject.setActive(true);

    public void close() => sceneObject.setActive(false);
}
