/*
 * Checks run rules by altering the live level, managers or prices of a session and then playing,
 * or by calling a rule directly. The base class brings a new game to the menu before each test, so
 * the changes end with that session. Outcomes are read from the character, coins, score and
 * screen. Where a change concerns the start of a run, it is made before Play is tapped; the touch
 * area and point counter tests build their objects by hand and need no run.
 */
using Salto.Content.Theme;
using Salto.Economy.Challenges;
using Salto.Economy.Goals;
using Salto.Economy.Values;
using Salto.Foundation.Statistics;
using Salto.Game.Boot;
using Salto.Game.Gameplay;
using Salto.Game.Hud;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Game.Runs;
using Salto.Game.Score;
using Salto.Interface.Marks;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Platform.Widgets.Text;

namespace Salto.Tests.Journeys;

/// <summary>Rules of a run that only some locations, or other settings than the shipped ones, bring out.</summary>
public sealed class RuleJourneys : RunJourney
{
    [Fact]
    public void aForcedTrickCannotBeChangedAndTheChoiceReturnsAfterIt()
    {
        const string Chosen = "trick_standing_frontflip_pike";
        var chosen = GameManager.i.trickInventory.setActiveItemWithId(Chosen, true)!;
        run.run.checkPoints[0].forceTrickId = RunManager.defaultTrickId;
        level.CompleteLevel();
        game.tap("Play");
        game.runFor(0.5);
        Assert.False(game.sees("Change"));

        // Calling the rule directly gets round the hidden button: the forced trick must hold even
        // when a selection arrives.
        rules.onTrickSelected(chosen);
        Assert.Equal(RunManager.defaultTrickId, Autopilot.character.trick!._id);

        // Only the first checkpoint forces its trick, so one landing brings the player's own
        // choice back.
        land(1);
        Assert.Equal(Chosen, Autopilot.character.trick!._id);
        game.waitFor("Change");
    }

    /// <summary>
    /// A trick picked between jumps holds for the rest of that run, as the picker says, and the next run starts again
    /// from the location's own trick.
    /// </summary>
    [Fact]
    public void aPickedTrickHoldsForTheRunItWasPickedIn()
    {
        const string Picked = "trick_standing_frontflip_pike";
        var own = RunManager.defaultTrickId;
        var tricks = GameManager.i.trickInventory;
        // A new player lacks this trick, so it is added to give the picker something else to
        // offer.
        tricks.add(tricks.referenceCatalog.getItemWithId(Picked)!);
        level.CompleteLevel();
        game.tap("Play");
        land(1);
        Assert.Equal(own, Autopilot.character.trick!._id);

        game.tap("Change");
        game.waitFor("Pick a trick");
        Assert.True(game.reads("For the rest of this run"), "The picker says how long a pick holds.");
        game.tap("Pick");
        game.runFor(0.5);
        Assert.Equal(Picked, Autopilot.character.trick!._id);

        crash();
        reachResult();
        game.tap("Play again");
        // The character is awaited too, because its trick is read next and it may not stand yet
        // when the gameplay begins.
        game.waitUntil(() => GameManager.i.inGame && Autopilot.character is not null);
        Assert.Equal(own, Autopilot.character.trick!._id);
    }

