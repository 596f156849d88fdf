using Salto.Character.Control;

namespace Salto.Content.Characters.Looks;

/// <summary>Draws the trail only through a jump, and holds its edges across the motion so that it does not pulse.</summary>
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
        var velocity = controller.muscleRoot.rigidbody2D.velocity;
        transform.localRotation = Rotations.aboutZ(MathF.Atan2(velocity.Y, velocity.X) * Scalar.RadToDeg);
    }
}
