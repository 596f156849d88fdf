/*
 * Runs a lottery from one prize list, which init builds once from the modifiers, the catalogs and
 * the configured arrays. A start method checks isEmpty and the price, then startSpin keeps the
 * winner from getWinningContainer pending. sweepstakeEnded later charges for it, hands it out and
 * steps the price up. updateAvailability then brings displays and controls in line with what can
 * still be won and paid, and sinkValue reports the current price to affordability queries.
 */
using Salto.Economy.Currencies;
using Salto.Economy.Displays;
using Salto.Economy.Loot;
using Salto.Economy.Sinks;
using Salto.Economy.Values;
using Salto.Interface.Animations;
using Salto.Interface.Messages;
using Salto.Interface.Viewers;

namespace Salto.Economy.Lottery;

/// <summary>A lottery over loot containers whose price rises with every spin.</summary>
/// <remarks>The winner is drawn when a spin starts; the price is taken, and the prize given, when it ends.</remarks>
public partial class Sweepstake : CommoditySink, IStoredStateView
{
    public const int MAX_ORDER_NUMBER = RandomContainerSelector.MAX_ORDER_NUMBER;

    public ItemContainer[] winItems = [];
    public AutoCommodityValueContainer[] winValues = [];
    public SweepstakeModifier[] modifiers = [];
    public RandomContainerSelector.FillItemsFrom[] fillItems = [];
    public Unit containerUnit = new();

    /// <summary>The number of paid spins from which containers of a negative order join the draw.</summary>
    public int minStepsBeforeAlwaysContainers;

    public bool useOrders;
    public SteppedCommodityValue prices = new();
    public CommodityValueDisplay? priceDisplay;
    public CommodityValue alternativePrice = new();
    public CommodityValueDisplay? alternativePriceDisplay;
    public UIAnimation? gotPriceAnimation;
    public bool gotPriceAnimationWithAlternativePrice;
    public UIAnimation? gotAlternativePriceAnimation;
    public SceneObject? runButton;
    public bool hideRunButtonWhenEmpty;
    public bool hidePriceDisplaysWhenEmpty;
    public SceneObject[] hideWhileRunning = [];
    public MessageBoxView emptySweepstakeMessage = new();

    /// <summary>
    /// Only its draw over the list below is used, so its own prize arrays stay empty.
    /// </summary>
    readonly RandomContainerSelector selector = new();
    bool isListBuilt;

    /// <summary>
    /// SweepstakeDisplay uses positions in this list as grid cells, so the order must not change
    /// during a spin.
    /// </summary>
    public List<CommonContainer> containers { get; } = [];

    /// <summary>Without steps, or with an amount of 0, spins are free.</summary>
    CommodityValue stepPrice => prices.getValueForCurrentStep() ?? new CommodityValue();

    public void setWinItems(ItemContainer[] to) => winItems = to;

    public void setWinValues(AutoCommodityValueContainer[] to) => winValues = to;

    /// <summary>Builds the list of prizes the first time it is called.</summary>
    public virtual void init()
    {
        if (isListBuilt)
            return;

        // Modifiers must run before the arrays are appended, since they replace winItems and
        // winValues; arrays set after this point no longer reach the list.
        isListBuilt = true;
        foreach (var modifier in modifiers)
            modifier.modify(this);
        foreach (var source in fillItems)
            RandomContainerSelector.fillItemsFrom(source, containers);
        containers.AddRange(winItems);
        containers.AddRange(winValues);
    }

    public virtual bool isEmpty(bool showDialog)
    {
        // Ensures that a query arriving before onCreate does not mistake an unbuilt list for an
        // empty one.
        init();
        if (containers.Exists(RandomContainerSelector.canUserGet))
            return false;

        if (showDialog)
            emptySweepstakeMessage.open();
        return true;
    }

    /// <summary>
    /// Leaves out only items owned to their maximum. Unlike isEmpty, it neither builds the list nor
    /// asks whether a modifier can be applied, so the two can disagree.
    /// </summary>
    public int getPossibleContainerAmount() =>
        containers.Count(container => container is not ItemContainer item || !item.hasMaxAmountOfItems());

    public override Unit getUnit() => containerUnit;

    public override CommodityValue? sinkValue(Commodity? limitCommodityTo)
    {
        if (isEmpty(showDialog: false))
            return null;

        // The step price goes first, so it is the answer when both prices use the same commodity
        // or none is named.
        if (limitCommodityTo == null || stepPrice.target == limitCommodityTo)
            return prices.getValueForCurrentStep();

        return alternativePrice.target == limitCommodityTo ? alternativePrice : null;
    }

    /// <summary>Brings the prizes, price displays, hints and controls up to date.</summary>
    public virtual void updateAvailability()
    {
        showControls(true);
        foreach (var prize in containers.OfType<AutoCommodityValueContainer>())
            prize._value?.adjust();

        var hasPrizes = !isEmpty(showDialog: false);
        var hasAlternative = alternativePrice._nonZero && alternativePrice.canBeDecFromTarget(false);
        // An affordable alternative price sets off the main animation only if the flag allows it.
        var hasPrice = canPayStepPrice(showDialog: false) || (hasAlternative && gotPriceAnimationWithAlternativePrice);
        gotPriceAnimation?.enabled = hasPrizes && hasPrice;
        gotAlternativePriceAnimation?.enabled = hasAlternative;

        priceDisplay?.setTo(stepPrice);
        alternativePriceDisplay?.setTo(alternativePrice);
        // Comes after showControls(true), so that a run button also listed in hideWhileRunning
        // ends up hidden when nothing is left.
        if (hideRunButtonWhenEmpty)
            runButton?.setActive(hasPrizes);
        if (hidePriceDisplaysWhenEmpty)
        {
            priceDisplay?.sceneObject.setActive(hasPrizes);
            alternativePriceDisplay?.sceneObject.setActive(hasPrizes);
        }
    }

    /// <summary>A spin under way keeps its controls hidden until it ends.</summary>
    public void showStoredState()
    {
        if (!isRunning())
            updateAvailability();
    }

    protected virtual CommonContainer? getWinningContainer()
    {
        selector.useOrders = useOrders;
        // With a minimum of 3, step index 2 keeps the negative orders out and 3 lets them in. The
        // selector heeds this only when useOrders is set.
        return selector.getWinningContainer(containers, prices._currentStepIndex >= minStepsBeforeAlwaysContainers);
    }

    protected override void onCreate() => init();

    protected override void onEnable()
    {
        // Drops a spin left pending, unpaid and without its prize; otherwise isRunning would stay
        // true and block the next start.
        abandonSpin();
        updateAvailability();
    }

    /// <summary>
    /// A free spin passes without asking the target, which may be null.
    /// </summary>
    bool canPayStepPrice(bool showDialog) => !stepPrice._nonZero || stepPrice.canBeDecFromTarget(showDialog);

    void showControls(bool shown)
    {
        foreach (var control in hideWhileRunning)
            control.setActive(shown);
    }
}
