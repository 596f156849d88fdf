using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Economy.Sinks;
using Salto.Economy.Values;

namespace Salto.Economy.Upgrades;

/// <summary>Asks the price of the first upgrade that the player can afford; the answer is kept for a second.</summary>
public sealed class TuneSink : CommoditySink
{
    const float CacheSecs = 1;

    public Inventory inventory = null!;
    public Unit containerUnit = new();

    /// <summary>When set, only this copy's upgrades count.</summary>
    public Item? itemFilter;

    bool cached;
    CommodityValue? cachedSinkValue;

    public override CommodityValue? sinkValue(Commodity? limitCommodityTo)
    {
        if (cached)
            return cachedSinkValue;

        TuneScreen.i.getFirstAvailableItem(inventory, out var price, itemFilter, null);
        cachedSinkValue = price;
        cached = true;
        callAfter(CacheSecs, clearCache);
        return price;
    }

    public override Unit getUnit() => containerUnit;

    public void clearCache() => cached = false;
}
