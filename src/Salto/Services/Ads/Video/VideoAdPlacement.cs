/*
 * Runs an ad button from request to reward. viewAd starts a series, viewAdAgain asks for one view,
 * and viewComplete pays a finished one through actionComplete and then counts it.
 * beforeRewardInfoView decides whether the reward dialog offers another view, and an answer passed
 * to rewardDialogResult can start it. againViews holds the position in the series and sets the
 * reward, while useTimes and maxUseTimesLimit hold the allowance of the period.
 */
using Salto.Economy.Rewards;
using Salto.Economy.Sinks;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Statistics;
using Salto.Interface.Messages;

namespace Salto.Services.Ads.Video;

/// <summary>A watch-for-reward button that offers a series of views at a growing reward, so many per period.</summary>
public sealed class VideoAdPlacement : RewardedAction
{
    public string placementId = "";
    public bool showOnlyIfReady = true;
    public bool requestOnEnable = true;

    /// <summary>Views allowed per period of <see cref="maxUseTimesLimit"/>; 0 or less sets no limit.</summary>
    public PrefsValueInt maxUseTimes = new();
    public GameplayStatLimitter maxUseTimesLimit = new();
    /// <summary>
    /// The count has meaning only while maxUseTimesLimit runs; when unbound, no views are counted.
    /// </summary>
    public PrefsId useTimes = new();

    public bool askToViewAgain = true;

    /// <summary>Views in one series, the first included.</summary>
    public int maxAgainViews = 3;
    /// <summary>
    /// Raised to the number of earlier views in the series, so 1 keeps the reward level.
    /// </summary>
    public float againViewRewardMultiply = 1;
    public MessageBox.Result viewAgainButton = MessageBox.Result.CUSTOM2;

    public CommoditySinksMissingValueText? missingValueText;

    /// <summary>The missing amount is mentioned while it is under this many rewards; 0 or less: always.</summary>
    public float showMissingIfItsUnderTimes = 4;
    public string notAgainRewardInfoContent = "";

    MessageBox.Type originalRewardInfoType;
    string originalRewardInfoContent = "";
    string originalRewardInfoSound = "";
    int againViews;

    protected override void onCreate()
    {
        base.onCreate();
        // beforeRewardInfoView overwrites these three on the same view, so a later offer needs the
        // saved values to bring them back.
        originalRewardInfoType = rewardInfoView.type;
        originalRewardInfoContent = rewardInfoView.content;
        originalRewardInfoSound = rewardInfoView.openSoundFx;
    }

    protected override void onEnable()
    {
        base.onEnable();
        if (hasConsumedMaxAmountOfVideos())
            enableObjectIfReady?.setActive(false);
        else if (requestOnEnable)
            requestAd();
    }

    public bool hasConsumedMaxAmountOfVideos() => hasConsumedMaxAfter(0);

    public void requestAd() => VideoAdManager.i.requestVideo(placementId, requestResult);

    public void requestResult(VideoAdManager.RequestResult result)
    {
        if (result == VideoAdManager.RequestResult.NOT_AVAILABLE && showOnlyIfReady)
            enableObjectIfReady?.setActive(false);
    }

    /// <summary>Starts a new series.</summary>
    public void viewAd()
    {
        againViews = 0;
        viewAdAgain();
    }

    public void viewAdAgain()
    {
        againViews++;
        VideoAdManager.i.viewVideoAd(placementId, viewComplete);
    }

    public void viewComplete(VideoAdManager.ViewResult result)
    {
        // Requested before the reward dialog opens, and after an unfinished view too, so that the
        // next ad can load in the meantime.
        if (askToViewAgain)
            requestAd();
        if (result != VideoAdManager.ViewResult.FINISHED)
            return;

        actionComplete();
        // Must follow actionComplete: without a reward delay, beforeRewardInfoView adds this view
        // to the count itself.
        countView();
        if (hasConsumedMaxAmountOfVideos())
            enableObjectIfReady?.setActive(false);
    }

    public void countView()
    {
        if (!useTimes.isBound)
            return;

        var periodRuns = maxUseTimesLimit.isLimited(false);
        // Outside a running period the old count is stale, so this view becomes number 1 and
        // markUsed starts the new period.
        useTimes.setInt(periodRuns ? useTimes.getInt() + 1 : 1);
        useTimes.setAsChanged();
        if (!periodRuns)
            maxUseTimesLimit.markUsed();
    }

    public void rewardDialogResult(MessageBox.Result result)
    {
        if (result == viewAgainButton)
            viewAdAgain();
    }

    public override CommodityValue? getFinalReward(bool next)
    {
        if (base.getFinalReward(false) is not { } baseReward)
            return null;

        // With againViews at 2, the current reward has one earlier view behind it and the next one
        // has two.
        var earlierViews = Math.Max(againViews - (next ? 0 : 1), 0);
        // A base of 10 and a factor of 1.5 give 10, 15 and then 22.5, rounded up to 23.
        var amount = MathF.Ceiling(MathF.Pow(againViewRewardMultiply, earlierViews) * baseReward.amount);
        return new CommodityValue(baseReward.target, amount);
    }

    public override void beforeRewardInfoView(CommodityValue finalReward, CommodityValue? nextReward)
    {
        // With a reward delay this view has been counted already; without one it is about to be.
        var allowanceLeft = !hasConsumedMaxAfter(rewardDelay > 0 ? 0 : 1);
        // With maxAgainViews at 3, the first and second views can offer another and the third
        // cannot. A dialog set up as a plain OK box makes no offer.
        var offersAnother = askToViewAgain && againViews < maxAgainViews && allowanceLeft
            && originalRewardInfoType != MessageBox.Type.OK;

        // Cleared first, or a next reward from an earlier dialog would stay visible when nothing
        // more is offered.
        rewardInfoView.clearValueDisplay2();
        rewardInfoView.type = offersAnother ? originalRewardInfoType : MessageBox.Type.OK;
        rewardInfoView.content = offersAnother ? originalRewardInfoContent : notAgainRewardInfoContent;
        rewardInfoView.openSoundFx = offersAnother ? originalRewardInfoSound : "";
        if (offersAnother)
            rewardInfoView.setValueDisplay2(nextReward);

        rewardInfoView.fillTemplates(
            "missing", missingText(),
            "reward", finalReward.getAmountString(true),
            "nextReward", nextReward?.getAmountString(true));
    }

    /// <summary>
    /// With a maximum of 3 and 2 views counted, 0 more leaves room and 1 more reaches the limit. A
    /// count from a period that has ended is ignored.
    /// </summary>
    bool hasConsumedMaxAfter(int moreViews) => maxUseTimes._value > 0
        && maxUseTimesLimit.isLimited(false)
        && useTimes.getInt() + moreViews >= maxUseTimes._value;

    string missingText()
    {
        if (missingValueText == null || missingValueText.isEnough(out _))
            return "";
        if (missingValueText.getMissingValue(out _) is not { } missing)
            return "";

        // With a reward of 50 and a limit of 4, a missing amount of 199 is mentioned and 200 is
        // not.
        var isNear = showMissingIfItsUnderTimes <= 0 || missing.amount / reward.amount < showMissingIfItsUnderTimes;
        return isNear ? missingValueText.getText() : "";
    }
}
