using Salto.Content.Theme;
using Salto.Interface.Notifications;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing;
using Salto.Platform.Widgets.Layout;

namespace Salto.Lab.Benchmarks;

/// <summary>
/// What a toast that waits for room costs the frames of a page, the worse of two: the Store, full of texts and
/// buttons with no room for it, and the menu with room but a button that never keeps still.
/// </summary>
static class ToastBench
{
    // Half a second, well within the toast's patience, so that it waits throughout.
    const int Frames = 30;

    // The restless button slides to and fro, well below the places where a toast may rest, and in canvas units a
    // frame moves far more than keeping still allows.
    const float Speed = 4;
    const float Travel = 300;
    const float Lift = 40;

    public static double waitingFrameVersusIdle()
    {
        using var game = new GameSession();
        game.waitFor("Play");
        game.runFor(2);

        var restless = InGameNotificator.i.readLayers[0].blankButton("Restless", Tone.Blue, null, 120, 60)
            .at(Anchor.Bottom, 0, Lift);
        var step = 0;
        game.beforeFrame = () =>
            restless.widget.anchoredPosition = new Vector2(step++ * Speed % Travel - Travel / 2, Lift);
        var onRestlessMenu = waitingFrameVersusIdle(game, "the menu with a restless button");

        restless.sceneObject.setActive(false);
        game.beforeFrame = null;
        game.tap("Store");
        game.runFor(2);
        return Math.Max(onRestlessMenu, waitingFrameVersusIdle(game, "the Store"));
    }

    static double waitingFrameVersusIdle(GameSession game, string page)
    {
        var toasts = InGameNotificator.i;
        var toast = new NotificationContent { text = "Mission complete! Land 3 jumps." };
        return Measure.ratio(
            subject: () =>
            {
                toasts.show(toast);
                drawFrames(game);
                if (!toasts.isWaiting)
                    throw new InvalidOperationException($"The toast did not wait on {page}.");
            },
            baseline: () => drawFrames(game),
            prepare: () => toasts.cancel(toast));
    }

    static void drawFrames(GameSession game)
    {
        for (int frame = 0; frame < Frames; frame++)
        {
            game.run();
            Stage.current.compose();
        }
    }
}
