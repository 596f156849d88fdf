using Salto.Platform.Audio;

namespace Salto.Audio.Modifiers;

/// <summary>One link of the chain that a sound effect's source passes through just before it plays.</summary>
public class SoundFXModifier : Component
{
    public SoundFXModifier? nextModifier;

    public virtual void applyModifyTo(SoundSource source) => nextModifier?.applyModifyTo(source);

    public virtual void reset() => nextModifier?.reset();
}
