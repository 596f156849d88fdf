namespace Salto.Game.Procedural;

/// <summary>A block that keeps a fixed offset from the newest block of the track.</summary>
public sealed class ProceduralLevelBlockStaticDistance : ProceduralLevelBlock
{
    public Vector3 distance;

    public void recordDistance(Vector3 from) => distance = transform.position - from;

    public void adjustDistance(Vector3 from) => transform.position = from + distance;
}
