using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Lab.Playtests;

/// <summary>A new player's way through the game with keys and clicks alone: menu, location, result, menu.</summary>
public sealed class Campaign : IDisposable
{
    const int MostInterruptions = 40;

    public Campaign(int framesPerSecond = 60, long seed = 1)
    {
        game = new GameSession(seed) { frameSeconds = 1.0 / framesPerSecond };
        game.afterFrame = ledger.watch;
    }

    public GameSession game { get; }

    /// <summary>The player's coins after each location won.</summary>
    public Ledger ledger { get; } = new();

    /// <summary>Plays the locations in order, and counts how many were won before the first loss.</summary>
    public int beat(IEnumerable<string> ids, Func<string, IReadOnlyList<JumpTiming>> scriptOf) =>
        ids.TakeWhile(id => beat(id, scriptOf(id))).Count();

    /// <summary>Goes to the menu, picks a location from the list and plays it to its result.</summary>
    public bool beat(string id, IReadOnlyList<JumpTiming> script)
    {
        tapWhenClear("Locations");
        game.tap(id);
        game.waitUntil(() => GameManager.i.inGame && LevelManager.i.ActiveLevel?.Id == id);
        if (script.Count == 0 || !new Autopilot(game).play(script) || !game.runUntil(() => !GameManager.i.inGame))
            return false;

        var sawResult = declineUntil(() => GameManager.i.resultScreen.isActiveAndEnabled);
        ledger.endRun();
        return sawResult && LevelManager.i.GetLevelForId(id)!.HasCompleted;
    }

    /// <summary>Switches the endless mode on and counts the levels won in one run, up to a number.</summary>
    public int runEndlessly(int levels, Func<string, IReadOnlyList<JumpTiming>> scriptOf)
    {
        tapWhenClear("Endless switch");
        tapWhenClear("Play");
        var jumps = 0;
        for (var won = 0; won < levels; won++)
        {
            if (!game.runUntil(() => GameManager.i.inGame))
                return won;

            var script = scriptOf(LevelManager.i.ActiveLevel!.Id);
            jumps += script.Count;
            var passed = new Autopilot(game).play(script) && game.runUntil(() => !GameManager.i.inGame);
            if (!passed || GameManager.i.modeManagerSinglePlayer.totalJumps != jumps)
                return won;
        }

        return levels;
    }

    public void Dispose() => game.Dispose();

    void tapWhenClear(string target)
    {
        declineUntil(() => game.sees(target));
        game.tap(target);
    }

    /// <summary>Backs out of whatever is in the way, such as rewards, offers and ads.</summary>
    bool declineUntil(Func<bool> arrived)
    {
        for (var interruptions = 0; interruptions < MostInterruptions; interruptions++)
        {
            game.runFor(1);
            if (arrived())
                return true;

            game.press(Key.Escape);
        }

        return false;
    }
}
