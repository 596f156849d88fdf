/*
 * Checks how a muscle root drives a ragdoll's animated copy, scales masses and muscles, and
 * reports lost balance, brakes and hard collisions. xUnit builds a new instance of the class for
 * each test case, so a case begins with a fresh puppet, which is disposed afterwards. A test
 * usually sets fields on the root first and then calls start(), which runs init() and one frame,
 * because init() reads those settings. Events are observed through small lambdas that write to
 * locals.
 */
using Salto.Character;
using Salto.Character.Followers;
using Salto.Character.Muscles;
using Salto.Foundation.Helpers;
using Salto.Foundation.Variation;
using Salto.Lab.Practice;
using Salto.Platform.Animation;
using Salto.Platform.Physics2D;

namespace Salto.Tests.Character.Muscles;

public sealed class MuscleRootTests : IDisposable
{
    private readonly Puppet puppet = new();

    private MuscleRoot2D root => puppet.root;

    public void Dispose() => puppet.Dispose();

    [Fact]
    public void theReverseAnimatorsRootMotionCarriesTheCopySidewaysOnlyInItsOwnMode()
    {
        // This local hides the field of the same name, while the root property still reads the
        // field, so the test has to go through puppet.root.
        using var puppet = new Puppet();
        var travel = new AnimationClip("travel")
            .linear("", Channel.TravelX, (0, 0), (1, 2))
            .linear("", Channel.TravelY, (0, 0), (1, 3));
        var reverse = puppet.app.add(new Animator { graph = AnimatorGraph.of(travel), enabled = false });
        var follower = new SceneObject("Follower").transform;
        puppet.root.sceneObject.add(new Animator { graph = AnimatorGraph.of(new AnimationClip("still")) });
        puppet.root.reverseAnimator = reverse;
        puppet.start();
        reverse.sceneObject.add(new RootMotionHandler
        {
            muscleRoot = puppet.root,
            reverseAnimator = reverse,
            rootMotionTarget = follower,
            placeAlphaSource = reverse.transform,
        });
        puppet.app.runFor(0.5);
        // The reverse animator is still disabled and the mode not yet set, so half a second of
        // running must leave the copy at x = 0.
        Assert.Equal(0, puppet.animated.position.X);

        puppet.root.setUpdateMode(MuscleRoot2D.UpdateMode.UPDATE_MODE_REVERSE);
        puppet.app.runFor(1.5);

        Assert.False(puppet.root.animator.enabled);
        // The clip ends at 2 sideways and 3 upwards after one second. The copy takes the 2 but
        // keeps its height of 1, and the follower ends up in the same place.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 1, 0), puppet.animated.position), 0.01);
        Assert.Equal(0, Vector3.Distance(puppet.animated.position, follower.position), 0.01);
    }

    /// <summary>
    /// A multiplier of 2 gives masses of 4, 2 and 2, so a second pass would show as 8, 4 and 4. The
    /// arm's frequency becomes 2 * 1.5 = 3, while the pin stays at 1 because the muscle multiplier
    /// does not reach it.
    /// </summary>
    [Fact]
    public void initScalesOnceAndLeavesABareKinematicCopy()
    {
        (root.massMultiplier, root.muscleFrequencyMultiplier) = (2, 1.5f);
        root.jitterFrequencyOverride = new VariedValue(3);

        puppet.start();

        Assert.Equal([4, 2, 2], root.rigidbodies.Select(body => body.mass));
        Assert.Equal(8, root._totalMass);
        Assert.Equal((3, 1), (puppet.arm.springJoints[0].frequency, puppet.foot.springJoints[0].frequency));
        Assert.True(puppet.arm.jitterFrequency.isZero);
        Assert.Equal(("Trunk", 0), (root.targetTree.name, puppet.animated.siblingIndex));
        Assert.All(
            root.targetTree.getAllInChildren<Component>(),
            part => Assert.True(part is MuscleTarget2D or Body2D { kinematic: true, mass: 0 }));

        // The copy's colliders lay exactly on the real ones during the first step, and must not have pushed them.
        Assert.Equal(new Vector2(0, 1), root.rigidbody2D.position, (a, b) => Vector2.Distance(a, b) < 0.001f);
    }

