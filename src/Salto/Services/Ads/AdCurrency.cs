using Salto.Economy.Currencies;
using Salto.Foundation.Formatting;
using Salto.Interface.Messages;
using Salto.Services.Ads.Interstitials;
using Salto.Services.Ads.Video;

namespace Salto.Services.Ads;

/// <summary>A currency of watched ads: paying with it plays ads until enough are counted, then buys.</summary>
public sealed class AdCurrency : Currency
{
    public enum AdType { VIDEO, INTERSTIAL }

    public AdType adType;

    /// <summary>Asks whether to go on, between the views of a price that takes several.</summary>
    public MessageBoxView viewCountMessage = new();
    public string videoPlacementIdTemplate = "placement_${id}";
    public string interstialPlacementIdTemplate = "placement_${id}";
    public string defaultPlacementId = "placement_default";

    /// <summary>Raised when a video could not be shown; not when the player skipped it.</summary>
    public Action? videoFailedNotification;

    string lastPlacementId = "";
    int nextTargetViewAmount;

    // Missing views start an ad; they are nothing to complain about.
    public AdCurrency() => notEnoughtMessageNoStore.type = MessageBox.Type.SILENT;

    /// <summary>Answers false while views are missing; the callback then runs once they have been watched.</summary>
    public override bool dec(
        float amount, bool triggerDialogs, string? placement = null, Action? callAfterPurchase = null)
    {
        if (base.dec(amount, triggerDialogs, placement, null))
            return true;
        if (closed)
            return false;

        // Taken off first, so that asking twice cannot buy twice.
        callAfterPurchaseNotification -= callAfterPurchase;
        callAfterPurchaseNotification += callAfterPurchase;
        startViewsToReach((int)amount, placement);
        return false;
    }

    /// <summary>Whether a price needs a video that is not there. Interstitials load only when they are due.</summary>
    public bool lacksVideoFor(float price, string? placement) =>
        _amount < price && adType == AdType.VIDEO && !VideoAdManager.i.isAdReadyForView(placementIdOf(placement));

    public void startViewsToReach(int targetAmount, string? placement)
    {
        nextTargetViewAmount = targetAmount;
        lastPlacementId = placementIdOf(placement);
        startToViewAd();
    }

    public override string getAmountString(float amount, bool includeUnit)
    {
        var price = base.getAmountString(amount, includeUnit);
        if (_amount <= 0)
            return price;
        return amount <= _amount ? "free" : $"{(int)_amount}/{price}";
    }

    public override bool tryWriteAmount(Span<char> into, float amount, bool includeUnit, out int written)
    {
        if (_amount <= 0)
            return base.tryWriteAmount(into, amount, includeUnit, out written);
        if (amount <= _amount)
            return into.TryWrite($"free", out written);
        if (!into.TryWrite($"{(int)_amount}/", out written)
            || !base.tryWriteAmount(into[written..], amount, includeUnit, out var price))
        {
            return false;
        }

        written += price;
        return true;
    }

    public void videoViewed(VideoAdManager.ViewResult result)
    {
        // Videos load only on request, and nobody else asks for the one that the next view or price needs.
        VideoAdManager.i.requestVideo(lastPlacementId, null);
        if (result == VideoAdManager.ViewResult.FAILED)
            videoFailedNotification?.Invoke();
        adViewed(result == VideoAdManager.ViewResult.FINISHED);
    }

    public void interstialViewed(InterstialAdManager.ViewResult result) =>
        adViewed(result == InterstialAdManager.ViewResult.FINISHED);

    public void viewCountMessageClosed(MessageBox.Result result)
    {
        if (result is MessageBox.Result.OK or MessageBox.Result.CUSTOM1)
            startToViewAd();
        else
            endLoop();
    }

    string placementIdOf(string? placement)
    {
        var template = adType == AdType.VIDEO ? videoPlacementIdTemplate : interstialPlacementIdTemplate;
        return string.IsNullOrEmpty(placement) ? defaultPlacementId : StringTemplate.fill(template, "id", placement);
    }

    void startToViewAd()
    {
        if (adType == AdType.VIDEO)
            VideoAdManager.i.viewVideoAd(lastPlacementId, videoViewed);
        else
            InterstialAdManager.i.requestAndShow(lastPlacementId, true, interstialViewed);
    }

    void adViewed(bool finished)
    {
        if (finished)
        {
            viewAdComplete();
            return;
        }

        endLoop();
        endGetMoreQuestionNotification?.Invoke();
    }

    void viewAdComplete()
    {
        add(1, false, false);
        if (_amount < nextTargetViewAmount)
        {
            showViewCountMessage();
            return;
        }

        // The loop ends first, because the purchase may start another.
        var purchase = callAfterPurchaseNotification;
        endLoop();
        purchase?.Invoke();
    }

    void showViewCountMessage()
    {
        var counted = (int)_amount;
        viewCountMessage.setCallback(viewCountMessageClosed);
        viewCountMessage.fillTemplates(
            "currentViews", $"{counted}",
            "targetViews", $"{nextTargetViewAmount}",
            "viewsLeft", $"{nextTargetViewAmount - counted}");
        viewCountMessage.open();
    }

    void endLoop()
    {
        callAfterPurchaseNotification = null;
        nextTargetViewAmount = 0;
    }
}
