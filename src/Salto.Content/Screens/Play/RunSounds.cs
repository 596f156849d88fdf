using Salto.Audio.Players;
using Salto.Content.Sounds;
using Salto.Game.Hud;
using Salto.Game.Score;

namespace Salto.Content.Screens.Play;

/// <summary>The jingles and the announcer's calls, which sound whenever the HUD shows their verdict.</summary>
static class RunSounds
{
    // The announcer speaks once the jingle has had its attack.
    const float AnnouncerDelay = 0.2f;

    public static void addTo(GameHud hud, ArcadeScore score)
    {
        score.scoreDisplayRoot.add(new ActivationSoundFX { onActivationSoundFX = SoundIds.Score });
        verdict(HudNames.PerfectInfo, SoundIds.Perfect, SoundIds.AnnouncerWow);
        verdict(HudNames.CompletedInfo, SoundIds.Complete, SoundIds.AnnouncerWahoo);
        verdict(HudNames.FailInfo, SoundIds.Fail, SoundIds.AnnouncerOhNo);
        verdict(HudNames.ContinuedInfo, SoundIds.Swoosh, SoundIds.AnnouncerYeah);

        void verdict(string displayName, string jingle, string call)
        {
            var display = hud.displays.Single(display => display.name == displayName);
            display.setActive(false);
            display.add(new ActivationSoundFX { onActivationSoundFX = jingle });
            display.add(new ActivationSoundFX { onActivationSoundFX = call, delay = AnnouncerDelay });
        }
    }
}
