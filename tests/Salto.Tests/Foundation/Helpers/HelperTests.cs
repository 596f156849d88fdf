/*
 * Checks transitions, scene tree helpers, component stripping and object cloning against a running
 * TestApp. The tests share one app per instance, and Dispose shuts it down. Tree and component
 * tests change the scene first and then run a frame, because removal is only checked in full after
 * that frame. The cloning test needs no frame and compares references directly.
 */
using Salto.Foundation.Activation;
using Salto.Foundation.Helpers;
using Salto.Foundation.Pooling;
using Salto.Foundation.Singletons;
using Salto.Foundation.Transfer;
using Salto.Foundation.Variation;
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
        // The callback adds 2, a value no transition step can reach, so the order of the list
        // proves that the callback came last. With 0 seconds the list still ends in 1, 2 but stays
        // short.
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

        // Flattening moves Branch and its Leaf side by side under kept, which gives 2 active
        // children; kept itself is not moved.
        root.transform.parentAllChildrenTo(kept.transform, recursive: true);
        Assert.Equal(2, kept.transform.getActiveChildCount());

        kept.transform.destroyAllChildrenExcept(leaf.transform);
        // The active children are already down to one before a frame has run, while the full
        // children list is checked only after it.
        Assert.Equal([leaf.transform], kept.transform.getActiveChildren());
        app.run();
        Assert.Single(kept.transform.children);
    }

    [Fact]
    public void strippingSparesOnlyTheExactClassesNamed()
    {
        var root = new SceneObject();
        var child = root.addChild("Child");
        var kept = child.add<CachedComponent>();
        child.add<PooledObjectInfo>();
        root.add<Deactivator>();

        root.removeComponentsExcept<CachedComponent>(recursive: true);
        app.run();

        Assert.Equal([kept], root.getAllInChildren<Component>());
    }

    [Fact]
    public void aDeepCopySharesNothingAndAShallowOneSharesWhatItRefersTo()
    {
        var original = new VariedVector2 { x = new VariedValue(3, 1, VariedValue.VariationMode.Minus) };

        var deep = ObjectCloner.cloneSerializableObject(original);

        Assert.NotSame(original.x, deep.x);
        Assert.Equal((3f, 1f, original.x.mode), (deep.x.fixedAmount, deep.x.variedAmount, deep.x.mode));
        // The reflection clone copies the reference held in x, so a change to x through either
        // object shows in both.
        Assert.Same(original.x, ObjectCloner.cloneWithReflection(original).x);
    }
}
