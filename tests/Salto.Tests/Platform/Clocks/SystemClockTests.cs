namespace Salto.Tests.Platform.Clocks;

public class SystemClockTests
{
    // Both are read at start, where a missing call would stop the game.
    [Fact]
    public void withoutTheSystemsClockCallsTheRuntimeCountsTimeSinceBoot()
    {
        var calls = new SystemCallGuard(available: false, "");
        var clock = new SystemClock(calls);

        Assert.True(clock.sinceBoot > TimeSpan.Zero);
        Assert.NotNull(clock.bootId);
        Assert.True(calls.fallbackCount > 0);
    }
}
