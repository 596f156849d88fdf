/*
 * Treats the ragdoll's bodies as one. The methods that change motion loop over `rigidbodies`,
 * which `init` fills, while the averages go through `weightedMean`, which reads
 * `averageCalculationRigidBodies`. Narrowing that second list therefore changes what is measured
 * but not which bodies are pushed, though `applyCombinedTorgue` then turns them about the narrowed
 * centre. With no bodies the loops do nothing and the weighted averages are zero.
 */
using Salto.Character.Bodies;
using Salto.Platform.Physics2D;

namespace Salto.Character.Muscles;

// Operations and averages over the physical bodies.
public sealed partial class MuscleRoot2D
{
    public Transform[] centerpointCalculationFrom = [];

    /// <summary>The bodies over which averages are taken; left empty, all of them.</summary>
    public Body2D[] averageCalculationRigidBodies = [];

    public void multiplyVelocity(float by) => multiplyVelocity(by, by);

    public void multiplyVelocity(float mx, float my)
    {
        foreach (var body in rigidbodies)
            body.velocity *= new Vector2(mx, my);
    }

    /// <summary>
    /// Blends linearly and does not clamp `amount`: 0 keeps the velocity, 1 replaces it, and 0.25
    /// towards zero takes a speed of 8 to 6.
    /// </summary>
    public void syncVelocity(Vector2 to, float amount)
    {
        foreach (var body in rigidbodies)
            body.velocity = body.velocity * (1 - amount) + to * amount;
    }

    public void setVelocity(Vector2 to) => syncVelocity(to, 1);

    public void multiplyAngularVelocity(float by)
    {
        foreach (var body in rigidbodies)
            body.angularVelocity *= by;
    }

    /// <summary>
    /// `max` must not be negative, since `Math.Clamp` throws when its lower bound exceeds its upper
    /// one.
    /// </summary>
    public void limitAngularVelocity(float max)
    {
        foreach (var body in rigidbodies)
            body.angularVelocity = Math.Clamp(body.angularVelocity, -max, max);
    }

    public void setDamping(float to)
    {
        foreach (var body in rigidbodies)
            body.linearDrag = to;
    }

    /// <summary>Accelerates every body alike.</summary>
    public void applyCombinedForce(Vector3 forceVector)
    {
        foreach (var body in rigidbodies)
            body.addForce(forceVector.xy() * body.mass);
    }

    /// <summary>Turns the whole ragdoll about its common centre of mass.</summary>
    public void applyCombinedTorgue(float amount)
    {
        // Taken once before the loop, so that all the bodies turn about the same point.
        var center = getAverageWorldCenterOfMass();
        foreach (var body in rigidbodies)
            body.AddTorqueAtPosition(body.mass * amount, center);
    }

    public Vector2 getAverageVelocity() => weightedMean(static body => body.velocity);

    /// <summary>
    /// The spin travels in the x of a vector so that it can share `weightedMean`.
    /// </summary>
    public float getAverageAngularVelocity() => weightedMean(static body => new Vector2(body.angularVelocity, 0)).X;

    public Vector2 getAverageWorldCenterOfMass() => weightedMean(static body => body.worldCenterOfMass);

    /// <summary>
    /// A plain mean, not weighted by mass. It needs at least one entry, as the sum is divided by
    /// their number.
    /// </summary>
    public Vector3 calculateCenterpoint()
    {
        var sum = Vector3.Zero;
        foreach (var point in centerpointCalculationFrom)
            sum += point.position;

        return sum / centerpointCalculationFrom.Length;
    }

    public Vector3 getUpDirection() => rigidbody2D.transform.up;

    private Vector2 weightedMean(Func<Body2D, Vector2> measure)
    {
        // Stores the same array, not a copy. If this runs while `rigidbodies` is still empty, the
        // length stays 0 and the next call tries again.
        if (averageCalculationRigidBodies.Length == 0)
            averageCalculationRigidBodies = rigidbodies;

        var sum = Vector2.Zero;
        float mass = 0;
        foreach (var body in averageCalculationRigidBodies)
        {
            sum += measure(body) * body.mass;
            mass += body.mass;
        }

        // Masses 1 and 3 at x 0 and 4 give 12 / 4 = 3. Without any mass the answer is zero instead
        // of a division by zero.
        return mass > 0 ? sum / mass : Vector2.Zero;
    }
}
