/*
 * Runs a countdown in which the player can pay to go on, and reports the outcome through one
 * callback. Opening finds a price, subscribes to its commodity and adds the timer; the paid
 * button, the exit button and the timeout all finish in close, which undoes this. The price
 * depends on a step that counts paid continues and passed-over ad prices, so reset must run for
 * each new gameplay, as GameManagerBase does at its start.
 */
using Salto.Audio.Effects;
using Salto.Economy.Displays;
using Salto.Economy.Exchange;
using Salto.Economy.Timing;
using Salto.Economy.Values;
using Salto.Foundation.Singletons;
using Salto.Foundation.Usage;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Text;
using Salto.Services.Ads;
using Salto.Services.Ads.Video;

namespace Salto.Game.Gameplay;

/// <summary>The timed offer to pay and go on after a failure. Its object is the panel.</summary>
public sealed class ContinueDialog : SingletonComponent<ContinueDialog>, CommodityValueHolder
{
    public enum Result { CONTINUE, END, EXIT }

    public CommodityValueDisplay priceDisplay = null!;
    public Slider slider = null!;
    public Label? statusInfoText;
    public SceneObject? activateAfterContinue;

    public SteppedCommodityValue continuePrices = new();
    public Timer timer = new();
    public string timeEndedSound = "";
    public string sinkPlacementId = "";

    /// <summary>Raised with the answer while the panel still shows.</summary>
    public Action<Result>? readyCallback;

    /// <summary>Continues paid in this gameplay.</summary>
    public int continueTimes;

    /// <summary>
    /// The price on show, whose commodity holds this dialog's handlers. Unsubscribing goes through
    /// it, since the step may have moved on by then.
    /// </summary>
    public CommodityValue? lastContinuePrice;
    public bool wasContinued;

    bool firstOpen = true;

    /// <summary>Prices in ads that were passed over in this gameplay, since no ad could be shown for them.</summary>
    int skippedSteps;

    public bool _isOpen => sceneObject.activeSelf;
    public bool _wasContinued => wasContinued;
    public int _continueTimes => continueTimes;

    /// <summary>
    /// With one continue paid and two ad prices passed over, the step is 3.
    /// </summary>
    int priceStep => continueTimes + skippedSteps;
    bool hasLaterPrice => !continuePrices.hasAllBeenUsed(priceStep + 1);

    protected override void onFrame()
    {
        if (!timer._ended)
            slider.value = 1 - timer._fractionPassed;
    }

    public CommodityValue? getNextContinuePrice() => continuePrices.getValueForStep(priceStep);

    public void reset() => continueTimes = skippedSteps = 0;

    public void resetWasContinued() => wasContinued = false;

    public void replaceValues(CommodityValueReplacers replacers) => continuePrices.replaceValues(replacers);

    public void open()
    {
        // The panel is inactive until now, so its own start would come too late for this.
        if (firstOpen)
        {
            // Subscribing again at a later opening would run timerReady twice for one timeout.
            firstOpen = false;
            timer.register();
            timer.completeCallback += timerReady;
            CommodityValueHolders.holderCreated(this);
        }

        Timers.i.add(timer);
        slider.value = 1;
        showPrice();
        activateAfterContinue?.setActive(false);
        sceneObject.setActive(true);
    }

    public void close(Result state)
    {
        // Set before the callback, which may read it or, when the gameplay is left, have it
        // cleared through resetWasContinued.
        wasContinued = state == Result.CONTINUE;
        Timers.i.remove(timer);
        readyCallback?.Invoke(state);

        sceneObject.setActive(false);
        if (state == Result.CONTINUE)
            activateAfterContinue?.setActive(true);

        stopListeningToPrice();
        var commodityName = lastContinuePrice?.target?.name ?? "";
        Analytics.i?.customEvent("Continue", "result", state.ToString(), "commodity", commodityName);
    }

    public void continueButtonPressed()
    {
        // A purchase in the store calls back here, possibly long after the offer has closed.
        if (!_isOpen)
            return;

        timer.cancel();
        VideoAdManager.i?.allowSendingViewResult(false);

        var price = getNextContinuePrice();
        // Hands itself over as the callback, so a finished purchase runs the whole press again and
        // reads the price anew. On false the offer stays open, its countdown stopped until
        // buyMoreQuestionEnded adds the timer back.
        if (price?.target is null || !price.decFromTarget(true, sinkPlacementId, continueButtonPressed))
            return;

        // Counted before close, so the callback already sees this continue. The analytics event
        // still names the commodity paid with, as it reads lastContinuePrice.
        continueTimes++;
        close(Result.CONTINUE);
    }

    public void exitButtonPressed()
    {
        if (_isOpen)
            close(Result.EXIT);
    }

    public void setStatusInfoText(string to)
    {
        if (statusInfoText is null)
            return;

        statusInfoText.text = to;
        statusInfoText.sceneObject.setActive(true);
    }

    public void hideStatusInfoText() => statusInfoText?.sceneObject.setActive(false);

    public void buyMoreQuestionStarted() => timer.cancel();

    public void buyMoreQuestionEnded() => Timers.i.add(timer);

    void showPrice()
    {
        // Stops when no later price is left, even if the current one lacks a video. With prices of
        // ad, ad, coins and no video to show, two steps are skipped and the coins are offered.
        while (hasLaterPrice && lacksVideo(getNextContinuePrice()))
            skippedSteps++;

        lastContinuePrice = getNextContinuePrice();
        priceDisplay.sceneObject.setActive(lastContinuePrice?.target is not null);
        if (lastContinuePrice?.target is not { } commodity)
            return;

        priceDisplay.setTo(lastContinuePrice);
        commodity.startGetMoreQuestionNotification += buyMoreQuestionStarted;
        commodity.endGetMoreQuestionNotification += buyMoreQuestionEnded;
        (commodity as AdCurrency)?.videoFailedNotification += videoFailed;
    }

    void stopListeningToPrice()
    {
        if (lastContinuePrice?.target is not { } commodity)
            return;

        commodity.startGetMoreQuestionNotification -= buyMoreQuestionStarted;
        commodity.endGetMoreQuestionNotification -= buyMoreQuestionEnded;
        (commodity as AdCurrency)?.videoFailedNotification -= videoFailed;
    }

    bool lacksVideo(CommodityValue? price) =>
        price?.target is AdCurrency ads && ads.lacksVideoFor(price.amount, sinkPlacementId);

    // The countdown stays stopped: the player has the failure's message to read, and a new price to think about.
    void videoFailed()
    {
        if (!hasLaterPrice)
            return;

        // Must come before showPrice replaces lastContinuePrice, or the old commodity would keep
        // the handlers.
        stopListeningToPrice();
        skippedSteps++;
        showPrice();
    }

    void timerReady(Timer.Result result, Timer from, int times)
    {
        // A press of the continue button or a question about buying more cancels the timer while
        // the offer goes on, so cancelling must not close it as END.
        if (result == Timer.Result.CANCELLED)
            return;

        SoundFXManager.play(timeEndedSound);
        close(Result.END);
    }
}
