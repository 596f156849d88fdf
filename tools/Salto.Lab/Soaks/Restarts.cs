using Salto.Lab.Sessions;

namespace Salto.Lab.Soaks;

/// <summary>Ends the game and starts it again, and reports whatever the player had before and has no longer.</summary>
sealed class Restarts(GameSession game, Diary diary, Outages outages)
{
    /// <summary>After a failed write, the store takes a few seconds to try again.</summary>
    const double RetrySeconds = 3.5;

    public void quit(TimeSpan closedFor) => restart(closedFor, game.app.quit);

    /// <summary>The game is not told, so it has only what it saved as it went along.</summary>
    public void kill(TimeSpan closedFor) => restart(closedFor, beforehand: null);

    void restart(TimeSpan closedFor, Action? beforehand)
    {
        outages.disk = false;
        if (outages.hasWriteFailed)
        {
            outages.hasWriteFailed = false;
            game.runFor(RetrySeconds);
        }

        // Timers that ran out during a pause are settled in the first frames after it.
        game.run(2);
        game.runUntil(() => Progress.isReadable);
        beforehand?.Invoke();
        var before = Progress.ofPlayer();
        var documents = closedFor == TimeSpan.Zero ? Progress.ofDocuments() : new Progress();

        game.kill(closedFor, closedFor.TotalDays > 1 ? game.clock.reboot : null);

        // The device's clock stands still meanwhile, or a timer might end behind the splash and change a document.
        for (var waited = 0.0; !Progress.isReadable && waited < 30; waited += game.frameSeconds)
            game.app.advance(game.frameSeconds);
        if (!Progress.isReadable)
        {
            diary.report(Finding.Hang, "the game did not start again");
            return;
        }

        foreach (var loss in before.lostIn(Progress.ofPlayer()).Concat(documents.lostIn(Progress.ofDocuments())))
            diary.report(Finding.Lost, loss);
    }
}
