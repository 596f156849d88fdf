using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;

namespace Salto.Lab.Soaks;

/// <summary>Purposeful play from the menu, which takes the random player to where chance alone would not.</summary>
sealed class Errands(GameSession game, RandomGenerator dice, Diary diary, Coverage coverage, HangCheck hangCheck)
{
    // What each jump is being tried with. Upgrades and other characters fly differently from the recorded scripts.
    readonly Dictionary<(string location, int jump), JumpTiming> timings = [];

    public void play() => attempt(dice.value < 0.15f ? runEndlessly : playNewLocation);

    public void reset() => attempt(() =>
    {
        diary.note("reset");
        game.tap("Settings");
        game.tap("Reset");
        game.tap("Erase everything");
    });

    void attempt(Action errand)
    {
        // Recorded timings need steady frames.
        game.frameSeconds = 1.0 / 60;
        try
        {
            errand();
        }
        catch (TimeoutException)
        {
            // Something came up in between. Whether it can be left is for the next hang check to say.
            diary.note("interrupted");
            game.input.release(Key.Space);
        }
    }

    void runEndlessly()
    {
        diary.note("run endlessly");
        if (!InfiniteMode.isOn && !hangCheck.tapIfInView("Endless switch"))
            return;

        game.tap("Play");
        for (var levels = dice.range(1, 4); levels > 0 && win(); levels--)
            coverage.note("wins", "an endless level");
    }

    void playNewLocation()
    {
        var levels = LevelManager.i.GetAllLevels();
        var next = levels.FirstOrDefault(level => !coverage.hasSeen("locations", level.Id));
        var chosen = next ?? levels[dice.range(0, levels.Count)];
        while (chosen.Previous is { State: < LevelState.OWNED } locked)
            chosen = locked;

        diary.note($"play {chosen.Id}");
        if (InfiniteMode.isOn)
            game.tap("Endless switch");
        game.tap("Locations");
        game.tap(chosen.Id);
        if (chosen.State < LevelState.OWNED)
            unlock(chosen);

        if (win())
            coverage.note("wins", chosen.Id);
    }

    void unlock(Level level)
    {
        Purse.coins.add(900, false, false);
        game.tap("Locked location/Unlock");
        game.runFor(1);
        hangCheck.tapIfInView(level.Id);
    }

    bool win()
    {
        game.waitUntil(() => GameManager.i.inGame);
        var location = LevelManager.i.ActiveLevel!.Id;
        var script = WinningScripts.of(location);
        var autopilot = new Autopilot(game);

        // At times it hands over in the middle of a run, where a failure brings the continue offer.
        var jumps = dice.value < 0.2f ? dice.range(1, script.Count) : script.Count;
        for (var jump = 0; jump < jumps; jump++)
        {
            if (!autopilot.jump(timings.GetValueOrDefault((location, jump), script[jump])).passed)
            {
                timings[(location, jump)] =
                    new JumpTiming(script[jump].hold + dice.range(-3, 3), script[jump].tuck + dice.range(-5, 4));
                return false;
            }
        }

        return jumps == script.Count && game.runUntil(() => !GameManager.i.inGame);
    }
}
