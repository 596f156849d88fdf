using Salto.Economy.Currencies;
using Salto.Economy.Values;
using Salto.Foundation.Statistics;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Sinks;

/// <summary>A reward that <see cref="adjust"/> scales to the price that the player is saving for.</summary>
[Cloned]
public sealed class AutoCommodityValue : CommodityValue
{
    [JSONTransferrable] public bool autoAdjust = true;
    [JSONTransferrable] public CommoditySinks? amountFromSinks;

    /// <summary>The share of the price, from 0 to 1.</summary>
    public float amountPercentage = 0.2f;

    public float amountMinCap;

    /// <summary>0 sets no maximum.</summary>
    public float amountMaxCap;

    /// <summary>The share by which the amount may stray either way.</summary>
    public float randomPercentage;

    /// <summary>Above 1, makes the low draws more likely than the high ones.</summary>
    public float logarithmicRandom = 1;

    public Commodity? limitCurrency;
    public bool returnSmallest = true;

    /// <summary>When there are any, one of them is drawn to choose the currency.</summary>
    public AutoCommodityValuePercentage[] amountFromPercentages = [];

    /// <summary>A sample of another reward that takes this one's place now and then.</summary>
    public CommodityValue tasterValue = new();

    public float tasterPercentage;
    public GameplayStatLimitter tasterLimitter = new();

    CommodityValue? defaultValue;

    public AutoCommodityValue()
    {
    }

    public AutoCommodityValue(Commodity? target, float amount) : base(target, amount)
    {
    }

    public bool isTaster { get; private set; }

    public void adjust()
    {
        if (!autoAdjust)
            return;

        defaultValue ??= new CommodityValue(this);
        (target, amount) = (defaultValue.target, defaultValue.amount);
        if (setToTaster())
            return;

        if (amountFromSinks == null)
            setRounded(target, randomAndCap(amount));
        else if (amountFromPercentages.Length == 0)
            scaleToNextPrice(amountFromSinks, limitCurrency, 1);
        else if (drawPercentage() is { } entry)
            scaleToNextPrice(amountFromSinks, entry.currency, entry.amountMultiply);
    }

    public bool setToTaster()
    {
        isTaster = tasterValue.amount != 0
            && tasterPercentage > 0
            && Rng.value < tasterPercentage
            && !tasterLimitter.isLimited(autoMarkUsed: false);
        if (isTaster)
            (target, amount) = (tasterValue.target, tasterValue.amount);

        return isTaster;
    }

    /// <summary>To be called after the value was granted.</summary>
    public void markTasterUsed()
    {
        if (!isTaster)
            return;

        tasterLimitter.markUsed();
        adjust();
    }

    public float randomAndCap(float value)
    {
        if (randomPercentage > 0)
        {
            float draw = MathF.Pow(Rng.value, MathF.Max(logarithmicRandom, 1));
            value += randomPercentage * ((2 * draw) - 1) * value;
        }

        value = MathF.Max(value, amountMinCap);
        return amountMaxCap > 0 ? MathF.Min(value, amountMaxCap) : value;
    }

    AutoCommodityValuePercentage? drawPercentage()
    {
        float draw = Rng.value;
        float sum = 0;
        foreach (var entry in amountFromPercentages)
        {
            sum += entry.percentage;
            if (draw < sum)
                return entry;
        }

        return null;
    }

    void scaleToNextPrice(CommoditySinks sinks, Commodity? currency, float factor)
    {
        var price = sinks.getNextTransactionValue(true, currency, returnSmallest)
            ?? sinks.getNextTransactionValue(false, currency, returnSmallest);
        if (price != null)
            setRounded(price.target, randomAndCap(MathF.Truncate(price.amount * amountPercentage)) * factor);
    }

    void setRounded(Commodity? commodity, float to) =>
        (target, amount) = (commodity, commodity?.getRoundedValue(to) ?? to);

    /// <summary>A currency and its share of the draws.</summary>
    [Cloned]
    public sealed class AutoCommodityValuePercentage
    {
        public float percentage = 0.5f;
        public Commodity? currency;
        public float amountMultiply = 1;
    }
}
