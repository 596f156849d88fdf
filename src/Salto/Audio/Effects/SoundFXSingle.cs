using Salto.Platform.Audio;

namespace Salto.Audio.Effects;

/// <summary>A sound effect with one clip.</summary>
public sealed class SoundFXSingle : SoundFX
{
    public SoundClip? clip;

    /// <summary>Does not rebuild the spool, so it counts only before creation.</summary>
    public void loadAudioClipFromResources(string name) => clip = Resources.load<SoundClip>(name) ?? clip;

    protected override int getAudioClipAmount() => 1;

    protected override SoundSource getNextAudioSource() =>
        audioSources[spoolMode == SpoolMode.SWITCH ? getNextAudioSourceIndex() : 0];

    protected override void spoolInitialized()
    {
        foreach (var source in audioSources)
            source.clip = clip;
    }
}
