using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Salto.Platform.Physics3D;

/// <summary>A 3D shape of the body on its object, or else a fixed wall of its space.</summary>
/// <remarks>Its size and, for a wall, its place are read once, at the first physics step.</remarks>
public abstract class Collider3D : Component
{
    // The two nearest points are found by turns; for a convex shape a few rounds are exact enough.
    const int DistanceRounds = 8;

    public Vector3 center;

    /// <summary>A trigger stops nothing and is found by queries only.</summary>
    public bool isTrigger;

    RigidBody? owner;

    public Body3D? attachedBody => get<Body3D>();

    /// <summary>The nearest space above the collider, while it is enabled.</summary>
    public Space3D? space { get; private set; }

    Vector3 scaleInSpace => Vector3.Abs(transform.worldScale / space!.transform.worldScale);

    internal void beforeSolve()
    {
        if (isTrigger || owner is { IsValid: true })
            return;

        var scale = scaleInSpace;
        RigidBodyShape shape = toSolver(scale);
        shape = center == Vector3.Zero ? shape : new TransformedShape(shape, center * scale);
        if (attachedBody is { isActiveAndEnabled: true } body)
        {
            owner = body.enterSolver(space!);
            owner.AddShape(shape);
            owner.SetMassInertia(body.mass);
            return;
        }

        (Vector3 position, Quaternion rotation) = space!.poseOf(transform);
        owner = space.solver.CreateRigidBody();
        owner.Position = position;
        owner.Orientation = Quaternion.Normalize(rotation);
        owner.MotionType = MotionType.Static;
        owner.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>The gap between this shape and a segment given in the frame of the space.</summary>
    internal float distanceTo(Segment3D segment)
    {
        (Vector3 position, Quaternion rotation) = space!.poseOf(transform);
        var scale = scaleInSpace;
        var back = Quaternion.Conjugate(rotation);
        var local = new Segment3D(
            Vector3.Transform(segment.from - position, back) - center * scale,
            Vector3.Transform(segment.to - position, back) - center * scale);
        var onShape = Vector3.Zero;
        var onSegment = Vector3.Zero;
        for (var round = 0; round < DistanceRounds; round++)
        {
            onSegment = local.nearestTo(onShape);
            onShape = nearestTo(onSegment, scale);
        }

        return Vector3.Distance(onShape, onSegment);
    }

    protected override void onEnable()
    {
        space = getInParents<Space3D>();
        space?.add(this);
    }

    protected override void onDisable()
    {
        if (owner is { IsValid: true, MotionType: MotionType.Static })
            space?.discard(owner);

        space?.remove(this);
        space = null;
    }

    protected override void onParentChanged()
    {
        if (isActiveAndEnabled)
        {
            onDisable();
            onEnable();
        }
    }

    private protected static Vector3 within(float radius, Vector3 core, Vector3 point)
    {
        var distance = Vector3.Distance(point, core);
        return distance <= radius ? point : Vector3.Lerp(core, point, radius / distance);
    }

    private protected abstract RigidBodyShape toSolver(Vector3 scale);

    /// <summary>The point of the shape nearest to another, both measured from the shape's centre.</summary>
    private protected abstract Vector3 nearestTo(Vector3 point, Vector3 scale);
}
