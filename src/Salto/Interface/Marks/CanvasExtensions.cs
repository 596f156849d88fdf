using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Widgets;

namespace Salto.Interface.Marks;

/// <summary>Carries positions of the game world over to the interface.</summary>
public static class CanvasExtensions
{
    /// <summary>Where the camera (by default the main one) sees the point, from the canvas's centre.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector3 worldPosition, Camera? camera = null)
    {
        camera ??= Camera.main;
        return camera == null
            ? Vector2.Zero
            : camera.worldToViewport(worldPosition).xy() * canvas.size - canvas.size / 2;
    }
}
