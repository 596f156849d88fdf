/*
 * Shows the amount held and the icon once at start; it does not follow later changes by itself, so
 * an owner such as CommodityScreen calls updateAmount() to refresh it.
 */
using Salto.Economy.Currencies;

namespace Salto.Economy.Displays;

/// <summary>Shows how much of one commodity the player holds.</summary>
public sealed class CommodityDisplay : AmountDisplay
{
    public Commodity? commodity;

    public ref Commodity? _commodity => ref commodity;

    protected override void onStart()
    {
        if (commodity == null)
            return;

        updateAmount();
        updateIcon(commodity.getIconSprite());
    }

    public void updateAmount()
    {
        if (commodity != null)
            updateAmount(commodity.getAmountString(includeUnitString));
    }
}
