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
        game.runFor(1);
        photographer.shoot(game, $"{id}-start");

        game.app.resize(270, 480);
        var strip = new List<Texture>();
        foreach (var timing in WinningScripts.of(id))
        {
            pilot.afterFrame = () =>
            {
                if (Autopilot.character is not { attached: false, launchComplete: true } jumper
                    || jumper.muscleRoot.getAverageVelocity().Y > -1)
                    return;

                pilot.afterFrame = null;
                strip.Add(photographer.look(game));
            };
            pilot.jump(timing);
        }

        photographer.saveRow($"{id}-jumps", strip);
    }
}