    /// <summary>
    /// The half again and the "PERFECT!" have tests of their own: an upright landing off the stripe earns the one, and
    /// only the other counts for the goals about perfect landings, which must say so, as the help must tell them apart.
    /// </summary>
    [Fact]
    public void theBonusAndThePerfectAreToldApartAndTheGoalsCountThePerfectTheyName()
    {
        const string Statistic = "allPerfects";
        // The wording is taken from the display itself, so the help and the goals are compared
        // with what the player really sees.
        var perfect = GameHud.i.displays.Single(display => display.name == HudNames.PerfectInfo)
            .getInChildren<Label>(includeInactive: true)!.text;
        var seen = 0;
        rules.landedPerfectly += () => seen++;

        game.tap("Play");
        // Moving the trigger 40 units aside makes a good landing miss the stripe: it still earns
        // the bonus, whose first word ends in "x", but raises no perfect.
        run.run.checkPoints[0].perfectTrigger.offset += new Vector2(40, 0);
        land(1);
        var bonus = ArcadeScore.i.scoreMessageText.text.Split(' ')[0];
        Assert.EndsWith("x", bonus);
        Assert.Equal(0, seen);

        land();
        Assert.NotEqual(0, seen);
        reachResult();
        // The event and the stored statistic must agree on the number of perfect landings.
        Assert.Equal(seen, GameplayStats.i.GetCustomStat(Statistic));

        game.tap("Scoring");
        game.runFor(1);
        Assert.True(game.reads(bonus) && game.reads(perfect), "The help names both.");
        var missions = Missions.i.getAllMissions()
            .Where(mission => counts(mission.conditions.Select(part => part.key)))
            .Select(mission => mission.description);
        var challenges = TimedChallenges.i.missionTemplates
            .Where(template => counts(template.conditionTemplates.Select(part => part.key)))
            .Select(template => template.descriptionTemplate);
        string[] goals = [.. missions, .. challenges];
        // Assert.All passes on an empty list, so the filter must first be shown to find goals.
        Assert.NotEmpty(goals);
        Assert.All(goals, description => Assert.Contains(perfect, description, StringComparison.Ordinal));

        // A goal belongs here if one of its condition keys ends in "Perfects"; the comparison is
        // case-sensitive.
        static bool counts(IEnumerable<string> keys) =>
            keys.Any(key => key.EndsWith("Perfects", StringComparison.Ordinal));
    }

    [Fact]
    public void aPriceOnPlayingIsPaidOnceAndRefusesWhoeverLacksIt()
    {
        var manager = GameManager.i;
        // The price is the whole balance, so the first start leaves 0 coins and a second cannot be
        // paid.
        manager.costOfOneGamePlay = new CommodityValue(coins, coins.amount);
        manager.hasToHaveCostOfGameplay = manager.autoDecCostOfGameplay = true;
        game.tap("Play");
        Assert.Equal((true, 0), (manager.inGame, coins.amount));

        game.tap("Pause");
        game.tap("Quit run");
        // Asks for a run to begin by itself after the reload, a way in that does not pass the Play
        // button. The price must stop it there too, and the request stays set.
        InitialAction.i.setStartGameplayOnNextCall();
        LevelManager.i.ReloadLevel();
        game.runFor(0.5);
        Assert.Equal((false, true), (manager.inGame, InitialAction.i.startGameplayOnNextCall));
    }

    [Fact]
    public void aStartThatFailsBeforeTheCharacterStandsIsTakenBackWithItsPrice()
    {
        const string Fault = "The active character names no template";
        var (manager, held) = (GameManager.i, coins.amount);
        var character = manager.characterInventory._activeItem!;
        manager.costOfOneGamePlay = new CommodityValue(coins, 1);
        manager.autoDecCostOfGameplay = true;
        game.expectError(Fault);

        // A trick makes a character with no template, as a damaged selection would.
        manager.characterInventory.setActiveItemWithoutCallback(manager.trickInventory._activeItem!);
        game.tap("Play");
        game.runFor(0.5);
        Assert.True(game.hasLogged(Fault));
        // The coin is back, the run is off and time runs at normal speed, so the menu is not left
        // frozen.
        Assert.Equal((false, held, 1f), (manager.inGame, coins.amount, Clock.timeScale));
        Assert.True(game.sees("Play") && !game.sees("Pause"));

        // With the real character back, a normal start must work, which shows that the failed one
        // left nothing in its way.
        manager.characterInventory.setActiveItemWithoutCallback(character);
        game.tap("Play");
        game.runFor(0.5);
        Assert.True(manager.inGame && LevelDetails.i.currentCharacterController != null);
    }

