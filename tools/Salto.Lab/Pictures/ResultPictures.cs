using Salto.Game.Gameplay;
using Salto.Game.Modes;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;

namespace Salto.Lab.Pictures;

/// <summary>The result page over each setting's scenery, after a run that failed and one that finished.</summary>
static class ResultPictures
{
    // One of each setting, each with a billboard that lies behind the page.
    static readonly string[] Locations =
        ["location_harbour_3", "location_gym_1", "location_rooftops_1", "location_peaks_1"];

    public static void shoot(Photographer photographer)
    {
        foreach (var id in Locations)
        {
            using var game = new GameSession();
            var pilot = game.startRun(id);
            var script = WinningScripts.of(id);
            pilot.jump(script[0]);
            pilot.takeOff(hold: 20);
            game.waitUntil(() => GameManager.i.modeManagerSinglePlayer.failed, 15);
            reach(game, "Run over");
            photographer.shoot(game, $"result-over-{id}");

            game.tap("Play again");
            game.runFor(1);
            if (!pilot.play(script))
                throw new InvalidOperationException($"The stored script no longer beats {id}.");
            reach(game, "Level complete!");
            photographer.shoot(game, $"result-complete-{id}");
        }
    }

    // Waves away what comes before the result, and lets its counts finish.
    static void reach(GameSession game, string heading)
    {
        game.waitUntil(() => !GameManager.i.inGame, 20);
        for (int dialog = 0; dialog < 8 && !game.runUntil(() => game.sees("Play again"), 1.5); dialog++)
            game.press(Key.Escape);
        game.waitFor(heading, 10);
        game.runFor(2);
    }
}
