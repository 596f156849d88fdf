using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Salto.Platform.Physics2D;

/// <summary>One app's 2D world: its bodies, colliders and joints, and the library's solver behind them.</summary>
sealed class Simulation2D
{
    // A cast of unlimited length still needs finite bounds.
    const float FarAway = 1e6f;

    public Vector2 gravity = new(0, -9.81f);
    public int velocityIterations = 8;
    public int positionIterations = 4;

    /// <summary>Parents come before their children, whose transforms they would otherwise drag along.</summary>
    readonly List<Body2D> bodies = [];

    readonly List<Joint2D> joints = [];
    readonly List<Collider2D> fixedSolids = [];
    readonly List<Collider2D> movingSolids = [];
    readonly List<Collider2D> triggers = [];
    readonly List<Collider2D> changed = [];
    readonly CollisionQueue collisions;
    readonly TriggerOverlaps overlaps = new();
    bool showsTruePose = true;

    // Continuous collision tears a ragdoll's joints. The switch is process-wide, but every app wants the same. The
    // library's other shared state is in its chain shapes, which we never make.
    static Simulation2D() => Settings.ContinuousPhysics = false;

    public Simulation2D()
    {
        ground = solver.CreateBody();
        worldPin = solver.CreateBody();
        collisions = new CollisionQueue(solver.ContactManager);
        App.current.on(FramePhase.BeforePhysicsSteps, showTruePoses);
        App.current.on(FramePhase.Solver, solve);
        App.current.on(FramePhase.Contacts, reportContacts);
        App.current.on(FramePhase.AfterPhysicsSteps, showInterpolatedPoses);
    }

    public static Simulation2D current => App.slot<Simulation2D>();

    public World solver { get; } = new();

    /// <summary>Carries every collider that has no body.</summary>
    public Body ground { get; }

    /// <summary>The far end of joints to the world. Were it the ground, a joint would end collisions with it.</summary>
    public Body worldPin { get; }

    public void add(Body2D body)
    {
        var index = bodies.Count;
        while (index > 0 && bodies[index - 1].depth > body.depth)
            index--;

        bodies.Insert(index, body);
    }

    public void remove(Body2D body)
    {
        bodies.Remove(body);
        if (body.solverBody != null)
            solver.Remove(body.solverBody);
    }

    public void add(Joint2D joint) => joints.Add(joint);

    public void remove(Joint2D joint) => joints.Remove(joint);

    public void add(Collider2D collider, bool moves) =>
        (collider.isTrigger ? triggers : moves ? movingSolids : fixedSolids).Add(collider);

    public void remove(Collider2D collider)
    {
        triggers.Remove(collider);
        movingSolids.Remove(collider);
        fixedSolids.Remove(collider);
    }

    public void rebuildLater(Collider2D collider) => changed.Add(collider);

    /// <summary>Rebuilds the colliders that changed, so that many changes to one of them cost one rebuild.</summary>
    public void settle()
    {
        for (var i = 0; i < changed.Count; i++)
            changed[i].rebuild();

        changed.Clear();
    }

    public bool cast(Vector2 from, float radius, Vector2 direction, float length, LayerMask layers, out Hit2D hit)
    {
        settle();
        direction = direction.normalized();
        hit = new Hit2D(null!, default, default, MathF.Min(length, FarAway));
        var found = castAgainst(fixedSolids, from, radius, direction, layers, ref hit);
        return castAgainst(movingSolids, from, radius, direction, layers, ref hit) || found;
    }

    public void stepSolver()
    {
        var iterations = new SolverIterations
        {
            VelocityIterations = velocityIterations,
            PositionIterations = positionIterations,
            AutoClearForces = true,
        };
        solver.Gravity = gravity.toSolver();
        solver.Step(Clock.physicsStep, ref iterations);
    }

    static bool castAgainst(
        List<Collider2D> colliders, Vector2 from, float radius, Vector2 direction, LayerMask layers, ref Hit2D nearest)
    {
        var to = from + direction * nearest.distance;
        var min = Vector2.MinNative(from, to) - new Vector2(radius);
        var max = Vector2.MaxNative(from, to) + new Vector2(radius);
        var found = false;
        foreach (var collider in colliders)
        {
            if (!layers.contains(collider.sceneObject.layer) || !collider.shapeInWorld.boundsTouch(min, max))
                continue;

            var distance = collider.shapeInWorld.cast(from, radius, direction, out Vector2 point, out Vector2 normal);
            if (distance <= nearest.distance)
            {
                nearest = new Hit2D(collider, point, normal, distance);
                found = true;
            }
        }

        return found;
    }

    void solve()
    {
        foreach (var collider in fixedSolids)
            collider.invalidateIfMoved();

        settle();
        var step = Clock.physicsStep;
        foreach (var body in bodies)
            body.beforeSolve(step);

        foreach (var joint in joints)
            joint.beforeSolve();

        stepSolver();
        foreach (var body in bodies)
            body.afterSolve();
    }

    void reportContacts()
    {
        overlaps.find(triggers, movingSolids);
        collisions.report();
        overlaps.report();
    }

    void showTruePoses()
    {
        if (!showsTruePose)
        {
            show(1);
            showsTruePose = true;
        }
    }

    void showInterpolatedPoses()
    {
        show(Clock.stepFraction);
        showsTruePose = false;
    }

    void show(float fraction)
    {
        // Whatever the game moved must be noticed before showing a parent moves its children as well.
        foreach (var body in bodies)
        {
            if (body.solverBody != null)
                body.followTransform();
        }

        foreach (var body in bodies)
            body.show(fraction);
    }
}
