using Salto.Economy.Currencies;
using Salto.Economy.Values;
using Salto.Interface.Marks;
using Salto.Platform.Widgets;

namespace Salto.Economy.Displays;

/// <summary>Shows a price or a reward, and can mark it as affordable or fly marks into it.</summary>
public sealed class CommodityValueDisplay : AmountDisplay
{
    const int MaxMarks = 10;

    /// <summary>From the display to where its marks start without <see cref="flyMarksFrom"/>.</summary>
    public static readonly Vector2 DEFAULT_OFFSET_FOR_MARKS = new(-100, 0);

    public bool flyMarksToDisplayWhenSet;
    public Widget? flyMarksFrom;

    /// <summary>Active exactly when the player could pay the value at the time it was set.</summary>
    public SceneObject? activateIfHasAmount;

    public void setTo(CommodityValue value)
    {
        showValue(value);
        activateIfHasAmount?.setActive(value.canBeDecFromTarget(false));
        if (flyMarksToDisplayWhenSet && value.target != null)
            flyMarksIn(value.target, value.amount);
    }

    void flyMarksIn(Commodity commodity, float amount)
    {
        if (getRectTransform() is not { } rect || MarkAnimator.i is not { } animator)
            return;

        var from = flyMarksFrom != null
            ? new UIArea().setAsRect(flyMarksFrom)
            : new UIArea().setAsRect(rect).setOffset(DEFAULT_OFFSET_FOR_MARKS);
        animator.setTargetArea(from).setContainerArea(new UIArea().setAsRect(rect));
        animator.flyMarks(commodity, amount, MaxMarks, 1);
    }
}
