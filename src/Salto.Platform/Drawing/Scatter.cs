namespace Salto.Platform.Drawing;

/// <summary>Seeded variety for scenery and effects, kept apart so that looks never alter play.</summary>
public sealed class Scatter(int seed)
{
    uint state = (uint)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float next()
    {
        state += 0x9E3779B9;
        uint bits = (state ^ (state >> 16)) * 0x21F0AAAD;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97;
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
    }

    public float between(float low, float high) => low + (high - low) * next();

    /// <summary>Up to <paramref name="reach"/> to either side of zero.</summary>
    public float within(float reach) => between(-reach, reach);

    public bool chance(float share) => next() < share;

    public int index(int count) => (int)(next() * count);

    public T pick<T>(params ReadOnlySpan<T> choices) => choices[index(choices.Length)];
}
