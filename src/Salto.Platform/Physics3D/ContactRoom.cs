using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Salto.Platform.Physics3D;

/// <summary>Keeps the solver's bookkeeping of touching bodies from growing once a scene has settled.</summary>
/// <remarks>
/// The solver keeps bodies that touch in groups, and keeps for each body the contacts it is in. A group that takes in
/// more bodies than it ever held, and a body or wall touched by more than ever, grows its collections: balls that a
/// gust mixes up in a new way would allocate long after the scene has settled. So once the bodies have kept the same
/// for a few steps, every moving body is tied to one of them by a link that is never solved, which keeps them all in
/// one group for good, and one step of made-up touches between every pair takes each body's contacts to their most;
/// every body is then put back as it was.
/// </remarks>
sealed class ContactRoom
{
    const int SettleSteps = 10;

    readonly List<RigidBody> touching = [];
    readonly List<(JVector position, JQuaternion orientation, JVector velocity, JVector spin)> saved = [];
    readonly List<Constraint> links = [];

    // Below zero while nothing has changed.
    int stepsSinceChange = -1;

    public void bodiesChanged() => stepsSinceChange = 0;

    public void beforeStep(World world, float step)
    {
        if (stepsSinceChange < 0 || ++stepsSinceChange < SettleSteps)
            return;

        stepsSinceChange = -1;
        var moving = collect(world);
        link(world, moving);
        var (firstId, _) = World.RequestId(Math.Max(touching.Count, 1));
        touchEveryPair(world, step, firstId, moving, touch: true);
        touchEveryPair(world, step, firstId, moving, touch: false);
        for (var body = 0; body < moving; body++)
        {
            (touching[body].Position, touching[body].Orientation, touching[body].Velocity,
                touching[body].AngularVelocity) = saved[body];
        }

        touching.Clear();
    }

    // The moving bodies come first.
    int collect(World world)
    {
        touching.Clear();
        saved.Clear();
        foreach (var body in world.RigidBodies)
        {
            if (body.MotionType == MotionType.Dynamic)
            {
                touching.Add(body);
                saved.Add((body.Position, body.Orientation, body.Velocity, body.AngularVelocity));
            }
        }

        var moving = touching.Count;
        foreach (var body in world.RigidBodies)
        {
            if (body.MotionType != MotionType.Dynamic && body != world.NullBody)
                touching.Add(body);
        }

        return moving;
    }

    void link(World world, int moving)
    {
        foreach (var old in links)
        {
            if (old.IsValid)
                world.Remove(old);
        }

        links.Clear();
        for (var body = 1; body < moving; body++)
        {
            var tie = world.CreateConstraint<DistanceLimit>(touching[0], touching[body]);
            tie.Initialize(touching[0].Position, touching[body].Position);
            tie.IsEnabled = false;
            links.Add(tie);
        }
    }

    /// <summary>Touches, or ends the touch of, every pair with a moving body, for one step.</summary>
    void touchEveryPair(World world, float step, ulong firstId, int moving, bool touch)
    {
        for (var one = 0; one < moving; one++)
        {
            for (var other = one + 1; other < touching.Count; other++)
            {
                var (first, second) = (firstId + (ulong)one, firstId + (ulong)other);
                if (touch)
                {
                    var at = touching[one].Position;
                    var up = JVector.UnitY;
                    world.RegisterContact(first, second, touching[one], touching[other], in at, in at, in up);
                }
                else if (world.GetArbiter(first, second, out var arbiter))
                {
                    world.Remove(arbiter);
                }
            }
        }

        world.Step(step, multiThread: false);
    }
}
