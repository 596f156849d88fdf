/*
 * Measures drawing in two ways: by counting the draw calls of composed frames, which needs no
 * window, and by timing frames drawn to a hidden one. Both visit their locations within a single
 * game session and leave each run through giveUp before starting the next.
 */
using Salto.Desktop.Shell;
using Salto.Game.Gameplay;
using Salto.Interface.Messages;
using Salto.Interface.Settings;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing;

namespace Salto.Lab.Benchmarks;

/// <summary>What the locations cost to draw.</summary>
static class DrawingBench
{
    /// <summary>The most of any frame of any location, interface and shadows included.</summary>
    public static double playDrawCalls()
    {
        using var game = new GameSession();
        int most = 0;
        foreach (string id in Visits.locationIds)
        {
            var pilot = game.startRun(id);
            // Composes after each frame of a scripted run, so the peak may come from anywhere
            // along the way.
            pilot.afterFrame = () => most = Math.Max(most, Stage.current.compose().drawCalls);
            pilot.play(WinningScripts.of(id));
            giveUp(game);
        }
        return most;
    }

    /// <summary>The time to draw a frame at low detail over that at high, in each setting; needs a display.</summary>
    public static double lowVersusHighDetail()
    {
        using var window = Window.openHidden();
        using var game = new GameSession();
        double low = 0, high = 0;
        foreach (string id in Visits.locationIds.Where(id => id.EndsWith("_1", StringComparison.Ordinal)))
        {
            game.startRun(id);
            game.runFor(1);
            // Times are summed before dividing, so slower locations weigh more than in an average
            // of ratios.
            high += frameMilliseconds(window, highDetail: true);
            low += frameMilliseconds(window, highDetail: false);
            giveUp(game);
        }
        return low / high;
    }

    static void giveUp(GameSession game)
    {
        GameManager.i.userAcceptedCancelGameplay(MessageBox.Result.CANCEL);
        game.run();
    }

    static double frameMilliseconds(Window window, bool highDetail)
    {
        const int Frames = 40;
        // The preference takes effect once the settings are computed again.
        Prefs.setInt(SettingKeys.HighDetail, highDetail ? 1 : 0);
        SettingsManager.i.computeSettings();
        // The quickest of 40 frames is kept, which leaves out interruptions by the machine. Each
        // waits for its drawing to end, or just the handing over would be timed.
        return Enumerable.Range(0, Frames).Min(_ => Measure.milliseconds(() =>
        {
            window.renderer.drawToWindow(Stage.current.compose());
            window.awaitDrawing();
        }));
    }
}
