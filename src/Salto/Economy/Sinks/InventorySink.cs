/*
 * Gathers the usable prices of the catalog items that targetInventory could still take and lets
 * cheapest pick one, so the result is null when none remains.
 */
using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Economy.Values;

namespace Salto.Economy.Sinks;

/// <summary>Asks the price of the cheapest catalog item that an inventory could still take.</summary>
public sealed class InventorySink : CommoditySink
{
    public Inventory? targetInventory;

    public override CommodityValue? sinkValue(Commodity? limitCommodityTo)
    {
        if (targetInventory == null)
            return null;

        // OfType drops items whose price is null; a price of 0 stays in.
        var prices = targetInventory.referenceCatalog.items
            .Where(targetInventory.couldBeAdded)
            .Select(item => item.data.getCommodityValue("price"))
            .OfType<CommodityValue>()
            .Where(price => price.target != null && price.amount >= 0);
        return cheapest(prices, limitCommodityTo);
    }

    public override Unit getUnit() => targetInventory?.referenceCatalog.unit ?? new Unit();
}
