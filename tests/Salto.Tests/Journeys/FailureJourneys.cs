/*
 * Makes runs fail in different ways and checks the message shown, the jumps recorded and what it
 * costs to continue. Each test brings the game to a ledge, spoils a jump or crashes, then either
 * goes on to the result through failsWith or reachResult, or takes the offer through
 * payToContinue. The energy, coins and ContinueDialog that the helpers read belong to the running
 * game, so prices rise from one continue to the next within a test.
 */
using Salto.Economy.Currencies;
using Salto.Economy.Teaching;
using Salto.Game.Gameplay;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Providers.Ads;

namespace Salto.Tests.Journeys;

public sealed class FailureJourneys : RunJourney
{
    public FailureJourneys()
    {
        // A tutorial card on the screen keeps the fail message back.
        Tutorials.i.disabled = true;
    }

    [Fact]
    public void aCrashEndsTheRunAndSpaceTriesAgain()
    {
        game.press(Key.Space);
        crash();
        Assert.Equal("FATAL HIT", game.textOf("FailMessage"));

        reachResult();
        game.waitFor("Run over");
        Assert.False(level.HasCompleted);

        game.press(Key.Space);
        Assert.False(game.sees("FailMessage"));
        land(1);
    }

    [Fact]
    public void aHopThatComesDownOnItsOwnRunwayMissesTheTarget()
    {
        game.startRun(Third);
        // The short hold makes a hop, and the second one, begun 0.13 seconds after the feet leave,
        // is held in the air. The figure comes down where it started, so the result counts no
        // jump.
        game.hold(0.2);
        game.waitUntil(() => !Autopilot.character.attached);
        game.runFor(0.13);
        game.hold(0.58);
        failsWith("MISSED TARGET", jumps: 0);
    }

    [Fact]
    public void aJumpThatFallsShortIntoThePoolIsOutOfBounds()
    {
        reachHighBoard();
        game.hold(0.5);
        // The one jump counted is the landing made in reachHighBoard; the failed one adds nothing.
        failsWith("OUT OF BOUNDS", jumps: 1);
    }

    [Fact]
    public void aLandingWithoutATuckIsNoTrick()
    {
        reachHighBoard();
        pilot.takeOff(hold: 14);
        failsWith("YOU DID NOT PERFORM TRICKS", jumps: 1);
    }

    [Fact]
    public void aJumpWithTooFewFlipsIsTakenBackAndContinuedFromBeforeIt()
    {
        reachHighBoard();
        // Taken before the failing jump, since both the undone totals and the place to continue
        // from are compared with them.
        var (ledge, flips) = (rules.lastStandingPosition, rules.totalFlips);
        var perfects = 0;
        rules.landedPerfectly += () => perfects++;
        Assert.Equal("Perform doubleflip", game.textOf("FlipLimitInfo"));

        Assert.False(pilot.jump(new JumpTiming(hold: 14, tuck: 22)).passed);
        Assert.Equal("NOT ENOUGH FLIPS", game.textOf("FailMessage"));
        // One jump is the landing in reachHighBoard. The failed jump did flip, yet its flips are
        // not in the total and it raised no perfect landing.
        Assert.Equal((1, flips, 0), (rules.totalJumps, rules.totalFlips, perfects));

        game.tap("Continue");
        game.runFor(0.5);
        // The figure has had half a second to settle on its feet, so its X may differ from the
        // ledge by up to 0.2.
        Assert.Equal(ledge.X, Autopilot.character.muscleRoot.transform.position.X, 0.2);
        Assert.False(run.currentCheckPoint!.landed);
        Assert.False(game.sees("FailMessage"));
        land(1);
    }

    [Fact]
    public void continuesCostEnergyThenAnAdThenCoins()
    {
        game.tap("Play");
        land(1);
        var ledge = rules.lastStandingPosition;
        // Pairs are energy and coins spent: 1 energy, then 2, then nothing because an ad is
        // watched, then 25 coins. The ledge stays the same throughout, as no crash moves the last
        // standing position.
        Assert.Equal([(1, 0), (2, 0), (0, 0), (0, 25)], crashAndContinue(times: 4));
        Assert.Equal(ledge, rules.lastStandingPosition);

        land();
        reachResult();
        Assert.True(level.HasCompleted);
    }

