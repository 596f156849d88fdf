using Salto.Audio.Modifiers;
using Salto.Platform.Audio;

namespace Salto.Audio.Effects;

/// <summary>One sound effect, with a spool of sources so that it can overlap itself.</summary>
public abstract class SoundFX : Component
{
    /// <summary>How the spool's sources relate to the clips.</summary>
    public enum SpoolMode
    {
        /// <summary>A source for each clip.</summary>
        ONE_FOR_EACH = 0,

        /// <summary><see cref="spoolAmount"/> sources used in turn, given a clip at each play.</summary>
        SWITCH = 1,
    }

    public SpoolMode spoolMode;
    public int spoolAmount = 1;
    public SoundFXModifier? modifier;
    public bool mute;
    public bool playOnlyIfNotPlaying;

    /// <summary>In seconds of real time.</summary>
    public float minimumRepeatTime;

    /// <summary>When left empty, built at creation from the first source on or under this object.</summary>
    public SoundSource[] audioSources = [];

    bool delayed;
    int lastAudioSourceIndex;
    float lastPlayTime;

    /// <summary>The source that played last.</summary>
    public SoundSource? currentAudioSource { get; private set; }

    public bool _delayed => delayed;

    protected override int callbackOrder => -10;

    public void play() => start(null, null);

    /// <summary>The volume and pitch stay on the source that plays, also for later plays.</summary>
    public void play(float volume, float? pitch = null) => start(volume, pitch);

    public void delayedPlay(float delay)
    {
        if (mute)
            return;

        cancelDelayedPlay();
        if (delay == 0)
        {
            play();
            return;
        }

        delayed = true;
        callAfter(delay, playAfterDelay, nameof(play));
    }

    public void cancelDelayedPlay()
    {
        if (delayed)
            cancelCall(nameof(play));
        delayed = false;
    }

    public void stop()
    {
        cancelDelayedPlay();
        currentAudioSource?.stop();
        currentAudioSource = null;
    }

    public void resetModifies() => modifier?.reset();

    public SoundSource[] getAudioSources() => audioSources;

    public int getNextAudioSourceIndex() => lastAudioSourceIndex = (lastAudioSourceIndex + 1) % audioSources.Length;

    public virtual bool isTimeToPlay() => Clock.realTime - lastPlayTime > minimumRepeatTime;

    protected abstract void spoolInitialized();

    /// <summary>Asked only when the spool has sources.</summary>
    protected abstract SoundSource? getNextAudioSource();

    protected abstract int getAudioClipAmount();

    protected override void onCreate()
    {
        if (audioSources.Length == 0)
        {
            if (getInChildren<SoundSource>() is not { } first)
            {
                Log.error($"SoundFX {name} is missing AudioSource as Child and does not have references, please Fix");
                return;
            }

            var count = spoolMode == SpoolMode.SWITCH ? spoolAmount : getAudioClipAmount();
            audioSources = [first, .. Enumerable.Range(1, Math.Max(1, count) - 1).Select(_ => copyOf(first))];
        }

        spoolInitialized();
    }

    // Only the source is copied: on the effect's own object, a copy of the object would build a spool of its own.
    SoundSource copyOf(SoundSource source) => sceneObject.addChild(source.name).add(new SoundSource
    {
        clip = source.clip,
        volume = source.volume,
        pitch = source.pitch,
        loop = source.loop,
        group = source.group,
    });

    void playAfterDelay()
    {
        delayed = false;
        play();
    }

    void start(float? volume, float? pitch)
    {
        if (mute || (playOnlyIfNotPlaying && currentAudioSource is { isPlaying: true }) || !isTimeToPlay())
            return;

        cancelDelayedPlay();
        if (audioSources.Length == 0 || getNextAudioSource() is not { } source)
            return;

        source.volume = volume ?? source.volume;
        source.pitch = pitch ?? source.pitch;
        modifier?.applyModifyTo(source);
        source.play();
        currentAudioSource = source;
        lastPlayTime = Clock.realTime;
    }
}
