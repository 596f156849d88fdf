/*
 * Follows a player who returns after hours or days, and checks that gifts, hourly coins, missions,
 * chests, spins and reminders come when due and only as often as they should. Each test has its
 * own session, and visit walks through one menu page and back. Time moves in two ways: restart and
 * clock.advance let it pass, while adding to clock.utcNow during a restart plays a changed device
 * clock, which must bring no reward nearer. Most tests compare the Purse before and after a step,
 * so the point at which the first amount is read matters.
 */
using Salto.Audio.Effects;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Economy.Bonuses;
using Salto.Economy.Challenges;
using Salto.Economy.Goals;
using Salto.Economy.Items;
using Salto.Economy.Loot;
using Salto.Economy.Machines;
using Salto.Economy.Lottery;
using Salto.Economy.Values;
using Salto.Foundation.Statistics;
using Salto.Game.Gameplay;
using Salto.Game.Runs;
using Salto.Interface.Notifications;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Salto.Lab.Soaks;
using Salto.Platform.Physics3D;
using Salto.Platform.Providers;
using Salto.Platform.Widgets.Sprites;
using Salto.Providers.Notifications;

namespace Salto.Tests.Journeys;

public sealed class ComingBackJourneys : IDisposable
{
    const string FirstLocation = "location_harbour_1";

    readonly GameSession game = new();

    public ComingBackJourneys() => game.waitFor("Play");

    public void Dispose() => game.Dispose();

    [Fact]
    public void inAWeekEachTimedRewardComesOncePerDayWhateverTheDeviceClockSays()
    {
        // Each figure is the number of coins that day's gift must add. The seventh is 0 because
        // that gift brings a character, which the count of 2 at the end confirms.
        foreach (var coins in (int[])[30, 40, 60, 80, 100, 150, 0])
        {
            game.runFor(1.5);
            Assert.False(TimedChallenges.i.isChallengesSeen());
            // Read anew each day, so whatever the previous day's free spin paid does not disturb
            // the comparison.
            var before = Purse.coins.amount;
            visit("Daily", "Claim");
            Assert.Equal(before + coins, Purse.coins.amount);
            visit("Capsules", "Free spin");
            // Opening the page marks the challenges as seen, which must then hold through the
            // restarts below until the next day.
            visit("Missions");

            // The shifts put the device clock 3 days ahead, then 2 behind, then level again, as 3
            // - 5 + 2 = 0. Meanwhile three restarts of 4 hours pass, none of which may bring a
            // reward back.
            foreach (var days in (int[])[3, -5, 2])
            {
                game.restart(TimeSpan.FromHours(4), () => game.clock.utcNow += TimeSpan.FromDays(days));
                game.runFor(1.5);
                Assert.False(TimedUnlocker.i.RewardClaimable);
                Assert.False(game.sees("FREE"));
                Assert.True(TimedChallenges.i.isChallengesSeen());
            }

            // Completes the day: 3 × 4 + 12 = 24 hours since the rewards were taken.
            game.restart(TimeSpan.FromHours(12));
        }

        Assert.Equal(2, Purse.characters.items.Count);
    }

    [Fact]
    public void aGiftOfCoinsShowsItsCoinsRatherThanTheEmblemOfAGladMessage()
    {
        game.tap("Daily");
        game.tap("Claim");
        game.waitFor("You won");
        // The frame is awaited first because sees looks only at the present moment; before the
        // picture is up, a missing emblem would prove nothing.
        game.waitFor("Picture frame");
        Assert.False(game.sees("Emblem"));
    }

    [Fact]
    public void theHourlyCoinsComeOncePerHour()
    {
        for (var run = 0; run < 5; run++)
            GameplayStats.i.gameplayEnded();

        Assert.Equal((true, true), playOneJump());
        Assert.InRange(Purse.coins.amount, 50 + 30, 50 + 60);
        var coins = Purse.coins.amount;
        // Asks for the coins directly, within the same hour, and the balance must not move.
        HourlyCoinsManagerPickUpItem.i.giveHourlyCoins();
        Assert.Equal(coins, Purse.coins.amount);

        // 50 minutes have passed although the device clock jumps a whole day, so nothing is due
        // yet. The 10 minutes of the next restart make up the hour.
        game.restart(TimeSpan.FromMinutes(50), () => game.clock.utcNow += TimeSpan.FromDays(1));
        Assert.Equal((false, false), playOneJump());
        game.restart(TimeSpan.FromMinutes(10));
        Assert.Equal((true, true), playOneJump());

        (bool rained, bool caughtBag) playOneJump()
        {
            // Plays only the first jump of the winning script. The rain is read while the run is
            // on, the bag from the text shown after quitting.
            game.startRun(FirstLocation).jump(WinningScripts.of(FirstLocation)[0]);
            var rained = LevelDetails.i.coinRain;
            game.runFor(15);
            game.tap("Pause");
            game.tap("Quit run");
            game.runFor(0.5);
            return (rained, game.reads("Coin bag"));
        }
    }

