using Salto.Economy.Values;

namespace Salto.Economy.Displays;

/// <summary>Shows a price in a currency.</summary>
public sealed class CurrencyValueDisplay : AmountDisplay
{
    /// <summary>The price last shown, for whatever styles the display by it.</summary>
    public CurrencyValue? shown { get; private set; }

    public void setTo(CurrencyValue value)
    {
        shown = value;
        showValue(value);
    }
}
