/*
 * Packs layer numbers 0 to 31 into the bits of one int, so that union, intersection and complement
 * are single bitwise operations.
 */
namespace Salto.Platform.Scenes;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(~0);

    public static LayerMask of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // The shift uses only the low five bits of its count, so 32 sets the same bit as 0.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool contains(int layer) => (bits & 1 << layer) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.bits | b.bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.bits & b.bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.bits);
}
