using Salto.Platform.Drawing.Cameras;

namespace Salto.Content.Art.Gameplay;

/// <summary>Faces the camera, and bobs and swings about its parent's origin out of step with its neighbours.</summary>
public sealed class Hovering : CameraFollower
{
    /// <summary>Metres up and down.</summary>
    public float bob;

    /// <summary>Degrees to either side about the upright axis.</summary>
    public float swing;

    /// <summary>Degrees away from facing the camera about which it swings.</summary>
    public float turn;

    /// <summary>Radians a second.</summary>
    public float pace = 3;

    protected override void follow(in Viewpoint view)
    {
        float phase = (float)(Clock.time * pace) + (transform.parent?.position.X ?? 0) * 1.3f;
        transform.localPosition = new Vector3(0, MathF.Sin(phase) * bob, 0);
        transform.rotation = Rotations.euler(0, view.yaw + turn + MathF.Cos(phase * 0.7f) * swing, 0);
    }
}
