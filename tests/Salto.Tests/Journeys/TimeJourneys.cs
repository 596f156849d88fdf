using Salto.Economy.Bonuses;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Tests.Journeys;

/// <summary>A wait reads the same wherever it is shown.</summary>
public sealed class TimeJourneys
{
    [Fact]
    public void theMenusBadgesAndThePagesCountdownsWriteAWaitTheSameWay()
    {
        using var game = afterTheDailyGift();
        game.runFor(1);
        Assert.Equal("23h 59m", game.textOf("Daily/Countdown"));

        game.tap("Missions");
        game.waitFor("Daily challenges");
        Assert.Equal("23h 59m", game.textOf("Missions page/Countdown"));
    }

    /// <summary>
    /// Over each limit of a unit, the menu's badge reads the wait as Daily's own countdown does, to the second, in
    /// the one house style: under 61 s in seconds, then in minutes and seconds, from an hour on in hours and minutes.
    /// </summary>
    [Fact]
    public void aWaitReadsTheSameOnTheMenuAndItsPageAtEveryLimitOfAUnit()
    {
        using var game = afterTheDailyGift();
        (int seconds, string reads)[] limits =
        [
            (86_399, "23h 59m"), (7_200, "2h 0m"), (3_661, "1h 1m"), (3_600, "1h 0m"), (3_599, "59m 59s"),
            (301, "5m 1s"), (300, "5m"), (121, "2m 1s"), (120, "2m"), (119, "1m 59s"), (61, "1m 1s"), (60, "60s"),
            (59, "59s"), (1, "1s"),
        ];
        var gate = TimedUnlocker.i.timer;
        foreach (var (seconds, reads) in limits)
        {
            // Half a second over, so that the second shown holds while both are looked at; each shows anew as it opens.
            game.advance(gate._accessTimer!._secsLeft - (seconds + 0.5));
            game.tap("Daily");
            Assert.Equal($"Next gift in {reads}", game.textOf("Daily page/Countdown"));
            game.tap("Back");
            Assert.Equal(reads, game.textOf("Daily/Countdown"));
        }
    }

    /// <summary>Back on the menu with the day's gift claimed: a wait of a day begins.</summary>
    static GameSession afterTheDailyGift()
    {
        var game = new GameSession();
        game.tap("Daily");
        game.tap("Claim");
        game.tap("OK");
        game.waitFor("Next gift in 23h 59m");
        game.tap("Back");
        return game;
    }
}
