using Salto.Character.Control;
using Salto.Content.Characters.Rig;
using Salto.Platform.Physics2D;

namespace Salto.Content.Characters.Looks;

/// <summary>Draws the trail only through a jump, along the smooth arc of the centre of mass.</summary>
public sealed class FlightTrail : Component
{
    public CharacterController controller = null!;

    /// <summary>In the order of <see cref="Skeleton.Bones"/>.</summary>
    public Body2D[] bodies = [];

    protected override void onFrame()
    {
        bool flying = !controller.attached && !controller.hasFailed;
        var trail = controller.directionTrail!;
        if (flying && !trail.emitting)
            trail.clear();

        trail.emitting = flying;
        if (!flying)
            return;

        // The bodies answer with their true poses, while the trail must start from the ones that are shown.
        var body = controller.muscleRoot;
        var weighted = Vector3.Zero;
        for (int i = 0; i < bodies.Length; i++)
            weighted += bodies[i].transform.toWorldPoint(Skeleton.Bones[i].center.withZ(0)) * bodies[i].mass;

        transform.position = weighted / body._totalMass;

        // Its edges stay across the motion, or its width would pulse with every turn.
        var velocity = body.rigidbody2D.velocity;
        transform.rotation = Rotations.aboutZ(MathF.Atan2(velocity.Y, velocity.X) * Scalar.RadToDeg);
    }
}
