namespace Salto.Interface.Animations;

/// <summary>Base of the pulses: each play swells the element once and lets it shrink back.</summary>
public abstract class UIAnimationSwell : UIAnimation
{
    /// <summary>The growth at the height of a swell, as a fraction.</summary>
    public float scale = 0.1f;

    public Vector2 scaleXY = Vector2.One;

    /// <summary>The length of one swell in seconds.</summary>
    public float speed = 1;

    float pulseStartTime => startTime;

    protected override void onFrame()
    {
        var progress = (Clock.time - pulseStartTime) / speed;
        if (started && progress is >= 0 and <= 1)
            transform.localScale = new Vector3(scaleXY * (1 + scale * MathF.Sin(MathF.PI * progress)), startingScale.Z);
    }
}
