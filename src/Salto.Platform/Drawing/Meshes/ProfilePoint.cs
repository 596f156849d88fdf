namespace Salto.Platform.Drawing.Meshes;

/// <summary>A point of the outline that is turned about the y axis, with the way its surface looks there.</summary>
public readonly record struct ProfilePoint(float radius, float y, float normalOut, float normalUp)
{
    /// <summary>The point at <paramref name="degrees"/> above the equator of a circle.</summary>
    public static ProfilePoint onCircle(float centreRadius, float centreY, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new ProfilePoint(centreRadius + radius * cos, centreY + radius * sin, cos, sin);
    }
}
