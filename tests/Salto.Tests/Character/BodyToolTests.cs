/*
 * Checks the components that measure, push, join, brake, fix and drag physics bodies, each in a
 * small simulated scene. A test builds its own app with steppedApp, places crates and perhaps a
 * floor, attaches the component to a body's scene object, and then runs frames or seconds before
 * reading the result. Gravity is switched off where falling would blur the figures. Components are
 * added before the first run, and several tests change speeds or settings between runs to see the
 * component react.
 */
using Salto.Character.Bodies;
using Salto.Character.Boosters;
using Salto.Character.Collisions;
using Salto.Character.Forces;
using Salto.Character.Muscles;
using Salto.Character.Sensors;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Physics2D;
using static Salto.Tests.Platform.Physics2D.Yard;

namespace Salto.Tests.Character;

public class BodyToolTests
{
    /// <summary>
    /// A quarter counts once the body is 90 degrees from the last counted position, in either
    /// direction. Turning to 100 and back to 0 therefore gives two quarters, 180 degrees, while
    /// swinging from 80 to -80 gives none, as neither is 90 away from the start. Flips round up to
    /// the next half: 270 degrees is 0.75, reported as 1. The event comes once per full 180
    /// degrees, so 270 raises one and 360 two.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100f, 0 }, 180, 0.5f)]
    [InlineData(new[] { 95f, 190, 285 }, 270, 1)]
    [InlineData(new[] { -95f, -190, -285, -380 }, 360, 1)]
    [InlineData(new[] { 80f, -80 }, 0, 0)]
    public void flipsAreCountedInQuarterTurnsEitherWay(float[] angles, float counted, float flips)
    {
        using var app = steppedApp();
        var events = 0;
        var counter = app.add(new FlipCounter2D { onFlipEvent = (_, _) => events++ });
        foreach (var angle in angles)
        {
            counter.transform.rotation = Rotations.aboutZ(angle);
            app.run();
        }

        Assert.Equal((counted, flips, (int)counted / 180), (counter._angle, counter._ceiledFlips, events));
    }

    [Fact]
    public void restIsReportedOnlyAfterTheBodyHasStayedUnderBothLimits()
    {
        using var app = steppedApp(gravity: false);
        var body = crate(0, 0);
        var meter = body.sceneObject.add(new StationaryMeter
        {
            rbMovementLimitPerSecond = 1,
            rbRotationLimitPerSecond = 180,
            rbMaxTimeStationary = 0.3f,
        });
        // The crate never moves, so only the turning limit is broken, and the negative speed shows
        // that its size is what counts. The rest time starts at the stop: 0.26 seconds is short of
        // the required 0.3, and 0.36 is past it.
        body.angularVelocity = -300;
        app.runFor(1);
        body.stopRotation();
        app.runFor(0.26);
        Assert.False(meter.isStationary());
        app.runFor(0.1);
        Assert.True(meter.isStationary());
    }

    [Fact]
    public void aVelocitySyncLetsGoAfterItsTime()
    {
        using var app = steppedApp();
        var body = crate(0, 0);
        var sync = app.add(new VelocitySync2D { targets = [body], targetVelocity = new(2, 7), smooth = 0.25f });
        sync.apply();
        Assert.False(sync.applying);

        // Without an apply time the sync above is already over when apply returns. With 0.15
        // seconds it holds the crate near its target, gravity keeping it slightly under 7, and
        // afterwards gravity alone must turn the rise into a fall.
        sync.applyTime = 0.15f;
        sync.apply();
        app.runFor(0.16);
        assertNear(new Vector2(2, 6.74f), body.velocity, 0.02f);
        app.runFor(1);
        Assert.True(body.velocity.Y < 0);
    }

    [Fact]
    public void aHardLandingBreaksJointsAndIsForwardedOnceToTheTemplatesListenersOnly()
    {
        using var app = steppedApp();
        // The bounce makes the crate land more than once, so a forwarder that ignored onceOnly
        // would be heard again. The fall of about 2.5 units ends at roughly 7 units a second under
        // ordinary gravity, above the brake's limit of 5.
        floor().bounciness = 0.5f;
        var body = crate(0, 3);
        var rope = body.sceneObject.add(new DistanceJoint2D { maxDistanceOnly = true, connectedAnchor = new(0, -9) });
        body.sceneObject.add(new BrakeOnCollision2D { joints = [rope], velocityLimit = 5 });
        var heard = new List<string>();
        var forwarder = body.sceneObject.add(new Collider2DEventForwarder
        {
            onceOnly = true,
            onCollisionEnterEvent = (_, _, hits) => heard.Add($"enter {hits}"),
            onCollisionExitEvent = (_, _, _) => heard.Add("exit"),
        });
        forwarder.onCollisionEnterEvent += (_, _, _) => heard.Add("late");
        // This drops the listener added afterwards but keeps those given when the forwarder was
        // built, so "enter 1" is still heard and "late" is not.
        forwarder.removeListeners();
        app.runFor(3);

        Assert.Equal(["enter 1"], heard);
        Assert.True(rope.isDestroyed);
    }

