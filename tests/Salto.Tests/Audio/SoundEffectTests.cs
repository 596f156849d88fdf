/*
 * Checks sound effects from the request to the mixed samples: spools, delays, clip choice, pitch
 * series, chains, duplicate ids and speaker output. Most tests build effects, hand them to
 * register, which puts them under a SoundFXManager, and then play them by id or directly while
 * simulated time passes. The last two provide real Speakers and count the samples that fill
 * delivers. xUnit creates the class anew for each test, so no app or effect is shared.
 */
using Salto.Audio.Effects;
using Salto.Audio.Modifiers;
using Salto.Platform.Audio;

namespace Salto.Tests.Audio;

public sealed class SoundEffectTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void aSpoolOverlapsItselfUnlessTheRepeatGuardRefuses()
    {
        var effect = new SoundFXSingle
        {
            clip = clip("a"),
            spoolMode = SoundFX.SpoolMode.SWITCH,
            spoolAmount = 3,
            minimumRepeatTime = 0.2f,
        };
        register(("Ding", effect));
        // Select is lazy, so the sounds play only while Assert.Equal reads the results; the check
        // that all sources are playing has to come after it.
        var used = new[] { 0.3, 0.1, 0.2, 0.3 }.Select(wait =>
        {
            app.runFor(wait);
            SoundFXManager.play("Ding");
            return Array.IndexOf(effect.audioSources, effect.currentAudioSource);
        });

        // The second request comes 0.1 seconds after the first, under the 0.2 minimum, and stays
        // on source 1. The third is 0.3 seconds after the last accepted play and moves to 2, and
        // the fourth wraps round to 0.
        Assert.Equal([1, 1, 2, 0], used);
        Assert.All(effect.audioSources, source => Assert.True(source.isPlaying));
    }

    [Fact]
    public void aDelayedPlayIsReplacedByTheNextAndCancelledByAStop()
    {
        var effect = new SoundFXSingle { clip = clip("a") };
        register(("Ding", effect));
        SoundFXManager.delayedPlay("Ding", 0.2f);
        SoundFXManager.delayedPlay("Ding", 0.6f);
        app.runFor(0.5);
        // At 0.5 seconds the first delay of 0.2 would have fired had the second call not replaced
        // it; the sound is due at 0.6.
        Assert.Null(effect.currentAudioSource);
        app.runFor(0.2);
        Assert.True(effect.currentAudioSource is { isPlaying: true } && !effect._delayed);

        SoundFXManager.delayedPlay("Ding", 0.2f);
        SoundFXManager.stop("Ding");
        // This ends at 1.2 seconds, while the clip begun at 0.6 would last until 1.6, so silence
        // shows that stop ended the running sound as well as the pending one.
        app.runFor(0.5);
        Assert.False(effect.audioSources[0].isPlaying);
    }

    [Fact]
    public void aChosenClipIsClampedAndASofterOneDoesNotInterrupt()
    {
        var effect = new SoundFXMulti
        {
            clips = [clip("soft"), clip("firm"), clip("hard")],
            mode = SoundFXMulti.Mode.MANUAL,
            playManualOnlyIfNoneOrSmallerIsPlaying = true,
        };
        register(("Hits", effect));

        // An index of -2 is clamped to the first clip, and a normalized 1 picks the last.
        Assert.Equal("soft", heardAfter(effect.setClipIndex(-2)));
        Assert.Equal("hard", heardAfter(effect.setClipNormalizedIndex(1)));
        // Firm has a lower index than the hard clip still sounding, so it is refused. A second
        // later hard has ended and the same choice is heard; an unknown name then leaves firm in
        // place.
        Assert.Equal("hard", heardAfter(effect.setClipIndexWithName("firm")));
        app.runFor(1);
        Assert.Equal("firm", heardAfter(effect));
        Assert.Equal("firm", heardAfter(effect.setClipIndexWithName("none")));

        string heardAfter(SoundFXMulti chosen)
        {
            app.run();
            chosen.play();
            return chosen.currentAudioSource!.clip!.name;
        }
    }

    [Fact]
    public void thePitchRisesThroughASeriesAndAChainFollowsWithAnotherSound()
    {
        var chain = app.add(new SoundFXModifierChain
        {
            nextSoundFxId = "Echo",
            playAfter = 0.2f,
            startAfterCompletingFirst = true,
        });
        var rising = app.add(new SoundFXModifierRisingPitch { step = 0.5f, nextModifier = chain });
        SoundFXSingle coin = new() { clip = clip("a"), modifier = rising }, echo = new() { clip = clip("b") };
        register(("Coin", coin), ("Echo", echo));

        // The third pitch is 1.75 and not 2, so the rise does not go on by full steps. These plays
        // also happen only as the assertion reads the query.
        Assert.Equal([1, 1.5f, 1.75f], new[] { 0.1, 0.1, 0.1 }.Select(pitchAfter));
        // The two checks place the echo between 0.9 and 1.1 seconds after the third coin.
        app.runFor(0.9);
        Assert.Null(echo.currentAudioSource);
        app.runFor(0.2);
        Assert.NotNull(echo.currentAudioSource);
        // After another second without a coin the series has lapsed and the pitch is back at 1.
        Assert.Equal(1, pitchAfter(1));

        float pitchAfter(double wait)
        {
            app.runFor(wait);
            coin.play();
            return coin.currentAudioSource!.pitch;
        }
    }

    [Fact]
    public void theFirstOfTwoKeepsAnIdAndADestroyedManagerPlaysNothing()
    {
        // The expected error is announced before register, which is what provokes it.
        app.expectError("Double Sound FX, name: Ding");
        var first = new SoundFXSingle();
        register(("Ding", first), ("Ding", new SoundFXSingle()));

        Assert.Same(first, SoundFXManager.getSoundFX("Ding"));
        // The id exists but belongs to a single effect, so asking for a multi effect gives null.
        Assert.Null(SoundFXManager.getSoundFXMulti("Ding"));
        SoundFXManager.i.destroy();
        app.run();
        Assert.Null(SoundFXManager.getSoundFX("Ding"));
    }

    [Fact]
    public void theSpeakersFollowPitchGroupAndListenerAndLetAClipRingOut()
    {
        var speakers = new Speakers();
        app.app.provide(speakers);
        var steady = new SoundClip("steady", 0.1, () => [.. Enumerable.Repeat((short)16384, 6400)]);
        _ = steady.samples;
        Mixer.setDecibels("Effects", -20);
        Mixer.listenerVolume = 0.5f;
        var source = app.add(new SoundSource { clip = steady, group = "Effects", pitch = 2 });
        source.play();
        app.runFor(0.2);
        var mix = new float[6400];
        speakers.fill(mix);

        // At double pitch the 0.1 second clip is over for the app after 0.05 seconds, before the
        // speakers were first asked for samples. They must still deliver it.
        Assert.False(source.isPlaying);
        // A sample of 16384 is 0.5 of full scale; -20 decibels makes that 0.05, and the listener's
        // half makes it 0.025. Double pitch halves 6400 samples to 3200, and the rest of the
        // buffer stays zero.
        Assert.Equal(3200, mix.Count(sample => MathF.Abs(sample - 0.025f) < 1e-4));
        Assert.Equal(3200, mix.Count(sample => sample == 0));
    }

    [Fact]
    public void aShortSoundIsHeardOnceThoughTheDeviceFinishesItBeforeTheAppDoes()
    {
        var speakers = new Speakers();
        app.app.provide(speakers);
        var click = new SoundClip("click", 0.05, () => [.. Enumerable.Repeat((short)16384, 3200)]);
        _ = click.samples;
        app.add(new SoundSource { clip = click }).play();

        var (mix, heard) = (new float[4096], 0);
        for (var frame = 0; frame < 6; frame++)
        {
            app.run();
            speakers.fill(mix);
            heard += mix.Count(sample => sample != 0);
        }

        // The whole click of 3200 samples fits into one fill of 4096, while the app may count it
        // as playing for some frames more. A restart in that time would push the total above 3200.
        Assert.Equal(3200, heard);
    }

    /// <summary>
    /// The clip has a length of one second but no samples, which is enough for tests that look only
    /// at timing and state.
    /// </summary>
    static SoundClip clip(string name) => new(name, 1, () => []);

    void register(params (string id, SoundFX effect)[] effects)
    {
        new Template("Sounds", root =>
        {
            root.add<SoundFXManager>();
            // The child's name serves as the effect's id, and each child gets a source of its own.
            foreach (var (id, effect) in effects)
                root.addChild(id).add(effect).sceneObject.add<SoundSource>();
        }).instantiate();
        app.run();
    }
}
