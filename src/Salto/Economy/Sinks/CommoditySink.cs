using Salto.Economy.Currencies;
using Salto.Economy.Values;

namespace Salto.Economy.Sinks;

/// <summary>Anything that asks the player for a price.</summary>
public abstract class CommoditySink : Component
{
    /// <summary>The price asked now, in the given commodity if there is one; null when nothing is asked.</summary>
    public abstract CommodityValue? sinkValue(Commodity? limitCommodityTo);

    /// <summary>How the goods are named in texts.</summary>
    public abstract Unit getUnit();

    public bool isAvailable(Commodity? limitCommodityTo) => sinkValue(limitCommodityTo) != null;

    /// <summary>The smallest of the prices within the limit, the first among equals.</summary>
    protected static CommodityValue? cheapest(IEnumerable<CommodityValue> prices, Commodity? limit) =>
        prices.Where(price => limit == null || price.target == limit).MinBy(price => price.amount);
}