    [Fact]
    public void onlyPersistingPairsOfATreeKeepColliding()
    {
        using var app = steppedApp();
        floor();
        var root = place("Tree", Vector2.Zero);
        var (low, middle, top) = (crate(0, 0.5f, root.transform), crate(0, 2, root.transform), crate(0, 4, root.transform));
        root.add(new IgnoreCollisionManager2D
        {
            ignoreTreeRoot = root,
            persistCollisions = [new() { go1 = low.sceneObject, go2 = top.sceneObject }],
        });
        // The middle crate sinks through the low one to the floor and rests at 0.5. The top one
        // passes the middle but stops on the low crate, its persisting partner, at 0.5 + 1 = 1.5.
        // The floor lies outside the tree and still holds them.
        app.runFor(2);

        Assert.Equal(0.5, middle.position.Y, 0.05);
        Assert.Equal(1.5, top.position.Y, 0.05);
    }

    [Fact]
    public void emittersPushOnceOrForTheirRepeatTime()
    {
        using var app = steppedApp(gravity: false);
        var body = crate(0, 0);
        var child = crate(5, 0, body.transform);
        var counter = crate(-5, 0);
        var force = body.sceneObject.add(new Force2D
        {
            amount = 50,
            recursive = true,
            counterForceTarget = counter,
            repeatTime = 0.2f,
            multiplyVelocityBeforeApply = Vector2.UnitY,
        });
        app.run();
        body.velocity = Vector2.UnitX;

        // The multiplier of (0, 1) wipes out the sideways speed before the push, so only the
        // upward 2 remains. The counter body receives the same push reversed.
        force.impulse(100);
        app.run(3);
        assertNear(new Vector2(0, 2), body.velocity);
        assertNear(new Vector2(0, -2), counter.velocity);

        // Repeating adds 50 for 0.2 seconds, a speed of 10. The child already had 2 from the
        // recursive impulse, which makes 12.
        force.setAsRepeated();
        app.runFor(1);
        assertNear(new Vector2(0, 12), child.velocity);
    }

    [Fact]
    public void aTorqueEmitterTurnsItsBodyWithoutMovingItAndNeverActsOffCentre()
    {
        using var app = steppedApp(gravity: false);
        app.expectError("Torque to off center");
        var body = crate(0, 0);
        // This position is refused for a torque: the expected error is reported and applyTo falls
        // back to the centre of the target, which is why the body spins without drifting.
        var torque = new Torque2D { amount = 5, applyTo = Force2D.Position.CENTER_OF_FORCE_OBJECT };
        body.sceneObject.add(torque);
        app.run();
        torque.impulse();
        app.run(2);

        Assert.Equal((Vector2.Zero, Force2D.Position.CENTER_OF_TARGET), (body.velocity, torque.applyTo));
        Assert.True(body.angularVelocity > 10);
    }

    [Fact]
    public void aFixedAnchorMakesThePoseAsBuiltTheRestPose()
    {
        using var app = steppedApp(gravity: false);
        var (post, arm) = (crate(1, 1), crate(4, 2));
        var hinge = arm.sceneObject.add(
            new HingeJoint2D { connectedBody = post, anchor = new(-1, 0), autoConnectedAnchor = false });
        // The arm's anchor lies at (4, 2) + (-1, 0) = (3, 2), which is (2, 1) seen from the post
        // at (1, 1). If the connected anchor were not set to that, the hinge would pull the arm
        // away from (4, 2) during the second.
        arm.sceneObject.add<AnchorFix2D>();
        app.runFor(1);

        assertNear(new Vector2(2, 1), hinge.connectedAnchor);
        assertNear(new Vector2(4, 2), arm.position);
    }