    [Fact]
    public void aRunCompletesMissionsWhoseRewardsAreClaimedFromTheMenu()
    {
        Assert.True(game.startRun(FirstLocation).play(WinningScripts.of(FirstLocation)));
        // No notice may interrupt the run itself; it comes some time after the run has ended.
        Assert.False(game.reads("Mission complete"));
        game.waitUntil(() => InGameNotificator.i.currentNotification != null);
        // The script holds one entry for each jump, so its length is the number of jumps the
        // statistics must show.
        Assert.Equal(WinningScripts.of(FirstLocation).Count, GameplayStats.i.GetCustomStat("todayJumps"));

        // Restarting before the claim shows that a completed mission and its unclaimed reward are
        // stored.
        game.restart();
        game.tap("Missions");
        var before = Purse.coins.amount;
        game.tap("Claim");
        game.waitFor("Well done!");
        Assert.Equal(before + 20, Purse.coins.amount);
    }

    [Fact]
    public void finishedChallengesOpenTheChestOnce()
    {
        game.runFor(0.5);
        game.tap("Missions");
        game.tap("Skip");
        // A skipped challenge pays nothing, and the chest stays shut while other challenges are
        // uncompleted.
        Assert.Equal(0, Purse.coins.amount);
        Assert.False(game.sees("Skip") || game.sees("Open"));

        foreach (var challenge in TimedChallenges.i.getCurrentChallenges().Where(one => !one.isCompleted()))
            TimedChallenges.i.setAsCompleted(challenge, visible: false, giveReward: true);
        // Taken after the loop, whose completions give rewards of their own. The chest may hold
        // coins or a trick, so a change in either number is enough.
        var before = (Purse.coins.amount, Purse.tricks.items.Count);
        game.tap("Open");
        game.tap("Tap to open!");
        game.tap("OK");

        Assert.NotEqual(before, (Purse.coins.amount, Purse.tricks.items.Count));
        game.restart();
        game.tap("Missions");
        // Waits for the page to stand before checking that Open is absent, which a page still
        // loading would satisfy too.
        game.waitFor("Daily chest");
        Assert.False(game.sees("Open"));
    }

    [Fact]
    public void aChestLeftUnopenedOverNightDoesNotUseUpTheNextDays()
    {
        game.runFor(0.5);
        game.tap("Missions");
        TimedChallenges.i.skipAllChallenges();
        game.tap("Open");
        // The day changes between opening the chest's window and tapping the chest, so its reward
        // must be booked on the day it was earned. The new day must still have its challenges and
        // its own reward.
        game.clock.advance(TimeSpan.FromDays(1));
        game.runFor(0.5);

        game.tap("Tap to open!");
        game.tap("OK");

        Assert.True(TimedChallenges.i.hasUncompletedChallenges());
        Assert.False(TimedChallenges.i.isFinalRewardClaimed());
    }

    // A cooldown that ran out in play leaves its link behind, as a stopped one does, and a start must not take that
    // for a lost timer: with no time away, a start changes no stored value.
    [Fact]
    public void aStartChangesNothingThatCooldownsWhichRanOutInPlayLeftBehind()
    {
        // As in the soak: a kill must find each frame's commit landed, whatever the disk's timing.
        game.afterFrame = () => game.app.preferences.waitForWrite();
        // Starts two cooldowns, the gift's and the free spin's, which both run out in play when
        // the clock moves on a day.
        visit("Daily", "Claim");
        visit("Capsules", "Free spin");
        game.clock.advance(TimeSpan.FromDays(1));
        game.runFor(0.5);

        var findings = new StringWriter();
        var diary = new Diary(findings);
        // Kills and restarts with no time away, and the diary notes what differs. The findings
        // serve as the failure message.
        new Restarts(game, diary, new Outages()).kill(TimeSpan.Zero);

        Assert.True(diary.isClean, findings.ToString());
    }

    [Fact]
    public void theBallsFlyDuringASpinAndStayInTheGlobe()
    {
        game.tap("Capsules");
        game.waitFor("Free spin");
        // Gives the balls time to come to rest, so that the average height below is a fair base
        // for the comparison.
        game.runFor(4.5);
        var globe = SceneObject.findAll<Space3D>().Single();
        var restingHeight = heights().Average();

        game.tap("Free spin");
        game.runFor(1);
        // Escape during the spin must not break it off: the balls still fly and the prize still
        // arrives.
        game.press(Key.Escape);
        Assert.True(heights().Average() > restingHeight + 0.1f);

        game.waitFor("OK");
        Assert.Equal(27, heights().Count());
        // Positions are local, so the length is the distance from the parent's origin.
        Assert.All(
            globe.getAllInChildren<Body3D>(), ball => Assert.True(ball.transform.localPosition.Length() < 0.85f));

        // Each call reads the positions afresh, while restingHeight is a number already worked out
        // and does not follow the balls.
        IEnumerable<float> heights() => globe.getAllInChildren<Body3D>().Select(ball => ball.transform.localPosition.Y);
    }

