namespace Salto.Game.Cameras;

/// <summary>Marks a place that a level's camera could be pointed at. Passing it has no effect.</summary>
public sealed class CameraFollowCheckpoint : Component
{
    public Transform? followPoint;
    public LayerMask visitLayerMask;
}
