using Jitter2;
using Jitter2.Dynamics;

namespace Salto.Platform.Physics3D;

/// <summary>Simulates the 3D bodies and colliders under its object, in that object's own frame and units.</summary>
/// <remarks>A prop can therefore be moved and scaled as a whole, even on a screen that slides in.</remarks>
public sealed class Space3D : Component
{
    const int Substeps = 2;

    public Vector3 gravity = new(0, -9.81f, 0);

    readonly List<Body3D> bodies = [];
    readonly List<Collider3D> colliders = [];
    readonly ContactRoom room = new();
    World? world;

    // Made on demand, as the library's world holds native memory.
    internal World solver => world ??= new World
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Substeps,
        AllowDeactivation = false,
    };

    /// <summary>Adds the colliders that overlap a capsule, given in world space, to a list.</summary>
    public void overlapCapsule(
        Vector3 from, Vector3 to, float radius, LayerMask layers, bool includeTriggers, List<Collider3D> results)
    {
        var capsule = new Segment3D(transform.toLocalPoint(from), transform.toLocalPoint(to));
        var localRadius = radius / MathF.Abs(transform.worldScale.X);
        foreach (var collider in colliders)
        {
            if (layers.contains(collider.sceneObject.layer)
                && (includeTriggers || !collider.isTrigger)
                && collider.distanceTo(capsule) <= localRadius)
            {
                results.Add(collider);
            }
        }
    }

    internal void add(Body3D body) => bodies.Add(body);

    /// <summary>Called when a body of this space first enters the solver.</summary>
    internal void entered() => room.bodiesChanged();

    internal void remove(Body3D body) => bodies.Remove(body);

    internal void add(Collider3D collider) => colliders.Add(collider);

    internal void remove(Collider3D collider) => colliders.Remove(collider);

    internal (Vector3 position, Quaternion rotation) poseOf(Transform inside) =>
        (transform.toLocalPoint(inside.position), Quaternion.Conjugate(transform.rotation) * inside.rotation);

    internal void place(Transform inside, Vector3 position, Quaternion rotation)
    {
        inside.position = transform.toWorldPoint(position);
        inside.rotation = transform.rotation * rotation;
    }

    internal void discard(RigidBody? body)
    {
        if (body != null && body.World == world)
        {
            world.Remove(body);
            room.bodiesChanged();
        }
    }

    // After the components that push its bodies.
    protected internal override int callbackOrder => int.MaxValue;

    protected override void onPhysicsStep()
    {
        if (bodies.Count == 0)
            return;

        foreach (var collider in colliders)
            collider.beforeSolve();

        foreach (var body in bodies)
            body.beforeSolve();

        solver.Gravity = gravity;
        room.beforeStep(solver, Clock.physicsStep);
        solver.Step(Clock.physicsStep, multiThread: false);
        foreach (var body in bodies)
            body.afterSolve();
    }

    protected override void onFrame()
    {
        foreach (var body in bodies)
            body.show(Clock.stepFraction);
    }

    protected override void onDestroy()
    {
        world?.Dispose();
        world = null;
    }
}
