using Salto.Audio.Effects;
using Salto.Audio.Modifiers;
using Salto.Content.Sounds.Synthesis;
using Salto.Foundation.Variation;
using Salto.Platform.Audio;

namespace Salto.Content.Sounds.Effects;

/// <summary>The description of one sound effect: its clips and how it is played.</summary>
public sealed record Effect(string id, params SoundClip[] clips)
{
    /// <summary>An effect of one clip.</summary>
    public Effect(string id, float seconds, float peak, Func<Signal> make, float room = 0.15f)
        : this(id, clip(id, seconds, peak, make, room)) { }

    public string group { get; init; } = MixerGroups.MenuEffects;

    /// <summary>With several clips: the caller picks one, instead of chance.</summary>
    public bool isChosenByCaller { get; init; }

    /// <summary>The range over which the pitch varies from play to play.</summary>
    public float pitchSpread { get; init; }

    /// <summary>How much the pitch rises with each play of a series.</summary>
    public float pitchRise { get; init; }

    /// <summary>The least time between two plays, in seconds.</summary>
    public float rest { get; init; } = 0.03f;

    public static SoundClip clip(string name, float seconds, float peak, Func<Signal> make, float room = 0.15f) =>
        new(name, seconds, () => new Mixdown(SoundClip.samplesIn(seconds), loops: false).add(make()).finish(peak, room));

    /// <summary>Clips of one recipe, which is given each one's number from 0.</summary>
    public static SoundClip[] takes(string id, int count, float seconds, float peak, Func<int, Signal> make) =>
        [.. Enumerable.Range(0, count).Select(take => clip(id + take, seconds, peak, () => make(take)))];

    /// <summary>Adds the effect under a <see cref="SoundFXManager"/>'s object.</summary>
    public SoundFX addTo(SceneObject manager)
    {
        const int Overlaps = 3;
        var holder = manager.addChild(id);
        holder.addChild("Source").add(new SoundSource { group = group });
        var mode = isChosenByCaller ? SoundFXMulti.Mode.MANUAL : SoundFXMulti.Mode.RANDOM;
        SoundFX effect = clips is [var only]
            ? new SoundFXSingle { clip = only }
            : new SoundFXMulti { clips = clips, mode = mode };
        effect.spoolMode = SoundFX.SpoolMode.SWITCH;
        effect.spoolAmount = Overlaps;
        effect.minimumRepeatTime = rest;
        if (pitchRise > 0)
            effect.modifier = holder.add(new SoundFXModifierRisingPitch { step = pitchRise });
        else if (pitchSpread > 0)
            effect.modifier = holder.add(new SoundFXModifierPitchVolumeVariation { pitchVariation = spread });
        return holder.add(effect);
    }

    VariedValue spread => new(0, pitchSpread, VariedValue.VariationMode.Center);
}
