using Salto.Economy.Currencies;

namespace Salto.Economy.Values;

/// <summary>A value that is meant as a price in a currency.</summary>
[Cloned]
public sealed class CurrencyValue : CommodityValue
{
    public CurrencyValue()
    {
    }

    public CurrencyValue(Commodity? target, float amount) : base(target, amount)
    {
    }

    public CurrencyValue(Value<Commodity>? source) : base(source)
    {
    }
}
