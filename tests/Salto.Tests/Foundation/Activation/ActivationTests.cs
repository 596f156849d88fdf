/*
 * Checks the small components that show, hide, create, copy or pose objects by time or by the
 * state of another object. Each test adds them to a TestApp, lets its time run past or just short
 * of a limit, and reads activeSelf, isDestroyed or a position. Whether a change is expected at
 * once or only after a run is part of what is tested, so the runs between the checks matter.
 */
using Salto.Foundation.Activation;
using Salto.Foundation.Pooling;
using Salto.Platform.Animation;

namespace Salto.Tests.Foundation.Activation;

public sealed class ActivationTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void anObjectThatShowsItselfLateStaysShown()
    {
        // The component hides its own object and must go on waiting while that object is inactive.
        // The wait ends between 0.9 and 1.1 seconds.
        var late = app.add(new ShowAfter { showOnEnable = true }).sceneObject;
        app.runFor(0.9);
        Assert.False(late.activeSelf);

        app.runFor(0.2);
        Assert.True(late.activeSelf);
    }

    [Fact]
    public void hidingEarlyCallsOffATimedDestruction()
    {
        var spared = app.add(new DestroyAfterActivation { time = 1 });
        var doomed = app.add(new DestroyAfterActivation { time = 1 });
        // Both would be destroyed after a second; hiding this one before then has to end its
        // countdown.
        spared.sceneObject.setActive(false);
        app.runFor(1.1);

        Assert.Equal((false, true), (spared.isDestroyed, doomed.isDestroyed));
    }

    [Fact]
    public void hiddenObjectsCanBeCreatedWithoutBeingShown()
    {
        var hidden = new SceneObject("Hidden");
        hidden.setActive(false);
        var sleeper = hidden.add<TimedActivation>();
        // Components on an inactive object are otherwise not created until it is shown. This
        // creates them and leaves the object hidden.
        app.add(new DisabledAwake { sendTo = [hidden] });

        Assert.Equal((true, false), (sleeper.isCreated, hidden.activeSelf));
    }

    [Fact]
    public void theTimedSwitchPassesOverExcludedChildren()
    {
        var root = new SceneObject("Switch");
        SceneObject[] children = [root.addChild("A"), root.addChild("B"), root.addChild("C")];
        root.add(new AutoTimedSwitch { excludeList = [children[1]] });

        var shown = "";
        // The name is read before time moves on, so the first letter is the state at the start.
        // Single throws unless exactly one child is active, and the slightly longer step of 1.05
        // puts each read just past a switch.
        for (var turn = 0; turn < 3; turn++, app.runFor(1.05))
            shown += children.Single(child => child.activeSelf).name;
        // B is passed over, and after C the switch goes round to A again.
        Assert.Equal("ACA", shown);
    }

    [Fact]
    public void otherObjectsFollowOnlyAtTheChosenMoments()
    {
        var (atStart, twin) = (new SceneObject(), new SceneObject());
        // The null target has to be skipped without keeping the next one from being hidden. That
        // happens at the start, in the first frame, so atStart is still active right after adding.
        var leader = app.add(new Deactivator { targets = [null, atStart], deactivateOnStart = true }).sceneObject;
        leader.add(new CloneActivation { target = twin });
        leader.add(new HideAfterActivation { time = 1 });
        Assert.True(atStart.activeSelf);

        app.run();
        Assert.Equal((false, true), (atStart.activeSelf, twin.activeSelf));
        // The leader hides itself after a second and the twin follows. Showing the leader again
        // takes effect on the twin at once, with no frame in between.
        app.runFor(1);
        Assert.False(twin.activeSelf);
        leader.setActive(true);
        Assert.True(twin.activeSelf);
    }

    [Fact]
    public void aPlacedCopyLivesOnlyWhileItsMakerIsEnabled()
    {
        var place = app.add(new PlacementReference());
        var maker = app.add(new InstantiateWhenEnabled { proto = new("Copy", _ => { }), placementReference = place });
        Assert.Single(place.transform.children);

        maker.enabled = false;
        // The copy is there as soon as the maker is added, but its removal is only looked for
        // after a frame.
        app.run();
        Assert.Empty(place.transform.children);
    }

    [Fact]
    public void anAnimationCanBeHeldAtOneMomentOrBegunAnywhereInARange()
    {
        var held = animate(new UseOneFrameFromAnimation { normalizedPosition = 0.5f, setOnUpdate = true });
        var begun = animate(new StartAnimationFromRandomPosition { minPosition = 0.7f, maxPosition = 0.8f });
        app.runFor(1);

        Assert.Equal(5, held.localPosition.X, 0.05);
        Assert.InRange(begun.localPosition.X, 7.95, 9.05);

        static Transform animate(Component poser) => new Template("Animated", root =>
        {
            // The limb slides from 0 to 10 in 10 seconds, so its position equals the seconds
            // played. Held at half it stays at 5; begun between 7 and 8 it stands between 8 and 9
            // after one second.
            var clip = new AnimationClip("slide").linear("Limb", Channel.PositionX, (0, 0), (10, 10));
            root.addChild("Limb");
            root.add(poser);
            root.add(new Animator { graph = AnimatorGraph.of(clip) });
        }).instantiate().transform.children[0];
    }
}
