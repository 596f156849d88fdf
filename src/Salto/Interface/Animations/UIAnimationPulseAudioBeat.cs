using Salto.Audio.Tracks;

namespace Salto.Interface.Animations;

/// <summary>Swells an element on the beats of the track that was played last when it was enabled.</summary>
public sealed class UIAnimationPulseAudioBeat : UIAnimationSwell
{
    public bool pulseOnBeat = true;
    public bool pulseOnTick;

    AudioEvents? track;

    public void audioBeatCallback(AudioEvents.AudioBeatData data, AudioEvents.AudioBeatType kind)
    {
        if ((kind == AudioEvents.AudioBeatType.BEAT && pulseOnBeat)
            || (kind == AudioEvents.AudioBeatType.TICK && pulseOnTick))
        {
            play();
        }
    }

    protected override void onEnable()
    {
        track = MusicManager.i?.getLastPlayedMusic()?.audioEvents;
        track?.beatsCallback += audioBeatCallback;
    }

    protected override void onDisable()
    {
        track?.beatsCallback -= audioBeatCallback;
        track = null;
    }
}
