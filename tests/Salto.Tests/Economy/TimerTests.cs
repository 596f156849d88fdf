/*
 * Checks timers across restarts, clock changes, payments and failing listeners. start attaches
 * note to a timer and hands it to Timers, and note writes each report as a result with its number
 * of periods. The tests move time on, let the app run so that the timers are looked at, and
 * compare the reports, so one that is missing or repeated shows up. Timers needed after a restart
 * are fetched again by link or id.
 */
using Salto.Economy.Timing;
using Salto.Foundation.Preferences;

namespace Salto.Tests.Economy;

public class TimerTests
{
    readonly List<string> reports = [];

    /// <summary>
    /// 210 seconds hold three periods of 60 and 30 seconds of a fourth, so 30 are left. A
    /// repeatTimes of 0 sets no limit, 5 is not reached, and 2 ends the timer after its second
    /// period.
    /// </summary>
    [Theory]
    [InlineData(0, "ENDED 3", 30)]
    [InlineData(5, "ENDED 3", 30)]
    [InlineData(2, "ENDED 2", 0)]
    public void oneReportCoversThePeriodsMissedWhileClosed(int repeatTimes, string report, float secsLeft)
    {
        using var app = new EconomyApp();
        var template = new TimerTemplate { type = Timer.Type.REPEATED, duration = 60, repeatTimes = repeatTimes };
        Timers.i.addWithTemplate(template, linkIn(app), "Gate", null);

        app.restart(TimeSpan.FromSeconds(210));
        // Finds the stored timer again through the "Gate" link and attaches the listener, which a
        // restart cannot keep. The missed periods arrive as one report, not three.
        var timer = Timers.i.getWithTemplate(template, linkIn(app), "Gate", template.duration, note)!;
        app.run(2);

        Assert.Equal([report], reports);
        Assert.Equal(secsLeft, timer._secsLeft, 0.2f);
        Assert.Equal(secsLeft > 0, Timers.i.items.Contains(timer));
    }

    [Fact]
    public void onlyATimerWithoutAnUnbiasedStartFollowsTheDeviceClock()
    {
        using var app = new EconomyApp();
        var (honest, old) = (start(new Timer(60)), start(new Timer(60)));
        // Without an unbiased start the timer can only go by the device clock, which is all that
        // moves here. The other timer must not be hurried by it.
        old.unbiasedStartingTime = -1;

        app.clock.utcNow += TimeSpan.FromHours(1);
        app.run();

        Assert.Equal((false, true), (honest.ended, old.ended));
    }

    [Fact]
    public void storedTimersThatNobodyClaimsNeverFireAndAreDropped()
    {
        using var app = new EconomyApp();
        string stored = start(new Timer(5)).id;
        string passing = start(new Timer(5) { persistent = false }).id;

        app.restart(TimeSpan.FromMinutes(1));
        app.run(5);
        // Its 5 seconds are long over, but no owner has come back to receive the report, so it
        // waits unended. Looking it up with false does not claim it, as it is dropped later all
        // the same.
        Assert.False(Timers.i.getWithId(stored, false)!.ended);
        Assert.Null(Timers.i.getWithId(passing, false));

        app.run(10);
        app.restart();
        Assert.Null(Timers.i.getWithId(stored, false));
    }

    [Fact]
    public void aSkipIsPaidOnceAndACancelIsReportedOnce()
    {
        using var app = new EconomyApp();
        var timer = start(new Timer(60, app.price(30)));
        Assert.False(timer.skip());

        app.earn(70);
        Assert.True(timer.skip());
        // A second skip must not charge again: 70 - 30 = 40 is checked below. Cancelling the
        // skipped timer adds no report either.
        Assert.False(timer.skip());
        timer.cancel();
        start(new Timer(60)).cancel();

        Assert.Equal(40, app.coins.amount);
        Assert.Equal(["SKIPPED 1", "CANCELLED 0"], reports);
    }

    [Fact]
    public void aSpeedUpNeedsThatMuchTimeLeftAndIsSaved()
    {
        using var app = new EconomyApp();
        var timer = start(new Timer(100) { speedUpTime = 60 });

        Assert.True(timer.speedup());
        // The first call leaves 100 - 60 = 40 seconds, less than the 60 another one would take
        // off, so it is refused and not cut to zero.
        Assert.False(timer.speedup());
        app.run();
        app.restart();

        Assert.Equal(40, Timers.i.getWithId(timer.id, true)!._secsLeft, 0.2f);
    }

    [Fact]
    public void aRepeatingTimerWithoutADurationIsEndedUnreported()
    {
        using var app = new EconomyApp();
        app.expectError("no positive duration");
        // With no length there is no way to count how many periods have passed, so the timer is
        // removed with a logged error instead of a report.
        var timer = start(new Timer(0, type: Timer.Type.REPEATED));

        app.run(2);

        Assert.Empty(reports);
        Assert.DoesNotContain(timer, Timers.i.items);
    }

    [Theory]
    [InlineData(Timer.Type.ONCE)]
    [InlineData(Timer.Type.REPEATED)]
    public void aListenerThatThrowsIsNotToldOfThePeriodAgain(Timer.Type type)
    {
        using var app = new EconomyApp();
        app.expectError("broken listener");
        // Added after note, and delegates run in the order they were added, so the report is
        // written before this one throws. Were the period offered again in the next frames, note
        // would write it twice.
        start(new Timer(60, type: type))._completeCallback +=
            (_, _, _) => throw new InvalidOperationException("broken listener");

        app.pass(60);
        app.run(3);

        Assert.Equal(["ENDED 1"], reports);
    }

    static PrefsId linkIn(EconomyApp app) => new(app.bundle, "links");

    Timer start(Timer timer)
    {
        timer._completeCallback += note;
        return Timers.i.add(timer);
    }

    void note(Timer.Result result, Timer timer, int times) => reports.Add($"{result} {times}");
}
