using Salto.Character.Control;
using Salto.Character.Muscles;

namespace Salto.Content.Characters.Rig;

/// <summary>Lets the arms shake, by as much as the character lacks confidence, only while it is in the air.</summary>
public sealed class AirborneNerves : Component
{
    public CharacterController controller = null!;
    public Muscle2D[] shaking = [];

    protected override void onPhysicsStep()
    {
        foreach (var muscle in shaking)
            muscle.applyJitter = !controller.attached && !controller.hasFailed;
    }
}
