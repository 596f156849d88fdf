namespace Salto.Platform.Maths;

/// <summary>A random sequence (SplitMix64) that is the same for a seed on every machine and runtime.</summary>
public sealed class RandomGenerator(long seed)
{
    const int FloatSteps = (1 << 24) - 1;

    ulong state = (ulong)seed;

    /// <summary>Uniform from 0 to 1, both included.</summary>
    public float value => (nextBits() >> 40) / (float)FloatSteps;

    /// <summary>Uniform between the two ends, both included.</summary>
    public float range(float min, float max) => min + (max - min) * value;

    /// <summary>Uniform from <paramref name="min"/> up to but not including <paramref name="end"/>.</summary>
    public int range(int min, int end) => end <= min ? min : (int)(min + (long)(nextBits() % (ulong)((long)end - min)));

    public T pick<T>(params ReadOnlySpan<T> choices) => choices[range(0, choices.Length)];

    public Guid newGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, nextBits());
        BitConverter.TryWriteBytes(bytes[8..], nextBits());
        return new Guid(bytes);
    }

    ulong nextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
