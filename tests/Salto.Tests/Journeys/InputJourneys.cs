using Salto.Character.Control;
using Salto.Game.Gameplay;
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
