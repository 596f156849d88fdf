using Salto.Interface.Notifications;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing;

namespace Salto.Lab.Benchmarks;

/// <summary>What a toast that waits for room costs the frames of a page full of texts and buttons.</summary>
static class ToastBench
{
    // Half a second, well within the toast's patience, so that it waits throughout.
    const int Frames = 30;

    public static double waitingFrameVersusIdle()
    {
        using var game = new GameSession();
        game.tap("Store");
        game.runFor(2);

        var toasts = InGameNotificator.i;
        var toast = new NotificationContent { text = "Mission complete! Land 3 jumps." };
        return Measure.ratio(
            subject: () =>
            {
                toasts.show(toast);
                drawFrames(game);
                if (!toasts.isWaiting)
                    throw new InvalidOperationException("The Store page had room for the toast, which did not wait.");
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
