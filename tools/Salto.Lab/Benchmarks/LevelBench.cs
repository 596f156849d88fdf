using Salto.Game.Gameplay;
using Salto.Interface.Messages;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;

namespace Salto.Lab.Benchmarks;

/// <summary>What loading a location costs, and what it leaves behind.</summary>
public static class LevelBench
{
    const int Loads = 200;

    /// <summary>The slowest location, from asking for it to its second frame, once the runtime has warmed up.</summary>
    public static double loadMilliseconds()
    {
        using var game = new GameSession();
        loadInTurn(game, 2 * Visits.locationIds.Count);
        var rounds = Enumerable.Range(0, 3)
            .SelectMany(_ => Visits.locationIds)
            .Select(id => (id, milliseconds: Measure.milliseconds(() => game.visit(id))))
            .ToList();
        return rounds.GroupBy(load => load.id, load => load.milliseconds).Max(times => times.Min());
    }

    public static double heapGrowthKilobytes()
    {
        using var game = new GameSession();
        loadInTurn(game, 2 * Visits.locationIds.Count);
        var before = heapAfterLoadingFirst(game);
        loadInTurn(game, Loads);
        return (heapAfterLoadingFirst(game) - before) / 1024.0;
    }

    static long heapAfterLoadingFirst(GameSession game)
    {
        game.visit(Visits.locationIds[0]);
        game.runFor(1);

        // The session's transcript of the log is the Lab's, not the game's.
        game.log.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Each location is also played for a moment, so that a figure comes and goes with it.</summary>
    static void loadInTurn(GameSession game, int loads)
    {
        for (var load = 1; load <= loads; load++)
        {
            game.startRun(Visits.locationIds[load % Visits.locationIds.Count]);
            game.run(5);
            GameManager.i.userAcceptedCancelGameplay(MessageBox.Result.CANCEL);
        }
    }
}
