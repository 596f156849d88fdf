namespace Salto.Platform.Maths;

/// <summary>Conversions between the plane of play and space, and normalising that is safe at zero.</summary>
public static class Vectors
{
    const float ShortestDirection = 1e-5f;

    public static Vector2 xy(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 withZ(this Vector2 vector, float z = 0) => new(vector, z);

    public static Vector3 withZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector2.Zero;
    }

    /// <inheritdoc cref="normalized(Vector2)"/>
    public static Vector3 normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector3.Zero;
    }
}
