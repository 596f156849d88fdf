using Salto.Economy.Values;
using Salto.Foundation.Helpers;

namespace Salto.Economy.Displays;

/// <summary>Shows a bundle as a grid of value displays.</summary>
public sealed class MultiValueDisplay : Component
{
    public Transform valuesGrid = null!;

    /// <summary>Without it, a currency is shown like any other commodity.</summary>
    public Template? currencyValueDisplayProto;
    public Template commodityValueDisplayProto = null!;

    public void setTo(MultiValue bundle)
    {
        valuesGrid.destroyAllChildren();
        foreach (var value in bundle)
        {
            if (value is CurrencyValue price && currencyValueDisplayProto != null)
                valuesGrid.addCell<CurrencyValueDisplay>(currencyValueDisplayProto)?.setTo(price);
            else if (value.GetType() == typeof(CommodityValue))
                valuesGrid.addCell<CommodityValueDisplay>(commodityValueDisplayProto)?.setTo((CommodityValue)value);
        }
    }
}
