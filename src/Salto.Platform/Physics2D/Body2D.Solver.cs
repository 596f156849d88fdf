/*
 * Keeps a body and its counterpart in the physics library in step. Around each solve, beforeSolve
 * hands over settings, goals and forces, and afterSolve reads pose and velocities back. The
 * counterpart is made on first need by enterSolver, which a solid collider or a joint can also
 * call; until then a kinematic body is moved directly. Mass data comes from the attached colliders
 * and is handed over only while massChanged is set.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Salto.Platform.Physics2D;

// The library's copy of the body. A kinematic body that nothing can touch has none: it is just its transform.
public sealed partial class Body2D
{
    Simulation2D? simulation;
    Vector2 localCenter;
    /// <summary>
    /// Taken about the centre of mass and before inertiaScale, so handMassTo can apply any mass
    /// without measuring by another rule.
    /// </summary>
    float inertiaPerKilogram;
    bool massChanged = true;

    internal Body? solverBody { get; private set; }

    internal List<Collider2D> colliders { get; } = [];

    internal bool isSimulated => simulation != null && !isDoomed;

    /// <summary>How many ancestors the object has.</summary>
    internal int depth { get; private set; }

    protected override void onEnable()
    {
        simulation = Simulation2D.current;
        // Counted only here, which is why a change of parent runs onDisable and onEnable again.
        depth = 0;
        for (Transform? above = transform.parent; above != null; above = above.parent)
            depth++;

        simulation.add(this);
        // Colliders below may belong to a body further up or to the ground; rebuilding makes them
        // search again and find this one.
        foreach (var collider in sceneObject.getAllInChildren<Collider2D>())
            collider.invalidate();
    }

    protected override void onDisable()
    {
        Simulation2D? leaving = simulation;
        // Cleared before the colliders leave, so isSimulated is already false when they look for
        // their next body.
        simulation = null;
        // Each leaveBody removes its collider from this list, which ends the loop. It also needs
        // the fixture's body, so solverBody is dropped afterwards.
        while (colliders.Count > 0)
            colliders[^1].leaveBody();

        leaving?.remove(this);
        solverBody = null;
    }

    protected override void onParentChanged()
    {
        if (simulation != null)
        {
            onDisable();
            onEnable();
        }
    }

    internal Body enterSolver()
    {
        // Needs a simulation. The type given here is provisional: massChanged makes the next
        // handMassTo set the real one.
        if (solverBody == null)
        {
            var start = truePose;
            solverBody = simulation!.solver.CreateBody(start.position.toSolver(), start.angle, BodyType.Dynamic);
            solverBody.SleepingAllowed = false;
            previousPose = shownPose = start;
            massChanged = true;
        }

        return solverBody;
    }

    /// <summary>Spreads the mass evenly over the solid colliders.</summary>
    internal void measureColliders()
    {
        float area = 0;
        float moment = 0;
        var weightedCenter = Vector2.Zero;
        foreach (var collider in colliders)
        {
            // Triggers are attached too, but add no mass.
            if (!collider.isTrigger)
                collider.shapeInBody.accumulateMass(ref area, ref weightedCenter, ref moment);
        }

        localCenter = area > 0 ? weightedCenter / area : Vector2.Zero;
        // The sums are about the body's origin, so the parallel axis rule moves the moment to the
        // centre. A unit square centred at (3, 0) has 1/6 + 9 per unit of area, leaving 1/6.
        // Without solid area, 1 avoids dividing by zero.
        inertiaPerKilogram = area > 0 ? moment / area - localCenter.LengthSquared() : 1;
        massChanged = true;
    }

    internal void beforeSolve(float step)
    {
        if (solverBody == null && kinematic)
            moveWithoutSolver(step);
        else
            handToSolver(enterSolver(), step);

        // Forces count for one step, so they are dropped even when the body moved without the
        // solver.
        force = Vector2.Zero;
        torque = 0;
    }

    internal void afterSolve()
    {
        if (solverBody == null)
            return;

        solverBody.GetTransform(out var solved);
        previousPose = pose;
        // The solved rotation already holds cosine and sine, so no trigonometry is needed;
        // Rotation supplies the unwrapped angle.
        pose = new Pose2D(solved.p.fromSolver(), solverBody.Rotation, new Vector2(solved.q.R, solved.q.i));

        // The speed of a move lasts for its one step only.
        if (positionGoal == null)
            velocity = solverBody.LinearVelocity.fromSolver();

        if (rotationGoal == null)
            angularVelocity = solverBody.AngularVelocity * Scalar.RadToDeg;

        // Cleared only now, because the checks above use the goals to tell a move from ordinary
        // motion.
        positionGoal = null;
        rotationGoal = null;
        write(pose);
    }

    void reshape<T>(ref T setting, T value)
    {
        setting = value;
        massChanged = true;
    }

    void moveWithoutSolver(float step)
    {
        if (positionGoal == null && rotationGoal == null && velocity == Vector2.Zero && angularVelocity == 0)
            return;

        var from = truePose;
        // A goal replaces the speed for this step. Otherwise 90 degrees per second over 0.02 s
        // adds 1.8 degrees, in radians.
        var angle = rotationGoal ?? from.angle + angularVelocity * Scalar.DegToRad * step;
        teleport(Pose2D.at(positionGoal ?? from.position + velocity * step, angle));
        positionGoal = null;
        rotationGoal = null;
    }

    void handToSolver(Body body, float step)
    {
        followTransform();
        if (massChanged)
            handMassTo(body);

        if (teleported)
        {
            var place = pose.position.toSolver();
            body.SetTransform(ref place, pose.angle);
            teleported = false;
        }

        // The speed that covers the whole way in one step: 0.5 m in 0.02 s gives 25 m/s.
        var linear = positionGoal is { } goal ? (goal - pose.position) / step : velocity;
        // The nearest equivalent angle gives the shorter way: from 350 to 10 degrees the target
        // becomes 370, a turn of 20.
        var angular = rotationGoal is { } turn
            ? (pose.nearestTurnOf(turn) - pose.angle) / step
            : angularVelocity * Scalar.DegToRad;
        body.LinearVelocity = linear.toSolver();
        body.AngularVelocity = freezeRotation ? 0 : angular;
        // Gravity would pull the body off the course to its goal.
        body.IgnoreGravity = positionGoal != null;

        // The library multiplies by 1 - drag × step, which would stop a body dead at a drag of 50.
        body.LinearDamping = linearDrag / (1 + linearDrag * step);
        // With a drag of 50 and a step of 0.02 the rate becomes 25, and 1 - 25 × 0.02 = 0.5 equals
        // 1 / (1 + 50 × 0.02).
        body.AngularDamping = angularDrag / (1 + angularDrag * step);
        // Acts at the centre and so turns nothing; addForceAt has already put its turning part
        // into torque.
        body.ApplyForce(force.toSolver(), body.WorldCenter);
        body.ApplyTorque(torque);
    }

    // The library forgets the mass whenever the type, the freeze or a fixture changes, so it is always set whole.
    void handMassTo(Body body)
    {
        measureColliders();
        body.BodyType = kinematic ? BodyType.Kinematic : BodyType.Dynamic;
        body.FixedRotation = freezeRotation;
        body.Mass = mass;
        body.LocalCenter = localCenter.toSolver();
        // The library expects inertia about the body's origin, hence the added centre term, and
        // LocalCenter must be set first. Mass 2, 0.5 per kilogram and a centre 1 m out give 2 ×
        // (0.5 + 1) = 3.
        body.Inertia = body.Mass * (inertiaPerKilogram * inertiaScale + localCenter.LengthSquared());
        // Must come last, as measureColliders raises the flag.
        massChanged = false;
    }
}
