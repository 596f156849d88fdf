using Salto.Character.Followers;
using Salto.Platform.Animation;

namespace Salto.Tests.Character.Followers;

public sealed class FollowerTests : IDisposable
{
    private readonly TestApp app = new() { frameSeconds = 0.02 };

    public void Dispose() => app.Dispose();

    [Fact]
    public void aRelativeCopyMultipliesTheMovementButNeverTheTurn()
    {
        var source = at(5, 5);
        var copy = at(0, 1).sceneObject.add(new CopyTransform { source = source, relativeMultiply = 2 });
        app.run();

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

        app.runFor(1.5);

        assertNear(new Vector3(2, 0, 0), animator.transform.position);
    }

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
