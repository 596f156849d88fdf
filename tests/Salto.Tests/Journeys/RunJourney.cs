using Salto.Economy.Currencies;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Game.Runs;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;

namespace Salto.Tests.Journeys;

/// <summary>A new player's game at the menu, with the steps that journeys through a run share.</summary>
public abstract class RunJourney : IDisposable
{
    protected const string First = "location_harbour_1";
    protected const string Second = "location_harbour_2";
    protected const string Third = "location_harbour_3";

    protected readonly GameSession game = new();
    protected readonly Autopilot pilot;

    protected RunJourney()
    {
        pilot = new Autopilot(game);
        game.waitFor("Play");
    }

    protected static GameModeManagerSinglePlayer rules => GameManager.i.modeManagerSinglePlayer;
    protected static RunManager run => LevelDetails.i.runManager;
    protected static Level level => LevelManager.i.ActiveLevel!;
    protected static Currency coins => GameManager.i.softCurrency;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Plays the next jumps of the loaded level well.</summary>
    protected void land(int jumps = int.MaxValue)
    {
        game.waitUntil(() => GameManager.i.inGame);
        var done = run.run.checkPoints.Count(checkPoint => checkPoint.landed);
        Assert.True(pilot.play(WinningScripts.of(level.Id).Skip(done).Take(jumps)));
    }

    /// <summary>Takes off and never tucks.</summary>
    protected void crash()
    {
        pilot.takeOff(hold: 20);
        game.waitUntil(() => rules.failed);
    }

    /// <summary>Waits for the gameplay to end, and waves away what comes before the result.</summary>
    protected void reachResult()
    {
        game.waitUntil(() => !GameManager.i.inGame, 15);
        for (var dialogs = 0; dialogs < 6 && !game.runUntil(() => game.sees("Play again"), 1.5); dialogs++)
            game.press(Key.Escape);
        game.waitFor("Play again");
    }

    protected void restart()
    {
        game.restart();
        game.waitUntil(() => LevelManager.i.LevelLoaded);
        game.waitFor("Play");
    }
}
