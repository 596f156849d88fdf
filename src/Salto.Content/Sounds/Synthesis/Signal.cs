using Salto.Content.Theme;
using Salto.Platform.Audio;

namespace Salto.Content.Sounds.Synthesis;

/// <summary>A stretch of one-channel sound being shaped. Times are in seconds and frequencies in hertz.</summary>
/// <remarks>The shaping methods change the signal and return it, so that a sound reads as one chain.</remarks>
public sealed class Signal(float seconds)
{
    public const float Rate = SoundClip.SampleRate;

    // Long enough that no edge clicks, short enough that none is heard as a fade.
    const float Edge = 0.002f;

    public float[] samples { get; } = new float[Math.Max(1, (int)(seconds * Rate))];

    public float length => samples.Length / Rate;

    /// <summary>A sine and its overtones, whose levels are given from the fundamental up.</summary>
    public static Signal tone(float seconds, float hertz, params float[] overtones) =>
        tone(seconds, _ => hertz, overtones);

    /// <inheritdoc cref="tone(float, float, float[])"/>
    public static Signal tone(float seconds, Func<float, float> hertzAt, params float[] overtones)
    {
        var signal = new Signal(seconds);
        var levels = overtones.Length == 0 ? [1] : overtones;
        var phase = 0f;
        for (var index = 0; index < signal.samples.Length; index++)
        {
            var hertz = hertzAt(index / Rate);
            phase = (phase + hertz / Rate) % 1;

            // Each overtone follows from the two below it; those that the sample rate cannot hold are left out.
            var (current, cosine) = MathF.SinCos(phase * MathF.Tau);
            var below = 0f;
            for (var overtone = 0; overtone < levels.Length && (overtone + 1) * hertz < Rate / 2; overtone++)
            {
                signal.samples[index] += levels[overtone] * current;
                (below, current) = (current, 2 * cosine * current - below);
            }
        }

        return signal;
    }

    /// <summary>A tone that slides evenly in pitch from one frequency to another.</summary>
    public static Signal glide(float seconds, float from, float to, params float[] overtones) =>
        tone(seconds, time => from * MathF.Pow(to / from, time / seconds), overtones);

    public static Signal noise(float seconds, int seed = 1)
    {
        var signal = new Signal(seconds);
        var random = new RandomGenerator(seed);
        foreach (ref var sample in signal.samples.AsSpan())
            sample = random.range(-1f, 1f);
        return signal;
    }

    /// <summary>Multiplies by a level that depends on the time.</summary>
    public Signal shaped(Func<float, float> levelAt)
    {
        for (var index = 0; index < samples.Length; index++)
            samples[index] *= levelAt(index / Rate);
        return this;
    }

    /// <summary>Struck at once, then falling to a third in each <paramref name="decay"/>.</summary>
    public Signal struck(float decay) => shaped(time => MathF.Exp(-time / decay)).faded(Edge, length / 5);

    public Signal faded(float attack, float release) => shaped(time =>
        MathF.Min(1, MathF.Min(time / MathF.Max(attack, Edge), (length - time) / MathF.Max(release, Edge))));

    public Signal lowPass(float hertz) => filtered(_ => hertz, 0.7f, new Vector3(1, 0, 0));

    public Signal lowPass(Func<float, float> hertzAt, float resonance) =>
        filtered(hertzAt, resonance, new Vector3(1, 0, 0));

    public Signal highPass(float hertz) => filtered(_ => hertz, 0.7f, new Vector3(0, 0, 1));

    public Signal bandPass(Func<float, float> hertzAt, float resonance) =>
        filtered(hertzAt, resonance, new Vector3(0, 1 / resonance, 0));

    /// <summary>Mixes another signal in; what lies past this one's end is dropped.</summary>
    public Signal with(Signal other, float level = 1, float at = 0)
    {
        var start = (int)(at * Rate);
        for (var index = 0; index < other.samples.Length && start + index < samples.Length; index++)
            samples[start + index] += other.samples[index] * level;
        return this;
    }

    public Signal copy() => new Signal(length).with(this);

    // A state-variable filter, which stays stable while its frequency sweeps. The mix is of low, band and high.
    Signal filtered(Func<float, float> hertzAt, float resonance, Vector3 mix)
    {
        var (bandState, lowState) = (0f, 0f);
        for (var index = 0; index < samples.Length; index++)
        {
            var gain = MathF.Tan(MathF.PI * MathF.Min(hertzAt(index / Rate), Rate * 0.45f) / Rate);
            var damping = 1 / resonance + gain;
            var high = (samples[index] - damping * bandState - lowState) / (1 + gain * damping);
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (gain * high + band, gain * band + low);
            samples[index] = Vector3.Dot(mix, new Vector3(low, band, high));
        }

        return this;
    }
}
