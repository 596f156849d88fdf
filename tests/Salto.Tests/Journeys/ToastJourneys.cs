/*
 * Checks that toasts raised behind a dialog are held back while a run is on. A hook after each
 * frame notes a toast's text and whether a run was on, and the test compares that list at the end.
 */
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Interface.Notifications;
using Salto.Lab.Journeys;

namespace Salto.Tests.Journeys;

public sealed class ToastJourneys : RunJourney
{
    readonly List<(string text, bool inRun)> seen = [];

    public ToastJourneys() => game.afterFrame = () =>
    {
        // A toast stays in view for many frames, so only a change of text is recorded. On an empty
        // list the last text is null, which lets the first toast in.
        var toasts = InGameNotificator.i;
        if (toasts.isInView && seen.LastOrDefault().text != toasts.notifyText.text)
            seen.Add((toasts.notifyText.text, GameManager.i.inGame));
    };

    [Fact]
    public void toastsRaisedBehindADialogThatStartsARunWaitForTheRunToEnd()
    {
        var first = LevelManager.i.GetLevelForId(First)!.Item._title;
        game.tap("Locations");
        game.tap(Second);
        game.waitFor($"Locked location/Play {first}");
        InGameNotificator.i.show(new NotificationContent { text = "Mission complete! Turn 10 flips." });
        InGameNotificator.i.show(new NotificationContent { text = "Trophy won: Warming up" });
        game.runFor(1);

        game.tap($"Locked location/Play {first}");
        game.waitUntil(() => GameManager.i.inGame);
        crash();
        reachResult();
        game.runFor(8);
        Assert.Equal([("Mission complete! Turn 10 flips.", false), ("Trophy won: Warming up", false)], seen);
    }
}
