using Salto.Economy.Currencies;
using Salto.Economy.Values;

namespace Salto.Economy.Sinks;

/// <summary>Answers what the player can afford among several sinks, and what they are saving for.</summary>
public sealed class CommoditySinks : Component
{
    public CommoditySink[] targets = [];

    public CommoditySink? isAnyInNeed(Commodity? limit) => firstSink(limit, payable: false);

    public CommoditySink? isEnoughForOne(Commodity? limit) => firstSink(limit, payable: true);

    public bool isAllInNeed(Commodity? limit) => isEnoughForOne(limit) == null;

    public bool isEnoughForAll(Commodity? limit) => isAnyInNeed(limit) == null;

    public bool isAnyAvailable(Commodity? limit) => Array.Exists(targets, sink => sink.isAvailable(limit));

    /// <summary>
    /// The first sink that can be paid, unless only missing prices count; else the one with the smallest, or the
    /// largest, price that cannot. A coin toss decides between equal prices.
    /// </summary>
    public CommoditySink? getNextTransactionSink(bool returnOnlyMissing, Commodity? limit, bool returnSmallest)
    {
        CommoditySink? held = null;
        float heldAmount = 0;
        foreach (var sink in targets)
        {
            if (sink.sinkValue(limit) is not { } price)
                continue;

            if (price.canBeDecFromTarget(false))
            {
                if (returnOnlyMissing)
                    continue;

                return sink;
            }

            if (held == null || beats(price.amount, heldAmount, returnSmallest))
                (held, heldAmount) = (sink, price.amount);
        }

        return held;
    }

    public CommodityValue? getNextTransactionValue(bool returnOnlyMissing, Commodity? limit, bool returnSmallest) =>
        getNextTransactionSink(returnOnlyMissing, limit, returnSmallest)?.sinkValue(limit);

    static bool beats(float amount, float held, bool smallestWins) =>
        amount == held ? Rng.value > 0.5f : (amount < held) == smallestWins;

    CommoditySink? firstSink(Commodity? limit, bool payable) =>
        Array.Find(targets, sink => sink.sinkValue(limit)?.canBeDecFromTarget(false) == payable);
}
