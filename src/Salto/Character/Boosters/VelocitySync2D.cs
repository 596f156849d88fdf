using Salto.Platform.Physics2D;

namespace Salto.Character.Boosters;

/// <summary>Drives bodies towards one velocity for a short time: the push of a take-off.</summary>
public sealed class VelocitySync2D : Component
{
    public Body2D[] targets = [];
    public Vector2 targetVelocity;
    public bool syncAngularVelocity;

    /// <summary>Degrees per second.</summary>
    public float targetAngularVelocity;

    /// <summary>The share of its own velocity that a body keeps in each step.</summary>
    public float smooth;

    public float angularSmooth;
    public float applyTime;
    public float applyStartTime;
    public bool applying;

    public void apply()
    {
        if (applyTime > 0)
        {
            applying = true;
            applyStartTime = Clock.time;
        }
    }

    public void stopApplying() => applying = false;

    protected override void onPhysicsStep()
    {
        if (!applying)
            return;

        foreach (var body in targets)
        {
            body.velocity = targetVelocity + (body.velocity - targetVelocity) * smooth;
            if (syncAngularVelocity)
            {
                var excess = body.angularVelocity - targetAngularVelocity;
                body.angularVelocity = targetAngularVelocity + excess * angularSmooth;
            }
        }

        if (applyTime > 0 && Clock.time > applyStartTime + applyTime)
            applying = false;
    }
}
