using Salto.Content.Scenes;
using Salto.Game.Gameplay;
using Salto.Game.Modes;
using Salto.Game.Runs;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Salto.Platform.Widgets;

namespace Salto.Tests.Journeys;

public sealed class ScreenJourneys
{
    /// <summary>Frames a second at which each frame lasts twice as long as the clock counts one.</summary>
    const int SlowedClock = 5;

    [Fact]
    public void theSplashLeadsToTheMenuByItselfOrAtAClick()
    {
        using var game = new GameSession(skipSplash: false);
        game.runFor(2);
        Assert.False(game.sees("Play"));
        game.waitFor("Play");

        game.restart();
        game.tap("Splash");
        game.waitFor("Play", 1);
    }

    [Fact]
    public void theMenuSaysOnceALaunchThatItTakesAPressAndThenItDoes()
    {
        using var game = new GameSession(skipSplash: false);
        game.waitUntil(() => game.hasLogged(MainScene.MenuReadyLine));
        game.press(Key.Space);
        Assert.True(GameManager.i.inGame);

        game.tap("Pause");
        game.tap("Quit run");
        game.waitFor("Play");
        Assert.Single(game.log, line => line == MainScene.MenuReadyLine);
    }

    [Fact]
    public void theLogoSwellsOnTheBeatAlsoAfterARun()
    {
        using var game = new GameSession();
        foreach (string target in new[] { "Play", "Pause", "Quit run" })
            game.tap(target);

        var logo = game.waitFor("Logo").transform;
        game.waitUntil(() => logo.localScale.X > 1.03f, 2);
        game.waitUntil(() => logo.localScale.X < 1.02f, 2);
    }

    /// <summary>
    /// Whenever the player tucked, at any frame rate and on a clock slowed by long frames, a release a quarter to
    /// nearly half a second after "Let go to land!" comes while the figure is still in the air, and lands. The player
    /// answers the other cards as quickly as that one, the aim included.
    /// </summary>
    [Theory]
    [MemberData(nameof(tucksAndReleases))]
    public void aPlayerWhoDoesAsTheCardsSayLandsTheFirstJump(
        string tuckOn, double tuckSeconds, double reactionSeconds, int framesPerSecond)
    {
        using var game = new GameSession();
        game.frameSeconds = 1.0 / framesPerSecond;
        game.tap("Play");
        game.runFor(1);

        game.obey("Hold to aim", game.input.press, reactionSeconds);
        game.obey("Let go to jump", game.input.release, reactionSeconds);
        game.obey(tuckOn, game.input.press, tuckSeconds);
        Assert.True(game.letGoWhenCalled(reactionSeconds), "The figure was down on the mat before the player let go.");

        game.obey("You did it!", game.input.press, reactionSeconds);
        game.waitFor("Same again");
        Assert.Equal(GameModeManagerSinglePlayer.normalGameSpeed, Clock.timeScale);
    }

    public static TheoryData<string, double, double, int> tucksAndReleases()
    {
        var reactions = new[] { 0.25, 0.35, 0.45 };
        var data = new TheoryData<string, double, double, int>();
        var tucks = new[] { ("Hold to flip!", 0.2), ("Hold to flip!", 0.45), ("Hold to flip!", 0.7),
            ("Up you go!", 0.1), ("Up you go!", 0.4) };
        foreach (var (card, tuck) in tucks)
        {
            foreach (var reaction in reactions)
            {
                foreach (var rate in new[] { 30, 60, 144 })
                    data.Add(card, tuck, reaction, rate);
            }
        }

        // Tucked late and low, the flip comes round to the turn that calls the release only as it comes down. On a
        // slowed clock a reaction takes less of the flight, so the call may come later, and the late tuck needs it to.
        foreach (var reaction in reactions)
        {
            foreach (var rate in new[] { 30, 60, 144 })
                data.Add("Hold to flip!", 0.95, reaction, rate);
            foreach (var (card, tuck) in new[] { ("Hold to flip!", 0.2), ("Hold to flip!", 1.6), ("Up you go!", 0.1) })
                data.Add(card, tuck, reaction, SlowedClock);
        }

        return data;
    }

