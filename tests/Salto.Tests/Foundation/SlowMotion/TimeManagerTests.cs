/*
 * Drives TimeManager through slowdowns and checks the time scale, the marker and the order of
 * events. The constructor adds the manager with a listener that appends to the shared events list,
 * then runs a frame before a test begins. Tests start a slowdown, advance the app and compare that
 * list.
 */
using Salto.Foundation.SlowMotion;
using Salto.Interface.Animations;
using static Salto.Foundation.SlowMotion.TimeManager.TimeEventType;

namespace Salto.Tests.Foundation.SlowMotion;

public sealed class TimeManagerTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<TimeManager.TimeEventType> events = [];
    readonly TimeManager time;

    public TimeManagerTests()
    {
        time = app.add(new TimeManager
        {
            slowdownMarker = new SceneObject("Marker"),
            slowDownEndingAnimation = app.add(new UIAnimation { autoStart = false }),
            timeEventListener = events.Add,
        });
        app.run();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void aTimedSlowdownEasesInWarnsAndEasesOut()
    {
        var start = Clock.time;
        time.startSlowdown(0.2f, 2);
        Assert.True(app.runUntil(() => time.slowDownEndingAnimation!.started));
        Assert.Equal(0.2f, Clock.timeScale);
        // The ending animation has to start as a warning, roughly 0.3 to 0.4 seconds before the 2
        // seconds are up.
        Assert.InRange(Clock.time - start, 1.62f, 1.7f);

        app.runFor(4);
        Assert.Equal([START, START_GRADUAL_ENDED, END, END_GRADUAL_ENDED], events);
        Assert.Equal((1, false), (Clock.timeScale, time.slowdownMarker!.activeSelf));
    }

    [Fact]
    public void anEasingToThePresentScaleArrivesAtOnce()
    {
        time.startSlowdown(1);
        time.stopSlowdown();

        // The scale is already 1, so both easings have nothing to do and all four events arrive
        // without a frame being run.
        Assert.Equal([START, START_GRADUAL_ENDED, END, END_GRADUAL_ENDED], events);
        Assert.False(time.slowdownMarker!.activeSelf);
    }

    [Fact]
    public void aSlowdownBegunOnTheWayBackStillReturnsToFullSpeed()
    {
        time.startSlowdown(0.2f, 0.5f);
        // END marks the start of the way back, so the second slowdown begins while the first is
        // still easing out.
        app.runUntil(() => events.Contains(END));
        time.startSlowdown(0.5f, 0.5f);
        app.runFor(4);

        Assert.Equal(1, Clock.timeScale);
    }
}
