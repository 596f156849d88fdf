using Salto.Character.Control;

namespace Salto.Content.Characters.Looks;

/// <summary>Draws the trail only through a jump, along the smooth arc of the centre of mass.</summary>
public sealed class FlightTrail : Component
{
    public CharacterController controller = null!;

    protected override void onFrame()
    {
        bool flying = !controller.attached && !controller.hasFailed;
        var trail = controller.directionTrail!;
        if (flying && !trail.emitting)
            trail.clear();

        trail.emitting = flying;
        if (!flying)
            return;

        // The bodies answer with their true pose, while the trail must start at the one that is shown.
        var body = controller.muscleRoot;
        var fromHips = body.getAverageWorldCenterOfMass() - body.rigidbody2D.position;
        transform.position = body.transform.position + fromHips.withZ(0);

        // Its edges stay across the motion, or its width would pulse with every turn.
        var velocity = body.rigidbody2D.velocity;
        transform.rotation = Rotations.aboutZ(MathF.Atan2(velocity.Y, velocity.X) * Scalar.RadToDeg);
    }
}
