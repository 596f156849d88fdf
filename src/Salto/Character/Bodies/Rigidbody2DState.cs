/*
 * recordState copies the target's pose, velocities and kinematic flag, and returnState writes them
 * back. Each recording overwrites the last, and returning keeps it, so one snapshot serves any
 * number of runs.
 */
using Salto.Platform.Physics2D;

namespace Salto.Character.Bodies;

/// <summary>A snapshot of one body, to put a prop back after a run.</summary>
/// <remarks>The snapshot always holds everything; the record flags choose what is put back.</remarks>
public sealed class Rigidbody2DState : Component
{
    public Body2D? target;
    public bool recordOnStart = true;
    public bool recordPosition = true;
    public bool recordRotation = true;
    public bool recordKinematic = true;
    public bool zeroVelocities;

    Vector3 position;
    Quaternion rotation;
    Vector2 velocity;
    float angularVelocity;
    bool kinematic;

    public bool recorded { get; private set; }

    public void recordState()
    {
        if (target == null)
            return;

        position = target.transform.position;
        rotation = target.transform.rotation;
        velocity = target.velocity;
        angularVelocity = target.angularVelocity;
        kinematic = target.kinematic;
        recorded = true;
    }

    public void returnState()
    {
        // Before the first recording the fields hold only defaults, which would send the body to
        // the origin.
        if (target is not { isDestroyed: false } || !recorded)
            return;

        if (recordPosition)
            target.transform.position = position;

        if (recordRotation)
            target.transform.rotation = rotation;

        if (recordKinematic)
            target.kinematic = kinematic;

        // No record flag covers the velocities: they are put back or, with zeroVelocities,
        // cleared.
        target.velocity = zeroVelocities ? Vector2.Zero : velocity;
        target.angularVelocity = zeroVelocities ? 0 : angularVelocity;
    }

    protected override void onCreate()
    {
        // Must come before recordState, which does nothing without a target.
        target ??= get<Body2D>();
        if (recordOnStart)
            recordState();
    }
}
