/*
 * Offers three commands around the game's sound: tone plays a looped sine through the sound
 * device, check measures a recording of it, and export writes the clips of the sound bank as WAV
 * files. The tone constants are shared by playing and checking, so a recording is held against the
 * values it was played with. Playing and checking return the exit code, 0 for success. The
 * recording itself is made outside this code, between the two commands.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Salto.Content.Sounds;
using Salto.Content.Sounds.Synthesis;
using Salto.Desktop.Shell;
using Salto.Lab.Sessions;
using Salto.Platform.Audio;

namespace Salto.Lab.Listening;

/// <summary>The <c>sound</c> commands: a test tone through the real device, its check, and the clips as files.</summary>
public static class SoundCheck
{
    const float ToneHertz = 440;
    const float ToneSeconds = 3;
    const float TonePeak = 0.5f;

    public static Command command()
    {
        var recording = new Argument<FileInfo>("recording") { Description = "Raw 16-bit mono at 32000 Hz." };
        var folder = new Argument<DirectoryInfo>("folder");
        var tone = new Command("tone", "Plays a test tone on the sound device.");
        var check = new Command("check", "Checks a recording of the test tone.") { recording };
        var export = new Command("export", "Writes every shipped clip as a WAV file.") { folder };
        tone.SetAction(_ => playTone());
        check.SetAction(arguments => checkTone(File.ReadAllBytes(arguments.GetRequiredValue(recording).FullName)));
        export.SetAction(arguments => exportClips(arguments.GetRequiredValue(folder)));
        return new Command("sound", "Listens to the game.") { tone, check, export };
    }

    static int playTone()
    {
        using var session = new BareSession();
        using var device = SoundDevice.connect(session.app);
        if (device == null)
        {
            Console.Error.WriteLine("There is no sound device.");
            return 1;
        }

        // One second, looped: the seam is part of the test.
        var clip = new SoundClip("tone", 1, () =>
            new Mixdown(SoundClip.SampleRate, loops: true).add(Signal.tone(1, ToneHertz)).finish(TonePeak, room: 0));
        // Reads the samples before the stopwatch starts, so that any work to make them does not
        // fall into the timed loop.
        _ = clip.samples;
        var source = session.add(new SoundSource { clip = clip, loop = true });
        source.callAfterRealTime(ToneSeconds, source.stop);
        source.play();
        // Each pass advances the session by as much as its clock lags behind the stopwatch, which
        // keeps it at real speed however long a sleep takes. The loop goes on for a second after
        // the source is told to stop.
        for (var clock = Stopwatch.StartNew(); Clock.realTime < ToneSeconds + 1; Thread.Sleep(16))
            session.advance(clock.Elapsed.TotalSeconds - Clock.realTime);
        return 0;
    }

    static int checkTone(byte[] recording)
    {
        // A tenth of a second, cut from both ends so that the start and stop of the tone are not
        // taken for breaks.
        const int Margin = SoundClip.SampleRate / 10;
        var all = MemoryMarshal.Cast<byte, short>(recording).ToArray().Select(raw => raw / 32768f).ToArray();
        // Half the peak, 0.25, separates the tone from silence and faint noise. If no sample
        // exceeds it both searches give -1, the length is 0, and the three zeros used instead fail
        // the frequency test.
        var first = Array.FindIndex(all, sample => sample > TonePeak / 2);
        var last = Array.FindLastIndex(all, sample => sample > TonePeak / 2);
        var seconds = (float)(last - first) / SoundClip.SampleRate;
        var tone = seconds > 1 ? all[(first + Margin)..(last - Margin)] : [0, 0, 0];

        // In an unbroken sine of that frequency each sample follows from the two before it.
        var factor = 2 * MathF.Cos(MathF.Tau * ToneHertz / SoundClip.SampleRate);
        var breaks = Enumerable.Range(2, tone.Length - 2)
            .Count(at => MathF.Abs(tone[at] - (factor * tone[at - 1] - tone[at - 2])) > 0.01f);
        // Counts the steps from below zero to zero or above, one in each period. A tone of 3
        // seconds leaves 2.8 after trimming, and 1232 such steps in that time give 440 Hz.
        var hertz = tone.Zip(tone.Skip(1)).Count(pair => pair is ( < 0, >= 0)) * Signal.Rate / tone.Length;
        Console.WriteLine($"tone: {hertz:0} Hz for {seconds:0.0} s at {tone.Max():0.00}, breaks: {breaks}");
        // Passes with no breaks, a frequency within 2 Hz, a length within half a second and a peak
        // within 0.05 of what was played.
        return breaks == 0 && MathF.Abs(hertz - ToneHertz) < 2 && MathF.Abs(seconds - ToneSeconds) < 0.5f
            && MathF.Abs(tone.Max() - TonePeak) < 0.05f ? 0 : 1;
    }

    static void exportClips(DirectoryInfo folder)
    {
        folder.Create();
        foreach (var clip in SoundBank.clips)
        {
            var data = MemoryMarshal.AsBytes(clip.samples.AsSpan());
            using var file = new BinaryWriter(File.Create(Path.Combine(folder.FullName, clip.name + ".wav")));
            file.Write("RIFF"u8);
            // The size of what follows this field: 36 bytes of remaining header plus the samples,
            // so 1000 bytes of data give 1036. The later size field counts the samples alone.
            file.Write(36 + data.Length);
            file.Write("WAVEfmt "u8);

            // The format's size; plain samples in two channels; samples and bytes a second; 4 bytes of 16-bit samples.
            foreach (var word in (int[])[16, 1 | 2 << 16, SoundClip.SampleRate, 4 * SoundClip.SampleRate, 4 | 16 << 16])
                file.Write(word);
            file.Write("data"u8);
            file.Write(data.Length);
            file.Write(data);
        }
    }
}