    /// <summary>
    /// On the first run-up, a player who lets go anywhere from 0.9 to 1.7 s after "Run to the edge...", holds again
    /// as soon after to flip and lets go a quarter to nearly half a second after "Let go to land!", lands, at any frame
    /// rate. The other cards are answered as quickly as the call.
    /// </summary>
    [Theory]
    [MemberData(nameof(runUpsAndReleases))]
    public void aPlayerWhoDoesAsTheRunUpsCardsSayLandsItsFirstJump(
        double edgeSeconds, double reactionSeconds, int framesPerSecond)
    {
        using var game = new GameSession();
        game.frameSeconds = 1.0 / framesPerSecond;
        game.visit("location_harbour_3");
        game.tap("Play");

        game.obey("Hold to run", game.input.press, reactionSeconds);
        game.obey("Run to the edge...", game.input.release, edgeSeconds);
        game.runFor(reactionSeconds);
        game.input.press(Key.Space);
        Assert.True(game.letGoWhenCalled(reactionSeconds), "The figure was down on the mat before the player let go.");

        var rules = GameManager.i.modeManagerSinglePlayer;
        game.waitUntil(() => rules.currentJump > 0 || rules.failed);
        Assert.False(rules.failed, "The jump failed.");
    }

    public static TheoryData<double, double, int> runUpsAndReleases()
    {
        var data = new TheoryData<double, double, int>();
        foreach (var edge in new[] { 0.9, 1.3, 1.7 })
        {
            foreach (var reaction in new[] { 0.25, 0.35, 0.45 })
            {
                foreach (var rate in new[] { 30, 60, 144 })
                    data.Add(edge, reaction, rate);
            }
        }

        return data;
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(10)]
    public void aFailedTutorialJumpSaysWhy(double mostTuckSeconds)
    {
        using var game = new GameSession();
        var rules = GameManager.i.modeManagerSinglePlayer;
        game.tap("Play");
        game.runFor(1);
        game.hold(0.5);
        game.waitFor("Up you go!");

        game.input.press(Key.Space);
        game.runUntil(() => rules.failed, mostTuckSeconds);
        game.input.release(Key.Space);
        game.waitUntil(() => rules.failed);
        game.runFor(0.3);
        Assert.Equal("FATAL HIT", game.textOf("FailMessage"));
    }

    [Fact]
    public void spaceGoesOnAndEscapeGoesBackOneStepAtATime()
    {
        using var game = new GameSession();
        int timesMinimised = 0;
        game.app.backgroundRequested = () => timesMinimised++;

        Purse.outfits.add(Purse.outfits.referenceCatalog["outfit_mia_kitten"]!);
        game.tap("Characters");
        game.tap("Sell");
        foreach (string next in new[] { "UPGRADE", "Play" })
        {
            game.runFor(0.4);
            game.press(Key.Escape);
            game.waitFor(next);
        }

        Assert.Equal(0, timesMinimised);
        game.runFor(0.4);
        game.press(Key.Escape);
        Assert.Equal(1, timesMinimised);

        game.press(Key.Space);
        game.waitFor("Hold to aim");
        foreach (var resume in new[] { Key.Escape, Key.Space })
        {
            game.press(Key.Escape);
            game.waitFor("Resume");
            game.runFor(0.4);
            game.press(resume);
            game.runFor(0.5);
            Assert.True(GameManager.i.inGame && Clock.timeScale > 0);
            Assert.True(game.sees("Hold to aim"), "A key that was meant for a dialog started a jump.");
        }
    }

    [Fact]
    public void aClickOnThePauseButtonStartsNoJumpButOneOnATutorialCardDoes()
    {
        using var game = new GameSession();
        game.tap("Play");
        game.runFor(1);
        game.tap("Pause");
        game.tap("Resume");
        game.runFor(0.5);

        game.input.movePointer(Canvas.toScreenPoint(game.waitFor("Hold to aim").worldCenter));
        game.input.pressPointer();
        game.waitFor("Let go to jump");
    }

    [Fact]
    public void aPauseInTheLastFrameOfARunLeavesTheNextRunPausable()
    {
        using var game = new GameSession();
        game.tap("Play");
        game.runFor(1);

        GameManager.i.endGameplayAfter(0.001f);
        game.press(Key.Escape);
        game.runFor(1);
        Assert.False(game.sees("Resume"));

        game.tap("OK");
        game.tap("Play again");
        game.tap("Pause");
        game.waitFor("Resume");
    }

    [Fact]
    public void aRunWithoutAFlipEndsInTheResultWhereSpaceRetries()
    {
        using var game = new GameSession();
        game.tap("Play");
        game.runFor(1);
        game.hold(0.4);
        game.waitFor("Run over", 20);
        Assert.False(game.sees("Next"));

        game.runFor(1);
        game.press(Key.Space);
        game.waitFor("Hold to aim");
    }
}
