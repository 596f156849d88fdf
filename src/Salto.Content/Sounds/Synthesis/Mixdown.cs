using Salto.Platform.Audio;

namespace Salto.Content.Sounds.Synthesis;

/// <summary>Signals placed in time and between the speakers, in a small room, on their way to becoming a clip.</summary>
/// <param name="loops">What rings past the end is heard at the start, so that the clip repeats without a seam.</param>
public sealed class Mixdown(int sampleCount, bool loops)
{
    static readonly int[] EchoDelays = [809, 877, 937, 1049, 1123, 1187];
    static readonly int[] DiffusionDelays = [163, 401];

    readonly float[][] channels = [new float[sampleCount], new float[sampleCount]];

    /// <param name="pan">From -1, left, to 1.</param>
    public Mixdown add(Signal signal, double at = 0, float level = 1, float pan = 0)
    {
        var start = (int)Math.Round(at * Signal.Rate);
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var count = loops ? signal.samples.Length : Math.Min(signal.samples.Length, sampleCount - start);
        for (var index = 0; index < count; index++)
        {
            var place = (start + index) % sampleCount;
            channels[0][place] += signal.samples[index] * level * left;
            channels[1][place] += signal.samples[index] * level * right;
        }

        return this;
    }

    /// <summary>Adds the room, scales the loudest sample to <paramref name="peak"/> and interleaves the channels.</summary>
    public short[] finish(float peak, float room)
    {
        if (room > 0)
        {
            addRoom(channels[0], room, stretch: 0);
            addRoom(channels[1], room, stretch: 23);
        }

        var loudest = channels.Max(channel => channel.Max(MathF.Abs));
        var scale = loudest > 0 ? peak * short.MaxValue / loudest : 0;
        var fade = loops ? 1 : MathF.Min(sampleCount / 4f, 0.08f * Signal.Rate);
        var result = new short[2 * sampleCount];
        for (var index = 0; index < result.Length; index++)
        {
            var (place, channel) = Math.DivRem(index, 2);
            result[index] = (short)(channels[channel][place] * scale * MathF.Min(1, (sampleCount - place) / fade));
        }

        return result;
    }

    void addRoom(float[] dry, float amount, int stretch)
    {
        // A loop's room is first filled from the loop's own end.
        var leadIn = loops ? Math.Min(sampleCount, 2 * SoundClip.SampleRate) : 0;
        float[] input = [.. dry.AsSpan(sampleCount - leadIn), .. dry];
        var wet = new float[input.Length];
        foreach (var delay in EchoDelays)
            addEchoes(input, wet, delay + stretch);
        foreach (var delay in DiffusionDelays)
            diffuse(wet, delay + stretch);
        for (var index = 0; index < sampleCount; index++)
            dry[index] += wet[leadIn + index] * amount / EchoDelays.Length;
    }

    static void addEchoes(float[] input, float[] output, int delay)
    {
        const float Feedback = 0.8f;
        const float Dullness = 0.35f;
        var line = new float[delay];
        var dulled = 0f;
        for (var index = 0; index < input.Length; index++)
        {
            ref var echo = ref line[index % delay];
            output[index] += echo;
            dulled = float.Lerp(echo, dulled, Dullness);
            echo = input[index] + dulled * Feedback;
        }
    }

    static void diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var index = 0; index < samples.Length; index++)
        {
            ref var held = ref line[index % delay];
            var entering = samples[index] + held / 2;
            samples[index] = held - entering / 2;
            held = entering;
        }
    }
}
