/*
 * Follows the current set of challenges from completion, through claim or skip, to the final
 * reward. checkCompletion finds what has been met and passes it to setAsCompleted, while
 * setAsRewarded closes a challenge that is claimed or skipped. The used skips and the two flags
 * live in the same stored object as the set, so generateNewMissions clears them when it empties
 * that object. A write to storedSet has to be followed by setAsChanged on missionsPrefsId, as in
 * markSkip and raiseFlag.
 */
using Salto.Economy.Goals;
using Salto.Economy.Loot;
using Salto.Foundation.Preferences;
using Salto.Foundation.Usage;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;

namespace Salto.Economy.Challenges;

public sealed partial class TimedChallenges
{
    public delegate void ChallengeEvent(Mission challenge);

    public delegate void FinalRewardDeliveredEvent(CommonContainer reward);

    const string SkipsKey = "skips";
    const string FinalRewardKey = "finalRewardClaimed";
    const string SeenKey = "challengesSeen";

    /// <summary>0 or less for no limit.</summary>
    public int maxSkipsPerDay = -1;

    public RandomContainerSelector finalRewardSelector = new();
    public Missions.CompletedMessageType completedMessageType;
    public MessageBoxView completedMessage = new();
    public MessageBoxView rewardedMessage = new();
    public NotificationContent completedNotification = new();
    public bool finalRewardCanBeDoubled = true;
    public bool autoClaimRewards = true;
    public ChallengeEvent? challengeCompleteEvent;
    public ChallengeEvent? challengeRewardedEvent;
    public FinalRewardDeliveredEvent? finalRewardDeliveredCallback;

    public bool hasUncompletedChallenges() => Array.Exists(currentMissions, challenge => !challenge.isCompleted());

    public bool hasUnrewardedChallenges() =>
        Array.Exists(currentMissions, challenge => challenge.getState() != Mission.State.REWARDED);

    public bool hasCompletedButUnrewardedChallenges() =>
        Array.Exists(currentMissions, challenge => challenge.isCompletedButNotRewarded());

    /// <summary>
    /// An empty set has nothing uncompleted, so without the hasChallenges test it would count as
    /// complete and offer a final reward.
    /// </summary>
    public bool areAllChallengesComplete() => hasChallenges() && !hasUncompletedChallenges();

    public bool isFinalRewardWaiting() => areAllChallengesComplete() && !isFinalRewardClaimed();

    /// <summary>Ids repeat from set to set, so an earlier challenge must not touch the stored states.</summary>
    public bool isCurrent(Mission m) => currentMissions.Contains(m);

    public void checkAllCompletions(JSONParamizerStatic? with, bool visible)
    {
        foreach (var challenge in currentMissions)
            checkCompletion(challenge, with, visible);
    }

    public bool checkCompletion(Mission m, JSONParamizerStatic? with, bool visible)
    {
        // A challenge that is already completed is passed over, so repeated checks do not announce
        // it again.
        if (m.isCompleted() || !m.hasNowBeenCompleted(with))
            return false;

        setAsCompleted(m, visible, giveReward: true);
        return true;
    }

    public void setAsCompleted(Mission m, bool visible, bool giveReward)
    {
        m.complete(giveReward && autoClaimRewards);
        challengeCompleteEvent?.Invoke(m);
        // The state is read back after complete, so the rewarded event follows the complete event
        // only if the challenge has reached REWARDED. With autoClaimRewards off, complete is given
        // false and the claim is left to setAsRewarded.
        if (m.getState() == Mission.State.REWARDED)
            challengeRewardedEvent?.Invoke(m);
        if (visible)
            m.announce(completedMessageType, completedMessage, completedNotification);

        Analytics.i?.customEvent("TimedChallengeComplete", "id", m.id);
        trace("Mission set as complete " + m.id);
    }

    public void setAsRewarded(Mission m, bool visible, bool giveReward)
    {
        // The set is tested before close is called, because close would change the state. When
        // either answers false there is no event, message or analytics entry.
        if (!isCurrent(m) || !m.close(giveReward))
            return;

        challengeRewardedEvent?.Invoke(m);
        if (visible)
            m.announce(rewardedMessage);

        Analytics.i?.customEvent(giveReward ? "TimedChallengeRewarded" : "TimedChallengeSkipped", "id", m.id);
        trace("Mission set as rewarded " + m.id);
    }

    public int getUsedSkipAmount() => storedSet.getInt(SkipsKey);

    /// <summary>
    /// With a limit of 3, used counts of 0 to 2 allow another skip and 3 does not. The count starts
    /// again with a new set, not with the calendar day.
    /// </summary>
    public bool hasSkipsLeft() => maxSkipsPerDay <= 0 || getUsedSkipAmount() < maxSkipsPerDay;

    public void markSkip()
    {
        storedSet.addToInt(SkipsKey, 1);
        missionsPrefsId.setAsChanged();
        challengesChangedEvent?.Invoke();
    }

    /// <summary>A reward that was earned and waits for its claim is not forfeited.</summary>
    public void skipAllChallenges()
    {
        // These skips do not go through markSkip, so they use up nothing of the limit.
        foreach (var challenge in currentMissions.Where(challenge => !challenge.isCompleted()))
            setAsRewarded(challenge, visible: false, giveReward: false);
        challengesChangedEvent?.Invoke();
    }

    public bool isChallengesSeen() => storedSet.hasKey(SeenKey);

    public void setChallengesSeen() => raiseFlag(SeenKey);

    public bool isFinalRewardClaimed() => storedSet.hasKey(FinalRewardKey);

    /// <summary>When nothing can be drawn or granted the claim stays open.</summary>
    public void handOutFinalReward()
    {
        if (isFinalRewardClaimed() || finalRewardSelector.getRandomContainer(true) is not { } reward)
            return;

        const string AnalyticsId = "TimeChallengesFinalRewardClaimed";
        if (!ContainerOpener.i.openImmediately(reward, AnalyticsId, finalRewardCanBeDoubled, null, null))
            return;

        // Raised only once the opening has succeeded, and before the callback, so a listener that
        // asks isFinalRewardClaimed already gets true.
        raiseFlag(FinalRewardKey);
        finalRewardDeliveredCallback?.Invoke(reward);
        (reward as AutoCommodityValueContainer)?._value?.markTasterUsed();
    }

    /// <summary>
    /// The flags are read by the presence of their key, so storing false would still count as
    /// raised.
    /// </summary>
    void raiseFlag(string key)
    {
        storedSet.setBool(key, true);
        missionsPrefsId.setAsChanged();
    }
}
