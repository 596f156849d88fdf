using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Particles;
using Salto.Platform.Physics2D;

namespace Salto.Content.Art.Gameplay;

/// <summary>A soft shadow on the ground straight below its parent, which tells the player where that is.</summary>
public sealed class BlobShadow : CameraFollower
{
    /// <summary>Metres above the ground at which the shadow is at its darkest, and at which it is gone.</summary>
    const float Near = 1, Far = 6;

    /// <summary>Enough to lie on a target's mat.</summary>
    const float Clearance = 0.06f;

    public LayerMask ground;
    public Flare flare = null!;

    protected override void follow(in Viewpoint view)
    {
        var above = transform.parent!.position;
        flare.color = Color.Clear;
        if (!World2D.raycast(above.xy(), -Vector2.UnitY, Far, ground, out var hit) || hit.normal.Y < 0.95f)
            return;

        float height = Scalar.inverseLerp(Near, Far, hit.distance);
        transform.position = new Vector3(hit.point.X, hit.point.Y + Clearance, above.Z);
        flare.size = float.Lerp(1.25f, 0.8f, height);
        flare.color = Color.hex(0x4A2050, 0.5f * (1 - height));
    }
}
