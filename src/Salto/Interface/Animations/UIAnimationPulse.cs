namespace Salto.Interface.Animations;

/// <summary>Swells an element once, or again and again, to draw the eye.</summary>
public sealed class UIAnimationPulse : UIAnimationSwell
{
    /// <summary>Seconds from one swell to the next.</summary>
    public float frequency = 1;

    public bool repeated = true;

    public override void play()
    {
        if (repeated && !isCallPending(nameof(play)))
            callRepeating(timeOffset, frequency, play);
        else
            base.play();
    }

    public override void stop()
    {
        base.stop();
        cancelCall(nameof(play));
    }

    // Hints are switched off by disabling them, which must not freeze the element in the middle of a swell.
    protected override void onDisable() => stop();
}
