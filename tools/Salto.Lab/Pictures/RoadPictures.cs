/*
 * Follows one session along the way a player takes: splash, menu, a failed run, a completed one
 * and the start of the next level. The local step waits for a named element, lets some time pass
 * and takes the picture, so the pace follows the game and not fixed delays. The autopilot supplies
 * the jumps from the first location's stored script.
 */
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;

namespace Salto.Lab.Pictures;

/// <summary>The screens from the splash through a run to its result; menu and HUD in three window shapes.</summary>
static class RoadPictures
{
    public static void shoot(Photographer photographer)
    {
        using var game = new GameSession(skipSplash: false);
        game.runFor(1.8);
        photographer.shoot(game, "splash");
        game.waitFor("Play", 20);
        game.runFor(1);
        shootShapes(photographer, game, "menu");

        game.tap("Play");
        game.runFor(1.5);
        shootShapes(photographer, game, "hud");
        game.press(Key.Escape);
        game.runFor(0.5);
        photographer.shoot(game, "pause");
        game.tap("Resume");
        game.runFor(0.5);

        var pilot = new Autopilot(game);
        var script = WinningScripts.of(Visits.locationIds[0]);
        pilot.jump(script[0]);
        step("Pause", 0.5, "hud-landed");
        // One scripted jump has landed; this hold is not from the script and is there to make the
        // second jump fail.
        game.hold(0.4);
        step("FailInfo", 0.4, "hud-failed");
        step("No thanks", 1.5, "continue");
        game.tap("No thanks");
        step("Play again", 1.5, "result-failed");

        game.tap("Play again");
        game.runFor(1);
        pilot.play(script);
        step("CompletedInfo", 0.5, "hud-complete");
        game.runFor(4);
        photographer.shoot(game, "after-run");
        // The number of dialogs before the result varies, so up to six are dismissed, one second
        // apart, until "Next" is in sight.
        for (int dialog = 0; dialog < 6 && !game.sees("Next"); dialog++)
        {
            game.press(Key.Space);
            game.runFor(1);
        }

        step("Next", 1.5, "result");

        game.tap("Next");
        // No extra wait, as the loading screen may be gone soon after it is first seen.
        step("Loading", 0, "loading");
        step("Pause", 1.5, "hud-briefing");

        void step(string target, double seconds, string picture)
        {
            game.waitFor(target, 20);
            game.runFor(seconds);
            photographer.shoot(game, picture);
        }
    }

    static void shootShapes(Photographer photographer, GameSession game, string name)
    {
        photographer.shoot(game, $"{name}-tall", 450, 975);
        photographer.shoot(game, $"{name}-wide", 1280, 720);
        // This shape comes last because each shot resizes the session and does not restore it; the
        // run goes on at 540 by 960.
        photographer.shoot(game, name, 540, 960);
    }
}
