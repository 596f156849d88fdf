using Salto.Economy.Currencies;
using Salto.Interface.Controls;

namespace Salto.Economy.Displays;

/// <summary>A counting number in the words of a commodity's unit.</summary>
public sealed class CountingUnitText : CountingText
{
    public bool includeUnitSuffix;
    public Unit unit = new();

    public void initWith(Commodity commodity)
    {
        unit = commodity.unit;
        setImmediately(commodity.amount);
    }

    public override string getFullText(float from, bool last) => unit.getAmountString(from, includeUnitSuffix);
}
