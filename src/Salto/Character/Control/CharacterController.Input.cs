/*
 * Turns one key into run-ups, launches and tucks. handleInput refreshes the controls, replays a
 * press remembered from a launch or roll, sends press and release to the branch for the current
 * state, and then offers the trick's pose to the animator. On the ground a press starts the run-up
 * or the standing jump and the release launches; in the air a press tucks and the release loosens.
 */
namespace Salto.Character.Control;

// What a press and a release mean in each state.
public sealed partial class CharacterController
{
    /// <summary>The key was held through the launch, which counts as a press right after it.</summary>
    public bool buttonDownOnLaunch;

    /// <summary>A press came during the roll and is delivered when the roll has ended.</summary>
    public bool buttonDownOnRoll;

    /// <summary>Presses in the air since the last launch.</summary>
    public int jumpTuckAmount;

    public int _jumpTuckAmount => jumpTuckAmount;

    private void handleInput()
    {
        controls.update();
        // Has to come before the checks below, which read the actionKeyPressedNow that it sets.
        replayRememberedPress();

        bool listens = !hit && !tripped;
        if (listens && controls.actionKeyPressedNow)
            press();

        if (listens && controls.actionKeyReleasedNow)
            release();

        if (controls.actionKeyPressedNow || controls.actionKeyReleasedNow)
            offerPose();
    }

    private void replayRememberedPress()
    {
        if (buttonDownOnLaunch && !launching)
        {
            controls.actionKeyPressedNow = true;
            buttonDownOnLaunch = false;
            trace?.Invoke($"Delayed launch press activated {Clock.frameCount}");
        }

        // Unlike the launch press, this one is replayed only if the key is still down.
        if (buttonDownOnRoll && !rolling && controls.actionKeyPressed)
        {
            controls.actionKeyPressedNow = true;
            buttonDownOnRoll = false;
            trace?.Invoke($"Delayed roll press activated {Clock.frameCount}");
        }
    }

    private void press()
    {
        animator.setTrigger(MoveParameters.ActionDown);
        // Press and release each clear the other's trigger, so a quick tap leaves only the latest
        // one waiting.
        animator.resetTrigger(MoveParameters.ActionUp);
        if (launching)
            return;

        if (attached)
            pressOnGround();
        else
            pressInAir();
    }

    private void pressOnGround()
    {
        if (landing)
            return;

        if (rolling)
            buttonDownOnRoll = true;
        else if (takeoffType == TakeoffType.Running)
            startWalking();
        else
            startStandingJump();
    }

    private void pressInAir()
    {
        if (!rolling)
        {
            // Out of bounds or before launchComplete, a press gives no flip boost but still sets
            // the Tucked strength and counts.
            if (launchComplete && !outOfBounds)
                startFlipRotationBoost();

            weaken(Strength.Tucked, Unchanged, Unchanged);
            jumpTuckAmount++;
        }

        if (tuck == Tuck.Spin)
            startSpin();
    }

    private void release()
    {
        animator.setTrigger(MoveParameters.ActionUp);
        animator.resetTrigger(MoveParameters.ActionDown);
        if (!rolling && !walking)
        {
            flipVelocityBooster.disable();
            if (!attached && !launching)
                weaken(Strength.Loose, Unchanged, Unchanged);

            // The peak is reported by key, not by height: on a release while only one air press
            // has been counted.
            if (jumpTuckAmount == 1)
                rules?.onCharacterAtJumpPeak(this);
        }

        JumpTutorials.released();
        if (walking || (attached && standingJumpStarted && !rolling))
            prepareLaunch();
    }

    private void offerPose()
    {
        // At most one of these is true; Airwalk, Spin, Superhero, Relax and None leave them all
        // false.
        animator.setBool(MoveParameters.Tuck, tuck == Tuck.Tight);
        animator.setBool(MoveParameters.Pike, tuck == Tuck.Pike);
        animator.setBool(MoveParameters.Layout, tuck == Tuck.Layout);
        animator.setBool(MoveParameters.Grab, tuck == Tuck.Grab);
        animator.setBool(MoveParameters.GrabOneLeg, tuck == Tuck.GrabOneLeg);
        animator.setBool(MoveParameters.XOut, tuck == Tuck.XOut);
    }

    private void updateAnimator()
    {
        animator.setBool(MoveParameters.Hit, hit);
        animator.setFloat(MoveParameters.RotationCorrectionDir, currentRotationCorrectDir);
        // While attached, the animator keeps the speeds it was last given in the air.
        if (!attached)
        {
            animator.setFloat(MoveParameters.YSpeed, rootBody.velocity.Y);
            animator.setFloat(MoveParameters.XSpeed, rootBody.velocity.X);
        }

        var up = muscleRoot.getUpDirection();
        animator.setFloat(MoveParameters.UpX, up.X);
        animator.setFloat(MoveParameters.UpY, up.Y);
        animator.setFloat(MoveParameters.CurrentHeight, currentHeight);
    }
}
