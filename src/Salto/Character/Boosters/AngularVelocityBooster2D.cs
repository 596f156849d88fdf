/*
 * Each physics step compares the average spin of one ragdoll with a least value. Below it, boost
 * applies torque to the target ragdoll, by default the same one, in the direction directionFor
 * picks; otherwise verify counts the step and may switch the booster off. enable, called directly
 * or through enableAfter, zeroes both counters and switches it on.
 */
using Salto.Character.Muscles;

namespace Salto.Character.Boosters;

/// <summary>Adds torque to a whole ragdoll for as long as it turns too slowly.</summary>
public sealed class AngularVelocityBooster2D : Component
{
    public MuscleRoot2D? getVelocityFrom;
    public MuscleRoot2D? applyTorgueTo;
    public bool active = true;
    public VelocityDetectMode detectMode;

    /// <summary>Degrees per second.</summary>
    public float minVelocity;

    public float minVelocityMultiply = 1;
    public float torgueAdd;
    public float inverseDirectionTorgueAddMultiply = 2;

    /// <summary>1 is counter-clockwise.</summary>
    public int manualDirection = 1;

    public bool disableWhenMinVelocityReached;
    public int verificationUpdateAmount = 10;
    public bool debug;

    /// <summary>What decides the direction of the boost.</summary>
    public enum VelocityDetectMode
    {
        ANGULAR,
        LINEAR,
        MANUAL,
    }

    public int updatesAfterActivation { get; private set; }

    public int updatesVerified { get; private set; }

    public bool scheduledEnable { get; private set; }

    public void enable()
    {
        active = true;
        scheduledEnable = false;
        updatesAfterActivation = 0;
        updatesVerified = 0;
        if (debug)
            Log.info($"AngularVelocity {name} enabled with min: {minVelocity}");
    }

    public void enableAfter(float secs)
    {
        scheduledEnable = true;
        callAfter(secs, enable);
        if (debug)
            Log.info($"AngularVelocity {name} enable after: {secs}");
    }

    public void disable()
    {
        // A pending enable would otherwise switch the booster on again later.
        if (scheduledEnable)
        {
            cancelCall(nameof(enable));
            scheduledEnable = false;
        }

        active = false;
    }

    protected override void onCreate()
    {
        getVelocityFrom ??= get<MuscleRoot2D>();
        applyTorgueTo ??= get<MuscleRoot2D>();
    }

    protected override void onPhysicsStep()
    {
        if (!active || getVelocityFrom == null || applyTorgueTo == null)
            return;

        var spin = getVelocityFrom.getAverageAngularVelocity();
        // Manual mode measures the spin along the chosen direction, so a turn the wrong way counts
        // as too slow: with direction 1, a spin of -50 measures -50, but 50 in the other modes.
        var measure = detectMode != VelocityDetectMode.MANUAL ? MathF.Abs(spin) : manualDirection == 1 ? spin : -spin;
        if (measure < minVelocity * minVelocityMultiply)
        {
            boost(applyTorgueTo, spin, directionFor(getVelocityFrom, spin));
            // One slow step starts the count again, so only fast steps in a row lead to the
            // switch-off.
            updatesVerified = 0;
        }
        else
        {
            verify(spin);
        }

        updatesAfterActivation++;
    }

    /// <summary>
    /// In linear mode a body moving right is turned clockwise, like a rolling wheel. A speed or
    /// spin of exactly zero gives 1.
    /// </summary>
    int directionFor(MuscleRoot2D source, float spin) => detectMode switch
    {
        VelocityDetectMode.LINEAR => source.rigidbody2D.velocity.X > 0 ? -1 : 1,
        VelocityDetectMode.MANUAL => manualDirection,
        _ => spin < 0 ? -1 : 1,
    };

    void boost(MuscleRoot2D ragdoll, float spin, int direction)
    {
        if (torgueAdd <= 0)
            return;

        // With torgueAdd 10, direction 1 and the default multiplier, a spin of -30 gets a torque
        // of 20 and a spin of 30 gets 10.
        var multiplier = spin * direction < 0 ? inverseDirectionTorgueAddMultiply : 1;
        ragdoll.applyCombinedTorgue(torgueAdd * direction * multiplier);
        if (debug)
            Log.info($"AngularVelocity of {name} boosted from {spin} with {torgueAdd} limit {minVelocity}");
    }

    void verify(float spin)
    {
        updatesVerified++;
        if (disableWhenMinVelocityReached && updatesVerified >= verificationUpdateAmount)
        {
            // Unlike disable, this leaves a pending enable in place, so the booster can still come
            // back on.
            active = false;
            if (debug)
                Log.info($"Boosting complete for {name} with {spin}/{minVelocity}");
        }
    }
}
