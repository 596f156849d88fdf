/*
 * Checks music playback in a simulated app: beats, cues, cue-timed changes of track, resuming and
 * muting. The constructor builds a scene with two tracks, First with beat and cue events and
 * Second with a remembered position, and each test then moves time forward by hand. The events
 * object is a field so that tests can attach callbacks to the very component in the scene.
 */
using System.Globalization;
using Salto.Audio.Players;
using Salto.Audio.Tracks;
using Salto.Platform.Audio;

namespace Salto.Tests.Audio;

public sealed class MusicTests : IDisposable
{
    readonly TestApp app;
    readonly AudioEvents events = new() { clip = new SoundClip("two bars", 4, () => []), loop = true };

    public MusicTests()
    {
        var content = new ContentLibrary();
        // The second line has no times and the third no message; neither turns up among the cues
        // heard below. The last line shows that spaces separate as well as tabs.
        content.addText("Cues", "0.5\t0.75\tverse\r\nnonsense\tline\there\n1\t2\n1.5 2.5 chorus");
        app = new TestApp(content);
        new Template("Music", root =>
        {
            root.add<MusicManager>();
            var first = root.addChild("First");
            first.add<Music>();
            first.add(events).audioSource = first.add<SoundSource>();
            var second = root.addChild("Second");
            second.add(new Music { continuePosition = true });
            second.add(new SoundSource { clip = events.clip });
        }).instantiate();
    }

    static MusicManager music => MusicManager.i;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Beats fall every half second, so three are due by 1.2 seconds, but only two have been heard
    /// after the single long frame. By 9.2 seconds all nineteen are there, which shows that the
    /// late one was made up and not lost.
    /// </summary>
    [Fact]
    public void aLoopWithoutCuesKeepsBeatingEvenlyAndCatchesUpAfterALongFrame()
    {
        var beats = "";
        events.beatsCallback = (data, kind) => beats += kind == AudioEvents.AudioBeatType.MEASURE ? "M" : data.beatNumber;
        music.play("First");
        app.run();
        app.advance(1.2);
        Assert.Equal("M1", beats);

        app.runFor(8);
        Assert.Equal("M123M123M123M123M12", beats);
    }

    [Fact]
    public void cuesAreReadWithAPointInEveryCultureAndComeAgainEachRound()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var heard = new List<string>();
        events.eventsCallback = (cue, kind) => heard.Add($"{kind} {cue?.message}".Trim());
        events.playWithEvents(events.clip, "Cues");
        // The clip lasts 4 seconds, so the verse at 0.5 starts again at 4.5; stopping at 4.6 comes
        // before its second end at 4.75.
        app.runFor(4.6);

        Assert.Equal(["START verse", "END verse", "START chorus", "END chorus", "LOOP", "START verse"], heard);
    }

    /// <summary>
    /// The named cue starts at 1.5 seconds. Without a name any cue will do, and the first starts at
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData("chorus", 1.5)]
    [InlineData(null, 0.5)]
    public void aWaitingTrackEntersOnItsCueAndOnlyThenStopsTheOther(string? cue, double expectedSeconds)
    {
        events.loadEventsFrom("Cues");
        music.play("First");
        if (cue == null)
            app.add(new ActivationMusic { onActivationMusic = "Second", playAtAnyEvent = true, stopOthers = true });
        else
            music.playAtEvent("Second", cue, solo: true);

        Assert.True(app.runUntil(() => !music.isPlaying("First")));
        Assert.True(music.isPlaying("Second"));
        Assert.Equal(expectedSeconds, Clock.realTime, 0.05);
    }

    /// <summary>
    /// Second plays for one second and is then muted. The play request made while muted must
    /// neither start it on unmuting nor move its position, so the last play picks up at 1 second
    /// and not at 2.
    /// </summary>
    [Fact]
    public void aTrackResumesWhereItStoppedAndUnmutingStartsNothing()
    {
        music.play("Second");
        app.runFor(1);
        music.muteAll();
        music.play("Second");
        app.runFor(1);
        music.unMuteAll();
        Assert.False(music.isPlaying("Second"));

        music.play("Second");
        Assert.Equal(1, (double)music.getMusic("Second")!.audioSource.positionInSamples / SoundClip.SampleRate, 0.05);
    }
}
