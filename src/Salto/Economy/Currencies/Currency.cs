using Salto.Economy.Displays;
using Salto.Interface.Marks;

namespace Salto.Economy.Currencies;

/// <summary>A commodity with a counter on screen, to and from which marks fly when its amount changes.</summary>
public class Currency : Commodity
{
    /// <summary>From the counter to where spent marks fly, in canvas units.</summary>
    public static readonly Vector2 OFFSET_FOR_DEC_MARKS = new(0, -100);

    public Updateable? display;
    public int maxMarkAmountAdd = 6;
    public int maxMarkAmountDec = 3;

    public Updateable? _display => display;

    protected override void onCreate()
    {
        base.onCreate();
        display?.update();
    }

    public void setDisplay(CurrencyDisplay to)
    {
        display = to;
        display.update();
    }

    public override void amountChanged()
    {
        base.amountChanged();
        display?.update();
    }

    public override bool add(float amount, bool triggerDialogs, bool cropAmountToMax)
    {
        if (!base.add(amount, triggerDialogs, cropAmountToMax))
            return false;

        if (triggerDialogs)
            MarkAnimator.i?.flyMarks(this, amount, maxMarkAmountAdd, 1);

        return true;
    }

    public override bool dec(
        float amount, bool triggerDialogs, string? placement = null, Action? callAfterPurchase = null)
    {
        if (!base.dec(amount, triggerDialogs, placement, callAfterPurchase))
            return false;

        flyMarksBelowDisplay(-amount, maxMarkAmountDec);
        return true;
    }

    /// <summary>Flies marks between the counter and the area below it: up for a gain, down for a loss.</summary>
    protected void flyMarksBelowDisplay(float change, int markAmount)
    {
        if (display?.getRectTransform() is not { } rect || MarkAnimator.i is not { } animator)
            return;

        animator.setTargetArea(new UIArea().setAsRect(rect).setOffset(OFFSET_FOR_DEC_MARKS));
        animator.flyMarks(this, change, markAmount, 1);
    }
}
