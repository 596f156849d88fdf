/*
 * Fills one list row from a mission and handles the presses on its claim and skip controls. setTo
 * switches the row's parts by the mission's stored state; both press handlers act through Missions
 * and then call setTo again, so that the row shows the new state. The widget fields are optional,
 * and those left null are skipped.
 */
using Salto.Economy.Displays;
using Salto.Foundation.Downloads;
using Salto.Foundation.Singletons;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Goals;

/// <summary>The row of one mission, with its progress and its claim and skip controls.</summary>
public class MissionDisplay : CachedComponent
{
    public Label? title;
    public Label? description;
    public Picture? iconDisplay;
    public SceneObject? completedInfo;
    public CommodityValueDisplay? rewardDisplay;
    public SceneObject? skipRoot;
    public CurrencyValueDisplay? skipPrice;
    public Label? completionPercentage;
    public Slider? completionBar;
    public SceneObject? completionPercentageRoot;
    public SceneObject? claimRoot;

    public Mission? mission { get; private set; }

    public virtual void setTo(Mission to)
    {
        mission = to;
        title?.text = to.title;
        description?.text = to.description;
        if (iconDisplay != null)
            SpriteTools.replaceSpriteFromResources(iconDisplay, to.icon);

        var state = to.getState();
        completedInfo?.setActive(state == Mission.State.REWARDED);
        claimRoot?.setActive(state == Mission.State.COMPLETED);

        rewardDisplay?.sceneObject.setActive(to._hasReward && state != Mission.State.REWARDED);
        if (to._hasReward)
            rewardDisplay?.setTo(to.reward);

        skipRoot?.setActive(maySkip(to));
        // Asks canBeSkipped and not maySkip, because only the former guarantees a price, whatever
        // a subclass answers.
        if (to.canBeSkipped)
            skipPrice?.setTo(to.skipPrice);

        showProgress(to, state);
    }

    public virtual void userPressedClaimReward()
    {
        // Only a COMPLETED mission passes, so a second press after the payout does nothing. When
        // the commodity refuses the reward, the state stays COMPLETED and the claim control
        // remains.
        if (mission?.isCompletedButNotRewarded() != true)
            return;

        claim(mission);
        setTo(mission);
    }

    public virtual void userPressedSkip()
    {
        // The price is taken last, once the mission is known to be skippable, and a failed
        // deduction leaves it open. An override of maySkip may answer true only for a mission with
        // a skipPrice.
        if (mission == null || !maySkip(mission) || !mission.skipPrice!.decFromTarget(true, null, userPressedSkip))
            return;

        skip(mission);
        setTo(mission);
    }

    protected virtual bool maySkip(Mission shown) => shown.canBeSkipped;

    protected virtual void claim(Mission shown) => Missions.i.setAsRewarded(shown, visible: true, giveReward: true);

    /// <summary>
    /// Closes the mission as REWARDED without paying its reward or showing a message.
    /// </summary>
    protected virtual void skip(Mission shown) => Missions.i.setAsRewarded(shown, visible: false, giveReward: false);

    void showProgress(Mission shown, Mission.State state)
    {
        var reached = state == Mission.State.COMPLETED;
        var underWay = state == Mission.State.OPEN && shown.hasCompletionPercentage();
        completionPercentageRoot?.setActive(reached || underWay);

        // A COMPLETED mission reads 100% whatever its statistic says now.
        var progress = reached ? 1 : shown.getCompletionPercentage();
        completionBar?.value = progress;

        // Cut in decimal: 53 of 100 is just below 0.53 as a float and would read 52%.
        completionPercentage?.write($"{(int)((decimal)progress * 100)}%");
    }
}
