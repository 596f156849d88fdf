using Salto.Audio.Effects;

namespace Salto.Audio.Players;

/// <summary>Plays a sound effect when its object comes alive.</summary>
public sealed class ActivationSoundFX : ActivationPlayer
{
    public string onActivationSoundFX = "";

    protected override void play() => SoundFXManager.delayedPlay(onActivationSoundFX, delay);
}
