using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Cameras;

namespace Salto.Foundation.Helpers;

public static partial class SceneObjectExtension
{
    public static bool IsCenterVisibleFrom(this SceneObject target, Camera camera) =>
        camera.sees(new Bounds(target.transform.position, Vector3.Zero));

    /// <summary>Judged by the first renderer in the tree, or by the centre when there is none.</summary>
    public static bool IsVisibleFrom(this SceneObject target, Camera camera) =>
        target.getInChildren<WorldView>() is { } renderer
            ? camera.sees(renderer.bounds)
            : target.IsCenterVisibleFrom(camera);

    /// <summary>The world box around every active renderer in the tree; false without one.</summary>
    public static bool getCombinedBounds(this SceneObject target, out Bounds bounds)
    {
        var renderers = target.getAllInChildren<WorldView>();
        bounds = renderers.Count > 0 ? renderers[0].bounds : default;
        foreach (var renderer in renderers)
            bounds = bounds.including(renderer.bounds);
        return renderers.Count > 0;
    }
}
