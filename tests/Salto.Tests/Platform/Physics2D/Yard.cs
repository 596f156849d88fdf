using Salto.Platform.Physics2D;

namespace Salto.Tests.Platform.Physics2D;

/// <summary>Builds the few things that physics tests are made of.</summary>
static class Yard
{
    /// <summary>A wide floor whose top is at height 0.</summary>
    public static BoxCollider2D floor() => block(new Vector2(0, -0.5f), new Vector2(40, 1));

    public static BoxCollider2D block(Vector2 at, Vector2 size, bool isTrigger = false) =>
        place("Block", at).add(new BoxCollider2D { size = size, isTrigger = isTrigger });

    /// <summary>A body with a box of one metre.</summary>
    public static Body2D crate(float x, float y, Transform? parent = null)
    {
        var crate = place("Crate", new Vector2(x, y), parent);
        crate.add<BoxCollider2D>();
        return crate.add<Body2D>();
    }

    public static SceneObject place(string name, Vector2 at, Transform? parent = null) =>
        new(name, parent) { transform = { position = at.withZ() } };

    /// <summary>An app in which each frame is exactly one physics step.</summary>
    public static TestApp steppedApp(bool gravity = true)
    {
        var app = new TestApp { frameSeconds = 0.02 };
        World2D.gravity *= gravity ? 1 : 0;
        return app;
    }

    public static void assertNear(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");
}
