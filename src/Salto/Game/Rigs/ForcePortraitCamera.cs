/*
 * Narrows a camera's viewport to a target aspect and centres it, once at creation and again
 * whenever the camera's aspect changes. If the version mask is inactive at creation, no camera is
 * fetched and nothing happens later.
 */
using Salto.Foundation.Versions;
using Salto.Platform.Drawing.Cameras;

namespace Salto.Game.Rigs;

/// <summary>Keeps a camera at a fixed aspect, with bars at its sides on a wider screen.</summary>
public sealed class ForcePortraitCamera : Component
{
    public VersionMask activeIn = new();
    public int targetAspectWidth = 9;
    public int targetAspectHeight = 16;

    Camera? cam;
    float oldAspect;

    protected override void onCreate()
    {
        if (!activeIn.isActive())
            return;

        cam = get<Camera>();
        UpdateCameraRect();
    }

    protected override void onFrame()
    {
        if (cam is not null && cam.aspect != oldAspect && activeIn.isActive())
            UpdateCameraRect();
    }

    public void UpdateCameraRect()
    {
        if (cam is null)
            return;

        var screenAspect = (float)Display.width / Display.height;
        // For 9:16 on a 1920 by 1080 screen, 0.5625 / 1.778 gives a width of about 0.316; narrower
        // screens are capped at 1.
        var width = Math.Min(1, (float)targetAspectWidth / targetAspectHeight / screenAspect);
        cam.viewport = new Rect(0.5f - width / 2, 0, width, 1);
        oldAspect = cam.aspect;
    }
}
