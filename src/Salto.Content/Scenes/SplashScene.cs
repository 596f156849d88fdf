/*
 * Builds the boot scene on its own canvas: a zooming box with the logo, a subtitle, and a
 * LogoSplash component that holds the timings and names the main scene as the next one. The splash
 * is made first, with the swoosh as its sound; the jingle then goes on the logo, and its audio
 * events are routed back into splash.animateEvent, so the logo moves to cues in the music.
 */
using Salto.Audio.Tracks;
using Salto.Content.Screens.Menu;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Foundation.Variation;
using Salto.Interface.Animations;
using Salto.Interface.Controls;
using Salto.Platform.Audio;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Scenes;

/// <summary>The scene that the game boots into: the logo bouncing to a jingle, which a click skips.</summary>
static class SplashScene
{
    public const string Name = "Splash";

    public static void build()
    {
        var root = new SceneObject("Canvas").add<Canvas>().backdrop(Name);
        root.sceneObject.setActive(true);

        var zoomed = root.box("Zoom").centeredAt(Anchor.Center, 0, 170).popping(1);
        var logo = Logo.build(zoomed);
        root.label("Jump. Flip. Stick the landing.", TextStyle.Subtitle)
            .centeredAt(Anchor.Center, 0, 20).popping(0.6f, 1.3f);

        // The zoom scales the outer box while animate points at the logo inside it, so the two can
        // change size at the same time without overwriting each other.
        var splash = root.sceneObject.add(new LogoSplash
        {
            nextSceneName = MainScene.Name,
            audioStartTime = 0.3f,
            splashLength = 2.4f,
            bgAudio = root.sceneObject.add(source(SoundIds.Swoosh)),
            zoom = zoomed.sceneObject.add(new UIAnimationScale
            {
                autoStart = false,
                scaleFrom = new Vector3(0.8f),
                scaleTo = new Vector3(1.08f),
                speed = 2.4f,
                easing = Easing.OutCubic,
            }),
            animate = logo.sceneObject,
            animateSize = new VariedVector2 { x = new VariedValue(1.06f, 0.1f), y = new VariedValue(0.82f, 0.08f) },
            animateTime = 0.18f,
        });

        var jingle = logo.sceneObject.add(source(SoundIds.SplashJingle));
        // This comes after the splash exists because the callback calls into it. The callback
        // drops both arguments, so whatever event arrives has the same effect.
        splash.audioEvents = logo.sceneObject.add(new AudioEvents
        {
            audioSource = jingle,
            clip = jingle.clip,
            eventResourceFile = "Cues/Splash",
            reportCueEnds = false,
            reportAudioLoop = false,
            reportBeats = false,
            eventsCallback = (_, _) => splash.animateEvent(),
        });
    }

    // The sound settings are applied by the main scene, which is not there yet.
    static SoundSource source(string id) => new()
    {
        clip = SoundBank.effects.First(effect => effect.id == id).clips[0],
        volume = ToggleButton.isToggled("SETTING_SOUNDFX") ? 1 : 0,
    };
}
