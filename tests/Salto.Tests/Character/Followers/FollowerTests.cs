/*
 * Checks the components that place, turn, stretch or show an object according to something else: a
 * source transform, a target, an animation, a body, sibling boxes or the round. A test puts
 * sources at known positions with the at helper, adds the follower, runs one or more frames, and
 * compares world positions and directions. Followers that work relative to their start need a
 * frame before the source moves, since the starting pose is the base of the comparison.
 */
using Salto.Character.Followers;
using Salto.Content.Theme;
using Salto.Platform.Animation;
using Salto.Platform.Drawing;
using Salto.Platform.Physics2D;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;

namespace Salto.Tests.Character.Followers;

public sealed class FollowerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a case gets its own app and
    /// disposes it afterwards.
    /// </summary>
    private readonly TestApp app = new() { frameSeconds = 0.02 };

    public void Dispose() => app.Dispose();

    [Fact]
    public void aRelativeCopyMultipliesTheMovementButNeverTheTurn()
    {
        var source = at(5, 5);
        var copy = at(0, 1).sceneObject.add(new CopyTransform { source = source, relativeMultiply = 2 });
        app.run();

        // The source moves by 1, which the multiplier doubles, taking the copy from (0, 1) to (2,
        // 1). The turn of 30 degrees is copied unscaled.
        source.position += Vector3.UnitX;
        source.rotation = Rotations.aboutZ(30);
        app.run();

        assertNear(new Vector3(2, 1, 0), copy.transform.position);
        Assert.Equal(30, copy.transform.rotation.angleZ(), 0.01);
    }

    [Fact]
    public void theRotationOffsetTurnsAboutTheCopysOwnAxis()
    {
        var source = at(0, 0, degrees: 90);
        var copy = app.add(
            new CopyTransform { source = source, relativeToStart = false, rotationOffset = Rotations.euler(0, 90, 0) });

        app.run();

        // The source's up is (-1, 0, 0). An offset about the world's y axis would tip it towards
        // z, while one about the copy's own y axis leaves it alone and turns only right.
        assertNear(source.up, copy.transform.up);
        assertNear(-Vector3.UnitZ, copy.transform.right);
    }

    [Fact]
    public void aReferenceSpaceShiftsPositionsAndTurnsOnlyRotations()
    {
        var copy = app.add(new CopyTransformInReferenceSpace
        {
            source = at(3, 0, degrees: 10),
            relativeToStart = false,
            sourceReferenceSpace = new ReferenceSpace { spaceTransform = at(1, 0) },
            referenceSpace = new ReferenceSpace { spaceTransform = at(0, 7, degrees: 90) },
        });

        app.run();

        // The source is 2 to the right of its space, and the other space starts at (0, 7), giving
        // (2, 7). Turning the offset by that space's 90 degrees would have given (0, 9). Only the
        // angles add up: 10 + 90 = 100.
        assertNear(new Vector3(2, 7, 0), copy.transform.position);
        Assert.Equal(100, copy.transform.rotation.angleZ(), 0.01);
    }

    [Fact]
    public void lookingAtATargetPointsTheDownDirectionAtIt()
    {
        var looker = app.add(new LookAt2D { target = at(3, 4) });

        app.run();

        assertNear(new Vector3(0.6f, 0.8f, 0), -looker.transform.up);
    }

    [Fact]
    public void aLimiterTakesOverTheRootMotionAndDropsLockedAxes()
    {
        var climb = new AnimationClip("climb")
            .linear("", Channel.TravelX, (0, 0), (1, 2))
            .linear("", Channel.TravelY, (0, 0), (1, 3));
        var animator = app.add(new Animator { graph = AnimatorGraph.of(climb), applyRootMotion = true });
        animator.sceneObject.add(new RootMotionLimitter { limitY = true });

        // The run goes half a second past the clip's last key, so the sideways travel is complete
        // at 2 while the locked upward travel of 3 is dropped.
        app.runFor(1.5);

        assertNear(new Vector3(2, 0, 0), animator.transform.position);
    }

    [Fact]
    public void anAverageLiesHalfwayAndALookerStretchesToIt()
    {
        var average = app.add(new CopyTransformAverage { from = at(2, 0), from2 = at(4, 8, 90) });
        average.relativeToStart = false;
        var looker = app.add(new LookAt3D { target = average.transform, scaleToDistance = at(0, 0) });

        // Two frames let the looker see the finished average whichever of them updates first. The
        // average (3, 4) is 5 away from the origin, hence the stretch to 5.
        app.run(2);

        assertNear(new Vector3(3, 4, 0), average.transform.position);
        Assert.Equal(45, average.transform.eulerAngles.Z, 0.01);
        assertNear(new Vector3(0.6f, 0.8f, 0), looker.transform.forward);
        assertNear(new Vector3(1, 5, 1), looker.scaleToDistance!.localScale);
    }

    [Fact]
    public void aConstantRotationCountsFramesAndStartsAtRandomOnlyAboutItsOwnAxis()
    {
        var turner = app.add(new ConstantRotation { amount = new Vector3(0, 0, 2), randomStart = true }).transform;
        float start = turner.eulerAngles.Z;

        // One long frame of 0.2 seconds still turns by a single amount of 2. With nine normal
        // frames that makes 20 degrees; turning by elapsed time would give more.
        app.advance(0.2);
        app.run(9);

        Assert.NotEqual(0, start);
        // The difference is taken around the circle, so a random start such as 350 that ends at 10
        // still counts as 20.
        Assert.Equal(20, Scalar.deltaAngle(start, turner.eulerAngles.Z), 0.01);
        assertNear(Vector3.UnitZ, turner.forward);
    }

    [Fact]
    public void aStartingPositionGoesWhereItsBodyTakesIt()
    {
        var raft = at(1, 0);
        var start = at(3, 0).sceneObject.add(new StartingPosition { attachTo = raft.sceneObject.add<Body2D>() });
        start.attachTo!.kinematic = true;
        // The start's offset from the raft, 2 to the right, has to be taken before the raft moves.
        // The quarter turn then makes it 2 upwards, from (5, 0) to (5, 2).
        app.run();

        (raft.position, raft.rotation) = (new Vector3(5, 0, 0), Rotations.aboutZ(90));

        assertNear(new Vector3(5, 2, 0), start.getCurrentPosition());
    }

    [Fact]
    public void aLineLeadsToEachActiveChildFromTheOneBeforeIt()
    {
        var map = app.add(new Canvas()).box("Map");
        map.with(new LineBetweenChildren { sourceTransform = map.transform, thickness = 2 });
        map.box("A").centeredAt(Anchor.Center, -100, 0);
        map.box("B").centeredAt(Anchor.Center, 0, 0).hidden();
        map.box("C").centeredAt(Anchor.Center, 50, 0);

        app.run();

        var corners = Stage.current.compose().canvas.vertices.ToArray()
            .Select(vertex => Canvas.toCanvasPoint(vertex.position)).ToHashSet();
        // A single line remains, from x = 0, where the hidden B sits, to C at 50. None starts at
        // A's -100, and a thickness of 2 reaches 2 to either side.
        Assert.Equal([new(0, -2), new(0, 2), new(50, -2), new(50, 2)], corners);
    }

    /// <summary>
    /// A bound of -1 is open, but with both open the object stays hidden. When the first round is
    /// later than the last, as in 4 to 1, the range wraps around and shows rounds 1 and 4.
    /// </summary>
    [Theory]
    [InlineData(2, -1, "234")]
    [InlineData(-1, 3, "123")]
    [InlineData(-1, -1, "")]
    [InlineData(4, 1, "14")]
    public void roundObjectsShowInTheirRounds(int from, int to, string expected)
    {
        var group = new SceneObject("Rounds");
        var member = group.addChild("Member").add(new RoundObject { activeFromRound = from, activeToRound = to });
        var rounds = group.add<RoundObjects>();

        Assert.Equal(expected, string.Concat(Enumerable.Range(1, 4).Where(round =>
        {
            rounds.prepareRound(round);
            return member.sceneObject.activeSelf;
        })));
    }

    private static Transform at(float x, float y, float degrees = 0)
    {
        var place = new SceneObject("Place").transform;
        (place.position, place.rotation) = (new Vector3(x, y, 0), Rotations.aboutZ(degrees));
        return place;
    }

    private static void assertNear(Vector3 expected, Vector3 actual) =>
        Assert.Equal(expected, actual, (a, b) => Vector3.Distance(a, b) < 0.001f);
}
