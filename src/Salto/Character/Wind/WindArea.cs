using Salto.Platform.Physics3D;

namespace Salto.Character.Wind;

/// <summary>Pushes the 3D bodies inside a capsule, once for each of their colliders.</summary>
public sealed class WindArea : Component
{
    const int IgnoreRaycastLayer = 2;

    public CapsuleCollider3D collider = null!;
    public Vector3 force;

    readonly List<Collider3D> found = [];

    protected override void onPhysicsStep()
    {
        collider.OverlapCapsule(new LayerMask(~(1 << IgnoreRaycastLayer)), includeTriggers: true, found);
        foreach (var inside in found)
            inside.attachedBody?.addForce(force);
    }
}
