using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Lab.Soaks;

/// <summary>Proves that input leads out of the present state, or reports a hang.</summary>
sealed class HangCheck(GameSession game, RandomPlayer player, Diary diary)
{
    const double Patience = 180;

    /// <summary>Whether the action key is for the figure at this moment.</summary>
    public static bool isJumping => GameManager.hasInstance && GameManager.i.inGame && !isCovered;

    static bool isCovered => Pointer.topmostAt(Display.size / 2) is not null;

    bool isHome => Progress.isReadable && LevelManager.i.LevelLoaded && !GameManager.i.inGame && game.sees("Menu/Play");

    /// <summary>A run under way must come to an end, or pass a checkpoint, by the action key.</summary>
    public bool finishRun()
    {
        if (!isJumping)
            return true;

        diary.note("play the jump out");
        var rules = GameManager.i.modeManagerSinglePlayer;
        var jump = rules.currentJump;
        return persist("the jump never ends", () => !GameManager.i.inGame || rules.currentJump != jump, tries =>
        {
            if (isCovered)
                player.fumble();
            else
                game.hold(0.2 + 0.3 * (tries % 5));
        });
    }

    /// <summary>Makes for the menu as a player would, and failing that tries every input.</summary>
    public bool goHome()
    {
        diary.note("go home");
        return persist("no input leads to the menu", () => isHome, tries =>
        {
            if (tries % 8 == 7)
                player.fumble();
            else if (!tapIfInView("Quit run") && !tapIfInView("Result/Home"))
                game.press(Key.Escape);
        });
    }

    public bool tapIfInView(string target)
    {
        if (Sight.of(game).find(target) is not { } widget)
            return false;

        game.tapAt(Canvas.toScreenPoint(widget.worldCenter));
        return true;
    }

    bool persist(string otherwise, Func<bool> isOut, Action<int> attempt)
    {
        var deadline = diary.seconds + Patience;
        for (var tries = 0; !isOut(); tries++)
        {
            if (diary.seconds > deadline)
            {
                var inView = string.Join(" | ", Sight.of(game).texts);
                diary.report(Finding.Hang, $"{otherwise}. Time scale {Clock.timeScale}, in view: {inView}");
                return false;
            }

            attempt(tries);
            game.runFor(0.4);
        }

        return true;
    }
}
