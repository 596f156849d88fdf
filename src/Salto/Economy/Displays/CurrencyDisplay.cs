/*
 * Registers itself with its currency at start and hands each new amount to countingText, which
 * does the counting. The inherited text is written only through the string overload.
 */
using Salto.Economy.Currencies;

namespace Salto.Economy.Displays;

/// <summary>A currency's counter, which counts up or down to each new amount.</summary>
public sealed class CurrencyDisplay : AmountDisplay, Updateable
{
    public Currency currency = null!;
    public CountingUnitText countingText = null!;

    protected override void onStart()
    {
        // getFullText reads this flag, so it is set before initWith puts in the first number.
        countingText.includeUnitSuffix = includeUnitString;
        countingText.initWith(currency);
        currency.setDisplay(this);
        updateIcon(currency.getIconSprite());
    }

    public void update() => updateAmount(currency.amount);

    public void updateAmount(float to) => countingText.set(to);

    public override void updateAmount(string to) => text?.text = to;

    public void openStoreButtonPress() => currency.openStore();
}
