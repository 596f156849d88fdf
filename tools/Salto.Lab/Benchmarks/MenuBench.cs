using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing;

namespace Salto.Lab.Benchmarks;

/// <summary>What the menu costs while the player only looks at it, with the live level behind it.</summary>
static class MenuBench
{
    public static double bytesPerFrame()
    {
        using var game = settledMenu();
        return Measure.bytesPerRun(600, () => drawFrame(game));
    }

    public static double drawCalls()
    {
        using var game = settledMenu();
        return Stage.current.compose().drawCalls;
    }

    static GameSession settledMenu()
    {
        var game = new GameSession { savesKeepUp = true };
        game.waitFor("Play");
        for (int frame = 0; frame < 600; frame++)
            drawFrame(game);
        return game;
    }

    static void drawFrame(GameSession game)
    {
        game.run();
        Stage.current.compose();
    }
}
