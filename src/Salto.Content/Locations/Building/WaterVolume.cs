using Salto.Character.Water;
using Salto.Platform.Physics2D;

namespace Salto.Content.Locations.Building;

/// <summary>A trigger that gives each body which falls in the drag and the lift of water.</summary>
public sealed class WaterVolume : Component, ITriggerListener2D
{
    /// <summary>Lift as a multiple of the body's weight: a figure goes under and slowly comes up again.</summary>
    const float Buoyancy = 1.5f;

    static readonly DynamicDirectionalDrag2D.DirectionalDrag InWater =
        new() { bestDrag = 3.5f, backwardsDrag = 3.5f, worstDrag = 7, angularDrag = 4 };

    public void onTriggerEnter(Collider2D other)
    {
        if (other.attachedBody is not { kinematic: false } body || body.get<DynamicDragBase2D>() != null)
            return;

        body.sceneObject.add(new DynamicDirectionalDrag2D
        {
            waterTrigger = get<Collider2D>(),
            waterLiftPower = -World2D.gravity * body.mass * Buoyancy,
            optimalDir = Vector2.UnitY,
            waterDrag = InWater,
            airDrag = new() { angularDrag = body.angularDrag },
        });
    }
}
