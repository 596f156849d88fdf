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