    [Theory]
    [InlineData(HouseAdBehaviour.Unavailable)]
    [InlineData(HouseAdBehaviour.Failing)]
    public void withoutAnAdToShowTheOfferAsksForCoins(HouseAdBehaviour ads)
    {
        // The test pays 25 and later 50 coins, which these 100 cover.
        coins.add(100, false, false);
        game.tap("Play");
        land(1);
        HouseAds.current.behaviour = ads;
        // Uses up the two continues that cost energy, so that the next offer is the one that would
        // show an ad.
        crashAndContinue(times: 2);

        crash();
        game.waitFor("Continue");
        // An unavailable ad leads straight to the price in coins, while a failing one is found out
        // only by tapping Continue.
        if (ads == HouseAdBehaviour.Failing)
        {
            game.tap("Continue");
            game.waitFor("No ad right now");
            // Runs past the offer's whole countdown with the message open; the price read
            // afterwards shows that the offer outlived it.
            game.runFor(ContinueDialog.i.timer.duration + 1);
            game.tap("OK");
        }

        Assert.Equal("25", game.textOf("Continue/Price"));
        Assert.Equal((0, 25), payToContinue());
        Assert.Equal([(0, 50)], crashAndContinue(times: 1));
    }

    [Fact]
    public void theLimitOnContinuesEndsTheRunWithoutAnOffer()
    {
        GameManager.i.maxContinueTimes = 1;
        game.tap("Play");
        land(1);
        crashAndContinue(times: 1);
        crash();

        // Waiting for either outcome lets an unwanted offer reach the assertion instead of running
        // into the wait's limit.
        game.waitUntil(() => ContinueDialog.i._isOpen || !GameManager.i.inGame);
        Assert.False(ContinueDialog.i._isOpen);
    }

    [Fact]
    public void anOfferThatRanOutCannotBePaid()
    {
        game.tap("Play");
        land(1);
        crash();
        game.waitFor("Continue");
        game.press(Key.Space);
        reachResult();

        // The button has left the screen with the offer, so its handler is called directly. The
        // energy must still be 10 and no run may resume.
        ContinueDialog.i.continueButtonPressed();
        Assert.Equal((10, false), (Energy.i.amount, GameManager.i.inGame));
    }

    [Fact]
    public void theSettingSwitchesOffersOff()
    {
        game.tap("Settings");
        game.tap("Continue offers/Switch");
        game.tap("Back");
        game.tap("Play");
        land(1);
        crash();

        game.waitUntil(() => ContinueDialog.i._isOpen || !GameManager.i.inGame);
        Assert.False(ContinueDialog.i._isOpen);
    }

    /// <summary>Plays up to a run-up that leads over a pool and asks for a double flip.</summary>
    void reachHighBoard()
    {
        game.startRun("location_gym_4");
        land(1);
    }

    void failsWith(string message, int jumps)
    {
        // The message is read as soon as the run fails, before reachResult moves on to the result.
        game.waitUntil(() => rules.failed);
        Assert.Equal(message, game.textOf("FailMessage"));
        reachResult();
        // The default of -1 keeps a missing entry from passing as 0 jumps.
        Assert.Equal(jumps, GameManager.i.gameplayResults.getInt(GameplayResults.Jumps, -1));
    }

    /// <summary>
    /// The spread runs the lazy query once and in order, so each crash is paid for before the next
    /// one happens.
    /// </summary>
    List<(float energy, float coins)> crashAndContinue(int times) =>
    [
        .. Enumerable.Range(0, times).Select(_ =>
        {
            crash();
            return payToContinue();
        }),
    ];

    (float energy, float coins) payToContinue()
    {
        var (energyBefore, coinsBefore) = (Energy.i.amount, coins.amount);
        // If the dialog is still open after the tap, the continue wants an ad, which is then
        // watched to its end.
        game.tap("Continue");
        if (ContinueDialog.i._isOpen)
            game.watchAd();
        return (energyBefore - Energy.i.amount, coinsBefore - coins.amount);
    }
}