    [Fact]
    public void aVectorBoosterTurnsItsBodyUntilTheOtherOneIsFastEnough()
    {
        using var app = steppedApp(gravity: false);
        var (body, other) = (crate(0, 0), crate(0, 5));
        other.velocity = Vector2.UnitX;
        var booster = body.sceneObject.add(new VectorAngularVelocityBooster2D
        {
            calculateFrom = other,
            minMagnitude = 2,
            addForce = 1,
            disableWhenMinMagnitudeReached = true,
        });
        app.run(3);
        Assert.True(booster.enabled && body.angularVelocity < 0);

        // The other body's speed goes from 1, below the minimum of 2, to 3, above it, which
        // switches the booster off.
        other.velocity *= 3;
        app.run(2);
        Assert.False(booster.enabled);
    }

    /// <summary>
    /// In manual mode a positive torque turns the body counterclockwise; in linear mode the
    /// movement to the right makes it roll clockwise. Multiplying by the way lets one range check
    /// both, with up to 30 of overshoot beyond the minimum.
    /// </summary>
    [Theory]
    [InlineData(AngularVelocityBooster2D.VelocityDetectMode.MANUAL, 1)]
    [InlineData(AngularVelocityBooster2D.VelocityDetectMode.LINEAR, -1)]
    public void anAngularBoosterSpinsARagdollUpAndThenRetires(AngularVelocityBooster2D.VelocityDetectMode mode, int way)
    {
        using var app = steppedApp(gravity: false);
        var body = crate(0, 0);
        body.sceneObject.add<MuscleRoot2D>();
        body.velocity = Vector2.UnitX;
        var booster = body.sceneObject.add(new AngularVelocityBooster2D
        {
            detectMode = mode,
            minVelocity = 200,
            torgueAdd = 1,
            disableWhenMinVelocityReached = true,
        });

        Assert.True(app.runUntil(() => !booster.active));
        Assert.InRange(body.angularVelocity * way, 200, 230);
    }

    [Fact]
    public void aTriggerForceAcceleratesHeavyEnoughBodiesWhileTheyStay()
    {
        using var app = steppedApp(gravity: false);
        block(Vector2.Zero, new Vector2(20, 20), isTrigger: true).sceneObject.add(
            new TriggerForce2D { applyOnStay = true, amount = 5, minMass = 2, layerMask = LayerMask.All });
        var (light, heavy) = (crate(-3, 0), crate(3, 0));
        heavy.mass = 4;
        app.run(12);

        Assert.Equal(Vector2.Zero, light.velocity);
        // A speed of 1 is 5 × 0.2 seconds, so the amount acts as an acceleration and is not
        // divided by the mass of 4.
        assertNear(Vector2.UnitY, heavy.velocity);
    }

    [Fact]
    public void aFixedBodyHangsStillAndAStateBringsItBack()
    {
        using var app = steppedApp();
        var body = crate(2, 5);
        body.sceneObject.add<Rigidbody2DState>();
        var states = body.sceneObject.add<Rigidbody2DStates>();
        var fixer = body.sceneObject.add(new Rigidbody2DFixer { fixedAtStart = true });
        app.runFor(1);
        assertNear(new Vector2(2, 5), body.position);

        fixer.unfix();
        // A second call must change nothing. With no floor, one second of falling takes the crate
        // from 5 to below 1.
        fixer.unfix();
        app.runFor(1);
        Assert.True(body.position.Y < 1);

        states.returnStates();
        Assert.Equal((new Vector2(2, 5), Vector2.Zero), (body.position, body.velocity));
    }

    [Fact]
    public void thePointerCarriesADraggableBody()
    {
        using var app = steppedApp(gravity: false);
        var camera = app.add(new Camera());
        camera.transform.position = new Vector3(0, 0, -20);
        var body = crate(0, 0);
        body.sceneObject.add<Draggable>();
        // The press lands 0.2 to the right of the centre and the pointer ends at (1.2, 2). The
        // body must keep that grip offset and come to (1, 2) instead of jumping under the pointer.
        app.input.movePointer(camera.worldToScreen(new Vector3(0.2f, 0, 0)).xy());
        app.input.pressPointer();
        app.run();
        app.input.movePointer(camera.worldToScreen(new Vector3(1.2f, 2, 0)).xy());
        app.run(5);
        app.input.releasePointer();
        app.run(5);

        assertNear(new Vector2(1, 2), body.position, 0.01f);
        Assert.True(body.get<Collider2D>()!.enabled);
    }
}
