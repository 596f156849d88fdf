/*
 * Plays whole journeys through the menu, runs and result page, and checks progress, coins, scores,
 * settings and sounds, in several cases again after a restart. Each test starts from the new game
 * that the base class brings to the menu, drives it with taps, keys and the autopilot, and reads
 * the outcome from the screen and from the game's singletons. Tests that need the result page land
 * or crash first and then call reachResult, which clears the dialogs in front of it.
 */
using Salto.Audio.Effects;
using Salto.Audio.Tracks;
using Salto.Content.Screens.Play;
using Salto.Content.Sounds;
using Salto.Economy.Currencies;
using Salto.Economy.Teaching;
using Salto.Foundation.Statistics;
using Salto.Foundation.Usage;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Game.Runs;
using Salto.Game.Score;
using Salto.Interface.Controls;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Platform.Audio;
using Salto.Platform.Drawing;
using Salto.Platform.Widgets.Text;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets;

namespace Salto.Tests.Journeys;

public sealed class ProgressJourneys : RunJourney
{
    [Fact]
    public void aWinOpensTheNextLocationAndSurvivesARestart()
    {
        var coinsBefore = coins.amount;
        game.tap("Play");
        // Silence before the landing shows that the sounds heard after it come from the win.
        Assert.False(isHeard(SoundIds.Complete) || isHeard(SoundIds.Checkpoint) || isHeard(SoundIds.Fail));
        land();
        game.runFor(0.3);
        Assert.True(isHeard(SoundIds.Complete) && isHeard(SoundIds.AnnouncerWahoo));
        reachResult();
        // Score and coins are noted before Next starts another run, because the checks after the
        // restart need those of the won one.
        var score = ArcadeScore.i._currentTotalScore;
        var collected = rules.totalPickedUpCoinAmount;
        game.waitFor("Level complete!");
        game.tap("Next");
        game.waitUntil(() => GameManager.i.inGame);

        restart();
        Assert.Equal(Second, level.Id);
        Assert.True(GameManager.i.trickInventory.hasItemWithId(TrickType.StandingBackflip));
        // Only the lower bound matters: the coins picked up must be kept, and further rewards may
        // come on top.
        Assert.InRange(coins.amount, coinsBefore + collected, float.MaxValue);
        // Experience is a tenth of the score, rounded up: a score of 1234 gives 124.
        Assert.Equal(MathF.Ceiling(score / 10f), XP.i.amount);
        game.tap("Locations");
        game.waitFor($"{First}/{GameplayRecords.i.format(score)}");
        Assert.True(game.sees($"{Third}/Locked"));
    }

    [Fact]
    public void everyWordOfTheResultLiesOnSomethingThatHidesTheSceneryBehindIt()
    {
        game.tap("Play");
        land();
        reachResult();
        game.runFor(2);
        Assert.True(game.sees("Level complete!") && game.sees("Savings goal"));
        Assert.Empty(wordsOverScenery());

        game.tap("Play again");
        crash();
        reachResult();
        game.runFor(2);
        Assert.True(game.sees("Run over"));
        Assert.Empty(wordsOverScenery());

        // Words in plain view that nothing but the page's see-through shade lies under.
        static string[] wordsOverScenery()
        {
            // Each visible, non-empty label under the page is tested, and the texts of the failing
            // ones are returned, so a failed assertion names the words.
            var page = SceneObject.find("Result")!;
            return
            [
                .. page.getAllInChildren<Label>()
                    .Where(label => label.sceneObject.activeInHierarchy && label.text.Length > 0)
                    .Where(label => !liesOnSomethingOpaque(label.sceneObject, page))
                    .Select(label => label.text),
            ];
        }

        static bool liesOnSomethingOpaque(SceneObject node, SceneObject page)
        {
            // The climb starts at the label's own node and stops before the page, so the page's
            // own shade never counts as cover. The node must lie under the page, or the climb
            // would run past the root.
            for (var under = node; under != page; under = under.parent!)
            {
                // A button counts whatever its colour, a panel only if its less opaque end is
                // solid: alphas of 1 and 0.9 give 0.9, which is below 0.95.
                if (under.get<Button>() is not null || under.get<Panel>() is { } plate && isSolid(plate))
                    return true;
            }

            return false;
        }

        // A plate any more see-through lets the letters of a sign behind it show.
        static bool isSolid(Panel plate) => MathF.Min(plate.color.a, (plate.bottomColor ?? plate.color).a) >= 0.95f;
    }

    [Fact]
    public void aLargeScoreReadsAlikeOnTheBannerTheCounterAndTheResult()
    {
        game.tap("Play");
        game.waitUntil(() => GameManager.i.inGame);
        // The extra points are added before the jumps so that all the displays have a five-digit
        // total to write.
        ArcadeScore.i.addScore(12_000, "", 1, fixedPoints: true);
        land();
        game.waitFor("COMPLETE!");
        var written = GameplayRecords.i.format(ArcadeScore.i._currentTotalScore);
        Assert.Equal(written, game.textOf("CompletedInfo/Score"));
        // The counter gets up to 2 seconds to arrive at the total, and the final score below gets
        // 3, while the banner had to match at once.
        game.waitUntil(() => game.textOf("Total score") == written, 2);

        reachResult();
        game.waitUntil(() => game.textOf("Final score") == written, 3);
        // In a new game the first finished run is also the best one.
        Assert.Equal(written, game.textOf("Best score"));
    }

