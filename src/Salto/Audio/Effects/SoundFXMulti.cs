using Salto.Foundation.Variation;
using Salto.Platform.Audio;

namespace Salto.Audio.Effects;

/// <summary>A sound effect with several clips, chosen in turn, at random or by the caller.</summary>
public sealed class SoundFXMulti : SoundFX
{
    /// <summary>Who chooses the clip.</summary>
    public enum Mode
    {
        ONE_BY_ONE = 0,
        RANDOM = 1,
        MANUAL = 2,
    }

    public Mode mode;
    public SoundClip?[] clips = [];
    public bool neverSameRandomInRow = true;

    /// <summary>With the clips ordered from soft to hard, a soft one never interrupts a harder one.</summary>
    public bool playManualOnlyIfNoneOrSmallerIsPlaying;

    int lastClipIndex = -1;
    int manualClipIndex;

    public SoundFXMulti setClipIndex(int index)
    {
        manualClipIndex = Math.Max(0, Math.Min(index, clips.Length - 1));
        return this;
    }

    public SoundFXMulti setClipNormalizedIndex(float fraction) => setClipIndex((int)(clips.Length * fraction));

    /// <summary>With no clip of that name, nothing plays until another is chosen.</summary>
    public SoundFXMulti setClipIndexWithName(string name)
    {
        manualClipIndex = Array.FindLastIndex(clips, clip => clip?.name == name);
        return this;
    }

    /// <summary>Loads the clips whose paths are the name and a running number. Does not rebuild the spool.</summary>
    public void loadAudioClipsFromResources(string name, int amount, int startIndex) =>
        clips = [.. Enumerable.Range(startIndex, amount).Select(number => Resources.load<SoundClip>(name + number))];

    protected override int getAudioClipAmount() => clips.Length;

    protected override void spoolInitialized()
    {
        mute |= clips.Length == 0;
        if (spoolMode == SpoolMode.SWITCH)
            return;

        foreach (var (source, clip) in audioSources.Zip(clips))
            source.clip = clip;
    }

    protected override SoundSource? getNextAudioSource()
    {
        if (mode == Mode.MANUAL)
        {
            if (manualClipIndex < 0 || !shouldBePlayed(manualClipIndex))
                return null;
            lastClipIndex = manualClipIndex;
        }

        return spoolMode == SpoolMode.SWITCH ? nextSourceWithNextClip() : sourceOfNextClip();
    }

    SoundSource? sourceOfNextClip() => audioSources.ElementAtOrDefault(mode switch
    {
        Mode.ONE_BY_ONE => getNextAudioSourceIndex(),
        Mode.RANDOM => RandomExt.randomIndexForArray(audioSources.Length),
        _ => manualClipIndex,
    });

    SoundSource nextSourceWithNextClip()
    {
        lastClipIndex = mode switch
        {
            Mode.ONE_BY_ONE => (lastClipIndex + 1) % Math.Max(1, clips.Length),
            Mode.RANDOM => RandomExt.randomIndexForArrayButNot(clips.Length, neverSameRandomInRow ? lastClipIndex : -1),
            _ => manualClipIndex,
        };
        var source = audioSources[getNextAudioSourceIndex()];
        source.clip = clips.ElementAtOrDefault(lastClipIndex);
        return source;
    }

    bool shouldBePlayed(int clipIndex)
    {
        if (!playManualOnlyIfNoneOrSmallerIsPlaying || lastClipIndex < clipIndex)
            return true;

        for (var index = spoolMode == SpoolMode.SWITCH ? 0 : clipIndex; index < audioSources.Length; index++)
        {
            if (audioSources[index].isPlaying)
                return false;
        }

        return true;
    }
}
