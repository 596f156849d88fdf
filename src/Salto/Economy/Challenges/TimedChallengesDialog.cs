/*
 * Shows one row per current challenge and switches the surrounding roots to match the progress of
 * the set. onEnable checks for completions first, so that rebuild works from up-to-date states,
 * and then marks the set as seen. The final reward is not granted here: its button hands
 * TimedChallenges.handOutFinalReward to the lootbox dialog.
 */
using Salto.Economy.Goals;
using Salto.Economy.Loot;
using Salto.Economy.Teaching;
using Salto.Foundation.Helpers;
using Salto.Interface.Messages;

namespace Salto.Economy.Challenges;

/// <summary>Shows the current set of challenges and leads to its final reward.</summary>
public sealed class TimedChallengesDialog : Component
{
    public TimedChallenges challenges = null!;
    public Transform itemGrid = null!;
    public Template challengeDisplayTemplate = null!;
    public SceneObject? notAvailableRoot;
    public SceneObject? allCompletedRoot;
    public SceneObject? allNotCompletedRoot;
    public SceneObject? finalRewardRoot;
    public SceneObject? finalRewardClaimRoot;
    public MessageBoxView finalRewardInfo = new();
    public bool rebuildOnEnable = true;

    public void rebuild()
    {
        removeAllItems();
        createItems();

        var allComplete = challenges.areAllChallengesComplete();
        notAvailableRoot?.setActive(!challenges.hasChallenges());
        allCompletedRoot?.setActive(allComplete);
        // An empty set does not count as complete, so this root is then shown together with
        // notAvailableRoot.
        allNotCompletedRoot?.setActive(!allComplete);
        finalRewardRoot?.setActive(!challenges.isFinalRewardClaimed());
        finalRewardClaimRoot?.setActive(challenges.isFinalRewardWaiting());
    }

    public void removeAllItems() => itemGrid.destroyAllChildren();

    public void createItems()
    {
        foreach (var challenge in challenges.getCurrentChallenges())
            createOneItem(challenge);
    }

    public void createOneItem(Mission challenge)
    {
        var row = challengeDisplayTemplate.instantiate(itemGrid);
        row.transform.resetLocal();
        row.get<MissionDisplay>()?.setTo(challenge);
    }

    public void onChallengeRewarded(Mission challenge)
    {
        // The roots depend on the whole set, so the rebuild waits until no challenge is left
        // uncompleted.
        if (!challenges.hasUncompletedChallenges())
            rebuild();
    }

    public void userPressedFinalRewardButton()
    {
        // Pass this method itself, not a lambda around it: createNewChallengesIfNeeded asks the
        // dialog about the same method to hold back a new set while the chest waits.
        LootboxOpenerDialog.i.show(challenges.handOutFinalReward);
        // Hidden at once, as the claim flag is raised only when the callback runs; the next
        // rebuild goes by that flag.
        finalRewardRoot?.setActive(false);
    }

    public void userPressedRewardInfoButton()
    {
        if (challenges.isFinalRewardWaiting())
            userPressedFinalRewardButton();
        else
            finalRewardInfo.open();
    }

    protected override void onEnable()
    {
        challenges.checkAllCompletions(null, visible: true);
        if (rebuildOnEnable)
            rebuild();
        challenges.setChallengesSeen();
        Tutorials.i?.hideAllPages();
    }
}
