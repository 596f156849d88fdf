using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Textures;

namespace Salto.Lab.Pictures;

/// <summary>The picture at the top of the README: the menu, and a jump in each of the four settings.</summary>
static class CoverPicture
{
    const int Width = 405;
    const int Height = 720;

    static readonly string[] Locations = ["location_harbour_1", "location_gym_2", "location_rooftops_4", "location_peaks_2"];

    public static void shoot(Photographer photographer)
    {
        var pictures = new List<Texture>();
        using (var game = new GameSession())
        {
            game.app.resize(Width, Height);
            game.waitFor("Play", 20);
            game.runFor(1);
            pictures.Add(photographer.look(game));
        }

        foreach (var id in Locations)
            pictures.Add(midJump(photographer, id));
        photographer.saveRow("salto", pictures);
    }

    /// <summary>The first jump of a location, on its way down to the target.</summary>
    static Texture midJump(Photographer photographer, string id)
    {
        using var game = new GameSession();
        game.app.resize(Width, Height);
        var pilot = game.startRun(id);
        Texture? picture = null;
        pilot.afterFrame = () =>
        {
            if (picture is null && Autopilot.character is { attached: false } jumper
                && jumper.muscleRoot.getAverageVelocity().Y < -3)
                picture = photographer.look(game);
        };
        pilot.jump(WinningScripts.of(id)[0]);
        return picture ?? throw new InvalidOperationException($"The first jump of {id} never came down.");
    }
}
