namespace Salto.Platform.Maths;

/// <summary>The running app's one random generator.</summary>
public static class Rng
{
    /// <inheritdoc cref="RandomGenerator.value"/>
    public static float value => App.current.random.value;

    /// <inheritdoc cref="RandomGenerator.range(float, float)"/>
    public static float range(float min, float max) => App.current.random.range(min, max);

    /// <inheritdoc cref="RandomGenerator.range(int, int)"/>
    public static int range(int min, int end) => App.current.random.range(min, end);

    public static Guid newGuid() => App.current.random.newGuid();
}
