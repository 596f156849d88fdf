using System.Globalization;
using Salto.Interface.Screens;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing;
using Salto.Platform.Widgets.Controls;

namespace Salto.Lab.Benchmarks;

/// <summary>What each page that the menu leads to costs while the player only looks at it.</summary>
static class IdlePagesBench
{
    const int Frames = 600;

    /// <summary>The most bytes a frame of any, each opened by its menu entry in a game of its own.</summary>
    /// <remarks>Names every page that allocates, so that a figure over the limit says where to look.</remarks>
    public static Reading mostBytesPerFrame()
    {
        var (most, spenders) = (0.0, new List<string>());
        foreach (var entry in entries())
        {
            using var game = withEveryEntry();
            game.savesKeepUp = true;
            game.tap(entry);
            for (int frame = 0; frame < Frames; frame++)
                drawFrame(game);

            var bytes = Measure.bytesPerRun(Frames, () => drawFrame(game));
            most = Math.Max(most, bytes);
            if (bytes > 0)
                spenders.Add(string.Create(CultureInfo.InvariantCulture, $"{entry} {bytes:0.##}"));
        }

        return new Reading(most, spenders.Count == 0 ? null : $"on {string.Join(", ", spenders)}");
    }

    /// <summary>The names of the menu's buttons, Play aside.</summary>
    static List<string> entries()
    {
        using var game = withEveryEntry();
        return
        [
            .. UIScreenSystem.i.showAtStart!.sceneObject.getAllInChildren<Button>()
                .Select(button => button.sceneObject.name)
                .Where(name => name != "Play"),
        ];
    }

    /// <summary>A first start, with a box to open, without which the menu has no entry for boxes.</summary>
    static GameSession withEveryEntry()
    {
        var game = new GameSession();
        game.waitFor("Play");
        Purse.boxes.add(Purse.boxes.referenceCatalog["box_crate"]!);
        game.waitFor("Boxes");
        return game;
    }

    static void drawFrame(GameSession game)
    {
        game.run();
        Stage.current.compose();
    }
}
