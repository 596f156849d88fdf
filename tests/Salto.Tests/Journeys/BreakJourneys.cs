using Salto.Character.Control;
using Salto.Economy.Currencies;
using Salto.Foundation.Statistics;
using Salto.Game.Gameplay;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Platform.Widgets.Pointers;
using Salto.Services.Ads;
using Salto.Services.Ads.Interstitials;

namespace Salto.Tests.Journeys;

/// <summary>When the break ad that is due after a run comes: once the result was read, and never over a dialog.</summary>
public sealed class BreakJourneys : RunJourney
{
    const string Card = "Ad card";

    public BreakJourneys()
    {
        GameplayStats.i.totalGameplays = 10;
        game.runFor(300);
    }

    static CharacterController character => Autopilot.character;

    /// <summary>
    /// A won run that raises the level brings its dialogs over the result: a player who thinks each over for a while
    /// gets no break over them, and gets it only once the result has been in plain view for its reading time.
    /// </summary>
    [Fact]
    public void aBreakWaitsForTheResultToBeReadNotForTheDialogsOverIt()
    {
        XP.i.add(XP.i._xpToNextLevel - 1, false, false);
        game.tap("Play");
        land();
        game.waitUntil(() => !GameManager.i.inGame, 15);

        // Each dialog is thought over for a while; only the time between them, with the result in plain view, is read.
        var (read, levelRaised) = (0.0, false);
        while (!AdSystemManager.isFullScreenAdUp())
        {
            Assert.True(read < 10, "The break never came.");
            if (!ModalLayer.isUp)
            {
                game.runFor(0.1);
                read += 0.1;
                continue;
            }

            game.runFor(4);
            Assert.False(AdSystemManager.isFullScreenAdUp(), "The break came over a dialog.");
            levelRaised |= game.reads("Level up!");
            game.press(Key.Escape);
        }

        game.waitFor(Card);
        Assert.True(levelRaised);
        Assert.InRange(read, 2.9, 3.3);
    }

    /// <summary>
    /// A break whose pause between breaks runs out while the result is read comes on the result, and does not wait
    /// for the player to leave it and then cover the start of the next run.
    /// </summary>
    [Fact]
    public void aBreakThatComesDueWhileTheResultIsReadComesOnIt()
    {
        game.tap("Play");
        crash();
        game.waitUntil(() => !GameManager.i.inGame, 15);
        while (!game.runUntil(() => game.sees("Play again"), 1))
            game.tap("OK");
        InterstialAdManager.i.lockUntilUsageTime(5);

        game.waitFor(Card, 12);
        Assert.False(GameManager.i.inGame);
    }

    /// <summary>
    /// A player who leaves the result before its break came gets the break as the result goes, before the next run,
    /// and not never; the key that left the result is not the figure's.
    /// </summary>
    [Fact]
    public void aBreakThatIsDueComesAsTheResultIsLeftEarly()
    {
        game.tap("Play");
        crash();
        game.waitUntil(() => !GameManager.i.inGame, 15);
        while (!game.runUntil(() => game.sees("Play again"), 1))
            game.tap("OK");
        game.runFor(0.5);

        game.press(Key.Space);
        game.waitFor(Card, 1);
        Assert.True(GameManager.i.inGame);
        game.waitFor($"{Card}/Close", 6);
        game.tap($"{Card}/Close");
        game.runFor(1);
        Assert.False(game.sees(Card));
        Assert.True(character.attached && !character.standingJumpStarted && !character.launching);

        game.hold(0.4);
        game.waitUntil(() => !character.attached);
    }
}