    [Fact]
    public void theMachineStirsQuietlyWhileItWaitsAndWhirlsForEveryPrize()
    {
        game.withCoins(1000);
        game.tap("Capsules");
        var machine = SceneObject.findAll<GachaMachineAnimation>().Single();
        // Nothing has been tapped yet, so this is the machine stirring by itself, with the quieter
        // clip.
        game.waitUntil(() => machine.spinning);
        Assert.Equal("MachineSpin_idle", spinHeard());

        // The first spin is free and the second is paid from the coins given above; both must
        // sound alike.
        foreach (var spin in (string[])["Free spin", "Spin"])
        {
            game.tap(spin);
            Assert.Equal("MachineSpin_prize", spinHeard());
            game.tap("OK");
        }

        // Gives a clip's name only while its source is playing, so a clip left over from a
        // finished sound does not count.
        static string spinHeard() => SoundFXManager.getSoundFXMulti(SoundIds.MachineSpin)!.currentAudioSource
            is { isPlaying: true } source ? source.clip!.name : "";
    }

    [Fact]
    public void theLuckyBoardTakesItsPriceAndGivesWhatThePointerShows()
    {
        game.tap("Capsules");
        game.tap("Lucky board");
        game.tap("Spin");
        var board = SceneObject.findAll<SweepstakeDisplay>().Single();
        // Catches the moment when sweepstakeEnded is scheduled but has not run, so the chosen
        // container can be compared with the pointer before the prize window comes up.
        game.waitUntil(() => board.isCallPending(nameof(board.sweepstakeEnded)));
        game.runFor(0.5);
        var prize = board.containers[board.currentContainerIndex].getContentObject();
        // Finds the cell by where it stands, independently of the board's own index. Single fails
        // if no cell, or more than one, lies within 1 of the pointer.
        var cell = board.containersDisplay.getAllInChildren<ContainerDisplay>()
            .Single(one => Vector3.Distance(one.transform.position, board.pointer.transform.position) < 1);
        Assert.Equal((prize as Item)?._title ?? ((CommodityValue)prize!).getAmountString(true), cell.title);

        game.waitFor("OK");
        // The purse must hold the coin prize alone, or 0 for any other prize, so no coins may be
        // left beside it.
        Assert.Equal(
            prize is CommodityValue value && value.target == Purse.coins ? value.amount : 0, Purse.coins.amount);
    }

    [Fact]
    public void pausingSchedulesTheRemindersAndResumingClearsThem()
    {
        game.runFor(1.5);
        // With the first day's 30 coins claimed, the reminder must announce the second day's 40.
        visit("Daily", "Claim");
        Purse.energy.dec(2, false, null, null);
        game.run();
        var service = (LocalNotifications)App.provider<INotificationProvider>()!;

        game.app.setPaused(true);
        // Rounding to whole hours turns a reminder due within half an hour into 0. ToDictionary
        // throws if two reminders share a message.
        var hoursByMessage = service.scheduled
            .ToDictionary(sent => sent.message, sent => Math.Round(sent.delay.TotalHours));
        Assert.Equal(24, hoursByMessage["Waiting for you today: 40 coins!"]);
        Assert.Equal([0, 24, 24, 48, 168], hoursByMessage.Values.Order());

        game.app.setPaused(false);
        Assert.Empty(service.scheduled);
        Assert.False(DataFiles.exists(LocalNotifications.FileName));
    }

    [Fact]
    public void everyShippedMissionNamesAFigureAnIconAndALocationThatExist()
    {
        string[] results =
            [GameplayResults.Jumps, GameplayResults.Flips, GameplayResults.Coins, GameplayResults.TotalScore];
        // Missions made from templates are checked along with the fixed ones, as both reach the
        // player.
        var generated = TimedChallenges.i.missionTemplates.Select(template => template.generateNewMission("id", 0));

        Assert.All(Missions.i.missions.Concat(generated), mission =>
        {
            Assert.All(
                mission.conditions, part => Assert.True(results.Contains(part.key) || part.hasCompletionPercentage()));
            Assert.NotNull(Resources.load<Sprite>(mission.icon));
            Assert.True(mission._hasReward);
            // A leftover "${" would mean that a placeholder was not filled in. A null scene is
            // valid, for a mission tied to no location.
            Assert.DoesNotContain("${", mission.description);
            Assert.True(mission.scene == null || Visits.locationIds.Contains(mission.scene));
        });
    }

    void visit(string page, string? reward = null)
    {
        game.tap(page);
        if (reward != null)
        {
            game.tap(reward);
            game.tap("OK");
            // A claimed reward must be gone at once. Back then returns to the menu, where the next
            // visit has to start.
            Assert.False(game.sees(reward));
        }

        game.tap("Back");
    }
}
