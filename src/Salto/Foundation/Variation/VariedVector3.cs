using Salto.Foundation.Helpers;

namespace Salto.Foundation.Variation;

/// <summary>A 3D vector whose axes are drawn anew at every read.</summary>
[Cloned]
public sealed class VariedVector3
{
    const float SmallestLength = 0.00001f;

    public VariedValue x = new();
    public VariedValue y = new();
    public VariedValue z = new();
    public bool neverReturnZero = true;
    public bool normalized;

    public Vector3 value => condition(new Vector3(x.value, y.value, z.value), neverReturnZero, normalized);

    /// <summary>A zero draw has no direction, so it stays zero when a unit vector is asked for.</summary>
    internal static Vector3 condition(Vector3 drawn, bool neverReturnZero, bool normalized)
    {
        if ((neverReturnZero || normalized) && drawn.isZero())
            drawn.X += SmallestLength;

        if (!normalized)
            return drawn;

        var length = drawn.Length();
        return length > SmallestLength ? drawn / length : Vector3.Zero;
    }
}
