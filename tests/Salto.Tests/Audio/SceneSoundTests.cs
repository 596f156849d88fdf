/*
 * Checks sounds that are driven by the scene: a physics body's motion, a widget's motion and a
 * button's clicks. Each test places a silent looping or single clip, moves or taps something, lets
 * simulated time pass and then reads volume, pitch or the playing state from the source.
 */
using Salto.Audio.Effects;
using Salto.Audio.Modifiers;
using Salto.Audio.Players;
using Salto.Content.Theme;
using Salto.Lab.Journeys;
using Salto.Platform.Audio;
using Salto.Platform.Physics2D;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Controls;
using Salto.Tests.Platform.Widgets;

namespace Salto.Tests.Audio;

public sealed class SceneSoundTests : CanvasTest
{
    static readonly SoundClip Hum = new("hum", 1, () => []);

    [Fact]
    public void aBodySoundsByItsSpeedOrSpinButNeverBySpinAlone()
    {
        var body = app.add(new Body2D { kinematic = true });
        body.sceneObject.add(new CircleCollider2D { radius = 1 });
        var source = body.sceneObject.add(new SoundSource { clip = Hum, loop = true });
        body.sceneObject.add(
            new SpeedToAudio { audioMinSpeed = 1, audioMaxSpeed = 5, audioMaxRotation = 400, audioMaxPitch = 2 });

        // Spin alone, though half of audioMaxRotation, must leave the source silent.
        body.angularVelocity = 200;
        app.runFor(0.2);
        Assert.False(source.isPlaying);

        body.velocity = new Vector2(2, 0);
        app.runFor(0.3);
        Assert.True(source.isPlaying);
        // Speed 2 lies a quarter of the way from 1 to 5, while a spin of 200 is half of 400; the
        // larger share sets the volume.
        Assert.Equal(0.5f, source.volume, 0.03f);

        body.velocity = new Vector2(4, 0);
        Clock.timeScale = 0.5f;
        app.runFor(0.3);
        // Speed 4 gives (4 - 1) / (5 - 1) = 0.75, now above the spin's 0.5. Halved time leaves the
        // volume alone but scales the pitch: 0.75 of 2, times 0.5, is 0.75.
        Assert.Equal(0.75f, source.volume, 0.03f);
        Assert.Equal(0.75f, source.pitch, 0.03f);
    }

    [Fact]
    public void aWidgetSoundsWhileItMoves()
    {
        var source = new SoundSource { clip = Hum, loop = true };
        var slider = canvas.box("Slider").with(source)
            .with(new RectTransformSpeedToAudio { audioMinSpeed = 1, audioMaxSpeed = 9 });

        Tween.moveAnchored(slider, new Vector2(300, 0), 1);
        app.runFor(0.8);
        Assert.True(source.isPlaying);
        // Half volume between the limits 1 and 9 stands for a measured speed of 5.
        Assert.Equal(0.5f, source.volume, 0.01f);

        // The move lasts one second, so at 1.3 seconds the widget is at rest and must be silent.
        app.runFor(0.5);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void aButtonAndItsCopySoundTheirClicksOnce()
    {
        var rising = app.add(new SoundFXModifierRisingPitch { step = 0.25f });
        var click = new SoundFXSingle { clip = Hum, modifier = rising };
        new Template("Sounds", root => root.add<SoundFXManager>().sceneObject
            .addChild("Click").add(click).sceneObject.add<SoundSource>()).instantiate();
        var button = canvas.box("Go").sized(100, 100).with(new Button())
            .with(new ButtonSoundFX { onButtonDownSoundFX = "Click", onClickSoundFX = "Click" });

        app.tap("Go");
        // One tap plays the effect twice, on press at pitch 1 and on click at 1.25. The modifier
        // is shared, so the copy's tap carries on with 1.5 and 1.75.
        Assert.Equal(1.25f, click.currentAudioSource!.pitch);

        button.sceneObject.clone(canvas.transform).name = "Copy";
        app.tap("Copy");
        Assert.Equal(1.75f, click.currentAudioSource.pitch);
    }
}
