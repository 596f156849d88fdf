using Salto.Character.Bodies;
using Salto.Platform.Physics2D;

namespace Salto.Character.Followers;

/// <summary>Points its object's down direction at a target, through its body when it has one.</summary>
public sealed class LookAt2D : Component
{
    public Transform? target;
    public Body2D? r2d;

    protected override void onCreate() => r2d = get<Body2D>();

    protected override void onPhysicsStep()
    {
        if (target == null)
            return;

        var toTarget = target.position - transform.position;
        float angle = MathF.Atan2(toTarget.Y, toTarget.X) * Scalar.RadToDeg + 90;
        if (r2d == null)
        {
            transform.rotation = Rotations.aboutZ(angle);
            return;
        }

        r2d.moveRotation(angle);
        r2d.stopRotation();
    }
}
