namespace Salto.Platform.Drawing.Cameras;

/// <summary>Where a camera is and what it looks at, as scenery and effects need to know it.</summary>
/// <param name="focus">Where its line of sight meets the plane of the action, z = 0.</param>
public readonly record struct Viewpoint(Vector3 eye, Vector3 forward, Vector3 right, Vector3 focus)
{
    public Vector3 up => Vector3.Cross(forward, right);

    /// <summary>The line of sight laid flat.</summary>
    public Vector3 heading => Vector3.Cross(right, Vector3.UnitY).normalized();

    /// <summary>Degrees that the heading is turned from the z axis towards the x axis.</summary>
    public float yaw => float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z));
}
