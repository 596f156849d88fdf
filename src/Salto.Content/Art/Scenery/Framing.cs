using Salto.Platform.Drawing.Lights;

namespace Salto.Content.Art.Scenery;

/// <summary>Turns places in the play camera's 540 by 960 picture into places in the backdrop.</summary>
static class Framing
{
    /// <summary>How much outdoor scenery sinks, per square metre of depth.</summary>
    public const float Bend = 0.0024f;

    const float FocalLength = 2079;
    const float CameraDistance = 27;
    const float CameraHeight = 8.8f;
    const float CameraPitch = 8 * MathF.PI / 180;

    public static float metresPerPixel(float depth) => (CameraDistance + depth) / FocalLength;

    /// <summary>For a piece of the sky; pixels count from the top left.</summary>
    public static Vector3 inSky(float x, float y, float depth)
    {
        float below = MathF.Tan(CameraPitch + MathF.Atan((y - 480) / FocalLength)) * (CameraDistance + depth);
        return new Vector3((x - 270) * metresPerPixel(depth), CameraHeight - below, depth);
    }

    /// <summary>For a piece that will sink with the horizon.</summary>
    public static Vector3 onLand(float x, float y, float depth) =>
        inSky(x, y, depth) + Vector3.UnitY * Bend * MathF.Pow(depth - Weather.ClearDepth, 2);
}
