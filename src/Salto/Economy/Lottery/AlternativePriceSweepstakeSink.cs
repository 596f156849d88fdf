/*
 * Answers affordability queries with the sweepstake's alternative price when the query names no
 * commodity or that price's own, and with null for other commodities or while the target is not
 * available.
 */
using Salto.Economy.Currencies;
using Salto.Economy.Sinks;
using Salto.Economy.Values;

namespace Salto.Economy.Lottery;

/// <summary>Lets the affordability queries see a sweepstake's second price.</summary>
public sealed class AlternativePriceSweepstakeSink : CommoditySink
{
    public Sweepstake target = null!;

    public override CommodityValue? sinkValue(Commodity? limitCommodityTo)
    {
        var isWanted = limitCommodityTo == null || target.alternativePrice.target == limitCommodityTo;
        return isWanted && target.isAvailable(null) ? target.alternativePrice : null;
    }

    public override Unit getUnit() => target.getUnit();
}
