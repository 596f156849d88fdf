using Salto.Economy.Currencies;
using Salto.Economy.Teaching;
using Salto.Game.Gameplay;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;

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
    public void aLandingBesideTheMatMissesTheTarget()
    {
        game.tap("Play");
        run.currentCheckPoint!.landTrigger.transform.position += new Vector3(5, 0, 0);
        failsWith("MISSED TARGET");
    }

    [Fact]
    public void aJumpIntoTheSeaIsOutOfBounds()
    {
        run.run.startingPosition.position -= new Vector3(7, 0, 0);
        game.tap("Play");
        failsWith("OUT OF BOUNDS");
    }

    [Fact]
    public void aLandingWithoutATuckIsNoTrick()
    {
        game.tap("Play");
        pilot.afterFrame = () => Autopilot.character.jumpTuckAmount = 0;
        failsWith("YOU DID NOT PERFORM TRICKS");
    }

    [Fact]
    public void aJumpWithTooFewFlipsIsTakenBackAndContinuedFromBeforeIt()
    {
        run.run.checkPoints[1].requiredFlipAmount = 5;
        game.tap("Play");
        land(1);
        var (ledge, flips) = (rules.lastStandingPosition, rules.totalFlips);
        Assert.Equal("Perform 5 flips", game.textOf("FlipLimitInfo"));

        Assert.False(pilot.jump(WinningScripts.of(First)[1]).passed);
        Assert.Equal("NOT ENOUGH FLIPS", game.textOf("FailMessage"));
        Assert.Equal((1, flips), (rules.totalJumps, rules.totalFlips));

        game.tap("Continue");
        game.runFor(0.5);
        Assert.Equal(ledge.X, Autopilot.character.muscleRoot.transform.position.X, 0.2);
        Assert.False(run.currentCheckPoint!.landed);
        Assert.False(game.sees("FailMessage"));
    }

    [Fact]
    public void continuesCostEnergyThenAnAdThenCoins()
    {
        game.tap("Play");
        land(1);
        var (energyBefore, coinsBefore) = (Energy.i.amount, coins.amount);

        var spent = Enumerable.Range(0, 4).Select(_ =>
        {
            crash();
            game.tap("Continue");
            if (ContinueDialog.i._isOpen)
                game.watchAd();
            return (energyBefore - Energy.i.amount, coinsBefore - coins.amount);
        });
        Assert.Equal([(1, 0), (3, 0), (3, 0), (3, 25)], spent.ToList());

        land();
        reachResult();
        Assert.True(level.HasCompleted);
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

    void failsWith(string message)
    {
        Assert.False(pilot.jump(WinningScripts.of(First)[0]).passed);
        Assert.Equal(message, game.textOf("FailMessage"));
        reachResult();
        Assert.Equal(0, GameManager.i.gameplayResults.getInt(GameplayResults.Jumps, -1));
    }
}