    [Fact]
    public void aStartThatTheRulesRefuseIsTakenBackWithItsPrice()
    {
        var (manager, held) = (GameManager.i, coins.amount);
        manager.costOfOneGamePlay = new CommodityValue(coins, 1);
        manager.autoDecCostOfGameplay = true;
        // The replacement rules return false from startGameMode, so this start is refused without
        // an error, unlike the one that fails above. Balance, clock and menu must end up the same.
        manager.modeManager = manager.sceneObject.add<RefusingRules>();

        game.tap("Play");
        game.runFor(0.5);
        Assert.Equal((false, held, 1f), (manager.inGame, coins.amount, Clock.timeScale));
        Assert.True(game.sees("Play") && !game.sees("Pause"));
    }

    [Fact]
    public void anEndlessRunWrapsAfterItsLastLevel()
    {
        var endless = InfiniteMode.i;
        var sign = new SceneObject("Sign");
        (endless._active, endless.alwaysStartFromFirstLevel, endless.lastLevelIndex) = (true, false, 2);
        sign.setActive(false);
        new SceneObject("Activator").add(new ActivateBasedInfiniteMode { target = sign });
        // Adding the activator while the endless mode is on shows its hidden target.
        Assert.True(sign.activeSelf);

        game.startRun(Third);
        land();
        // Third is the last level of this endless run, so winning it leads back to Second instead
        // of further on. The 4 jumps made so far stay counted.
        game.waitUntil(() => LevelManager.i.ActiveLevel?.Id == Second && GameManager.i.inGame);
        Assert.Equal((4, false), (rules.totalJumps, endless._firstLevel));
    }

    /// <summary>
    /// A landing passes from half a flip below the requirement: for 3 flips, 2.5 is enough and 2.4
    /// is not. A single required flip is not announced, hence the null text.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, true, null)]
    [InlineData(3, 2.5f, true, "Perform tripleflip")]
    [InlineData(3, 2.4f, false, "Perform tripleflip")]
    [InlineData(5, 4, false, "Perform 5 flips")]
    public void requiredFlipsAreAnnouncedAndMayBeMissedByHalfATurn(int required, float flips, bool passes, string? text)
    {
        game.tap("Play");
        run.run.overrideRequiredFlipAmount = required;
        // Play has already prepared the checkpoint with its own requirement, so it is prepared
        // again to pick up the override.
        run.prepareCurrentCheckpoint();
        game.runFor(0.5);

        // A hidden display is read as null, so that old text left in it does not count as an
        // announcement.
        Assert.Equal(text, game.sees(HudNames.FlipLimitInfo) ? game.textOf(HudNames.FlipLimitInfo) : null);
        Assert.Equal(passes, run.canContinueToNextCheckpoint(flips, tucks: 1, showFailInfo: false));
    }

    [Fact]
    public void theOfferComparesTheScoreWithARecordThatIsNearEnough()
    {
        game.tap("Play");
        land();
        reachResult();
        // The only finished run of a new game holds the record, so its score is the one the offer
        // compares with.
        var record = ArcadeScore.i._currentTotalScore;
        var teaser = ContinueDialog.i.get<AddContinueInfoFromArcadeScoreAndRecord>()!;
        (teaser.underRecordTemplates, teaser.underRecordShowLimitAmount) = (["${missing} to go"], 11);

        // With a limit of 11, a gap of 11 shows nothing and a gap of 10 shows "10 to go"; reaching
        // and passing the record have messages of their own.
        Assert.Equal(
            ["", "10 to go", teaser.atRecordMessage, teaser.overRecordMessage],
            [lineAt(record - 11), lineAt(record - 10), lineAt(record), lineAt(record + 1)]);

        // Starts the score afresh on each call and adds the points as fixed, so the total is
        // exactly the given score and earlier calls do not add to it. A hidden line is returned as
        // an empty string.
        string lineAt(int score)
        {
            ArcadeScore.i.streakEnded();
            ArcadeScore.i.startGameplay();
            ArcadeScore.i.addScore(score, "", 1, fixedPoints: true);
            teaser.setContinueInfo();
            return ContinueDialog.i.statusInfoText is { sceneObject.activeSelf: true } line ? line.text : "";
        }
    }

