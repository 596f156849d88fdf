using Salto.Interface.Messages;
using Salto.Lab.Playtests;

namespace Salto.Tests.Journeys;

/// <summary>The playtest's autopilot must time a jump alike at any frame rate, and choose timings that hold.</summary>
public class AutopilotJourneys
{
    const string RunUps = "location_harbour_3";

    [Fact]
    public void aRunUpTakesOffFromTheSameSpotAtAnyFrameRate()
    {
        var atStepRate = takeOffSpot(JumpTiming.StepSeconds);
        Assert.All([1.0 / 60, 1.0 / 144], frame => Assert.Equal(atStepRate, takeOffSpot(frame), 0.01f));

        // Frames 1.5 steps apart cannot let go on every step, so it may be one step of the run further.
        Assert.Equal(atStepRate, takeOffSpot(1.0 / 30), 0.08f);
    }

    [Fact]
    public void aRunUpIsLetGoLateInItsWindowWhereItLandsSquarely()
    {
        using var rehearsal = new Rehearsal(RunUps);
        var search = new JumpSearch(rehearsal, []);
        var chosen = search.center(WinningScripts.of(RunUps)[0] with { tuck = 20 });

        var release = search.measure(chosen).release;
        Assert.InRange(chosen.tuck, release.middle + 1, release.last - 2);
    }

    [Fact]
    public void aRehearsalAtALowFrameRateTurnsDownTheOfferOfLowDetail()
    {
        using var rehearsal = new Rehearsal(RunUps);
        rehearsal.game.frameSeconds = 1.0 / 30;
        var first = WinningScripts.of(RunUps)[0];
        Assert.True(rehearsal.attempt([], first).passed);

        var second = rehearsal.attempt([], first);
        Assert.False(MessageBox.i.isOpen());
        Assert.True(second.passed);
    }

    [Theory]
    [InlineData(3.5f, 20, 20)] // From where it was rehearsed, the rehearsed hold stays.
    [InlineData(3.9f, 20, 28)] // Further off: a longer hold, found between the rehearsed ones.
    [InlineData(3.0f, 20, 10)] // Nearer: a shorter one.
    [InlineData(6.0f, 20, 35)] // Out of reach: the hold that comes nearest.
    [InlineData(4.4f, 46, 37)] // Two holds carry as far: the one nearer the rehearsed hold.
    public void aStandingTakeOffIsHeldByWhereTheFigureStands(float standing, int rehearsed, int expected)
    {
        var aim = new TakeOffAim([(10, -3.0f), (20, -3.5f), (30, -4.0f), (35, -4.5f), (40, -4.25f), (50, -4.0f)]);
        Assert.Equal(expected, aim.holdFrom(rehearsed, standing));
    }

    [Fact]
    public void aFigureWithHalfItsJumpPowerLosesTheFirstLocationAtEveryRate()
    {
        var plan = WinningScripts.of(Visits.locationIds[0]).Select(timing => new JumpPlan(timing)).ToList();
        Assert.All(Playtest.FrameRates, rate =>
        {
            using var campaign = new Campaign(rate, seed: 1, jumpPower: 0.5f);
            Assert.False(campaign.beat(Visits.locationIds[0], plan));
            Assert.Equal(0.5f, Autopilot.character.leveledValueJumpPower, 0.001f);
        });
    }

    static float takeOffSpot(double frameSeconds)
    {
        using var rehearsal = new Rehearsal(RunUps);
        rehearsal.game.frameSeconds = frameSeconds;
        rehearsal.restart();
        rehearsal.pilot.takeOff(WinningScripts.of(RunUps)[0].hold);
        return Autopilot.character.lastLaunchPosition.X;
    }
}
