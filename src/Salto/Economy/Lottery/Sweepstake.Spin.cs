using Salto.Economy.Currencies;
using Salto.Economy.Loot;
using Salto.Economy.Values;
using Salto.Foundation.Usage;
using Salto.Foundation.Versions;
using Salto.Interface.Messages;
using Salto.Services.Ads;

namespace Salto.Economy.Lottery;

public partial class Sweepstake
{
    public delegate void SweepstakeStartedEvent(CommonContainer drawn);

    public delegate void SweepstakeEndedEvent(CommonContainer won);

    const string Placement = "Sweepstake";

    public VersionMask alternativePriceAvailableIn = new();

    /// <summary>When off, the listener of <see cref="sweepstakeEndedCallback"/> hands the prize out.</summary>
    public bool autoOpenWinningContainer;

    public bool priceCanBeDoubled = true;

    /// <summary>Seconds after which a spin ends by itself; below 0, something else must end it.</summary>
    public float waitUntilWinDisplay = -1;

    public SweepstakeStartedEvent? sweepstakeStartedCallback;
    public SweepstakeEndedEvent? sweepstakeEndedCallback;
    public MessageBoxView anyPriceNoMainCommodityMessage = new();
    public MessageBoxView anyPriceNoAnyCommodityMessage = new();

    CommonContainer? nextWinContainer;
    CommonContainer? lastWonContainer;
    bool runningWithAlternativePrice;

    CommodityValue spinPrice => runningWithAlternativePrice ? alternativePrice : stepPrice;

    public bool isRunning() => nextWinContainer != null;

    /// <summary>A price in ad views can always start a spin; the views follow it.</summary>
    public virtual bool canStartSweepstake(bool showDialog) =>
        !isRunning() && !isEmpty(showDialog) && (canPayStepPrice(showDialog) || stepPrice.target is AdCurrency);

    public virtual bool canStartSweepstakeWithAlternativePrice(bool showDialog) =>
        !isRunning()
        && alternativePrice._nonZero
        && !isEmpty(showDialog)
        && alternativePrice.canBeDecFromTarget(showDialog);

    public void startSweepstake()
    {
        if (canStartSweepstake(showDialog: true))
            startSpin(withAlternativePrice: false);
    }

    public void startSweepstakeWithAlternativePrice()
    {
        if (canStartSweepstakeWithAlternativePrice(showDialog: true))
            startSpin(withAlternativePrice: true);
    }

    /// <summary>Starts at the step price, or tells the player which other way is open.</summary>
    public void startSweepstakeWithAnyPrice()
    {
        if (isRunning() || isEmpty(showDialog: true))
            return;

        if (!alternativePriceAvailableIn.isActive() || canStartSweepstake(showDialog: false))
            startSweepstake();
        else if (canStartSweepstakeWithAlternativePrice(showDialog: false))
            anyPriceNoMainCommodityMessage.open();
        else
            anyPriceNoAnyCommodityMessage.open();
    }

    /// <summary>
    /// Takes the price and gives the prize. Unpaid, the spin waits for a purchase of ad views to call again, and is
    /// otherwise dropped.
    /// </summary>
    public void sweepstakeEnded()
    {
        if (nextWinContainer is not { } won)
            return;

        // The player may have come by the prize in some other way since it was drawn.
        if (!won.canGrantContent(triggerDialogs: true))
        {
            abandonSpin();
            updateAvailability();
            return;
        }

        var price = spinPrice;
        Analytics.i?.recordCurrencyBeforeValues();
        if (price._nonZero && !price.decFromTarget(false, Placement, sweepstakeEnded))
        {
            waitForPurchase(price.target!);
            return;
        }

        abandonSpin();
        if (price.target != null)
            Analytics.i?.resourceSinkEvent(price.target.unit.name, price.amount, $"Sweepstake_{name}", "Spin");

        handOut(won, price);
        prices.stepUp();
        spinCompleted();
        updateAvailability();
    }

    public void containerOpened(bool doubled) => sweepstakeEndedCallback?.Invoke(lastWonContainer!);

    // A spin shows its prize before it is paid for; without this, quitting would undo every poor one.
    protected override void onAppQuit()
    {
        if (spinPrice.target is not AdCurrency)
            sweepstakeEnded();
    }

    /// <summary>Starts whatever shows the spin.</summary>
    protected virtual void runSweepstake()
    {
    }

    /// <summary>After a spin was paid and its prize given.</summary>
    protected virtual void spinCompleted()
    {
    }

    void startSpin(bool withAlternativePrice)
    {
        if (getWinningContainer() is not { } winner)
            return;

        nextWinContainer = winner;
        runningWithAlternativePrice = withAlternativePrice;
        showControls(false);
        if (waitUntilWinDisplay >= 0)
            callAfter(waitUntilWinDisplay, sweepstakeEnded);

        runSweepstake();
        sweepstakeStartedCallback?.Invoke(winner);
        Analytics.i?.customEvent($"StartSweepstake_{name}", "Price", withAlternativePrice ? "Alternative" : "Normal");
    }

    void handOut(CommonContainer won, CommodityValue paid)
    {
        lastWonContainer = won;
        if (!autoOpenWinningContainer)
        {
            sweepstakeEndedCallback?.Invoke(won);
            return;
        }

        ContainerOpener.i.containerOpenedNotification += containerOpened;
        ContainerOpener.i.openImmediately(
            won, $"Sweepstake_Ended_{name}", priceCanBeDoubled, paid.target == null ? null : paid, null);
    }

    // The controls come back, so that a player whose payment never arrives can leave; returning drops the spin.
    void waitForPurchase(Commodity currency)
    {
        showControls(true);

        // Only a price in ad views pays later, by the views that follow. Coins that ran short, or an ad that is
        // skipped or cannot be shown, pay nothing, and must not leave the spin button dead.
        if (!currency.isWaitingForPurchase(sweepstakeEnded))
        {
            abandonSpin();
            updateAvailability();
            return;
        }

        currency.endGetMoreQuestionNotification -= abandonSpin;
        currency.endGetMoreQuestionNotification += abandonSpin;
    }

    void abandonSpin()
    {
        cancelCalls();
        nextWinContainer = null;
        stepPrice.target?.endGetMoreQuestionNotification -= abandonSpin;
        alternativePrice.target?.endGetMoreQuestionNotification -= abandonSpin;
    }
}
