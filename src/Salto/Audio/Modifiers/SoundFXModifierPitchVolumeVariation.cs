using Salto.Foundation.Variation;
using Salto.Platform.Audio;

namespace Salto.Audio.Modifiers;

/// <summary>Gives each play a random pitch and volume around 1, so that repeats do not sound mechanical.</summary>
public sealed class SoundFXModifierPitchVolumeVariation : SoundFXModifier
{
    public VariedValue pitchVariation = new();
    public VariedValue volumeVariation = new();

    public override void applyModifyTo(SoundSource source)
    {
        if (pitchVariation.variedAmount > 0)
            source.pitch = 1 + pitchVariation.value;
        if (volumeVariation.variedAmount > 0)
            source.volume = 1 + volumeVariation.value;
        base.applyModifyTo(source);
    }
}