    /// <summary>
    /// The foot at x = 0 is the sole support. A centre at 0.7 is reported as 0.7 - 0.125 = 0.575,
    /// with the sign telling the side. At 0.6 nothing is reported, although 0.475 would remain, and
    /// neither is it when the root is unattached.
    /// </summary>
    [Theory]
    [InlineData(0.7f, true, 0.575f)]
    [InlineData(-0.7f, true, -0.575f)]
    [InlineData(0.6f, true, 0)]
    [InlineData(0.7f, false, 0)]
    public void balanceIsLostWellOutsideTheWidenedSupport(float centerX, bool attached, float expected)
    {
        float reported = 0;
        root.balanceCenterpoint = new SceneObject("Center").transform;
        root.balanceCenterpoint.position = new Vector3(centerX, 1, 0);
        (root.detectBalance, root.attached) = (true, attached);
        root.balanceLostEvent = amount => reported = amount;

        puppet.start();

        Assert.Equal(expected, reported, 0.001);
    }

    [Fact]
    public void anOverstretchedPinBrakesUntilDetectionIsSwitchedOffForGood()
    {
        int brakes = 0;
        root.brakeEvent = (_, _) => brakes++;
        root.canBrake = true;
        puppet.start().animated.position += new Vector3(50, 0, 0);
        puppet.app.run();
        Assert.Equal(2, brakes);

        // The timed switch-off comes first and the lasting one second. Running 1.2 seconds passes
        // the end of the timer, which must not turn braking on again.
        root.disableBreakingAndBalancingFor(1);
        root.disableBreakingAndBalancing();
        puppet.app.runFor(1.2);
        Assert.False(root.canBrake);
        Assert.Equal(2, brakes);
    }

    /// <summary>
    /// The speed limit is exclusive: 50 is not hard and 50.01 is. Layer 3 lies outside the mask,
    /// which holds layer 0, and the tag on the puppet's own collider exempts it even at 60.
    /// </summary>
    [Theory]
    [InlineData(50, 0, "", false)]
    [InlineData(50.01f, 0, "", true)]
    [InlineData(60, 3, "", false)]
    [InlineData(60, 0, ColliderTags.OkToCollide, false)]
    public void onlyFastCollisionsWithListedLayersAreHard(float speed, int layer, string ownTag, bool expected)
    {
        bool raised = false;
        root.hardCollisionLayermask = LayerMask.of(0);
        root.hardCollisionEvent = (_, _) => raised = true;
        var own = root.get<Collider2D>()!;
        own.sceneObject.tag = ownTag;
        var other = new SceneObject("Wall") { layer = layer }.add<BoxCollider2D>();

        root.filterCollision(own, new Collision2D(own, other) { relativeVelocity = new Vector2(speed, 0) }, 1);

        Assert.Equal(expected, raised);
    }

    /// <summary>
    /// The block's top is at 0 and the foot hangs 0.9 below the trunk, so the copy belongs at 0.9.
    /// With smoothing, a fall from 3 covers a quarter of the way, 3 - 0.25 * 2.1 = 2.475, whereas a
    /// rise from 0.1 covers half of it and gives 0.5.
    /// </summary>
    [Theory]
    [InlineData("", false, 3, 0.9f)]
    [InlineData("", true, 3, 2.475f)]
    [InlineData("", true, 0.1f, 0.5f)]
    [InlineData("Ice", false, 3, 3)]
    public void theGroundReturnStandsTheCopyOnAcceptableGround(string tag, bool smooth, float from, float expected)
    {
        PracticeFloor.addBlock(new Rect(-5, -1, 10, 1), tag);
        (root.preventAttachingTags, root.returnRootYSmoothing) = (["Ice"], smooth);
        puppet.start().animated.position = new Vector3(2, from, 0);

        bool found = root.returnRootPositionToGroundedCenterpoint(true, false, -1, 0.25f, false, false);

        // Ground with a prevented tag counts as not found, and the copy then keeps its height of
        // 3.
        Assert.Equal(tag == "", found);
        Assert.Equal(2, puppet.animated.position.X);
        Assert.Equal(expected, puppet.animated.position.Y, 0.001);
    }
}
