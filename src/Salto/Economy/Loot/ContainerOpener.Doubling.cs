/*
 * Runs the offer to receive the last opened content again for doublePrice. Opening a container
 * arms the offer by storing the content and the waiting listeners; the player's answer then leads
 * to payment, a second grant and settlement. Payment may have to wait for the currency, in which
 * case retryDouble picks the offer up again. Every ending passes through settleOffer, which tells
 * the listeners whether the content was doubled.
 */
using Salto.Economy.Values;
using Salto.Foundation.Usage;
using Salto.Interface.Messages;

namespace Salto.Economy.Loot;

// The offer to get the last result once more. The opening's listeners hear of it only when the offer is settled.
public sealed partial class ContainerOpener
{
    /// <summary>Bind the answers of the two doubleable views to <see cref="doubleLastOpenedContainer"/>.</summary>
    public MessageBoxView openResultInfoForDoubleableItems = new();

    public MessageBoxView openResultInfoForDoubleableValues = new();
    public MessageBoxView openDoubleResultInfoForValues = new();
    public MessageBoxView openDoubleResultInfoForItems = new();
    public CurrencyValue doublePrice = new();
    public string doublingSinkPlacementId = "doublecontainer";

    /// <summary>
    /// At most one of this and lastGivenItem is set; both null means that no offer is open.
    /// </summary>
    CommodityValue? lastGivenValue;
    ItemContainer? lastGivenItem;
    ContainerOpenedEvent? listenersOfOffer;

    public bool canLastContainerBeDoubled => lastGivenValue != null || lastGivenItem != null;

    /// <summary>
    /// Quitting counts as a refusal, so listeners still waiting are told before the app ends.
    /// </summary>
    protected override void onAppQuit() => doNotDoubleLastOpenedContainer();

    public void doubleLastOpenedContainer(MessageBox.Result result)
    {
        if (!canLastContainerBeDoubled)
            return;

        // Whether the content fits is checked before paying, so a full inventory does not cost the
        // player the price.
        if (result is not (MessageBox.Result.OK or MessageBox.Result.CUSTOM1) || !canGrantAgain(true))
        {
            doNotDoubleLastOpenedContainer();
            return;
        }

        if (!doublePrice.decFromTarget(true, doublingSinkPlacementId, retryDouble))
        {
            waitForRetry();
            return;
        }

        // Must run before settleOffer, which clears the stored content that this reads.
        grantAgain();
        settleOffer(doubled: true);
        Analytics.i?.customEvent("OpenContainerDouble", "result", result.ToString());
    }

    public void doNotDoubleLastOpenedContainer() => settleOffer(doubled: false);

    public void retryDouble()
    {
        if (doublePrice.canBeDecFromTarget(false))
            doubleLastOpenedContainer(MessageBox.Result.OK);
        else
            doNotDoubleLastOpenedContainer();
    }

    bool armDoubling(CommonContainer container, ContainerOpenedEvent? listeners)
    {
        // A copy, because an automatic value may be adjusted again before the player answers.
        if (container.getContentObject() is CommodityValue value)
            lastGivenValue = new CommodityValue(value);
        else if (container is ItemContainer items && items.canGrantContent(false))
            lastGivenItem = items;

        // With nothing to double, the listeners are not kept here, and openImmediately tells them
        // itself.
        listenersOfOffer = canLastContainerBeDoubled ? listeners : null;
        return canLastContainerBeDoubled;
    }

    /// <summary>
    /// Needs an armed offer: without a stored value, the item is taken to be present.
    /// </summary>
    bool canGrantAgain(bool triggerDialogs) =>
        lastGivenValue?.canBeAddToTarget(triggerDialogs) ?? lastGivenItem!.canGrantContent(triggerDialogs);

    void grantAgain()
    {
        if (lastGivenValue is { } value)
        {
            value.addToTarget(true);
            // Adds the value once more but shows the total of both grants: after a first 50,
            // another 50 is added and 100 is shown.
            showContent(cleared(openDoubleResultInfoForValues), new CommodityValue(value * 2));
        }
        else
        {
            lastGivenItem!.addToTarget();
            showContent(cleared(openDoubleResultInfoForItems), lastGivenItem._item);
        }
    }

    // The offer stays armed for as long as the currency may still gather the price, as one paid in ad views does.
    void waitForRetry()
    {
        if (doublePrice.target is not { } currency || !currency.isWaitingForPurchase(retryDouble))
        {
            doNotDoubleLastOpenedContainer();
            return;
        }

        // Removing first keeps a single subscription when several retries end up waiting.
        currency.endGetMoreQuestionNotification -= doNotDoubleLastOpenedContainer;
        currency.endGetMoreQuestionNotification += doNotDoubleLastOpenedContainer;
    }

    void settleOffer(bool doubled)
    {
        // The fields are emptied before the listeners run, so one that opens another container
        // finds no old offer. Without an offer, the call notifies nobody.
        var listeners = listenersOfOffer;
        (lastGivenValue, lastGivenItem, listenersOfOffer) = (null, null, null);
        doublePrice.target?.endGetMoreQuestionNotification -= doNotDoubleLastOpenedContainer;
        listeners?.Invoke(doubled);
    }
}
