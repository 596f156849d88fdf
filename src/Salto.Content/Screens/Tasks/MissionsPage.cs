/*
 * Builds a page with two tabs, one for the day's challenges and their chest, one for the missions.
 * The constructor lays out both tabs once; after that the mission list is opened anew when its tab
 * is shown, and the challenges are rebuilt when their events arrive. The badges are computed from
 * the missions and challenges at each refresh, so no count is stored. Callers use badgeText for a
 * mark to show elsewhere and show to open the page.
 */
using System.Globalization;
using Salto.Content.Screens.Gifts;
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Economy.Challenges;
using Salto.Economy.Goals;
using Salto.Economy.Loot;
using Salto.Interface.Animations;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Tasks;

/// <summary>The page of things to do: today's challenges with their chest, and the lasting missions.</summary>
sealed class MissionsPage
{
    /// <summary>
    /// The place of "Career" in the order of the tabs.add calls in the constructor, counted from 0.
    /// It has to change if they are reordered.
    /// </summary>
    const int MissionsTab = 1;

    readonly Missions missions;
    readonly TimedChallenges challenges;
    readonly Page page;
    readonly TabStrip tabs;
    readonly Label challengesBadge;
    readonly Label missionsBadge;

    public MissionsPage(Component parent, Action onBack, Missions missions, TimedChallenges challenges)
    {
        (this.missions, this.challenges) = (missions, challenges);
        page = parent.page("Missions page", "Missions", onBack);
        tabs = new TabStrip(page.body);

        var (todayTab, today) = tabs.add("Today");
        var (lastingTab, lasting) = tabs.add("Career");
        challengesBadge = todayTab.badge().hidden();
        missionsBadge = lastingTab.badge().hidden();
        // The two add methods read the fields missions and challenges, which is why those are
        // assigned at the top.
        addChallenges(today);
        addMissions(lasting);
        page.root.with(new Repeats { action = refreshBadges });
    }

    int claimableMissions => missions.missions.Count(mission => mission.isCompletedButNotRewarded());

    /// <summary>
    /// Counts as one in badgeText, however many challenges wait: two missions and three challenges
    /// to claim give "3".
    /// </summary>
    bool challengesNeedAction => challenges.hasCompletedButUnrewardedChallenges() || challenges.isFinalRewardWaiting();

