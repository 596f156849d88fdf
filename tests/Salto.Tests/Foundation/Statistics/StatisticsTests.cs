/*
 * Tests gameplay counts, usage limits, custom statistics and records, above all what they keep
 * across restarts. The constructor and restart both go through addStats, so the stats field refers
 * to the component of the current run. Records need their own bundle, which addRecords sets up
 * again after a restart. Storage outlives the app's restart, and that is what carries values from
 * one run to the next.
 */
using Salto.Foundation.Documents;
using Salto.Foundation.Preferences;
using Salto.Foundation.Statistics;
using Salto.Foundation.Usage;
using Salto.Tests.Support;

namespace Salto.Tests.Foundation.Statistics;

public sealed class StatisticsTests : IDisposable
{
    readonly TestApp app = new();
    GameplayStats stats;

    public StatisticsTests() => stats = addStats();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Position in the text is the number of gameplays ended so far, and x means allowed. With
    /// first 3 and again 2 the action comes at 3, 5 and 7. With maxRepeats 2 it stops after two
    /// uses, and with 0 it stays open from the first time on. alwaysAfterFirst makes the again
    /// limit of 9 irrelevant.
    /// </summary>
    [Theory]
    [InlineData(3, 2, -1, false, false, "...x.x.x")]
    [InlineData(0, 0, -1, false, false, "xxxxxxxx")]
    [InlineData(1, 2, 2, false, false, ".x.x....")]
    [InlineData(2, 5, 0, false, false, "..xxxxxx")]
    [InlineData(0, 0, -1, true, false, "x.......")]
    [InlineData(2, 9, -1, false, true, "..xxxxxx")]
    public void aLimiterAllowsItsActionAtTheseGameplaysWithARestartBetweenEach(
        float first, float again, int maxRepeats, bool onlyOnce, bool alwaysAfterFirst, string expected)
    {
        var allowed = "";
        foreach (var _ in expected)
        {
            var limiter = new GameplayStatLimitter
            {
                limitId = "offer",
                limitType = GameplayStatLimitter.LimitType.GAMEPLAYS,
                firstTimeLimit = first,
                againLimit = again,
                maxRepeats = maxRepeats,
                onlyOnce = onlyOnce,
                alwaysAfterFirstTime = alwaysAfterFirst,
            };
            // Passing true also records the use when the action is allowed; without that the again
            // limit would have nothing to count from.
            allowed += limiter.isLimited(true) ? "." : "x";
            stats.gameplayEnded();
            restart(TimeSpan.Zero);
        }

        Assert.Equal(expected, allowed);
    }

    [Fact]
    public void countsSurviveARestartInAnotherCultureAndBackgroundTimeIsNotUse()
    {
        var firstRun = stats._firstRunDate;
        using (new DecimalComma())
        {
            stats.gameplayStarted();
            app.runFor(2.5);
            stats.gameplayEnded();
            app.app.setPaused(true);
            // The values are saved and first read back under a decimal comma, then read once more
            // under the normal culture. The hour spent closed must not appear in the use time of
            // 2.5 seconds.
            restart(TimeSpan.FromHours(1));
        }

        restart(TimeSpan.Zero);

        Assert.Equal((1, 1, 0), (stats._totalGameplays, stats._totalSessions, stats._sessionGameplays));
        Assert.Equal(2.5f, stats._totalGameplayTime, 0.02f);
        Assert.Equal(2.5f, stats._totalUseTime, 0.02f);
        Assert.Equal(firstRun, stats._firstRunDate);
    }

    [Fact]
    public void leavingForAVideoIsNotASession()
    {
        // Pausing would otherwise count a session, as the test above shows with its total of 1.
        app.add(new Analytics()).preventSendingSessionEvents();
        app.app.setPaused(true);

        Assert.Equal(0, stats._totalSessions);
    }

    [Fact]
    public void customStatisticsLastAsLongAsDeclared()
    {
        string[] keys = ["ever", "today", "now", "undeclared"];
        foreach (var key in keys)
            stats.AddCustomStat(key, 2);

        restart(TimeSpan.Zero);
        // A restart on the same day drops the session value and the undeclared key; a day later
        // the daily value goes too.
        Assert.Equal([2, 2, 0, 0], keys.Select(stats.GetCustomStat));

        restart(TimeSpan.FromDays(1));
        Assert.Equal([2, 0, 0, 0], keys.Select(stats.GetCustomStat));
    }

    [Fact]
    public void theSaveAtQuitDoesNotUndoTheFullReset()
    {
        var once = new GameplayStatLimitter
        {
            limitId = "once",
            limitType = GameplayStatLimitter.LimitType.GAMEPLAYS,
            onlyOnce = true,
        };
        once.markUsed();
        stats.AddCustomStat("ever", 4);
        stats.gameplayEnded();

        JSONComponent.clearAll(true);
        Assert.False(once.isLimited(false));
        // Restarting makes the old component quit, and its save must not write back the counts
        // that clearAll has just removed.
        restart(TimeSpan.Zero);

        Assert.Equal((0, 0f), (stats._totalGameplays, stats.GetCustomStat("ever")));
    }

    [Fact]
    public void onlyABetterValueIsARecordAlsoAfterARestart()
    {
        bool beats(float value) =>
            GameplayRecords.i.hasNewLevelRecord("pier", "score", value, GameplayRecords.CompareMode.LARGER_IS_BETTER);

        addRecords();
        // With no record stored yet, the share is reported as 2.
        Assert.Equal(2, GameplayRecords.i.getPercentageFromLevelRecord("pier", "score", 5));
        using (new DecimalComma())
        {
            // The first value is no record because there is nothing to beat, but it is stored:
            // after the restart 10 is not better, and only 20 is.
            Assert.False(beats(10));
            restart(TimeSpan.Zero);
        }

        addRecords();
        Assert.Equal([false, false, true], new float[] { 8, 10, 20 }.Select(beats).ToArray());
        // The record is now 20, so 5 is a quarter of it. The value counts for this level only,
        // hence no general record.
        Assert.Equal(0.25f, GameplayRecords.i.getPercentageFromLevelRecord("pier", "score", 5));
        Assert.False(GameplayRecords.i.getGeneralRecord("score", out _));
    }

    void restart(TimeSpan closedFor)
    {
        app.restart(closedFor);
        stats = addStats();
    }

    GameplayStats addStats() => app.add(new GameplayStats
    {
        storageName = "Stats",
        readOnAwake = true,
        customStatKeys =
        [
            new("ever"),
            new("today", GameplayStats.PersistencyType.Daily),
            new("now", GameplayStats.PersistencyType.Session),
        ],
    });

    void addRecords()
    {
        var bundle = app.add(new PrefsBundle { storageName = "Records", readOnAwake = true });
        app.add(new GameplayRecords { recordPrefsId = new PrefsId(bundle, "records") });
    }
}
