using Salto.Economy.Values;

namespace Salto.Economy.Displays;

/// <summary>Shows a price in a currency.</summary>
public sealed class CurrencyValueDisplay : AmountDisplay
{
    public void setTo(CurrencyValue value) => showValue(value);
}
