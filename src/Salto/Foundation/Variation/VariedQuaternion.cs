namespace Salto.Foundation.Variation;

/// <summary>A rotation whose Euler angles, in degrees, are drawn anew at every read.</summary>
[Cloned]
public sealed class VariedQuaternion
{
    public VariedValue eulerX = new();
    public VariedValue eulerY = new();
    public VariedValue eulerZ = new();

    public Quaternion value => Rotations.euler(eulerX.value, eulerY.value, eulerZ.value);
}
