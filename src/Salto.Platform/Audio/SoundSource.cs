namespace Salto.Platform.Audio;

/// <summary>Plays one clip at a time. Its position follows the app's real time, with or without speakers.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? clip;
    public float volume = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float pitch = 1;

    public bool loop;

    /// <summary>The name of the <see cref="Mixer"/> parameter that sets this source's level, if any.</summary>
    public string? group;

    double position;
    bool isPaused;

    public bool isPlaying => playing != null && !isPaused;

    /// <summary>How many samples of the clip have been played.</summary>
    public int positionInSamples => (int)position;

    /// <summary>Tells one playback of any source from all others.</summary>
    internal int playback { get; private set; }

    SoundClip? playing { get; set; }

    /// <summary>Starts the clip from its beginning. A source that is disabled or has no clip stays silent.</summary>
    public void play()
    {
        stop();
        if (clip == null || !enabled || !sceneObject.activeInHierarchy)
            return;

        playing = clip;
        playback = App.slot<MixerState>().add(this);
    }

    public void pause() => isPaused = playing != null;

    public void resume() => isPaused = false;

    public void stop()
    {
        playing = null;
        isPaused = false;
        position = 0;
    }

    protected override void onDisable() => stop();

    /// <summary>False once the playback is over.</summary>
    internal bool advance(float seconds)
    {
        if (playing != null && !isPaused)
        {
            position += (double)seconds * MathF.Max(0, pitch) * SoundClip.SampleRate;
            if (loop)
                position %= playing.sampleCount;
            else if (position >= playing.sampleCount)
                finish();
        }

        return playing != null;
    }

    internal VoiceOrder order(float level) =>
        new(playback, playing!, position, volume * level, MathF.Max(0, pitch), loop);

    // The speakers lag a little, and must not cut the end off.
    void finish()
    {
        App.provider<Speakers>()?.letRingOut(playback);
        stop();
    }
}
