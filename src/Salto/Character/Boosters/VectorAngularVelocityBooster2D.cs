/*
 * Adds torque to target in each physics step while calculateFrom, seen from target, moves slower
 * than minMagnitude along target's own x axis. Once that speed is reached, enabled is set from
 * disableWhenMinMagnitudeReached, and enable() starts the boosting again.
 */
using Salto.Platform.Physics2D;

namespace Salto.Character.Boosters;

/// <summary>Turns a body for as long as another body moves too slowly across it.</summary>
public sealed class VectorAngularVelocityBooster2D : Component
{
    public Body2D? target;
    public Body2D? calculateFrom;
    public float minMagnitude;
    public float addForce;
    public bool disableWhenMinMagnitudeReached;

    public void enable()
    {
        enabled = true;
        Log.info($"VectorAngularVelocity boosting enabled for {name}");
    }

    protected override void onCreate() => target ??= get<Body2D>();

    protected override void onPhysicsStep()
    {
        if (target == null || calculateFrom == null)
            return;

        var across = Vector2.Dot(target.toWorldVector(Vector2.UnitX), calculateFrom.velocity - target.velocity);
        if (MathF.Abs(across) < minMagnitude)
        {
            // The torque's sign opposes that of across: with addForce 5, across 0.2 gives -5,
            // while 0 and -0.2 give 5.
            if (addForce > 0)
                target.addTorque(across > 0 ? -addForce : addForce);

            Log.info($"AngularVelocity of {name} boosted from {across}");
            return;
        }

        enabled = !disableWhenMinMagnitudeReached;
        Log.info($"No AngularVelocity boost needed for {name} with {across}");
    }
}
