/*
 * Holds its object at a thin Y scale and, once bounce() sets the timer back to zero, swells it
 * each frame in fading pulses until Duration has passed.
 */
namespace Salto.Content.Art.Gameplay;

/// <summary>The cloth of a trampoline, which dips and quivers after a bounce.</summary>
public sealed class TrampolineBed : Component
{
    const float Duration = 0.7f;
    const float RestingDip = 0.01f;

    /// <summary>
    /// It starts at Duration, so the cloth lies still until the first bounce.
    /// </summary>
    float sinceBounce = Duration;

    public void bounce() => sinceBounce = 0;

    protected override void onEnable() => transform.localScale = new Vector3(1, RestingDip, 1);

    protected override void onFrame()
    {
        if (sinceBounce >= Duration)
            return;

        sinceBounce = MathF.Min(Duration, sinceBounce + Clock.deltaTime);
        float left = 1 - sinceBounce / Duration;
        // The sine crosses zero about every 0.2 seconds, giving some three and a half pulses; the
        // first peaks near 0.1 s at about 0.33. At Duration left is 0, so the last frame lands
        // exactly on RestingDip.
        float dip = 0.45f * left * left * MathF.Abs(MathF.Sin(sinceBounce * 16));
        transform.localScale = new Vector3(1, RestingDip + dip, 1);
    }
}
