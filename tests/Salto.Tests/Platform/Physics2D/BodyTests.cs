/*
 * Checks bodies and joints in the 2D physics: forces, drag, movement between steps, teleports,
 * limits, and equal results across threads. Most tests open an app with steppedApp, place crates
 * with the Yard helpers, run some frames and compare with values worked out by hand. A physics
 * step is 0.02 s, which the expected numbers rest on.
 */
using System.Runtime.ExceptionServices;
using System.Threading;
using Salto.Lab.Benchmarks;
using Salto.Platform.Physics2D;
using static Salto.Tests.Platform.Physics2D.Yard;

namespace Salto.Tests.Platform.Physics2D;

public class BodyTests
{
    [Fact]
    public void forcesActAtTheCentreOfMassForOneStepAndInertiaFollowsMass()
    {
        using var app = steppedApp(gravity: false);
        var body = crate(0, 0);
        // Puts the centre of mass 2 above the body's origin; a force applied at the origin instead
        // would make it spin.
        body.get<Collider2D>()!.offset = new Vector2(0, 2);
        (body.mass, body.inertiaScale, body.angularDrag) = (3, 2, 0);

        body.addForce(new Vector2(150, 0));
        app.run(2);
        // 150 / 3 kg × 0.02 s = 1 m/s. Two steps ran, so a force that lasted longer than one would
        // give 2.
        assertNear(Vector2.UnitX, body.velocity);
        Assert.Equal(0, body.angularVelocity, 1e-3);

        // Freezing makes the library forget the inertia, which is 2 × 3 kg × 1/6 m² here.
        body.freezeRotation = true;
        app.run();
        body.freezeRotation = false;
        body.addTorque(50);
        app.run();
        // The inertia is 1, so a torque of 50 over 0.02 s gives 1 radian a second.
        Assert.Equal(Scalar.RadToDeg, body.angularVelocity, 0.01);
    }

    [Fact]
    public void strongDragSlowsWithoutStoppingDead()
    {
        using var app = steppedApp(gravity: false);
        var body = crate(0, 0);
        (body.velocity, body.linearDrag) = (new Vector2(4, 0), 50);
        app.run();
        // Drag divides the speed: 4 / (1 + 50 × 0.02) = 2. Taking away 50 × 0.02 of it would leave
        // 0.
        assertNear(new Vector2(2, 0), body.velocity);
    }

    [Fact]
    public void transformsMoveEvenlyBetweenStepsWithoutDisturbingTheBodies()
    {
        using var app = steppedApp(gravity: false);
        // Frames are shorter than steps, so most of them fall between two steps and the transform
        // has to be interpolated: 1.44 / 144 = 0.01 a frame.
        app.frameSeconds = 1.0 / 144;
        var parent = crate(0, 0);
        var child = crate(5, 0, parent.transform);
        parent.velocity = new Vector2(1.44f, 0);
        // The parent also spins, which would sweep the child around if it followed its parent
        // rather than its own body.
        parent.angularVelocity = 90;
        app.run(10);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = parent.transform.position.X;
            app.run();
            Assert.Equal(0.01, parent.transform.position.X - before, 1e-4);
            assertNear(new Vector2(5, 0), child.transform.position.xy());
        }

