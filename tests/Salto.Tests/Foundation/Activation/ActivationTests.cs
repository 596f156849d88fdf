using Salto.Foundation.Activation;

namespace Salto.Tests.Foundation.Activation;

public sealed class ActivationTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void anObjectThatShowsItselfLateStaysShown()
    {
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
        for (var turn = 0; turn < 3; turn++, app.runFor(1.05))
            shown += children.Single(child => child.activeSelf).name;
        Assert.Equal("ACA", shown);
    }
}
