/*
 * Builds a force vector from the emitter's direction and the amounts in apply, then applyToTarget
 * hands it to the target, the listed bodies and the counter target. A single push comes from
 * impulse; a series runs from onPhysicsStep for as long as mode is REPEATED. Starting a series
 * also scales the velocities once and may schedule its own end. In recursive mode onStart moves
 * the whole tree into targets, so changing target afterwards adds a body rather than replacing the
 * tree.
 */
using Salto.Character.Bodies;
using Salto.Foundation.Variation;
using Salto.Platform.Physics2D;

namespace Salto.Character.Forces;

/// <summary>Pushes a body, or a whole tree of bodies, once or repeatedly. Every push is a force for one step.</summary>
public class Force2D : Component
{
    public Body2D? target;
    public List<Body2D> targets = [];
    public Body2D? counterForceTarget;

    /// <summary>Pushes every body of the target's tree.</summary>
    public bool recursive;

    public Type mode = Type.IMPULSE;
    public float amount;
    public float multiply = 1;
    /// <summary>
    /// Applied per axis before an impulse or a series; zero cancels the existing speed on that
    /// axis, and one keeps it.
    /// </summary>
    public Vector2 multiplyVelocityBeforeApply = Vector2.One;
    public VariedValue randomAmount = new();

    /// <summary>The length of a repeated series in seconds; at 0 it has no end.</summary>
    public float repeatTime;

    /// <summary>Seconds between the pushes of a series.</summary>
    public float repeatFrequency;

    /// <summary>Replaces the emitter's up axis unless it is zero.</summary>
    public Vector3 fixedDirection;

    public bool inverseDirection;
    public bool fixRotationWhileApply;
    public bool recordDirectionOnRepeatStart;
    public bool limitVelocityDirectionRecursive;
    public float randomDirectionAmount;
    public VariedVector3 randomDirection = new();
    public Position applyTo;

    List<Body2D> childBodies = [];
    Vector2 repeatStartDir;
    float lastApplyTime;

    public enum Type
    {
        REPEATED,
        IMPULSE,
    }

    public enum Position
    {
        CENTER_OF_TARGET,
        CENTER_OF_FORCE_OBJECT,
    }

    /// <summary>Pushes once; 0 stands for the configured amount.</summary>
    public void impulse(float customAmount = 0)
    {
        multiplyVelocities();
        apply(customAmount == 0 ? amount : customAmount);
    }

    public void setAsRepeated()
    {
        mode = Type.REPEATED;
        multiplyVelocities();
        if (repeatTime > 0)
            callAfter(repeatTime, setAsImpulse);

        if (recordDirectionOnRepeatStart)
        {
            // Keeps the series on its first heading even if the emitter turns meanwhile.
            repeatStartDir = transform.up.xy();
            Log.info($"DIR {repeatStartDir}");
        }
    }

    public void setAsRepeatedDelayed(float delay, float time)
    {
        // A time of zero or less keeps the configured length.
        repeatTime = time > 0 ? time : repeatTime;
        callAfter(delay, setAsRepeated);
    }

    public void setAsImpulse() => mode = Type.IMPULSE;

    public void stopRepeating()
    {
        setAsImpulse();
        // Otherwise the pending end could cut short a series started later.
        cancelCall(nameof(setAsImpulse));
    }

    public void multiplyVelocities()
    {
        target?.velocity *= multiplyVelocityBeforeApply;
        foreach (var body in targets)
            body.velocity *= multiplyVelocityBeforeApply;
    }

    public virtual void apply(float amount)
    {
        var recorded = mode == Type.REPEATED && recordDirectionOnRepeatStart;
        var direction = recorded ? new Vector3(repeatStartDir, 0) : transform.up;
        // A fixed direction wins over a recorded one, and the inversion below applies to either.
        direction = fixedDirection == Vector3.Zero ? direction : fixedDirection;
        direction = inverseDirection ? -direction : direction;
        // At 0.25 the direction keeps three quarters of its length, and the random vector is added
        // in full.
        if (randomDirectionAmount > 0)
            direction = direction * (1 - randomDirectionAmount) + randomDirection.value;

        // An amount of 10, a random 2 and a multiplier of 0.5 give 6 times the direction.
        applyToTarget((randomAmount.value + amount) * multiply * direction);
        // Single pushes count too, so one made during a series delays the next.
        lastApplyTime = Clock.time;
    }

    public virtual void applyToTarget(Vector3 forceVector)
    {
        var force = forceVector.xy();
        push(target, force, fixRotationWhileApply);
        foreach (var body in targets)
            push(body, force, fixRotationWhileApply);

        // Gets the opposite of one push, however many bodies were pushed.
        push(counterForceTarget, -force, stopTurning: false);
        if (limitVelocityDirectionRecursive)
            keepVelocityAlong(force.normalized());
    }

    protected override void onStart()
    {
        target ??= get<Body2D>() ?? transform.parent?.sceneObject.get<Body2D>();
        if (recursive && target != null)
        {
            childBodies = [.. target.getAllInChildren<Body2D>()];
            targets = [.. childBodies];
            // The tree's bodies are now in targets, so clearing this keeps the target from being
            // pushed twice.
            target = null;
        }

        if (mode == Type.REPEATED)
            setAsRepeated();
    }

    protected override void onPhysicsStep()
    {
        // With a frequency of 0, pushes in each step in which the clock has moved on since the
        // last push.
        if (mode == Type.REPEATED && repeatFrequency < Clock.time - lastApplyTime)
            apply(amount);
    }

    void push(Body2D? body, Vector2 force, bool stopTurning)
    {
        if (applyTo == Position.CENTER_OF_FORCE_OBJECT)
            body?.addForceAt(force, transform.position.xy());
        else
            body?.addForce(force);

        if (stopTurning)
            body?.stopRotation();
    }

    void keepVelocityAlong(Vector2 direction)
    {
        // Fills the list on first use when the emitter is not recursive; bodies attached later are
        // not picked up.
        if (childBodies.Count == 0 && target != null)
            childBodies = [.. target.getAllInChildren<Body2D>()];

        // Drops the sideways part: along (1, 0), a velocity of (3, 4) becomes (3, 0).
        foreach (var body in childBodies)
            body.velocity = Vector2.Dot(direction, body.velocity) * direction;
    }
}