    [Fact]
    public void pausingHoldsAFlightAndQuittingStoresNothing()
    {
        game.tap("Play");
        land(1);
        game.tap("Pause");
        game.tap("Resume");
        game.runFor(0.3);
        // The touch that resumes the game must not be taken as the start of a jump.
        Assert.False(Autopilot.character.standingJumpStarted);
        land(1);

        pilot.takeOff(hold: 20);
        game.app.setPaused(true);
        game.app.setPaused(false);
        // Two frames let the pause take hold before the hips are measured; after that a whole
        // second must not move them.
        game.run(2);
        var hips = Autopilot.character.muscleRoot.transform.position;
        game.runFor(1);
        Assert.Equal(hips, Autopilot.character.muscleRoot.transform.position);

        game.tap("Quit run");
        game.waitFor("Play");
        // Four seconds give a late payment or record time to show up. Two jumps were landed, yet
        // neither experience nor a jump count may be stored.
        game.runFor(4);
        Assert.Equal((0, false), (XP.i.amount, GameManager.i.gameplayResults.hasKey(GameplayResults.Jumps)));

        game.tap("Play");
        land(1);
        // The jumps of the abandoned run are not carried over, so the first landing counts as 1
        // again.
        Assert.Equal("1", game.textOf("JumpNum"));
    }

    [Fact]
    public void theNextLocationIsSoldOnceAndOnlyForItsPrice()
    {
        game.tap("Locations");
        game.tap(Second);
        game.tap("Offer/Unlock");
        // The starting coins do not cover the price, so the tap leaves the location locked.
        Assert.Equal(LevelState.LOCKED, level.Next!.State);
        game.runFor(0.5);
        game.press(Key.Escape);

        // Adding the difference sets the balance to exactly 1000, whatever it was: with 50 coins
        // held, 950 are added.
        coins.add(1000 - coins.amount, false, false);
        game.tap("Offer/Unlock");
        // A second unlock right after the tap must cost nothing: one payment of 150 leaves 850,
        // two would leave 700.
        SceneObject.findAll<LevelUnlocker>(includeInactive: true).Single().unlockIfPossible();
        Assert.Equal(850, coins.amount);

        game.tap(Second);
        game.waitUntil(() => GameManager.i.inGame);
        Assert.Equal(Second, level.Id);
    }

    [Fact]
    public void aLockedLocationSaysWhichToFinishFirstAndWhichThePriceOpens()
    {
        // Titles come from the level items, so the expected sentences follow a renamed location.
        var (first, second, third) = (titleOf(First), titleOf(Second), titleOf(Third));
        game.tap("Locations");
        game.tap(Third);
        game.waitFor($"Locked location/{third}");
        // The third location lies behind a second one that is locked too, so the text names the
        // one to finish and the one this opens, and the offer sells the second, not the third.
        Assert.True(game.reads($"Finish {first} to open {second}, the next on the way to {third}."));
        game.waitFor($"Locked location/Play {first}");
        game.waitFor($"Offer/Open {second} now");

        game.tap("Close");
        game.tap(Second);
        game.waitFor($"Locked location/{second}");
        Assert.True(game.reads($"Finish {first} to open {second}."));

        static string titleOf(string id) => LevelManager.i.GetAllLevels().Single(level => level.Id == id).Item._title;
    }

    [Fact]
    public void anEndlessRunKeepsItsTotalsAcrossLevelsAndPaysAtItsEnd()
    {
        Assert.False(game.sees("Endless switch"));
        // The endless switch is hidden from a new player; here it appears once a level is
        // completed and the game restarted.
        level.CompleteLevel();
        restart();
        Assert.Equal("Infinite Mode", game.textOf("Endless"));
        game.tap("Endless switch");
        game.tap("Play");
        land();
        var (jumps, score) = (rules.totalJumps, ArcadeScore.i._currentTotalScore);

        game.waitUntil(() => GameManager.i.inGame && level.Id == Third);
        // Jumps and score carry into the next level, and experience is still 0 because the run has
        // not ended.
        Assert.Equal((jumps, score, 0), (rules.totalJumps, ArcadeScore.i._currentTotalScore, XP.i.amount));

        // The win has earned a trick, whose card is dismissed without starting a jump.
        game.runFor(0.5);
        Assert.True(MessageBox.i.isOpen());
        game.hold(0.3);
        Assert.False(MessageBox.i.isOpen() || Autopilot.character.walking || Autopilot.character.launching);

        crash();
        game.tap("No thanks");
        reachResult();
        game.waitFor("Infinite Mode");
        Assert.True(GameplayRecords.i.getGeneralRecord(Records.Score, out var best) && best >= score);
        Assert.False(Tutorials.i.disabled);

        game.tap("Home");
        game.tap("Locations");
        game.tap(First);
        // Choosing a location from the list turns the endless mode off.
        Assert.False(InfiniteMode.isOn);
    }

