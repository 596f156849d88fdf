using Jitter2.Dynamics;

namespace Salto.Platform.Physics3D;

/// <summary>A free 3D rigid body, shaped by the colliders on its object. It moves only under a space.</summary>
public sealed class Body3D : Component
{
    public float mass = 1;

    /// <summary>In the frame of the space, like forces.</summary>
    public Vector3 velocity;

    /// <summary>Radians per second about each axis.</summary>
    public Vector3 angularVelocity;

    public float friction = 0.4f;
    public float bounciness;

    Space3D? space;
    RigidBody? solverBody;
    Vector3 force;
    (Vector3 position, Quaternion rotation) previous;

    /// <summary>Pushes at the centre of mass during the next physics step.</summary>
    public void addForce(Vector3 amount) => force += amount;

    /// <summary>The pose in the space is taken from the transform once, at the first step.</summary>
    internal RigidBody enterSolver(Space3D into)
    {
        if (solverBody == null)
        {
            previous = into.poseOf(transform);
            solverBody = into.solver.CreateRigidBody();
            solverBody.Position = previous.position;
            solverBody.Orientation = Quaternion.Normalize(previous.rotation);
            solverBody.Friction = friction;
            solverBody.Restitution = bounciness;
            into.entered();
        }

        return solverBody;
    }

    internal void beforeSolve()
    {
        var body = enterSolver(space!);
        previous = (body.Position, body.Orientation);
        body.Velocity = velocity + force * (Clock.physicsStep / mass);
        body.AngularVelocity = angularVelocity;
        force = Vector3.Zero;
    }

    internal void afterSolve()
    {
        velocity = solverBody!.Velocity;
        angularVelocity = solverBody.AngularVelocity;
        show(1);
    }

    internal void show(float fraction)
    {
        if (solverBody != null)
        {
            space!.place(
                transform,
                Vector3.Lerp(previous.position, solverBody.Position, fraction),
                Quaternion.Lerp(previous.rotation, solverBody.Orientation, fraction));
        }
    }

    protected override void onEnable()
    {
        space = getInParents<Space3D>();
        space?.add(this);
    }

    protected override void onDisable()
    {
        space?.discard(solverBody);
        space?.remove(this);
        solverBody = null;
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
}
