using Salto.Economy.Challenges;
using Salto.Economy.Goals;
using Salto.Foundation.Statistics;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Game.Score;

namespace Salto.Game.Bookkeeping;

/// <summary>Books each gameplay into the statistics, then checks the missions and challenges.</summary>
public sealed class RunLedger : Component
{
    public GameManager game = null!;

    RunTally atStart;
    int perfectLandings;

    // The rules' totals run on through the levels of an endless run, so a gameplay's share is a difference.
    RunTally totals => new(
        rules.totalJumps,
        rules.totalFlips,
        perfectLandings,
        rules.totalPickedUpCoinAmount,
        ArcadeScore.i._currentTotalScore);

    GameModeManagerSinglePlayer rules => game.modeManagerSinglePlayer;

    public void runPrepared() => atStart = totals;

    public void landedPerfectly() => perfectLandings++;

    public void gameplayEnded()
    {
        (totals - atStart).addTo(GameplayStats.i, finished: !rules._failedOrDead);

        var results = game.gameplayResults;
        var levelId = LevelManager.i.ActiveLevel?.Id;
        Missions.i.checkAllCompletions(levelId, results, includeNonSpecified: true, visible: true);
        TimedChallenges.i.checkAllCompletions(results, visible: true);
    }
}
