using Salto.Platform.Audio;

namespace Salto.Audio.Tracks;

/// <summary>One track of the <see cref="MusicManager"/>.</summary>
public sealed class Music : Component
{
    /// <summary>Looked up on the same object when not set, as is <see cref="audioEvents"/>.</summary>
    public SoundSource audioSource = null!;

    public AudioEvents? audioEvents;

    /// <summary>Keeps the track from starting; does not stop it.</summary>
    public bool mute;

    /// <summary>Stopping pauses and playing resumes. Not for a track with audio events.</summary>
    public bool continuePosition;

    bool isPaused;
    Action? delayedPlayCallback;
    float originalVolume;

    /// <summary>In samples.</summary>
    public int lastStopPosition { get; private set; }

    protected override int callbackOrder => -10;

    public bool isPlaying() => audioSource.isPlaying;

    public void setVolumeToPercent(float factor) => audioSource.volume = originalVolume * factor;

    /// <summary>Replaces the callback that runs once when the track next starts.</summary>
    public void addNextPlayCallback(Action? callback) => delayedPlayCallback = callback;

    public void play()
    {
        if (mute || isPlaying())
            return;

        if (audioEvents != null)
            audioEvents.playAudioWithEvents();
        else if (continuePosition && isPaused)
            audioSource.resume();
        else
            audioSource.play();
        isPaused = false;

        var callback = delayedPlayCallback;
        delayedPlayCallback = null;
        callback?.Invoke();
    }

    public void playDelayed(float afterTime, Action? callback = null)
    {
        if (mute)
            return;

        addNextPlayCallback(callback);
        callAfter(afterTime, play);
    }

    public void stop()
    {
        cancelCall(nameof(play));
        if (!isPlaying())
            return;

        lastStopPosition = audioSource.positionInSamples;
        isPaused = audioEvents == null && continuePosition;
        if (audioEvents != null)
            audioEvents.stopPlayWithEvents();
        else if (isPaused)
            audioSource.pause();
        else
            audioSource.stop();
        delayedPlayCallback = null;
    }

    protected override void onCreate()
    {
        audioSource ??= sceneObject.getOrAdd<SoundSource>();
        audioEvents ??= get<AudioEvents>();
        originalVolume = audioSource.volume;
    }
}
