using Salto.Foundation.Helpers;
using Salto.Interface.Controls;

namespace Salto.Tests.Foundation.Helpers;

public sealed class HelperTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void aTransitionRisesToExactlyOneAndThenCallsBack(float seconds)
    {
        var seen = new List<float>();
        app.add(new TimedCommodityDisplay())
            .startRoutine(TransitionHelper.Transition(seconds, seen.Add, () => seen.Add(2)));
        app.runFor(seconds * 2);

        Assert.Equal(seen.Order(), seen);
        Assert.Equal([1, 2], seen[^2..]);
        Assert.Equal(seconds > 0, seen.Count > 10);
    }

    [Fact]
    public void treesAreSearchedFlattenedAndCleared()
    {
        var root = new SceneObject("Root");
        var leaf = root.addChild("Branch").addChild("Leaf");
        var kept = root.addChild("Leaf");
        Assert.Same(leaf.transform, root.transform.searchChildren("Leaf"));
        Assert.Equal("/Root/Branch/Leaf", leaf.GetFullPathInScene());

        root.transform.parentAllChildrenTo(kept.transform, recursive: true);
        Assert.Equal(2, kept.transform.getActiveChildCount());

        kept.transform.destroyAllChildrenExcept(leaf.transform);
        Assert.Equal([leaf.transform], kept.transform.getActiveChildren());
        app.run();
        Assert.Single(kept.transform.children);
    }
}
