/*
 * Loads the sound effects and tunes listed in SoundBank into their managers. addSound also picks
 * out streakPitch, which addScore hands to the score, so it must run before addGame. addTrack
 * gives each tune a child object with its source and music settings.
 */
using Salto.Audio.Effects;
using Salto.Audio.Modifiers;
using Salto.Audio.Tracks;
using Salto.Content.Sounds;
using Salto.Content.Sounds.Tunes;
using Salto.Interface.Controls;
using Salto.Interface.Settings;
using Salto.Platform.Audio;

namespace Salto.Content.Scenes;

public sealed partial class MainScene
{
    /// <summary>Raises the score sound with the length of a streak.</summary>
    SoundFXModifierRisingPitch streakPitch = null!;

    void addSound()
    {
        // Comes first because addTrack reads the mixer groups.
        MixerGroups.setDefaults();
        var effects = addManager(new SoundFXManager()).sceneObject;
        foreach (var effect in SoundBank.effects)
            effect.addTo(effects);
        // Finds the child that the loop above has just added, so it cannot move before it. Without
        // a score effect in the bank, or without its pitch modifier, setup fails.
        streakPitch = effects.transform.find(SoundIds.Score)!.sceneObject.get<SoundFXModifierRisingPitch>()!;
        streakPitch.automatic = false;

        var tracks = addManager(new MusicManager { reportMissingIds = true }).sceneObject;
        foreach (var (tune, clip) in SoundBank.tunes)
            addTrack(tracks.addChild(tune.id), tune, clip);
    }

    void addTrack(SceneObject track, Tune tune, SoundClip clip)
    {
        // One test decides two things: a location's tune plays in the game group and resumes, any
        // other plays in the menu group and starts over.
        var isOfLocation = Songbook.OfLocations.Contains(tune);
        var group = isOfLocation ? MixerGroups.GameMusic : MixerGroups.MenuMusic;
        var source = track.add(new SoundSource { clip = clip, loop = true, group = group });

        // A location's tune goes on where it stopped, so that retries do not replay its first bars for ever.
        track.add(new Music { continuePosition = isOfLocation, mute = !ToggleButton.isToggled(SettingKeys.Music) });
        if (tune != Songbook.Menu)
            return;

        // Only the menu's tune gets beat events, timed by its own tempo.
        var beats = track.add(new AudioEvents { audioSource = source, clip = clip, loop = true });
        beats.beatData.timeSignatureBPM = tune.beatsPerMinute;
    }
}
