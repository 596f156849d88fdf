/*
 * Sets the target's lift in each physics step by comparing the object's up direction with
 * dotDirection.
 */
namespace Salto.Character.Water;

/// <summary>Chooses between two lifts by which way up the object is.</summary>
public sealed class AngularToggleWaterLift2D : Component
{
    public Vector2 dotDirection = Vector2.UnitY;
    public float dotLimit = 0.1f;
    public DynamicDragBase2D? target;
    public Vector2 waterLiftWhenOverLimit;
    public Vector2 waterLiftWhenUnderLimit;

    protected override void onStart() => target ??= get<DynamicDragBase2D>();

    protected override void onPhysicsStep()
    {
        // With the defaults, upright gives 1 and chooses the over lift; lying on its side gives 0,
        // below 0.1, and chooses the under lift.
        var over = Vector2.Dot(dotDirection, transform.up.xy()) >= dotLimit;
        target?.waterLiftPower = over ? waterLiftWhenOverLimit : waterLiftWhenUnderLimit;
    }
}
