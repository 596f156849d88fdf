/*
 * Registers itself with the XP when created and fills itself at once through update(). The
 * inherited amount text carries the level, not the experience points, which show only as the
 * slider's fraction.
 */
using Salto.Economy.Currencies;
using Salto.Platform.Widgets.Controls;

namespace Salto.Economy.Displays;

/// <summary>The experience's counter: the level and the progress towards the next one.</summary>
public sealed class XPDisplay : AmountDisplay, Updateable
{
    public XP xp = null!;
    public Slider? amountSlider;

    protected override void onCreate()
    {
        xp.setDisplay(this);
        update();
        updateIcon(xp.getIconSprite());
    }

    public void update()
    {
        amountSlider?.value = xp._fractionToNextLevel;
        updateAmount(xp.getLevelString(includeTitle: false));
    }

    public void openInfoButtonPress() => xp.xpDialog?.openInfoDialog();
}
