/*
 * Tests how pooled templates are looked up and returned, and how a PlacementReference fits a
 * template into its box. Names have the form template@pool, and both halves are exercised with
 * known and unknown parts. The tests share the Plank template and use a fresh TestApp per
 * instance.
 */
using Salto.Content.Theme;
using Salto.Foundation.Pooling;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Tests.Foundation.Pooling;

public sealed class PoolingTests : IDisposable
{
    static readonly Template Plank = new("Plank", root =>
        root.show(mesh => mesh.box(Vector3.Zero, new Vector3(2, 1, 1), 0xFFFFFF)));

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void templatesAreFoundInAnyPoolAndReturnedObjectsAreDestroyed()
    {
        // Only a pool called Props exists, yet the lookups ask for UI, so the item must be found
        // outside the pool named. The empty item ahead of Plank must not stop the search.
        app.add(new ObjectPooler { pools = [new() { poolName = "Props", items = [new(), new(Plank)] }] });
        var plank = ObjectPooler.getObject("Plank@UI")!;
        Assert.NotSame(plank, ObjectPooler.getObject("Plank@UI"));

        ObjectPooler.returnObject(plank);
        app.run();
        Assert.False(plank.isAlive());

        Assert.Null(ObjectPooler.getObject("Gem@UI"));
        Assert.True(app.hasLogged("Pool Object not found: UI Gem"));
        app.expectError("PoolID does not have two parts");
        Assert.Null(ObjectPooler.getObject("Plank@UI@Props"));
    }

    /// <summary>
    /// A 2 by 1 by 1 plank in an equal box comes out at 0.5 with its aspect kept and at 1 without.
    /// A fixed scale of 3 wins over the fitting, but a box with no depth gives 1 even then.
    /// </summary>
    [Theory]
    [InlineData(true, -1, 1, 0.5f)]
    [InlineData(false, -1, 1, 1)]
    [InlineData(true, 3, 1, 3)]
    [InlineData(true, 3, 0, 1)]
    public void placedObjectsAreScaledToTheBox(bool preserveAspect, float fixedScale, float depth, float expected)
    {
        var box = new Bounds(Vector3.UnitY, new Vector3(2, 1, depth));
        var place = app.add(
            new PlacementReference { bounds = box, preserveAspect = preserveAspect, fixedScale = fixedScale });
        // A second instantiate takes the place of the first object, which must be inactive
        // afterwards.
        var replaced = place.instantiate(Plank);
        var placed = place.instantiate(Plank).transform;

        Assert.False(replaced.activeSelf);
        Assert.Equal(Vector3.UnitY, placed.localPosition);
        Assert.InRange(Vector3.Distance(new Vector3(expected), placed.localScale), 0, 0.001f);
    }
}
