/*
 * Checks the animator: triggers, cross-fades, looping events, root motion, clocks, and jumping or
 * restarting. Each test builds a small graph, hands it to play, which puts it on a root with one
 * child called Limb, and then steps the shared app. Raised events land in one list in the order
 * they come. A frame lasts 0.1 s unless the test sets another length, so two frames are 0.2 s.
 */
using Salto.Platform.Animation;

namespace Salto.Tests.Platform.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestApp app = new() { frameSeconds = 0.1 };
    private readonly List<string> events = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void aTriggerWaitsForItsTransitionAndIsSpentByIt()
    {
        var graph = new AnimatorGraph();
        var idle = graph.state(new AnimationClip("idle"));
        var jump = graph.state(new AnimationClip("jump", minimumLength: 0.3f));
        // All three conditions must hold together. The trigger is set while power is still 0, so
        // it has to stay pending until power passes 2.
        idle.to(jump.then(idle, 0), 0, When.triggered("go"), When.above("power", 2), When.isClear("tired"));
        var animator = play(graph);

        animator.setTrigger("go");
        app.run(2);
        Assert.Equal("idle", animator.stateName);

        animator.setFloat("power", 3);
        app.run(3);
        Assert.Equal("jump", animator.stateName);

        // Jump lasts 0.3 s and then returns. Power is still 3 by then, so only a spent trigger
        // keeps idle from jumping again.
        app.run(3);
        Assert.Equal("idle", animator.stateName);
    }

    /// <summary>
    /// Two frames are half of the 0.4 s fade. The root takes -350 as 10, so halfway to 30 is 20,
    /// while a limb turns the long way: (-350 + 30) / 2 = -160. The second fade starts from that
    /// half pose: (20 - 60) / 2 = -20 and (-160 - 60) / 2 = -110.
    /// </summary>
    [Theory]
    [InlineData("", 20, -20)]
    [InlineData("Limb", -160, -110)]
    public void aCrossFadeNeverJumpsWhenInterruptedAndOnlyTheRootTakesTheShortWay(string path, float half, float next)
    {
        var graph = new AnimatorGraph();
        foreach (var (name, angle) in new[] { ("rolled", -350f), ("up", 30), ("down", -60) })
            graph.state(new AnimationClip(name).linear(path, Channel.RotationZ, (0, angle)));
        var animator = play(graph);
        var limb = animator.transform.find("Limb")!;

        animator.crossFade("up", 0.4f);
        app.run(2);
        Assert.Equal(half, limb.rotation.angleZ(), 0.01);

        animator.crossFade("down", 0.4f);
        app.run(2);
        Assert.Equal(next, limb.rotation.angleZ(), 0.01);
    }

    [Theory]
    [InlineData(0.01)]
    [InlineData(0.1)]
    public void aLoopRaisesEveryEventAndTravelsAlikeAtAnyFrameRate(double frameSeconds)
    {
        app.frameSeconds = frameSeconds;
        // Half a second is four loops of 0.12 s and 0.02 s more: 4 × 0.6 + 0.1 = 2.5 units, and
        // four pairs of events plus one left. At 0.1 s a frame can run over the loop's end, and
        // must still raise what lies on both sides. The events are added out of order on purpose
        // of the check: they come by time.
        var walk = new AnimationClip("walk") { loops = true }
            .linear("", Channel.TravelX, (0, 0), (0.12f, 0.6f))
            .raises(0.06f, "right")
            .raises(0, "left");
        var animator = play(AnimatorGraph.of(walk));

        app.runFor(0.5);

        Assert.Equal(2.5, animator.transform.position.X, 0.001);
        Assert.Equal("left right left right left right left right left", string.Join(' ', events));
    }

    [Fact]
    public void aPlantedLimbStaysWhileTheRootMovesOverIt()
    {
        var kick = new AnimationClip("kick") { plantedPath = "Limb" }
            .linear("Limb", Channel.PositionX, (0, 0), (0.5f, 1));
        var animator = play(AnimatorGraph.of(kick));

        app.runFor(1);

        Assert.Equal(0, animator.transform.find("Limb")!.position.X, 0.001);
        // The clip moves the limb 1 to the right, so the root goes 1 to the left to keep the limb
        // where it was.
        Assert.Equal(-1, animator.transform.position.X, 0.001);
    }

    [Theory]
    [InlineData(Animator.Pace.RealTime, 0.1)]
    [InlineData(Animator.Pace.GameTime, 0.05)]
    [InlineData(Animator.Pace.PhysicsStep, 0.04)]
    public void eachPaceFollowsItsOwnClock(Animator.Pace pace, double expected)
    {
        // At half speed a frame of 0.1 s is 0.05 s of game time, which holds two whole physics
        // steps of 0.02 s. The clip is 1 s long, so normalized time equals seconds.
        Clock.timeScale = 0.5f;
        var animator = play(AnimatorGraph.of(new AnimationClip("wait", minimumLength: 1)));
        animator.pace = pace;

        app.run();

        Assert.Equal(expected, animator.normalizedTime, 0.001);
    }

    [Fact]
    public void jumpingSkipsEarlierEventsAndSwitchingOffStartsOver()
    {
        var clip = new AnimationClip("open").linear("Limb", Channel.PositionY, (0, 0), (1, 4));
        var animator = play(AnimatorGraph.of(clip.raises(0.1f, "early").raises(0.6f, "late")));
        // Switches off at the first event. Starting from 0.5, that is late at 0.6; switched on
        // again, early can only come if time went back to zero.
        animator.eventRaised += _ => animator.enabled = false;

        animator.jumpTo(0.5f);
        Assert.Equal(2, animator.transform.find("Limb")!.position.Y);
        app.run(3);
        animator.enabled = true;
        app.run(3);

        Assert.Equal(["late", "early"], events);
    }

    private Animator play(AnimatorGraph graph)
    {
        var root = new SceneObject("Root");
        root.addChild("Limb");
        return root.add(
            new Animator { graph = graph, applyRootMotion = true, eventRaised = e => events.Add(e.stringParameter) });
    }
}
