namespace Salto.Character.Followers;

/// <summary>Faces a target, and can stretch another object to reach it.</summary>
public sealed class LookAt3D : Component
{
    public Transform? target;
    public Transform? scaleToDistance;

    protected override void onFrame()
    {
        if (target == null)
            return;

        var toTarget = target.position - transform.position;
        if (toTarget != Vector3.Zero)
            transform.rotation = Rotations.lookAlong(toTarget);

        scaleToDistance?.localScale = scaleToDistance.localScale with { Y = toTarget.Length() };
    }
}
