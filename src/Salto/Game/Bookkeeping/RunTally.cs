using Salto.Foundation.Statistics;

namespace Salto.Game.Bookkeeping;

/// <summary>What some runs add up to; each figure feeds a lasting and a daily statistic for missions.</summary>
public readonly record struct RunTally(float jumps, float flips, float perfects, float coins, float score)
{
    static readonly string[] Figures = ["Runs", "Finishes", "Jumps", "Flips", "Perfects", "Coins", "Score"];

    /// <summary>Named like "allFlips" and "todayFlips".</summary>
    public static IEnumerable<GameplayStats.CustomGameplayStatDef> Statistics =>
    [
        .. Figures.Select(figure => new GameplayStats.CustomGameplayStatDef("all" + figure)),
        .. Figures.Select(figure =>
            new GameplayStats.CustomGameplayStatDef("today" + figure, GameplayStats.PersistencyType.Daily)),
    ];

    public static RunTally operator -(RunTally a, RunTally b) =>
        new(a.jumps - b.jumps, a.flips - b.flips, a.perfects - b.perfects, a.coins - b.coins, a.score - b.score);

    /// <summary>Counts this tally as one run.</summary>
    public void addTo(GameplayStats stats, bool finished)
    {
        foreach (var (figure, amount) in Figures.Zip([1, finished ? 1 : 0, jumps, flips, perfects, coins, score]))
        {
            stats.AddCustomStat("all" + figure, amount);
            stats.AddCustomStat("today" + figure, amount);
        }

        stats.saveStats();
    }
}
