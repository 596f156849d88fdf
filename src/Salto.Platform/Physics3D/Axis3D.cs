namespace Salto.Platform.Physics3D;

/// <summary>One of an object's own axes.</summary>
public enum Axis3D
{
    X,
    Y,
    Z,
}
