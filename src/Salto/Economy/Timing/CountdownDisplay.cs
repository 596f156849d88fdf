using Salto.Economy.Displays;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Timing;

/// <summary>Shows a timer's time left, refreshed once a second until the timer has ended.</summary>
public abstract class CountdownDisplay : AmountDisplay
{
    const float RefreshSecs = 1;

    public SceneObject? showWhenTimerIsRunning;
    public SceneObject? showWhenTimerIsFinished;

    bool closed;
    char[] timeLeft = new char[16];

    public Timer? timer { get; private set; }

    protected override void onEnable() => updateVisuals();

    public void updateVisuals()
    {
        if (!sceneObject.activeInHierarchy)
            return;

        showWhenTimerIsFinished?.setActive(timer == null || timer.ended);
        showWhenTimerIsRunning?.setActive(timer is { _started: true });
        if (timer == null)
            return;

        show(timer);
        if (timer.ended && !closed)
        {
            closed = true;
            cancelCall(nameof(updateVisuals));
            onTimerFinished();
        }
    }

    protected void follow(Timer? to)
    {
        timer = to;
        closed = false;
        cancelCall(nameof(updateVisuals));
        if (to != null)
            callRepeating(RefreshSecs, RefreshSecs, updateVisuals);

        updateVisuals();
    }

    /// <remarks>Written in place, as the text changes every second for as long as the page stays up.</remarks>
    protected virtual void show(Timer shown)
    {
        updateAmount(TextBuffer.write(ref timeLeft, (shown, includeUnitString), static (into, time, out written) =>
            time.shown.tryWriteTimeLeft(into, time.includeUnitString, out written)));
    }

    protected virtual void onTimerFinished()
    {
    }
}
