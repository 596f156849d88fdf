using Salto.Character.Control;
using Salto.Foundation.Statistics;
using Salto.Game.Gameplay;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;

namespace Salto.Tests.Journeys;

/// <summary>Which presses reach the character, and which belong to something else.</summary>
public sealed class InputJourneys : RunJourney
{
    static CharacterController character => Autopilot.character;

    static bool aims => character.standingJumpStarted;

    [Fact]
    public void aPressThatPlaysAgainEndsWithTheResultAndTheNewRunWaitsForAFreshOne()
    {
        game.press(Key.Space);
        crash();
        reachResult();

        game.input.press(Key.Space);
        game.waitUntil(() => GameManager.i.inGame);
        game.runFor(0.6);
        Assert.False(character.controls.actionKeyPressed || aims);
        game.input.release(Key.Space);
        game.runFor(0.5);
        Assert.True(character.attached && !aims && !character.launching);

        game.input.press(Key.Space);
        game.runFor(0.4);
        Assert.True(aims);
        game.input.release(Key.Space);
        game.waitUntil(() => !character.attached);
    }

    /// <summary>
    /// A busy machine takes one change of a key a frame, so a player who hammers Space as the jump fails is still
    /// being heard when the dialogs and the result come up: none of those presses is theirs.
    /// </summary>
    [Fact]
    public void pressesMadeBeforeADialogOrTheResultAppearedAnswerNeither()
    {
        rules.alwaysAskToContinue = true;
        game.press(Key.Space);
        crash();
        hammerSpaceUntil(() => ContinueDialog.i._isOpen);
        game.runFor(2);
        Assert.True(ContinueDialog.i._isOpen);

        game.press(Key.Space);
        game.runFor(0.5);
        Assert.False(ContinueDialog.i._isOpen, "A press that begins on the offer takes the way out that spends nothing.");
        hammerSpaceUntil(() => game.sees("Play again"));
        game.runFor(2);
        Assert.True(game.sees("Play again") && !GameManager.i.inGame);

        game.press(Key.Space);
        game.waitUntil(() => GameManager.i.inGame);
    }

    /// <summary>
    /// As a won run ends, the new trick's message comes over the result while the result's buttons still slide in
    /// from below the screen: a key pressed then is not for them. Neither Play again, NEXT LEVEL nor Home answers it,
    /// and the won result is there to read once the message is answered.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, 0)]
    [InlineData(Key.Space, 1)]
    [InlineData(Key.Space, 2)]
    [InlineData(Key.Enter, 1)]
    [InlineData(Key.Escape, 1)]
    public void aKeyAsAWonRunEndsPressesNothingBeneathTheMessageThatComesWithIt(Key key, int frames)
    {
        game.tap("Play");
        land();
        game.waitUntil(() => !GameManager.i.inGame, 15);
        game.run(frames);
        Assert.True(MessageBox.i.isOpen(), "The new trick's message came later than the run's end.");

        game.press(key);
        game.runFor(1);
        Assert.False(GameManager.i.inGame, "The key started a run beneath the message.");
        reachResult();
        Assert.True(game.sees("NEXT LEVEL"));
    }

    /// <summary>
    /// The break ad after a run lets the result be read first; while it is up it takes every press, so a player who
    /// keeps pressing Space answers nothing beneath it, and one Space on its ready Close closes it for good.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void theBreakAdComesAfterTheResultTakesEveryPressAndClosesWithOne(bool won)
    {
        const string Card = "Ad card";
        GameplayStats.i.totalGameplays = 10;
        game.runFor(300);
        game.tap("Play");
        if (won)
            land();
        else
            crash();

        game.waitUntil(() => !GameManager.i.inGame, 15);
        for (var seconds = 0.0; !game.sees("Play again"); seconds += 0.5)
        {
            Assert.False(game.sees(Card), "The ad covered the result before it could be read.");
            Assert.True(seconds < 15, "The result never came: " + string.Join(",", Sight.of(game).texts));
            game.runFor(0.5);
            if (!game.sees("Play again"))
                game.press(Key.Space);
        }

        game.runFor(1);
        Assert.True(game.sees("Play again") && !game.sees(Card), "The result could not be read for a second.");
        game.waitFor(Card, 5);

        for (var taps = 0; !game.sees($"{Card}/Close"); taps++)
        {
            Assert.True(taps < 100, "The ad never offered to close.");
            game.press(Key.Space);
            game.runFor(0.1);
            Assert.False(GameManager.i.inGame, "A press on the ad started a run beneath it.");
        }

        // On a busy machine a player who hammers Space has more presses queued behind the one that closes the ad,
        // which goes a moment later; they were made on the ad too, and are not for the result that it uncovers.
        for (var presses = 0; presses < 10; presses++)
        {
            game.input.press(Key.Space);
            game.input.release(Key.Space);
        }

        game.runFor(0.5);
        Assert.False(game.sees(Card), "One press on a ready Close closes the ad.");
        game.runFor(2);
        Assert.False(GameManager.i.inGame, "A press made on the ad started a run once it had gone.");
    }

    void hammerSpaceUntil(Func<bool> appeared)
    {
        for (var frames = 0; !appeared(); frames++)
        {
            Assert.True(frames < 600, "Nothing appeared");
            game.input.press(Key.Space);
            game.input.release(Key.Space);
            game.run();
        }
    }

    [Theory]
    [InlineData("TrickDisplay")]
    [InlineData("JUMPS chip")]
    [InlineData("Total score")]
    public void aPressOnTheHudNeverReachesTheCharacter(string element)
    {
        game.tap("Play");
        game.waitUntil(() => GameManager.i.inGame);
        game.input.movePointer(game.reach(element));

        game.holdPointer(0.5);
        game.runFor(1);
        Assert.True(character.attached && !aims && !character.launching);

        game.hold(0.4);
        game.waitUntil(() => !character.attached);
    }
}
