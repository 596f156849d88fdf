/*
 * Rewrites a value in place, so whoever holds it sees the new commodity and amount; a null value
 * or one of another commodity is left alone.
 */
using Salto.Economy.Currencies;
using Salto.Economy.Values;

namespace Salto.Economy.Exchange;

/// <summary>Turns values of one commodity into values of another.</summary>
public sealed class CommodityValueReplacer
{
    public Commodity fromCommodity = null!;
    public Commodity toCommodity = null!;
    public float exchangeRate = 1;
    public bool roundAmount;

    public void convertInsideObject(CommodityValue? value)
    {
        if (value == null || value.target != fromCommodity)
            return;

        float amount = value.amount * exchangeRate;
        value.setCommodity(toCommodity);
        // Halves go to the even neighbour: at a rate of 0.5, 5 gives 2.5 and becomes 2, while 7
        // gives 3.5 and becomes 4.
        value.setAmount(roundAmount ? MathF.Round(amount, MidpointRounding.ToEven) : amount);
    }
}