        // Compared exactly: the interpolated transforms must not be written back into the body.
        Assert.Equal(new Vector2(5, 0), child.position);
    }

    [Fact]
    public void movingATransformTeleportsItsTreeAndKinematicMovesWaitForTheStep()
    {
        using var app = steppedApp(gravity: false);
        var root = place("Root", Vector2.Zero);
        var body = crate(1, 0, root.transform);
        var marker = place("Marker", Vector2.Zero).add(new Body2D { kinematic = true });
        app.run();

        // Only the root is moved, and the body below it has to go along, from (1, 0) to (1, 7).
        // The kinematic turn, by contrast, still reads 0 until the next run.
        root.transform.position = new Vector3(0, 7, 0);
        marker.moveRotation(30);
        Assert.Equal(0, marker.rotation);
        app.run();
        assertNear(new Vector2(1, 7), body.position);
        Assert.Equal(30, marker.transform.eulerAngles.Z, 0.01);
    }

    [Fact]
    public void jointsToTheWorldKeepGroundCollisionsAndASpringAtZeroHertzIsSlack()
    {
        using var app = steppedApp();
        floor();
        var body = crate(0, 3);
        var spring = body.sceneObject.add(
            new SpringJoint2D { connectedAnchor = new Vector2(0, 4), frequency = 10, dampingRatio = 1 });
        app.runFor(1);
        // The spring hangs the crate 1 below its anchor in the world at height 4.
        Assert.Equal(3, body.position.Y, 0.02);

        spring.frequency = 0;
        app.runFor(2);
        // Slack, it lets the crate fall to the floor, where half its height keeps the centre at
        // 0.5. Landing there also shows that the joint left ground collisions on.
        Assert.Equal(0.5, body.position.Y, 0.03);
    }

    [Fact]
    public void hingeLimitsHoldAndSurviveAWholeTurnsTeleport()
    {
        using var app = steppedApp();
        var body = crate(0, 0);
        // The hinge is left of the crate, so gravity swings it clockwise to the lower limit, where
        // it may give by a degree or so.
        body.sceneObject.add(new HingeJoint2D { anchor = new Vector2(-1, 0), useLimits = true, lowerLimit = -30 });
        app.runFor(2);
        Assert.Equal(-31, body.rotation, 2.0);

        body.rotation += 360;
        app.runFor(1);
        // -31 + 360 = 329: the limit counts from the new turn, and the crate is not wound back.
        Assert.Equal(329, body.rotation, 2.0);
    }

    [Fact]
    public void slidersAndWheelsKeepToTheirAxis()
    {
        using var app = steppedApp();
        var slider = crate(0, 0);
        slider.sceneObject.add(new SliderJoint2D { axis = new Vector2(1, 1) });
        var wheel = crate(20, 0);
        wheel.sceneObject.add<WheelJoint2D>();
        wheel.velocity = new Vector2(5, 0);
        app.runFor(1);
        Assert.True(slider.position.Y < -1);
        // On a diagonal axis gravity can only pull x and y down by the same amount.
        Assert.Equal(slider.position.X, slider.position.Y, 0.01);
        // The sideways 5 m/s is held back by the wheel's axis, and its spring sinks just 0.06
        // under the weight.
        assertNear(new Vector2(20, -0.06f), wheel.position, 0.02f);
    }

    [Fact]
    public void appsOnSeveralThreadsGiveTheSameBitsAndASettledStepAllocatesNothing()
    {
        var results = new (Vector2, float, double bytes)[4];
        onThreadsOfTheirOwn(results.Length, index =>
        {
            using var app = steppedApp();
            floor();
            block(Vector2.Zero, new Vector2(9, 9), isTrigger: true);
            var crates = Enumerable.Range(0, 6).Select(level => crate(level * 0.3f, 1 + level * 1.2f)).ToList();
            // Gives the leaning pile time to come to rest, as the allocation is measured on
            // settled steps.
            app.runFor(8);
            Action step = () =>
            {
                app.run();
                World2D.circleCast(new Vector2(0, 9), 0.4f, -Vector2.UnitY, float.PositiveInfinity, LayerMask.All, out _);
            };

            // What a thread meets only once, such as the first cast, is not a settled step's.
            step();
            results[index] = (crates[^1].position, crates[^1].rotation, Measure.bytesPerRun(50, step));
        });

        // Distinct leaves a single entry only if position, rotation and bytes are equal on all
        // four threads, with no tolerance.
        Assert.Equal(0, Assert.Single(results.Distinct()).bytes);
    }

    /// <summary>
    /// Runs the work once per index, each on a new thread, on which nothing but that work has run. A thread of the
    /// pool has served other tests and the runtime before, and is shared with them while the suite runs.
    /// </summary>
    static void onThreadsOfTheirOwn(int count, Action<int> work)
    {
        // A thread writes only to its own slot, and the slots are read after the joins, so no lock
        // is needed.
        var failures = new Exception?[count];
        var threads = Enumerable.Range(0, count).Select(index => new Thread(() =>
        {
            try
            {
                work(index);
            }
            catch (Exception failure)
            {
                // An exception that left the thread would end the whole test process, so it is
                // kept and thrown again on the caller's thread with its own stack trace.
                failures[index] = failure;
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        if (failures.FirstOrDefault(failure => failure != null) is { } first)
            ExceptionDispatchInfo.Throw(first);
    }
}
