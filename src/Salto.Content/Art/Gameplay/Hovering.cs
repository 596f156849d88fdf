using Salto.Platform.Drawing.Cameras;

namespace Salto.Content.Art.Gameplay;

/// <summary>Bobs and swings its object about its parent's origin, out of step with its neighbours.</summary>
public sealed class Hovering : CameraFollower
{
    /// <summary>Metres up and down.</summary>
    public float bob;

    /// <summary>Degrees to either side about the upright axis.</summary>
    public float swing;

    /// <summary>Radians a second.</summary>
    public float pace = 3;

    protected override void follow(in Viewpoint view)
    {
        float phase = (float)(Clock.time * pace) + (transform.parent?.position.X ?? 0) * 1.3f;
        transform.localPosition = new Vector3(0, MathF.Sin(phase) * bob, 0);
        transform.localRotation = Rotations.euler(0, MathF.Cos(phase * 0.7f) * swing - 10, 0);
    }
}
