using Salto.Economy.Rewards;
using Salto.Economy.Values;
using Salto.Game.Gameplay;
using Salto.Interface.Marks;
using Salto.Interface.Notifications;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Lab.Pictures;

/// <summary>What comes between the player and the game: the pause on a focus loss, a toast beside a dialog.</summary>
static class InterruptionPictures
{
    public static void shoot(Photographer photographer)
    {
        using var game = new GameSession();
        game.tap("Play");
        game.runFor(1.5);

        // Coins on their way up when the window loses the focus, as after a jump through a row of them.
        MarkAnimator.i.setTargetArea(new UIArea().setAsCircle(new Vector2(0, -60), 60));
        MarkAnimator.i.flyMarks(GameManager.i.softCurrency, 24, 6);
        game.runFor(0.3);
        var flying = photographer.look(game);
        game.app.setPaused(true);
        game.runFor(App.PauseDrawingSeconds + 0.5);
        photographer.saveRow("pause-after-focus-loss", flying, photographer.look(game));
        game.app.setPaused(false);

        game.tap("Quit run");
        game.tap("Play");
        new Autopilot(game).takeOff(hold: 20);
        game.waitUntil(() => !GameManager.i.inGame, 15);
        for (var dialogs = 0; dialogs < 6 && !game.runUntil(() => game.sees("Play again"), 1.5); dialogs++)
            game.press(Key.Escape);
        game.runFor(1);

        ClaimValueDialog.i.show(new CommodityValue(Purse.coins, 24));
        InGameNotificator.i.show(new NotificationContent { text = "Trophy won: First Steps" });
        game.runFor(1.5);
        var waiting = photographer.look(game);
        game.tap("Claim");
        game.runFor(1.2);
        photographer.saveRow("toast-beside-dialog", waiting, photographer.look(game));
    }
}
