using Salto.Platform.Audio;

namespace Salto.Audio.Players;

/// <summary>A looping source whose volume and pitch follow some speed, silent below the least one.</summary>
public abstract class SpeedSound : Component
{
    /// <summary>Looked up on the same object when not set.</summary>
    public SoundSource? audioSource;

    public float audioMinSpeed;
    public float audioMaxSpeed;
    public float audioMinPitch;
    public float audioMaxPitch;
    public float audioMinVolume;
    public float audioMaxVolume = 1;
    public bool logValues;

    protected override void onStart() => audioSource ??= get<SoundSource>();

    /// <summary>Starts or stops the source for this speed, and answers it while it plays.</summary>
    protected SoundSource? sourceAt(float speed)
    {
        if (speed < audioMinSpeed)
        {
            audioSource?.stop();
            return null;
        }

        if (audioSource is { isPlaying: false })
            audioSource.play();
        return audioSource;
    }

    protected float shareOf(float speed) => Scalar.inverseLerp(audioMinSpeed, audioMaxSpeed, speed);

    protected float volumeAt(float share) => Scalar.lerp(audioMinVolume, audioMaxVolume, share);

    protected float pitchAt(float share) => Scalar.lerp(audioMinPitch, audioMaxPitch, share);
}
