/*
 * Replays the stored winning script of each location in a session of its own. The pilot calls a
 * hook after each frame while it jumps, and the hook picks the moment to photograph: the first one
 * in the air with an average vertical velocity of -3 or lower. The first jump is also saved alone,
 * and all the looks are joined into one strip at the end.
 */
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Textures;

namespace Salto.Lab.Pictures;

/// <summary>Every location at its start and in mid-jump, and a strip of all its jumps.</summary>
static class LocationPictures
{
    public static void shoot(Photographer photographer)
    {
        foreach (var id in Visits.locationIds)
            shoot(photographer, id);
    }

    static void shoot(Photographer photographer, string id)
    {
        using var game = new GameSession();
        var pilot = game.startRun(id);
        var script = WinningScripts.of(id);
        game.runFor(1);
        photographer.shoot(game, $"{id}-start");

        var strip = new List<Texture>();
        foreach (var timing in script)
        {
            // Set again for every jump, because the hook clears itself once it has its picture.
            pilot.afterFrame = shootOnTheWayDown;
            if (!pilot.jump(timing).passed)
                throw new InvalidOperationException($"The stored script no longer beats {id}.");
        }

        photographer.saveRow($"{id}-jumps", strip);

        void shootOnTheWayDown()
        {
            // Skips frames without a character, with one still attached, or with one rising or
            // barely falling: -2 is too slow, -4 will do.
            if (Autopilot.character is not { attached: false } jumper || jumper.muscleRoot.getAverageVelocity().Y > -3)
                return;

            pilot.afterFrame = null;
            if (strip.Count == 0)
                photographer.shoot(game, $"{id}-jump");
            strip.Add(photographer.look(game));
        }
    }
}
