namespace Salto.Platform.Maths;

/// <summary>Rotations from and to degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

    public static Quaternion euler(Vector3 degrees) => euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>A turn in the plane of play, counter-clockwise as the camera sees it.</summary>
    public static Quaternion aboutZ(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad / 2);
        return new Quaternion(0, 0, sin, cos);
    }

    public static Quaternion about(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Scalar.DegToRad);

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>, with no roll.</summary>
    public static Quaternion lookAlong(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(forward.X, forward.Z),
        MathF.Atan2(-forward.Y, MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z)),
        0);

    /// <summary>The Euler angles, each in [0, 360).</summary>
    public static Vector3 toEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Looking straight up or down, yaw and roll are the same turn; all of it goes to the yaw.
        var radians = MathF.Abs(m.M32) < 0.999999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = radians * Scalar.RadToDeg;
        return new Vector3(Scalar.wrap(degrees.X, 360), Scalar.wrap(degrees.Y, 360), Scalar.wrap(degrees.Z, 360));
    }

    /// <summary>The turn about z in degrees, from -180 to 180.</summary>
    public static float angleZ(this Quaternion q) =>
        MathF.Atan2(2 * (q.X * q.Y + q.Z * q.W), 1 - 2 * (q.X * q.X + q.Z * q.Z)) * Scalar.RadToDeg;

    public static Vector3 rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);
}
