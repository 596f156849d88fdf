/*
 * Starts a second sound by id when a source passes through the modifier chain, at once or after a
 * delay. applyModifyTo remembers the source and its clip, which startNext compares when the delay
 * ends.
 */
using Salto.Audio.Effects;
using Salto.Platform.Audio;

namespace Salto.Audio.Modifiers;

/// <summary>Follows a sound with another one.</summary>
public sealed class SoundFXModifierChain : SoundFXModifier
{
    public string nextSoundFxId = "";
    public float playAfter;
    public bool startAfterCompletingFirst;

    /// <summary>Drops the follow-up when the first sound's source was given another clip in the meantime.</summary>
    public bool requireFirstToPlay = true;

    SoundSource? otherAudioSource;
    SoundClip? otherAudioSourceClip;

    public override void applyModifyTo(SoundSource source)
    {
        if (nextSoundFxId != "")
        {
            // With playAfter 0.5 and a clip of 2 seconds, the wait is 2.5; a missing clip adds
            // nothing.
            var wait = playAfter + (startAfterCompletingFirst ? source.clip?.length ?? 0 : 0);
            if (wait == 0)
                SoundFXManager.play(nextSoundFxId);
            else
                callAfter(wait, startNext);
            // One pair is kept, so a later play replaces what a waiting startNext compares.
            otherAudioSource = source;
            otherAudioSourceClip = source.clip;
        }

        base.applyModifyTo(source);
    }

    void startNext()
    {
        if (!requireFirstToPlay || otherAudioSource?.clip == otherAudioSourceClip)
            SoundFXManager.play(nextSoundFxId);
    }
}
