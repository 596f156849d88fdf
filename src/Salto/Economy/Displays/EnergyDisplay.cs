/*
 * Registers itself with the energy when created, then fills itself at once through update(), which
 * reads the slider fraction, the amount and the maximum afresh. It keeps no copy of them, so
 * update() may be repeated at will.
 */
using System.Globalization;
using Salto.Economy.Currencies;
using Salto.Platform.Widgets.Controls;

namespace Salto.Economy.Displays;

/// <summary>The energy's counter: its amount, its maximum and how full it is.</summary>
public sealed class EnergyDisplay : AmountDisplay, Updateable
{
    public Energy energy = null!;
    public Slider? amountSlider;

    protected override void onCreate()
    {
        energy.setDisplay(this);
        update();
        updateIcon(energy.getIconSprite());
    }

    public void update()
    {
        amountSlider?.value = energy._fraction;
        updateAmount(energy.getAmountString(includeUnitString));
        updateMaxAmount(energy.maxAmount.ToString(CultureInfo.InvariantCulture));
    }

    public void openStoreButtonPress() => energy.openStore();
}
