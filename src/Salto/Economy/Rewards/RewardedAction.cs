/*
 * Runs an action from its offer to its reward. onEnable shows it if neither the stored lock nor
 * the limiter forbids, and may set the reward's amount anew; actionComplete or actionFailed then
 * ends it, after rewardDelay if that is not 0. A completion grants the reward, then counts the use
 * and writes the lock where the settings ask for it. Subclasses can change the amount through
 * getFinalReward and prepare the message in beforeRewardInfoView.
 */
using Salto.Economy.Displays;
using Salto.Economy.Sinks;
using Salto.Economy.Values;
using Salto.Foundation.Statistics;
using Salto.Foundation.Usage;
using Salto.Interface.Messages;

namespace Salto.Economy.Rewards;

/// <summary>Grants a reward once the player has done something; a limiter or a lock paces it.</summary>
public class RewardedAction : Component
{
    public const string lockPrefsKeyPrefix = "REWARDED_ACTION_LOCK_";

    public string actionId = "";

    /// <summary>Shown while the action is available.</summary>
    public SceneObject? enableObjectIfReady;

    public AutoCommodityValue reward = new();
    public CommodityValueDisplay? rewardDisplay;

    /// <summary>Seconds between the action's end and its reward or failure message.</summary>
    public float rewardDelay;

    /// <summary>
    /// The base getFinalReward rounds the product up: 15 at a multiplier of 1.5 gives 22.5 and
    /// grants 23.
    /// </summary>
    public float rewardMultiplier = 1;
    public MessageBoxView rewardInfoView = new();
    public MessageBoxView actionFailedView = new();
    public bool hideAfterAction;
    public bool lockAfterAction;
    public GameplayStatLimitter gameplayStatLimit = new();

    /// <summary>The limiter counts a use when the action is offered, instead of when it is done.</summary>
    public bool useLimitOnFirstShow = true;

    /// <summary>Real seconds for which the reward keeps its amount when the action is enabled again.</summary>
    public float adjustOnEnableTimeLimit;

    public Action? rewardedActionCompletedEvent;

    /// <summary>
    /// Real time of the last adjustment in onEnable; negative until the first, which makes that one
    /// unconditional.
    /// </summary>
    float lastAdjustOnEnable = -1;

    public bool locked { get; private set; }

    string eventName => $"RewardedAction_{actionId}";

    /// <summary>
    /// Changes only the stored flag; a component's locked property follows at its next readLocked,
    /// as in onEnable.
    /// </summary>
    public static void unlockAction(string actionId) => Prefs.setInt(lockPrefsKeyPrefix + actionId, 0);

    protected override void onEnable()
    {
        // The lock is tested first, so a locked action does not reach the limiter and uses up none
        // of its count.
        bool ready = !readLocked() && !gameplayStatLimit.isLimited(useLimitOnFirstShow);
        enableObjectIfReady?.setActive(ready);
        if (!ready)
            return;

        // With a limit of 60 and an adjustment at 100, enabling at 150 keeps the amount and at 161
        // adjusts it.
        if (lastAdjustOnEnable < 0 || Clock.realTime > lastAdjustOnEnable + adjustOnEnableTimeLimit)
        {
            reward.adjust();
            lastAdjustOnEnable = Clock.realTime;
        }

        rewardDisplay?.setTo(reward);
    }

    public bool isLocked() => Prefs.getInt(lockPrefsKeyPrefix + actionId, 0) == 1;

    public bool readLocked() => locked = isLocked();

    /// <summary>
    /// Tests the lock in Prefs, which actionComplete itself does not.
    /// </summary>
    public void externalActionComplete()
    {
        if (!isLocked())
            actionComplete();
    }

    public void actionComplete()
    {
        hideIfAsked();
        if (rewardDelay == 0)
            actionCompleteInternal();
        else
            callAfter(rewardDelay, actionCompleteInternal);
    }

    public void actionFailed()
    {
        if (rewardDelay == 0)
            actionFailedInternal();
        else
            callAfter(rewardDelay, actionFailedInternal);
    }

    /// <summary>What this completion, or the <paramref name="next"/> one, grants; null without a commodity.</summary>
    public virtual CommodityValue? getFinalReward(bool next) => reward.target != null
        ? new CommodityValue(reward.target, MathF.Ceiling(reward.amount * rewardMultiplier))
        : null;

    public virtual void beforeRewardInfoView(CommodityValue finalReward, CommodityValue? nextReward)
    {
    }

    void actionCompleteInternal()
    {
        // Listeners run before the reward is worked out, so a multiplier they set still counts.
        rewardedActionCompletedEvent?.Invoke();
        var finalReward = getFinalReward(false);
        if (finalReward != null)
            grant(finalReward);

        // Otherwise onEnable has already counted this use through isLimited.
        if (!useLimitOnFirstShow)
            gameplayStatLimit.markUsed();

        // An onEnable during the delay can have shown the object again.
        hideIfAsked();
        if (lockAfterAction)
        {
            Prefs.setInt(lockPrefsKeyPrefix + actionId, 1);
            locked = true;
        }

        Analytics.i?.customEvent(
            eventName,
            "Result", "Success",
            "Reward", (int)(finalReward?.amount ?? 0),
            "RewardCurrency", finalReward?.target?.unit.namePlural ?? "");
    }

    void actionFailedInternal()
    {
        actionFailedView.open();
        Analytics.i?.customEvent(eventName, "Result", "Failed");
    }

    void grant(CommodityValue finalReward)
    {
        finalReward.addToTarget(true);
        rewardInfoView.setValueDisplay(finalReward);
        reward.markTasterUsed();
        // The granted amount was computed beforehand; adjusting now lets the next reward be
        // previewed below.
        reward.adjust();
        beforeRewardInfoView(finalReward, getFinalReward(true));
        rewardInfoView.open();
        rewardDisplay?.setTo(reward);
    }

    void hideIfAsked()
    {
        if (hideAfterAction)
            enableObjectIfReady?.setActive(false);
    }
}
