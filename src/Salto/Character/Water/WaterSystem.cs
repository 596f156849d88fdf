using Salto.Foundation.Singletons;

namespace Salto.Character.Water;

/// <summary>The query for the water's surface. Water is flat, and the surface lies wherever it is asked for.</summary>
public sealed class WaterSystem : SingletonComponent<WaterSystem>
{
    public Vector3 getWaterSurfacePoint(Vector3 at) => at;

    /// <summary>Positive above the surface.</summary>
    public float distanceToWaterSurface(Vector3 position) => 0;

    public bool isWaterAt(Vector3 at) => false;
}