    /// <summary>The number of things to claim, a mark for a set not seen yet, or null.</summary>
    public string? badgeText() => (claimableMissions + (challengesNeedAction ? 1 : 0)) switch
    {
        0 => challenges.hasChallenges() && !challenges.isChallengesSeen() ? "!" : null,
        var count => count.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Opens on the tab that has something to claim.</summary>
    public void show()
    {
        // The challenges win when both tabs have something to claim, and the first tab is also the
        // choice when neither has.
        tabs.select(claimableMissions > 0 && !challengesNeedAction ? MissionsTab : 0);
        page.screen.show();
    }

    /// <summary>
    /// Today's badge is only switched on or off, while the other also gets its number and goes away
    /// at zero.
    /// </summary>
    void refreshBadges()
    {
        challengesBadge.sceneObject.setActive(challengesNeedAction || !challenges.isChallengesSeen());
        missionsBadge.write($"{claimableMissions}");
        missionsBadge.sceneObject.setActive(claimableMissions > 0);
    }

    /// <summary>
    /// The order is worked out when the sheet is shown. False sorts before true, so the descending
    /// key puts claimable missions first and the second key puts unfinished ones before those done
    /// and rewarded. Equal missions keep their given order, as LINQ's sort is stable.
    /// </summary>
    void addMissions(Widget sheet)
    {
        var list = sheet.panel().stretched().box("Window").stretched(new Insets(12, 12, 12, 18)).scrollList();
        var dialog = list.content.sceneObject.add(new MissionsDialog
        {
            missions = missions,
            itemsDisplay = list.content.sceneObject.add(new ItemContainerBox { itemProto = MissionRows.Mission }),
        });

        // What can be claimed comes first and what is over last.
        sheet.with(new WhenShown
        {
            action = () => dialog.open([.. missions.missions
                .OrderByDescending(mission => mission.isCompletedButNotRewarded())
                .ThenBy(mission => mission.isCompleted())]),
        });
    }

    void addChallenges(Widget sheet)
    {
        var column = sheet.column(20, default, Anchor.Top).stretched();
        var panel = column.panel().asColumn(8, new Insets(12, 14, 12, 20));
        var heading = panel.row(8, new Insets(8, 0), Anchor.Left).sized(0, 38);
        heading.label("Daily challenges", TextStyle.Heading, Anchor.Left).flexible();
        // The countdown is handed to the challenges' access object, not to the dialog made below.
        challenges.access.timerDisplay = Countdown.pill(heading, "${value}");

        var dialog = new TimedChallengesDialog
        {
            challenges = challenges,
            itemGrid = panel.column(8).named("Challenges").transform,
            challengeDisplayTemplate = MissionRows.Challenge,
            notAvailableRoot = panel.label("New challenges are on their way.", TextStyle.Muted).sceneObject,
            finalRewardInfo = ComingBackMessages.aboutTheChest(),
        };
        // The chest fills in the dialog's final reward fields, so it is built before the dialog is
        // put on the sheet.
        addChest(column, dialog);
        sheet.with(dialog);

        // A new set, a claimed challenge and a delivered chest each change the rows; the lambdas
        // drop the event's argument, which the rebuild does not need.
        challenges.challengesChangedEvent += rebuildIfShown;
        challenges.challengeRewardedEvent += _ => rebuildIfShown();
        challenges.finalRewardDeliveredCallback += _ => rebuildIfShown();

        void rebuildIfShown()
        {
            // While the tab is hidden the event rebuilds nothing.
            if (dialog.isActiveAndEnabled)
                dialog.rebuild();
        }
    }

    /// <summary>
    /// The right half has three states: waiting, ready to open and collected. The dialog gets the
    /// roots of the first two, while the text of the third is switched by refresh below.
    /// </summary>
    void addChest(Widget column, TimedChallengesDialog dialog)
    {
        var card = column.panel().named("Chest").asRow(16, new Insets(14, 14, 20, 21)).sized(0, 250);
        var stage = card.box("Stage").sized(200, 215).with(new Mask());
        var backdrop = stage.plate(new Gradient(Tone.Violet.top, Tone.Violet.bottom), 20).stretched();
        backdrop.sunburst(125, 0.45f);
        // Lies in the same stage beneath the chest picture. That picture is the dialog's
        // finalRewardRoot, so the seal comes into view when the dialog switches it off.
        stage.icon("seal-check", 84, Color.White.withAlpha(0.9f)).named("Collected");
        var chest = stage.picture(Resources.load<Sprite>("Goods/chest"), 160).named("Chest picture")
            .with(new UIAnimationHover { posAmount = new Vector2(0, 4), rotAmount = 2, rotSpeed = 1.4f });
        // The click belongs to the stage, not to the chest picture, so it does not depend on the
        // picture being visible.
        stage.clickable(dialog.userPressedRewardInfoButton);
        dialog.finalRewardRoot = chest.sceneObject;

        var words = card.column(10).sized(1, 0).flexible();
        words.label("Daily chest", TextStyle.Heading with { size = 32 });

        var waiting = words.column(12);
        // The number is written out here, while the pips take theirs from amountOfChallenges, so
        // the two have to agree.
        waiting.paragraph("Finish all three\nchallenges to open it.", TextStyle.Muted);
        var steps = waiting.pips(challenges.amountOfChallenges, Tone.Green).sized(150, 20);
        dialog.allNotCompletedRoot = waiting.sceneObject;

        var collected = words.paragraph("Well done! There is another one tomorrow.", TextStyle.Muted);
        dialog.finalRewardClaimRoot = words.button("Open", Tone.Green, dialog.userPressedFinalRewardButton, 220, 68)
            .with(new UIAnimationPulse { scale = 0.05f, speed = 0.5f }).onKey(Key.Space).sceneObject;

        // Unlike the rebuild of the rows, this runs whether or not the tab is shown.
        challenges.challengesChangedEvent += refresh;
        challenges.challengeCompleteEvent += _ => refresh();
        challenges.finalRewardDeliveredCallback += _ => refresh();

        void refresh()
        {
            var done = challenges.getCurrentChallenges().Count(challenge => challenge.isCompleted());
            // The pips take a fraction. Without the cast the division would be one of integers,
            // and 2 of 3 would give 0 instead of about 0.67.
            steps.value = (float)done / challenges.amountOfChallenges;
            collected.sceneObject.setActive(challenges.isFinalRewardClaimed());
        }
    }
}
