/*
 * Takes the focus from a running game and gives it back, using the frame counter to tell a drawn
 * pause from a game that has stopped drawing.
 */
using Salto.Game.Gameplay;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Tests.Journeys;

public sealed class PauseJourneys : IDisposable
{
    readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void aFocusLossDrawsThePauseWholeBeforeTheGameGoesQuiet()
    {
        game.tap("Play");
        game.waitUntil(() => GameManager.i.inGame);
        game.runFor(1);

        game.app.setPaused(true);
        game.runFor(1);
        // One second has passed for drawing the pause; from here the count must not move for
        // another second.
        var quietSince = Clock.frameCount;
        game.runFor(1);
        Assert.True(game.sees("Paused") && game.sees("Resume"), "The pause was not drawn before the game went quiet.");
        Assert.Equal(quietSince, Clock.frameCount);

        game.app.setPaused(false);
        game.tap("Resume");
        game.runFor(0.5);
        Assert.True(GameManager.i.inGame && Clock.timeScale > 0);
    }
}
