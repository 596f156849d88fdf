using Salto.Character.Control;

namespace Salto.Content.Characters.Rig;

/// <summary>Sweeps the arrow between steep and flat while the key is held; it stops where the key is let go.</summary>
public sealed class TakeoffArrow : Component
{
    /// <summary>Degrees from upright.</summary>
    public const float Steepest = 8;
    public const float Flattest = 42;

    /// <summary>A back flip's aim counts for less, so its arrow sweeps further; else stronger legs overshoot.</summary>
    public const float SteepestBack = -8;
    public const float FlattestBack = 56;

    /// <summary>Game seconds from one end to the other.</summary>
    public const float SweepSeconds = 1.1f;

    /// <summary>A run-up is aimed by its length, so there the arrow only shows the way.</summary>
    private const float RunUpTilt = 30;

    public CharacterController controller = null!;
    public bool pointsBack;

    private float heldSeconds;

    /// <summary>Where in its sweep the arrow was last drawn: what the player saw as they let go.</summary>
    private float drawnSeconds;

    protected override void onEnable()
    {
        heldSeconds = drawnSeconds = 0;
        aim(heldSeconds);
    }

    protected override void onPhysicsStep()
    {
        // The release is read after the frame's steps, which have swept the arrow on past what was drawn: the
        // take-off goes where the player let go, however long that frame was.
        if (controller.launching)
            heldSeconds = drawnSeconds;
        else
            heldSeconds += Clock.physicsStep;

        // The take-off reads the arrow in a step, so there it must not depend on when frames were drawn.
        aim(heldSeconds);
    }

    protected override void onLateFrame()
    {
        if (controller.launching)
            return;

        drawnSeconds = heldSeconds + Clock.stepFraction * Clock.physicsStep;
        aim(drawnSeconds);
    }

    private void aim(float seconds)
    {
        float share = 1 - MathF.Abs(1 - seconds / SweepSeconds % 2);
        float aimed = pointsBack ? float.Lerp(SteepestBack, FlattestBack, share) : float.Lerp(Steepest, Flattest, share);
        float tilt = controller.walking ? RunUpTilt : aimed;
        if (!controller.launching || controller.takeoffType != CharacterController.TakeoffType.Running)
            transform.rotation = Rotations.aboutZ(pointsBack ? tilt : -tilt);
    }
}