    [Fact]
    public void settingsApplyAtOnceAndAfterARestart()
    {
        game.tap("Settings");
        // Each switch is tapped once, which turns it from its initial state to off.
        foreach (var setting in new[] { "Music", "Sound effects", "High detail", "Usage statistics" })
            game.tap($"{setting}/Switch");
        game.tap("Name/Change");
        game.type("!");
        game.tap("Save");
        assertApplied();

        restart();
        game.tap("Settings");
        assertApplied();

        // Runs before and after the restart, so the settings must work at once and also be read
        // back from storage.
        void assertApplied()
        {
            Assert.False(MusicManager.i.isPlaying("MenuMusic"));
            // The track is requested outright, so its silence comes from the setting and not from
            // nobody having asked for it.
            MusicManager.i.play("MusicHarbour");
            Assert.False(MusicManager.i.isPlaying("MusicHarbour"));
            Assert.Equal((-800, 0), (Mixer.getDecibels("GameFXVolume"), Quality.level));
            // The announcer has a volume of its own, which the sound effects switch leaves alone.
            Assert.NotEqual(-800, Mixer.getDecibels("AnnouncerVolume"));
            Assert.True(Analytics.i.deactivate);
            Assert.Equal("Player!", game.textOf("Name/Change"));
        }
    }

    [Fact]
    public void everySwitchSoundsWhichWayItTurned()
    {
        var toggle = SoundFXManager.getSoundFXMulti(SoundIds.Toggle)!;
        game.tap("Settings");
        // The query is lazy: the taps happen while the assertion below reads it. The names only
        // set the number of taps, two, and the pause before each gives the previous sound time to
        // end.
        var heard = new[] { "toggle_off", "toggle_on" }.Select(_ =>
        {
            game.runFor(0.5);
            game.tap("Camera tilt/Switch");
            return toggle.currentAudioSource is { isPlaying: true } source ? source.clip!.name : "";
        });
        Assert.Equal(["toggle_off", "toggle_on"], heard);

        // The endless mode's, the privacy ones and the message box's are built alike, shown or not.
        Assert.All(SceneObject.findAll<ToggleButton>(includeInactive: true), shipped =>
            Assert.Equal(SoundIds.Toggle, shipped.soundFXId));
    }

    [Fact]
    public void aSlowRunIsOfferedLowDetailAfterwards()
    {
        game.tap("Play");
        // From here each frame lasts 50 ms, or 20 frames per second, slow enough to bring the
        // offer.
        game.frameSeconds = 1 / 20.0;
        crash();
        // The offer must not appear at the moment of the crash; the tap on Yes finds it later.
        Assert.False(game.reads("Running slowly?"));

        game.tap("Yes");
        Assert.Equal(0, Quality.level);
    }

    [Fact]
    public void theFullResetNeedsItsConfirmationAndLeavesANewGame()
    {
        // Level, location, coins, music and name are all changed first, so that a reset which
        // forgets one of them is noticed.
        level.CompleteLevel();
        game.visit(Second);
        coins.add(500, false, false);
        game.tap("Settings");
        game.tap("Music/Switch");
        game.tap("Name/Change");
        game.type("!");
        game.tap("Save");
        game.tap("Reset");
        game.tap("Keep my progress");
        // Declining the reset keeps everything: the 50 starting coins and the 500 added.
        Assert.Equal(550, coins.amount);

        game.tap("Reset");
        game.waitFor("Erase everything");
        foreach (var loss in new[] { "progress", "coins", "characters", "name", "settings" })
            Assert.True(game.reads($"Your {loss}"), $"The confirmation does not say that the {loss} go.");
        game.tap("Erase everything");
        game.waitFor("Play", 15);
        assertNewGame();
        restart();
        // The second check follows a restart, to show that the old progress is gone from storage
        // as well as from memory.
        assertNewGame();

        void assertNewGame()
        {
            Assert.Equal((First, false, LevelState.LOCKED), (level.Id, level.HasCompleted, level.Next!.State));
            Assert.Equal((50, 10), (coins.amount, Energy.i.amount));
            Assert.True(MusicManager.i.isPlaying("MenuMusic"));
            game.tap("Settings");
            Assert.Equal("Player", game.textOf("Name/Change"));
            game.press(Key.Escape);
            game.waitFor("Play");
        }
    }

    /// <summary>
    /// An effect may own several audio sources; it counts as heard if at least one is playing.
    /// </summary>
    static bool isHeard(string id) => SoundFXManager.getSoundFX(id)!.getAudioSources().Any(source => source.isPlaying);
}
