namespace Salto.Platform.Physics2D;

/// <summary>The running app's 2D physics: its settings and its queries.</summary>
/// <remarks>Queries see solid colliders only. One that starts inside a collider hits it at distance 0.</remarks>
public static class World2D
{
    public static Vector2 gravity
    {
        get => Simulation2D.current.gravity;
        set => Simulation2D.current.gravity = value;
    }

    public static int velocityIterations
    {
        get => Simulation2D.current.velocityIterations;
        set => Simulation2D.current.velocityIterations = value;
    }

    public static int positionIterations
    {
        get => Simulation2D.current.positionIterations;
        set => Simulation2D.current.positionIterations = value;
    }

    /// <summary>Finds the nearest collider along a ray, whose length may be infinite.</summary>
    public static bool raycast(Vector2 from, Vector2 direction, float length, LayerMask layers, out Hit2D hit) =>
        Simulation2D.current.cast(from, 0, direction, length, layers, out hit);

    /// <summary>Finds the first collider that a moving circle touches.</summary>
    public static bool circleCast(
        Vector2 from, float radius, Vector2 direction, float length, LayerMask layers, out Hit2D hit) =>
        Simulation2D.current.cast(from, radius, direction, length, layers, out hit);

    /// <summary>Lets two colliders pass through each other for as long as they live.</summary>
    public static void ignoreCollision(Collider2D first, Collider2D second)
    {
        first.ignore(second);
        second.ignore(first);
    }

    /// <summary>Steps the library with none of our work around it: the baseline of the benchmarks.</summary>
    public static void stepSolverAlone() => Simulation2D.current.stepSolver();
}
