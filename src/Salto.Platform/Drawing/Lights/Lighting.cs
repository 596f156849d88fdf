namespace Salto.Platform.Drawing.Lights;

/// <summary>One sun, light from the sky above and the ground below, and a rim on surfaces seen edge on.</summary>
/// <param name="toSun">The direction from a surface to the sun, of any length.</param>
public sealed record Lighting(Vector3 toSun, Color32 sun, Color32 sky, Color32 ground, Color32 rim)
{
    /// <summary>For the interface, and for a world that brings no light of its own.</summary>
    public static Lighting Studio { get; } = new(new(-0.3f, 0.66f, -0.72f), 0x4C4428, 0xCCC8DC, 0xB49CB0, 0x343C48);

    /// <summary>Bright and from the front, so that a face can always be read.</summary>
    public static Lighting Figure { get; } = new(new(-0.25f, 0.65f, -0.72f), 0x444028, 0xD4CCDC, 0xC0A0AC, 0x383838);
}
