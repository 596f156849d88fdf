using Salto.Foundation.Singletons;
using Salto.Interface.Animations;

namespace Salto.Foundation.SlowMotion;

/// <summary>Runs slow motion on the game clock, easing in and out over physics steps.</summary>
public sealed class TimeManager : SingletonComponent<TimeManager>
{
    /// <summary>The moments of a slowdown; the last two come only when the time scale is eased.</summary>
    public enum TimeEventType
    {
        START = 0,
        END = 1,
        START_GRADUAL_ENDED = 2,
        END_GRADUAL_ENDED = 3,
    }

    public delegate void TimeEvent(TimeEventType moment);

    /// <summary>Shown while slow motion is on.</summary>
    public SceneObject? slowdownMarker;

    /// <summary>Warns that a timed slowdown is about to end.</summary>
    public UIAnimation? slowDownEndingAnimation;

    /// <summary>Seconds of game time that an easing takes; 0 switches at once.</summary>
    public float slowDownGradualityTime = 0.25f;

    public float slowDownEndingPercentage = 0.3f;
    public bool debug;
    public TimeEvent? timeEventListener;

    float originalTimeScale = 1;
    bool slowdown;
    float slowdownDuration;
    bool gradual;
    float gradualTarget;
    float gradualStep;

    /// <summary>The duration counts game time, which is itself slowed.</summary>
    public void startSlowdown(float timeSpeed, float duration)
    {
        if (slowdown)
            return;

        slowdownDuration = duration;
        startSlowdown(timeSpeed);
        stopSlowdownAfter(duration);
    }

    public void startSlowdown(float timeSpeed)
    {
        if (slowdown)
            return;

        // Half way back from the last slowdown, the present scale is not the one to return to.
        if (!gradual)
            originalTimeScale = Clock.timeScale;

        slowdown = true;
        slowdownMarker?.setActive(true);
        changeScale(timeSpeed, TimeEventType.START);
    }

    public void stopSlowdownAfter(float time)
    {
        if (!slowdown)
            return;

        cancelCall(nameof(stopSlowdown));
        callAfter(time, stopSlowdown);
    }

    public void stopSlowdown()
    {
        if (!slowdown)
            return;

        cancelCalls();
        slowdown = false;
        changeScale(originalTimeScale, TimeEventType.END);
    }

    protected override void onStart() => slowdownMarker?.setActive(slowdown);

    protected override void onPhysicsStep()
    {
        if (!gradual)
            return;

        var next = Clock.timeScale + gradualStep;
        logEasing("Gradual: ", next);
        if (gradualStep < 0 ? next <= gradualTarget : next >= gradualTarget)
            finishGradual();
        else
            Clock.timeScale = next;
    }

    void changeScale(float to, TimeEventType announcement)
    {
        if (slowDownGradualityTime != 0)
            startGradual(to);
        else
            arriveAt(to);

        timeEventListener?.Invoke(announcement);

        if (gradual && gradualStep == 0)
            finishGradual();
    }

    void startGradual(float to)
    {
        gradualTarget = to;
        gradualStep = (to - Clock.timeScale) * Clock.physicsStep / slowDownGradualityTime;
        gradual = true;
        if (debug)
            Log.info($"Gradual Start: {Clock.timeScale} to {to}");
    }

    void finishGradual()
    {
        gradual = false;
        arriveAt(gradualTarget);
        timeEventListener?.Invoke(slowdown ? TimeEventType.START_GRADUAL_ENDED : TimeEventType.END_GRADUAL_ENDED);
        logEasing("Gradual Done: ", gradualTarget);
    }

    void arriveAt(float scale)
    {
        Clock.timeScale = scale;
        slowDownEndingAnimation?.stop();

        if (!slowdown)
            slowdownMarker?.setActive(false);
        else if (slowDownEndingAnimation != null)
            callAfter((1 - slowDownEndingPercentage) * slowdownDuration, startSlowdownEnding);
    }

    void startSlowdownEnding() => slowDownEndingAnimation?.play();

    void logEasing(string label, float scale)
    {
        if (debug)
            Log.info(label + scale);
    }
}
