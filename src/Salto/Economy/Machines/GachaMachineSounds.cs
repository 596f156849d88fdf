using Salto.Audio.Effects;

namespace Salto.Economy.Machines;

/// <summary>The sounds that the capsule machine's animation events play.</summary>
public sealed class GachaMachineSounds : Component
{
    public void playRandomSound() => SoundFXManager.play("Machine");

    public void playCompleteSound() => SoundFXManager.play("MachineComplete");
}
