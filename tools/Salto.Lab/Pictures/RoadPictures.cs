using Salto.Lab.Journeys;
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
    }

    static void shootShapes(Photographer photographer, GameSession game, string name)
    {
        photographer.shoot(game, $"{name}-tall", 450, 975);
        photographer.shoot(game, $"{name}-wide", 1280, 720);
        photographer.shoot(game, name, 540, 960);
    }
}
