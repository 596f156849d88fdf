using System.Globalization;
using Salto.Economy.Currencies;
using Salto.Foundation.Singletons;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Interface.Marks;

/// <summary>Flies icons from where something was gained to its counter, and away from the counter for a loss.</summary>
/// <remarks>Its object must be centred on the canvas, so that anchored positions are canvas positions.</remarks>
public sealed class MarkAnimator : SingletonComponent<MarkAnimator>
{
    public const float FLYING_TIME = 1;
    public const float FLYING_TIME_VARIATION = 0.75f;
    public const float START_TIME_VARIATION = 0;

    const float PointerAreaRadius = 50;

    // A flight that rises or falls this far bows out all the way, to this far from the middle of the canvas: near
    // the edge of the narrowest screen, beside whatever a page centres.
    const float FullBowHeight = 400;
    const float BowSide = 240;

    public Template markProto = null!;
    public Vector3 markScale = Vector3.One;
    public bool showAmountForOne;
    public Easing addEasing;
    public Easing decEasing;
    public Easing alphaEasing;
    public Widget? commodityThrowAwayArea;

    UIArea? targetArea;
    UIArea? containerArea;

    /// <summary>Around the pointer: where a burst begins when its caller names no place.</summary>
    public UIArea DEFAULT_TARGET_AREA { get; } = new();

    /// <summary>Where lost or discarded amounts fly to.</summary>
    public UIArea? commodityThrowAwayUIArea { get; private set; }

    /// <summary>Where the event happened; holds for the next burst only.</summary>
    public MarkAnimator setTargetArea(UIArea? area)
    {
        targetArea = area;
        return this;
    }

    /// <summary>The counter; holds for the next burst only.</summary>
    public MarkAnimator setContainerArea(UIArea? area)
    {
        containerArea = area;
        return this;
    }

    /// <summary>Flies to or from the icon of the currency's counter; nothing flies without a counter.</summary>
    public void flyMarks(Currency currency, float amount, int markAmount, float timeMultiply = 1)
    {
        if (currency.display?.getIconRectTransform() is not { } icon)
            return;

        containerArea = new UIArea().setAsRect(icon);
        flyMarks(currency.getFlyMarkSprite(), amount, markAmount, timeMultiply);
    }

    public void flyMarks(StaticCommodity commodity, float amount, int markAmount, float timeMultiply = 1) =>
        flyMarks(commodity.getFlyMarkSprite(), amount, markAmount, timeMultiply);

    /// <summary>Splits the signed amount over at most <paramref name="markAmount"/> marks.</summary>
    public void flyMarks(Sprite? sprite, float amount, int markAmount, float timeMultiply = 1)
    {
        if (amount == 0 || containerArea == null)
            return;

        var count = (int)MathF.Min(markAmount, MathF.Abs(amount));
        for (var mark = 0; mark < count; mark++)
        {
            var atEvent = (targetArea ?? DEFAULT_TARGET_AREA).getRandomPointInside();
            var atCounter = containerArea.getRandomPointInside();
            var (from, to) = amount > 0 ? (atEvent, atCounter) : (atCounter, atEvent);
            flyMark(sprite, (int)(amount / count), from, to, timeMultiply);
        }

        targetArea = null;
        containerArea = null;
    }

    public void flyMark(Sprite? sprite, int amount, Vector2 from, Vector2 to, float timeMultiply = 1)
    {
        var mark = markProto.instantiate(transform).get<FlyingMark>()!;
        mark.transform.localRotation = Quaternion.Identity;
        mark.transform.localScale = markScale;
        mark.icon.sprite = sprite;
        mark.text.text = amount.ToString("+0;-0;0", CultureInfo.InvariantCulture);
        mark.text.sceneObject.setActive(amount != 1 || showAmountForOne);

        var flight = (FLYING_TIME + Rng.value * FLYING_TIME_VARIATION) * timeMultiply;
        var delay = Rng.value * START_TIME_VARIATION;
        mark.callAfter(flight + delay, mark.dispose);

        if (mark.get<Widget>() is not { } widget)
            return;

        widget.anchoredPosition = from;
        // A loss leaves its counter for the place just below it, and has nothing to fly round.
        var bend = amount > 0 ? bendOf(from, to) : (from + to) / 2;
        Tween.value(mark.sceneObject, 0, 1, flight, along => widget.anchoredPosition = curve(from, bend, to, along))
            .delayed(delay).eased(amount > 0 ? addEasing : decEasing);
        Tween.fade(mark.sceneObject, 0, flight).delayed(delay).eased(alphaEasing);
    }

    /// <summary>
    /// Where a flight to a counter bends towards: a long one bows out to the side of the screen that the counter is on
    /// and meets it from beside, along the row of counters, so that marks that rise from a dialog or from the figure
    /// pass by the titles and numbers in the middle of a page instead of over them; a short one flies almost straight.
    /// </summary>
    static Vector2 bendOf(Vector2 from, Vector2 counter)
    {
        var side = counter.X < 0 ? -1 : 1;
        var bow = Scalar.clamp01(MathF.Abs(counter.Y - from.Y) / FullBowHeight);
        return Vector2.Lerp((from + counter) / 2, new Vector2(side * BowSide, counter.Y), bow);
    }

    /// <summary>The point of a flight that bends towards <paramref name="bend"/>, at a share of the way.</summary>
    static Vector2 curve(Vector2 from, Vector2 bend, Vector2 to, float along) =>
        Vector2.Lerp(Vector2.Lerp(from, bend, along), Vector2.Lerp(bend, to, along), along);

    protected override void onCreate()
    {
        if (getInParents<Canvas>() is { } canvas)
            DEFAULT_TARGET_AREA.setAsMousePoint(canvas, PointerAreaRadius);
        else
            Log.info("MarkAnimator: Canvas not found!");

        if (commodityThrowAwayArea != null)
            commodityThrowAwayUIArea = new UIArea().setAsRect(commodityThrowAwayArea);
    }
}
