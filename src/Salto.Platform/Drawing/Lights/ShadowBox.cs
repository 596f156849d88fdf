using Salto.Platform.Drawing.Cameras;

namespace Salto.Platform.Drawing.Lights;

/// <summary>Chooses the part of the world that the shadow map covers.</summary>
static class ShadowBox
{
    const float HalfDepth = 45;

    /// <summary>The box grows in steps, since every change of its size makes the shadows' edges crawl.</summary>
    const float SizeStep = 8;

    public static Matrix4x4 around(Camera camera, Vector3 toSun, int mapSize)
    {
        var view = camera.viewpoint;
        float height = 2 * camera.halfHeightAt(Vector3.Distance(view.eye, view.focus));
        float needed = MathF.Max(height * 1.5f, height * camera.aspect * 1.35f);
        float size = Quality.shadowDistance;
        size += MathF.Ceiling(MathF.Max(0, needed - size) / SizeStep) * SizeStep;

        var along = -Vector3.Normalize(toSun);
        var fromSun = Matrix4x4.CreateLookToLeftHanded(
            Vector3.Zero, along, MathF.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);

        // Moving by whole texels keeps the edges still under a travelling camera.
        float texel = size / mapSize;
        var centre = Vector3.Transform(view.focus - Vector3.UnitY * size * 0.08f, fromSun);
        centre = Vector3.Round(centre / texel) * texel;
        var toCube = Matrix4x4.CreateScale(2 / size, 2 / size, 1 / HalfDepth);
        return fromSun * Matrix4x4.CreateTranslation(-centre) * toCube;
    }
}
