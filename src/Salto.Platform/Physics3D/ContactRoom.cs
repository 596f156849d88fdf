using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Salto.Platform.Physics3D;

/// <summary>
/// Makes room in the solver's bookkeeping of touching bodies, once, after the bodies of a scene have settled, so that
/// no later touch between them allocates.
/// </summary>
/// <remarks>
/// The solver keeps bodies that touch in groups, and keeps for each body the contacts it is in. A group that takes in
/// more bodies than it ever held, and a body or wall touched by more than ever, grows its collections: balls that a
/// gust mixes up in a new way would allocate long after the scene has settled. So, ten steps after the last body was
/// added or removed, it does three things in one go before the world's own step: it ties every moving body to the
/// first by a disabled distance link, which is never solved but keeps them all in one group for good; it registers a
/// made-up contact between every pair of a moving body and any other body and steps the world once, which takes each
/// body's contact list and the world's contact table to their largest; and it removes those contacts again in a
/// second step. Every moving body then gets back the position, orientation and speeds that it had before, so the
/// player sees nothing of it. It costs two extra steps and as many contacts as there are pairs, once a change.
/// </remarks>
sealed class ContactRoom
{
    const int SettleSteps = 10;

    readonly List<RigidBody> touching = [];
    readonly List<(JVector position, JQuaternion orientation, JVector velocity, JVector spin)> saved = [];
    readonly List<Constraint> links = [];

    // Below zero while nothing has changed.
    int stepsSinceChange = -1;

    /// <summary>Called whenever a body is added to the world or removed from it.</summary>
    public void bodiesChanged() => stepsSinceChange = 0;

    /// <summary>Called before each step of the world; makes the room once the bodies have stayed the same.</summary>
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
