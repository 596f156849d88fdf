namespace Salto.Foundation.Variation;

/// <summary>A 2D vector whose axes are drawn anew at every read.</summary>
[Cloned]
public sealed class VariedVector2
{
    public VariedValue x = new();
    public VariedValue y = new();
    public bool neverReturnZero = true;
    public bool normalized;

    public Vector2 value => VariedVector3.condition(new Vector3(x.value, y.value, 0), neverReturnZero, normalized).xy();
}
