/*
 * Names a volume parameter for each kind of sound and sets its starting level in decibels, where
 * lower is quieter. Effects use the same strings as their group, so an edited constant changes
 * both uses.
 */
using Salto.Platform.Audio;

namespace Salto.Content.Sounds;

/// <summary>The mixer's parameters and their shipped levels.</summary>
public static class MixerGroups
{
    public const string Announcer = "AnnouncerVolume";
    public const string MenuMusic = "MenuMusicVolume";
    public const string GameMusic = "GameMusicVolume";
    public const string GameEffects = "GameFXVolume";
    public const string MenuEffects = "MenuFXVolume";

    public static void setDefaults()
    {
        Mixer.setDecibels(Announcer, -3);
        Mixer.setDecibels(MenuMusic, -8);
        Mixer.setDecibels(GameMusic, -11);
        Mixer.setDecibels(GameEffects, -1);
        Mixer.setDecibels(MenuEffects, -3);
    }
}
