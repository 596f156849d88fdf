using Salto.Platform.Audio;

namespace Salto.Audio.Modifiers;

/// <summary>Raises the pitch with each play of a quick series.</summary>
public sealed class SoundFXModifierRisingPitch : SoundFXModifier
{
    const float Never = -1;

    /// <summary>When off, the pitch changes only through <see cref="setStep"/> and <see cref="reset"/>.</summary>
    public bool automatic = true;

    public float startingPitch = 1;
    public float step = 0.1f;
    public float maxPitch = 1.75f;

    /// <summary>The gap, in game time, that ends a series.</summary>
    public float resetAfterTime = 2;

    float currentPitch = 1;
    float lastModifyTime = Never;

    public void setStep(int count) => currentPitch = MathF.Min(maxPitch, startingPitch + step * count);

    public override void reset()
    {
        currentPitch = startingPitch;
        base.reset();
    }

    public override void applyModifyTo(SoundSource source)
    {
        var seriesIsOver = resetAfterTime > 0 && Clock.time - lastModifyTime >= resetAfterTime;
        if (automatic && (lastModifyTime == Never || seriesIsOver))
            reset();

        source.pitch = currentPitch;
        if (automatic)
            currentPitch = MathF.Min(maxPitch, currentPitch + step);
        lastModifyTime = Clock.time;
        base.applyModifyTo(source);
    }
}
