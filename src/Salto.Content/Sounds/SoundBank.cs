using Salto.Content.Sounds.Effects;
using Salto.Content.Sounds.Synthesis;
using Salto.Content.Sounds.Tunes;
using Salto.Platform.Audio;

namespace Salto.Content.Sounds;

/// <summary>Every sound and tune that ships, all made by the synthesiser when first heard.</summary>
public static class SoundBank
{
    const string Folder = "Sounds/";
    const float WindSeconds = 2;

    public static IReadOnlyList<Effect> effects { get; } =
        [.. InterfaceSounds.all(), .. EconomySounds.all(), .. PlaySounds.all(), .. VoiceSounds.all()];

    public static IReadOnlyList<(Tune tune, SoundClip clip)> tunes { get; } =
        [.. Songbook.All.Select(tune => (tune, tune.toClip()))];

    /// <summary>Rushing air that loops, for a source whose volume and pitch follow a speed.</summary>
    public static SoundClip wind { get; } = new("Wind", WindSeconds, () =>
        new Mixdown(SoundClip.samplesIn(WindSeconds), loops: true)
            .add(Signal.noise(WindSeconds + 0.2f).bandPass(_ => 650, 1.4f).faded(0.2f, 0.2f))
            .finish(peak: 0.5f, room: 0));

    public static IEnumerable<SoundClip> clips =>
        [.. effects.SelectMany(effect => effect.clips), wind, .. tunes.Select(entry => entry.clip)];

    /// <summary>Makes each clip a resource, under "Sounds/" and its name.</summary>
    public static void register(ContentLibrary content)
    {
        foreach (var clip in clips)
            content.add(Folder + clip.name, () => clip);
    }

    /// <summary>Makes the effects and the menu's tune in the background, so that none is late when first played.</summary>
    public static void prepare()
    {
        tunes[0].clip.prepare();
        foreach (var clip in effects.SelectMany(effect => effect.clips))
            clip.prepare();
    }
}
