/*
 * Checks single muscles on the small puppet: rotation towards the copy, weakening, fading by
 * stretch, and pins to the world or the floor. A test configures the arm or foot, calls start() to
 * initialise the root, and then moves the copy or steps the app. Results are read from the bodies
 * and from the joints that the muscles own.
 */
using Salto.Character.Muscles;
using Salto.Foundation.Variation;
using Salto.Lab.Practice;
using Salto.Platform.Physics2D;

namespace Salto.Tests.Character.Muscles;

public sealed class MuscleTests : IDisposable
{
    private readonly Puppet puppet = new();

    public void Dispose() => puppet.Dispose();

    /// <summary>
    /// The hinge allows -10 to 80 degrees, so the mirrored arm can reach -60 only if its limits are
    /// mirrored along with its target.
    /// </summary>
    [Theory]
    [InlineData(Muscle2D.Mode.SPRING, false, 60)]
    [InlineData(Muscle2D.Mode.RIGID, false, 60)]
    [InlineData(Muscle2D.Mode.SPRING, true, -60)]
    [InlineData(Muscle2D.Mode.NONE, false, 0)]
    public void aMuscleTurnsItsLimbToTheAnimatedAngleOrItsMirrorImage(Muscle2D.Mode mode, bool mirrored, float expected)
    {
        (puppet.arm.mode, puppet.arm.frequency, puppet.arm.freeMoveSize) = (mode, 15, 0.005f);
        puppet.arm.get<HingeJoint2D>()!.useLimits = true;
        // A kinematic trunk is not turned by the reaction of the arm, so the arm's world rotation
        // can be compared with the target angle.
        puppet.root.get<Body2D>()!.kinematic = true;
        if (mirrored)
        {
            puppet.root.flipFilter = puppet.root.sceneObject.add(
                new MuscleRootFlip2D { mode = MuscleRootFlip2D.Mode.FLIP_Y, applyOnStart = true });
        }

        puppet.start().arm.target!.transform.localRotation = Rotations.aboutZ(60);
        puppet.app.runFor(3);

        Assert.Equal(expected, puppet.arm.rigidbody2d.rotation, 3.0);
        Assert.Equal(mirrored ? -0.3 : 0.3, puppet.arm.rigidbody2d.position.X, 0.01);
    }

    /// <summary>
    /// Half strength takes the arm's spring from a frequency of 2 and a damping of 0.5 to 1 and
    /// 0.25.
    /// </summary>
    [Fact]
    public void weakeningScalesAMusclesSpringButOnlyAPinsFrequency()
    {
        puppet.foot.matchVelocityAmount = 1;
        puppet.start();

        puppet.root.weakenAllMuscles(0.5f);
        puppet.root.weakenAllPins(0.25f);
        puppet.app.run(2);
        puppet.foot.target!.velocity = new Vector2(9, 0);
        // Called directly after setting the target's velocity, so no frame can change the 9 in
        // between. The weakened pin passes on less than 1 of it, and after the release the full 9.
        puppet.foot.updateVelocity();

        Assert.Equal((1, 0.25f), (puppet.arm.springJoints[0].frequency, puppet.arm.springJoints[0].dampingRatio));
        Assert.Equal((0.25f, 0.25f), (puppet.foot.springJoints[1].frequency, puppet.foot.springJoints[1].dampingRatio));
        Assert.True(puppet.foot.rigidbody2d.velocity.X < 1);

        puppet.root.releaseWeakenForAllPins();
        puppet.foot.updateVelocity();
        Assert.Equal(9, puppet.foot.rigidbody2d.velocity.X);
    }

    [Fact]
    public void aFadeSoftensTheSpringByItsStretch()
    {
        puppet.arm.fade = new ValueFader
        {
            fadeMode = ValueFader.Mode.LINEAR,
            fadeStart = 0.1f,
            fadeEnd = 0.3f,
            valuePercentageAtEnd = 0.2f,
        };
        var spring = puppet.start().arm.springJoints[0];

        // A stretch of 0.2 lies midway between 0.1 and 0.3, so the strength is midway between 1
        // and 0.2. That is 0.6, and 2 * 0.6 = 1.2.
        puppet.arm.applyFadeTo(spring, 0.2f);

        Assert.Equal(1.2, spring.frequency, 0.001);
    }

    [Fact]
    public void aWorldPinHoldsItsPointUntilItIsAttachedAnew()
    {
        puppet.foot.pinTo = PinMuscle2D.PinTo.WORLD;
        puppet.start().animated.position += Vector3.UnitX;
        puppet.app.run(3);
        var joint = puppet.foot.joints[0];
        // The copy has moved by 1, but a world pin keeps the point where it was attached. Dropping
        // and attaching again takes the new point, x = 1.
        Assert.Equal(0, joint.connectedAnchor.X, 0.001);

        puppet.root.dropAllPins();
        Assert.False(joint.enabled);
        puppet.root.attachAllPins();
        Assert.Equal(1, joint.connectedAnchor.X, 0.001);
    }

    [Theory]
    [InlineData(-0.1f, 0)]
    [InlineData(-2, -0.3f)]
    public void aPinSnapsToTheFloorUnderItFromItsFifthStep(float floorTop, float expectedY)
    {
        PracticeFloor.addBlock(new Rect(-5, floorTop - 1, 10, 1));
        puppet.foot.attachToFloor = true;
        // start() has already run one frame, so these three make four, and the anchor must still
        // be at the foot's own height of 1 - 0.9 = 0.1.
        puppet.start().app.run(3);
        Assert.Equal(0.1, puppet.foot.joints[0].connectedAnchor.Y, 0.001);

        puppet.app.run();

        // Over a floor at -0.1 the anchor drops to 0. A floor at -2 is too deep to reach, and the
        // anchor stops 0.4 below its start, at -0.3.
        Assert.Equal(expectedY, puppet.foot.joints[0].connectedAnchor.Y, 0.001);
        Assert.Equal(expectedY + 0.25, puppet.foot.joints[1].connectedAnchor.Y, 0.001);
    }
}
