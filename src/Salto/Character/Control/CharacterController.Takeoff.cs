using Salto.Character.Boosters;
using Salto.Game.Runs;

namespace Salto.Character.Control;

// From the crouch to the launch.
public sealed partial class CharacterController
{
    public VelocitySync2D jumpVelocitySync = null!;
    public VelocitySync2D jumpVelocitySyncBackflip = null!;

    /// <summary>Shown during the take-off; the up axis is the direction of the jump.</summary>
    public SceneObject arrowObjectFrontflip = null!;
    public SceneObject arrowObjectBackflip = null!;

    /// <summary>The base of the launch speed; only its y counts.</summary>
    public Vector2 fixedJumpVelocity = new(0, 2);
    public Vector2 jumpDirection;

    /// <summary>A standing take-off waits for the release.</summary>
    public bool standingJumpStarted;

    /// <summary>Released, and not yet launched.</summary>
    public bool launching;
    public bool launchComplete;

    /// <summary>The next landing ends in a jump by itself. The first release clears it.</summary>
    public bool scheduledJump = true;
    public bool reJumped;
    public float lastLaunchTime;

    /// <summary>The hips' rotation as the feet left the ground.</summary>
    public float takeOffRotation;
    public Vector2 lastLaunchPosition;
    public int lastJumpPickedUpCoinAmount;

    public bool isJumpScheduled() => scheduledJump;

    /// <summary>For a checkpoint's trigger: some checkpoints make the character jump again at once.</summary>
    public void setInsideCheckpoint(CheckPoint? c)
    {
        if (controls.block || c is not { reJump: true })
            return;

        trace?.Invoke($"Scheduled next jump with {c.name} walking {walking}");
        if (walking)
            reJump();
        else
            scheduledJump = true;
    }

    public void reJump()
    {
        muscleRoot.resetTargetTreeRotationTo(Rotations.aboutZ(-20));
        prepareLaunch();
        animator.setTrigger(MoveParameters.ReJump);

        // There is no time to cheer, and a cheer left waiting would follow the next landing, good or bad.
        animator.resetTrigger(MoveParameters.Won);
        reJumped = true;
    }

    private void startStandingJump()
    {
        bool backward = takeoffType == TakeoffType.StandingBackflip;
        animator.setTrigger(
            backward ? MoveParameters.StartedStandingBackflip : MoveParameters.StartedStandingFrontflip);
        animator.setBool(MoveParameters.StandingJump, true);
        standingJumpStarted = true;
        rules?.userActivated(this);
        showArrow();
        JumpTutorials.crouched();
    }

    private void prepareLaunch()
    {
        muscleRoot.disableBreakingAndBalancing();
        muscleRoot.returnRootYSmoothing = false;
        animator.setBool(MoveParameters.Launching, true);
        launching = true;
        launchComplete = false;
        scheduledJump = false;
        JumpTutorials.takingOff();
        trace?.Invoke("Prepare Launch");
    }

    private void leaveGround()
    {
        if (!launching)
            return;

        deattach();
        hideArrows();
        flipCounter.reset();
        lastLaunchTime = Clock.time;
        takeOffRotation = rootBody.rotation;
    }

    private void launch()
    {
        if (!launching)
            return;

        float power = fixedJumpVelocity.Y * leveledValueJumpPower * 3.5f;
        float runSeconds = Clock.time - walkStartTime;
        var sync = takeoffType == TakeoffType.StandingBackflip ? jumpVelocitySyncBackflip : jumpVelocitySync;
        sync.targetVelocity = LaunchSpeeds.velocity(takeoffType, power, jumpDirection, runSeconds, reJumped);
        sync.targetAngularVelocity = LaunchSpeeds.angularVelocity(takeoffType, flipDirection, tuck);
        sync.apply();
        trace?.Invoke(
            $"Launch {Clock.time} WalkSpeed {walkSpeed} Impulse {leveledValueJumpPower} Frame {Clock.frameCount}");

        launching = launchComplete = standingJumpStarted = reJumped = false;
        lastLaunchPosition = rootBody.position;
        lastJumpPickedUpCoinAmount = 0;
        jumpTuckAmount = 0;
        setFallSpeed(FallSpeed.Ok);
        buttonDownOnLaunch |= controls.actionKeyPressed;

        animator.setBool(MoveParameters.Launching, false);
        animator.setTrigger(MoveParameters.Launch);
        resetActionTriggers();
        JumpTutorials.launched();
        rules?.onTimeForLaunch(this);
    }

    private void completeLaunch()
    {
        if (controls.actionKeyPressed || hit || outOfBounds)
            startFlipRotationBoost();
        else
            weaken(Strength.Flying, Unchanged, Unchanged);

        launchComplete = true;
    }

    /// <summary>The tuck itself speeds up the turn, so all that is left to do is the teaching.</summary>
    private static void startFlipRotationBoost() => JumpTutorials.tucked();

    private void resetActionTriggers()
    {
        animator.resetTrigger(MoveParameters.ActionDown);
        animator.resetTrigger(MoveParameters.ActionUp);
    }

    private void showArrow() =>
        (takeoffType == TakeoffType.StandingBackflip ? arrowObjectBackflip : arrowObjectFrontflip).setActive(true);

    private void hideArrows()
    {
        arrowObjectFrontflip.setActive(false);
        arrowObjectBackflip.setActive(false);
    }
}
