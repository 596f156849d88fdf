/*
 * Tests missions, which are fixed goals tied to places or levels, and timed challenges, which are
 * sets generated from templates and replaced when their time is up. Both judge their conditions
 * against the results of a round and the GameplayStats, and both pass through completed to
 * rewarded, by a check, a claim or a skip. Every test starts from the app built by addMissions,
 * with ten runs behind it. The components are reached through their static i members, so a lookup
 * made after a restart goes through the current reference.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Challenges;
using Salto.Economy.Goals;
using Salto.Foundation.Helpers;
using Salto.Foundation.Statistics;
using Salto.Game.Gameplay;
using Salto.Platform.Widgets.Text;

namespace Salto.Tests.Economy;

public sealed class MissionTests : IDisposable
{
    /// <summary>
    /// COINS is no valid JSON and must be replaced before parsing, which addMissions does. The gym
    /// mission has no conditions, so a check at the right place is enough to complete it.
    /// </summary>
    const string MissionFile = """
        { "missions": [
            { "id": "anywhere", "reward": { "target": COINS, "amount": 7 },
              "skipPrice": { "target": COINS, "amount": 3 },
              "conditions": [{ "key": "flips", "condition": ">=", "value": 100 }] },
            { "id": "gym", "scene": "gym", "level": 2, "conditions": [],
              "reward": { "target": { "name": "Energy", "type": "Currency" }, "amount": 5 } }
        ] }
        """;

    /// <summary>
    /// There are just two templates while five challenges are asked for, which is what limits a set
    /// to two. Both carry a skip price of 3, so the skip tests do not depend on which one comes
    /// first.
    /// </summary>
    const string TemplateFile = """
        { "missionTemplates": [
            { "titleTemplate": "Flip ${flips}",
              "reward": { "target": COINS, "amount": 7 }, "skipPrice": { "target": COINS, "amount": 3 },
              "conditionTemplates": [{ "key": "flips", "condition": ">=", "minValue": 100, "maxValue": 500 }] },
            { "titleTemplate": "Jump", "skipPrice": { "target": COINS, "amount": 3 },
              "conditionTemplates": [{ "key": "jumps", "condition": ">", "minValue": 1, "maxValue": 2 }] }
        ] }
        """;

    readonly EconomyApp app = new("", addMissions);

    /// <summary>
    /// Field initialisers run before this body, so the missions and challenges are already
    /// registered when the app runs. The tests rely on a first set of challenges being there
    /// afterwards.
    /// </summary>
    public MissionTests() => app.run(10);

    static Mission anywhere => Missions.i.missions[0];

    static TimedChallenges challenges => TimedChallenges.i;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The results hold 12 jumps and the statistics 7 flips. A key missing from the results falls
    /// back to the statistics, so 7 &lt; 8 holds, and a key found in neither fails. The null
    /// comparisons look at the results alone: flips counts as null there despite its statistic of
    /// 7.
    /// </summary>
    [Theory]
    [InlineData("jumps", ">=", 12, true)]
    [InlineData("jumps", ">", 12, false)]
    [InlineData("jumps", "=", 12, true)]
    [InlineData("flips", "<", 8, true)]
    [InlineData("unknown", "<=", 5, false)]
    [InlineData("flips", "==null", 0, true)]
    [InlineData("jumps", "!=null", 0, true)]
    public void conditionsReadTheResultsAndThenTheStatistics(string key, string comparison, float value, bool holds)
    {
        GameplayStats.i.SetCustomStat("flips", 7);
        var results = new GameplayResults();
        results.setInt("jumps", 12);

        Assert.Equal(holds, new MissionCondition(key, comparison, value).isMet(results));
    }

    [Fact]
    public void anUnknownComparisonFailsLoudly()
    {
        app.expectError("Invalid condition '=>'");
        Assert.False(new MissionCondition("flips", "=>", 0).isMet(null));
    }

    /// <summary>
    /// The names stand for: a set exists, its chest is still to be had, a challenge is not yet
    /// rewarded, a challenge is not yet completed, and the player has something to do. An unseen
    /// set, an unclaimed reward and an unclaimed chest each call for action.
    /// </summary>
    [Fact]
    public void theBadgesFollowASetFromUnseenToRewarded()
    {
        // With automatic claiming on, a completed challenge could go straight to rewarded and the
        // state in between could not be checked.
        challenges.autoClaimRewards = false;
        Assert.Equal("set chest unrewarded open action", badges());

        challenges.setChallengesSeen();
        Assert.Equal("set chest unrewarded open", badges());

        foreach (var challenge in challenges.getCurrentChallenges())
            challenges.setAsCompleted(challenge, visible: false, giveReward: true);
        Assert.Equal("set chest unrewarded action", badges());

        foreach (var challenge in challenges.getCurrentChallenges())
            challenges.setAsRewarded(challenge, visible: false, giveReward: true);
        Assert.Equal("set chest action", badges());

        // Builds a new object tree on every call, so the components decide from the present state.
        // The names come out in the order in which the children are added.
        static string badges()
        {
            var root = new SceneObject();
            root.addChild("set").add<ActivateIfTimedChallengesAvailable>();
            root.addChild("chest").add<ActivateIfUncompletedTimedChallengesAvailable>();
            root.addChild("unrewarded").add(untilFinished(mustBeRewarded: true));
            root.addChild("open").add(untilFinished(mustBeRewarded: false));
            root.addChild("action").add<ActivateIfChallengeActionNeeded>();
            return string.Join(' ', root.transform.getActiveChildren());
        }

        static ActivateIfUncompletedTimedChallengesAvailable untilFinished(bool mustBeRewarded) =>
            new() { finalRewardMustBeClaimed = false, mustBeRewarded = mustBeRewarded };
    }

    /// <summary>
    /// At the harbour only the mission without a scene may pay. The check is repeated after a
    /// restart with the condition met again, so 7 coins rather than 14 show that the rewarded state
    /// was stored.
    /// </summary>
    [Fact]
    public void aMissionPaysOnceAndOnlyInItsOwnLocation()
    {
        GameplayStats.i.SetCustomStat("flips", 100);
        Missions.i.checkAllCompletions("harbour", null, includeNonSpecified: true, visible: false);
        app.restart();
        GameplayStats.i.SetCustomStat("flips", 100);
        Missions.i.checkAllCompletions("harbour", null, includeNonSpecified: true, visible: false);

        Assert.Equal(7, app.coins.amount);
        Assert.Equal("gym", Missions.i.getNextUncompletedMissionForScene("gym", includeNonSpecified: true)!.id);
        // The gym mission asks for level 2 and drops out, while the other is listed although it
        // has already been rewarded.
        Assert.Equal([anywhere], Missions.i.getMissionsForXPLevel(1, includeNonSpecified: true));
    }

    [Fact]
    public void aRefusedRewardCanBeClaimedLater()
    {
        var mission = Missions.i.missions[1];
        // The mission completes here, but its 5 energy find no room, so it stops at COMPLETED. The
        // first claim fails for the same reason and must leave that state alone.
        Missions.i.checkAllCompletions("gym", null, includeNonSpecified: false, visible: false);
        rowOf<MissionDisplay>(mission).userPressedClaimReward();
        Assert.Equal(Mission.State.COMPLETED, mission.getState());

        app.energy.setMaxAmount(5);
        rowOf<MissionDisplay>(mission).userPressedClaimReward();
        Assert.Equal((Mission.State.REWARDED, 5), (mission.getState(), app.energy.amount));
    }

    [Fact]
    public void aRowShowsProgressAndSkipsAnOpenMissionOnce()
    {
        app.earn(10);
        GameplayStats.i.SetCustomStat("flips", 53);
        var row = rowOf<MissionDisplay>(anywhere);
        Assert.Equal("53%", row.completionPercentage!.text);

        // One skip costs 3 of the 10 coins and does not pay the mission's reward of 7. The second
        // press finds the mission rewarded and takes nothing, or 4 coins would be left.
        row.userPressedSkip();
        row.userPressedSkip();
        Assert.Equal((Mission.State.REWARDED, 7), (anywhere.getState(), app.coins.amount));
    }

    [Fact]
    public void aSetUsesEachTemplateOnceAndIsKeptUntilItsTimeIsUp()
    {
        // The order of the templates within a set is not fixed, so titles are remembered and
        // compared, and the flip challenge is searched for by title.
        var titles = challenges.getCurrentChallenges().Select(challenge => challenge.title).ToList();
        Assert.Equal(
            ["TIMED_CHALLENGE_1", "TIMED_CHALLENGE_2"], challenges.getCurrentChallenges().Select(one => one.id));

        // No play time is asked for, so the difficulty is 1 and the target lies in the upper half of its range.
        var flips = challenges.getCurrentChallenges().Single(challenge => challenge.title != "Jump");
        Assert.InRange(flips.conditions[0].value, 300, 500);
        Assert.Equal($"Flip {flips.conditions[0].value}", flips.title);

        // 500 is the top of the range and so meets whatever target was drawn. Only the flip
        // challenge completes, as no jumps are counted.
        GameplayStats.i.SetCustomStat("flips", 500);
        challenges.checkAllCompletions(null, visible: false);
        app.restart();
        app.run(10);
        Assert.Equal(titles, challenges.getCurrentChallenges().Select(challenge => challenge.title));
        Assert.Single(challenges.getCurrentChallenges(), challenge => challenge.isCompleted());

        // The gate from addMissions lasts 100, so this wait makes a new set due. The flips must be
        // back at 0 by then, since the old 500 would complete a new flip challenge at once.
        app.pass(100);
        app.run(10);
        Assert.DoesNotContain(challenges.getCurrentChallenges(), challenge => challenge.isCompleted());
        Assert.Equal((0, 7), (GameplayStats.i.GetCustomStat("flips"), app.coins.amount));
    }

    [Fact]
    public void skipsAreLimitedAndARowOfAnEarlierSetSkipsNothing()
    {
        app.earn(10);
        var stale = rowOf<TimedChallengeDisplay>(challenges.getCurrentChallenges()[0]);
        // Replaces the set while the row still holds a challenge of the old one; pressing skip on
        // that row must cost nothing.
        challenges.createNewChallengesIfNeeded(force: true);
        stale.userPressedSkip();
        Assert.Equal(10, app.coins.amount);

        // Both challenges are tried, but one skip a day is allowed: 10 - 3 = 7 coins, and one
        // challenge stays open.
        foreach (var challenge in challenges.getCurrentChallenges())
            rowOf<TimedChallengeDisplay>(challenge).userPressedSkip();
        Assert.Equal((7, true), (app.coins.amount, challenges.hasUncompletedChallenges()));
    }

    /// <summary>
    /// Equal limits pin the drawn value, whatever the difficulty. The cut grows with the number:
    /// 7420 loses 420, 399 loses 49, 23 loses 1 and 9 nothing. The fraction 39.6 comes out as the
    /// whole number 40.
    /// </summary>
    [Theory]
    [InlineData(7420, 7000)]
    [InlineData(3520, 3500)]
    [InlineData(699, 600)]
    [InlineData(399, 350)]
    [InlineData(347, 340)]
    [InlineData(39.6f, 40)]
    [InlineData(23, 22)]
    [InlineData(9, 9)]
    public void targetsAreCutToFriendlyNumbers(float drawn, float expected) => Assert.Equal(
        expected, new MissionConditionTemplate { minValue = drawn, maxValue = drawn }.generateNewCondition(0.5f).value);

    [Fact]
    public void badTemplatesAndUnreadableSetsAreDropped()
    {
        app.content.addText(
            "Twice", """{ "missionTemplates": [{ "conditionTemplates": [{ "key": "a" }, { "key": "a" }] }] }""");
        challenges.missionTemplateJSONFile = "Twice";
        app.expectError("repeats a condition key");
        challenges.loadMissionTemplatesFromJSON();
        Assert.Empty(challenges.missionTemplates);

        // One entry that is not an object spoils the whole set, including the entry before it.
        challenges.missionsPrefsId.setJSONObject(JObject.Parse("""{ "missions": [{ "id": "x" }, 3] }"""));
        challenges.loadCurrentMissions();
        Assert.False(challenges.hasChallenges());
    }

    /// <summary>
    /// The label gives the row somewhere to write its percentage. The row keeps the mission it is
    /// set to, which the test with a stale row depends on.
    /// </summary>
    static T rowOf<T>(Mission mission) where T : MissionDisplay, new()
    {
        var row = EconomyApp.add(new T { completionPercentage = EconomyApp.add(new Label()) });
        row.setTo(mission);
        return row;
    }

    /// <summary>
    /// Passed to the EconomyApp as its setup callback. The texts go in before the components that
    /// name them, and the statistics before the missions and challenges that read them.
    /// </summary>
    static void addMissions(EconomyApp economy)
    {
        economy.content.addText("Missions", MissionFile.Replace("COINS", EconomyApp.Coins));
        economy.content.addText("Templates", TemplateFile.Replace("COINS", EconomyApp.Coins));
        EconomyApp.add(new GameplayStats
        {
            storageName = "Stats",
            readOnAwake = true,
            customStatKeys = [new("flips", GameplayStats.PersistencyType.Daily)],
        });
        EconomyApp.add(
            new Missions { missionDefinitionJSONFile = "Missions", statePrefsId = new(economy.bundle, "missions") });
        EconomyApp.add(new TimedChallenges
        {
            access = economy.addGate(100),
            missionTemplateJSONFile = "Templates",
            missionsPrefsId = new(economy.bundle, "set"),
            statePrefsId = new(economy.bundle, "states"),
            amountOfChallenges = 5,
            maxSkipsPerDay = 1,
        });
    }
}