    [Fact]
    public void aJumpsCoinsFlyAsThreeMarksAtMostAndChangeNoAmount()
    {
        game.tap("Play");
        var (character, before) = (Autopilot.character, coins.amount);
        // With nothing picked up there is nothing to deliver, and the call says so by returning
        // false.
        Assert.False(rules.deliverCollectedCoins(character));

        character.lastJumpPickedUpCoinAmount = 6;
        Assert.True(rules.deliverCollectedCoins(character));
        // Six coins are split evenly over three marks, 2 on each, rather than shown as six.
        Assert.Equal(["+2", "+2", "+2"], MarkAnimator.i.getAllInChildren<FlyingMark>().Select(mark => mark.text.text));

        game.runFor(2);
        // The marks are for show: once they have flown, the balance is the same as before.
        Assert.Equal(before, coins.amount);
    }

    [Fact]
    public void theFirstRunsCoinsAreGivenOnceButALostStartingTrickComesBack()
    {
        // Spending 20 makes the balance differ from the starting one, so coins given a second time
        // would show.
        coins.dec(20, false);
        var left = coins.amount;
        var tricks = GameManager.i.trickInventory;
        tricks.remove(tricks.getItemWithId(RunManager.defaultTrickId)!);
        restart();

        Assert.Equal(left, coins.amount);
        // Exactly one: the lost trick is restored, and not added twice.
        Assert.Equal(1, GameManager.i.trickInventory.getAmountOfItemsWithId(RunManager.defaultTrickId));
    }

    [Fact]
    public void touchAreasShowForOwnedTricksThatAreSwitchedOnAndGoBeforeGeneralOnes()
    {
        var layer = GameManager.i.uiCanvas.box("Areas").stretched().hidden();
        var (unowned, owned, general) = (area("trick_unknown"), area(RunManager.defaultTrickId), area(""));
        var areas = layer.sceneObject.add(
            new TouchAreas { tuckTouchAreas = [unowned, owned], generalTouchAreas = [general] });
        // No area answers a touch until the areas have been shown.
        Assert.Null(touched());

        areas.showAllTrickAreas();
        // The areas share one spot, and the unowned one comes first in its list, so it must have
        // been passed over; the owned trick's area also goes before the general one.
        Assert.Same(owned, touched());

        areas.hideAllTrickAreas();
        // A stored 0 switches this trick's area off. The areas are hidden and shown again around
        // it, so that the setting is taken into account.
        Prefs.setInt(TouchArea.toggleSettingPrefix + owned.openWithTrickId, 0);
        areas.showAllTrickAreas();
        Assert.Same(general, touched());

        areas.hideAreaWithId(general.id);
        // Hiding the last area leaves nothing to touch, but lastTouchArea still holds the one
        // touched before.
        Assert.Equal((null, general), (touched(), areas.lastTouchArea));

        TouchArea area(string trickId) => new() { area = layer.box("Area").sized(100, 100), openWithTrickId = trickId };

        TouchArea? touched() => areas.getTouchArea(Display.size / 2);
    }

    [Fact]
    public void thePlainPointCounterStopsCountingVisitsAtTheLastArea()
    {
        // The last landing area ends the run. The visits and the completion registered after it
        // add nothing to the 450 points, and since the failure is announced first, the later call
        // for completion does not mark the level complete.
        var points = new SceneObject("Points").add<ProtoPointsManager>();
        points.registerCheckpointVisit();
        points.registerLandingAreaVisit(lastArea: true);
        points.registerCheckpointVisit();
        points.registerLandingAreaVisit(lastArea: false);
        points.registerLandingAreaComplete(lastArea: false);
        points.showLevelFailedAfter(1);
        points.showLevelComplete();

        Assert.Equal((450, true, false), (points.totalPoints, points.runComplete, points.levelComplete));
    }

    /// <summary>Rules that turn every start down without a fault.</summary>
    sealed class RefusingRules : GameModeManager
    {
        public override bool startGameMode() => false;
    }
}
