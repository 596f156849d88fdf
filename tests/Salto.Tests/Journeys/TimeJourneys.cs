using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Tests.Journeys;

/// <summary>A wait reads the same wherever it is shown.</summary>
public sealed class TimeJourneys
{
    [Fact]
    public void theMenusBadgesAndThePagesCountdownsWriteAWaitTheSameWay()
    {
        using var game = new GameSession();
        game.tap("Daily");
        game.tap("Claim");
        game.tap("OK");
        game.waitFor("Next gift in 23h 59m");

        game.tap("Back");
        game.runFor(1);
        Assert.Equal("23h 59m", game.textOf("Daily/Countdown"));

        game.tap("Missions");
        game.waitFor("Daily challenges");
        Assert.Equal("23h 59m", game.textOf("Missions page/Countdown"));
    }
}
