/*
 * Takes the character from the air back to the ground. deattach drops the pins and, after a delay,
 * arms the check that the physics step then runs as checkForReattach. A touch-down goes to
 * setAsHit or to acceptLanding, which ends in a roll, a plain landing or a bare attach. Animation
 * events later call completeLanding or completeRoll, which report to the rules and start a
 * scheduled jump. While attached or launching, keepOnGround holds the body to the floor and trips
 * a runner or roller who loses it.
 */
using Salto.Audio.Effects;
using Salto.Foundation.Helpers;
using Salto.Game.Hud;
using Salto.Game.Runs;

namespace Salto.Character.Control;

// Coming down: the landing check, the plain landing and the roll.
public sealed partial class CharacterController
{
    /// <summary>
    /// Seconds after leaving the ground in which no landing is looked for, so that the floor still
    /// under the feet at take-off does not count as one.
    /// </summary>
    private const float ReattachDelay = 0.5f;
    /// <summary>
    /// Compared with a negated dot product: for unit vectors, 0.75 allows about 41 degrees off the
    /// ideal and 0.8 about 37.
    /// </summary>
    private const float GoodAttitude = 0.75f;
    private const float PerfectAttitude = 0.8f;
    /// <summary>
    /// A cosine: 0.4 lets the legs and torso bend about 66 degrees apart at the hips.
    /// </summary>
    private const float PerfectPose = 0.4f;

    /// <summary>The landing check is armed.</summary>
    public bool reattaching;
    public bool landing;
    public bool rolling;
    public float landingPerfection = 1;
    public bool perfectLanding;
    public float lastLandingSpeed;
    public float lastJumpFlips;

    public void attach()
    {
        if (attached)
            return;

        // Also drops a pending delay. deattach does not clear the flag, so one left set would let
        // the next jump land without its delay.
        stopReattaching();
        muscleRoot.attachAllPins();
        attached = true;
        animator.setBool(MoveParameters.Attached, true);
        animator.resetTrigger(MoveParameters.Sliding);
        animator.resetTrigger(MoveParameters.Launch);
        resetActionTriggers();
        LevelDetails.i?.cameraManager.resetLookAtObjects(true);
        setFallSpeed(FallSpeed.Ok);
        hit = false;
        walkSpeed = 0;
        SoundFXManager.play("Landing");
    }

    public void deattach()
    {
        if (!attached)
            return;

        trace?.Invoke("Deattaching");
        stopWalking();
        muscleRoot.dropAllPins();
        attached = false;
        animator.setBool(MoveParameters.Attached, false);
        startReattachingAfter(ReattachDelay);
        hideArrows();
        setFallSpeed(FallSpeed.Ok);
    }

    public void startReattachingAfter(float time) => callAfter(time, startReattaching);

    public void startReattaching()
    {
        // After a hit the check stays unarmed, so the delayed call from deattach cannot make the
        // fallen body land.
        if (hit)
            return;

        cancelCall(nameof(startReattaching));
        reattaching = true;
    }

    public void stopReattaching()
    {
        cancelCall(nameof(startReattaching));
        reattaching = false;
    }

    /// <summary>Near 1 when the body stands against its fall, negative when it is upside down.</summary>
    public float getLandingPerfection()
    {
        var upright = flipDirection == FlipDirection.Front ? feetToShoulders.Rotate(20) : feetToShoulders;
        return -Vector2.Dot(upright, getOptimalDir());
    }

    /// <summary>1 when feet, hips and shoulders lie on one line.</summary>
    public float getPosePerfection()
    {
        var hips = rootBody.transform.position;
        // Both vectors run up the body, feet to hips and hips to shoulders. A right angle at the
        // hips therefore gives 0, and a sharper fold is raised to 0.
        var torso = (torsoUpperPoint.position - hips).xy().normalized();
        var legs = (hips - currentBalanceCenter).xy().normalized();
        return MathF.Max(0, Vector2.Dot(torso, legs));
    }

    public bool isOkToLand() => getLandingPerfection() > GoodAttitude;

    public bool isSpaceForRoll()
    {
        // The direction of travel picks the side: floor must reach 2.1 backward or 2.5 forward,
        // and the way must be clear for 2.5 in both cases.
        bool backward = rootBody.velocity.X < 0;
        return isFloorAtSide(backward ? -2.1f : 2.5f, FloorAboveFeet, FloorBelowFeet)
            && isSpaceAtSide(backward ? -Vector2.UnitX : Vector2.UnitX, height: 0.3f, distance: 2.5f);
    }

    public void checkForReattach()
    {
        // The ground return moves the animated copy, so it comes last.
        bool touchesDown = !hit && !tripped && !outOfBounds && isOkToLand()
            && muscleRoot.returnRootPositionToGroundedCenterpoint(
                heightOnly: false, resetRotation: true, -0.2f, 0.15f, velocityCorrectionX: false, torsoCenter: rolling);
        if (!touchesDown)
            return;

        // Speed and attitude are read before attach or setAsHit can alter the body. perfectLanding
        // is cleared here because a missed target does not reach acceptLanding, which sets it.
        lastLandingSpeed = rootBody.velocity.Length();
        landingPerfection = getLandingPerfection();
        perfectLanding = false;

        // With no checkpoint to aim for, any ground will do.
        var point = muscleRoot._latestGroundReturnHit.withZ(0);
        var target = run?._currentCheckPoint;
        bool onTarget = target?.isPointInside(point) ?? true;
        if (!onTarget)
            rules?.onCharacterFailedToHitTarget(this);

        playOnGround(landingEmitter, point);
        if (onTarget && isInPlay)
            acceptLanding(target, point);
        else
            setAsHit(currentBalanceCenter, lastLandingSpeed);
    }

    public void recordSuccesfullLanding()
    {
        lastJumpFlips = flipCounter._ceiledFlips;
        bool passes = run?._currentCheckPoint != null
            && run.canContinueToNextCheckpoint(lastJumpFlips, jumpTuckAmount, showFailInfo: true);
        if (passes && perfectLanding)
            GameHud.i?.showDisplay("PerfectInfo");

        JumpTutorials.landed();
    }

    public void setLanded()
    {
        animator.setTrigger(MoveParameters.Landed);
        weaken(Strength.Landing, pins: 1, Unchanged);
        landing = true;
    }

    public void startRolling()
    {
        rolling = true;
        attach();
        animator.setBool(MoveParameters.Rolling, true);
        // Decided by the ground covered since the launch: taking off at X 4 and landing at X 1
        // gives a backward roll.
        animator.setBool(MoveParameters.BackwardsRoll, lastLaunchPosition.X > rootBody.position.X);
        animator.setTrigger(MoveParameters.StartedRolling);
        animator.resetTrigger(MoveParameters.Sliding);
        flipVelocityBooster.disable();
        weaken(muscles: 5, pins: 10, Unchanged);
        trace?.Invoke($"Roll Started {Clock.time}");
    }

    public void stopRolling(bool success)
    {
        // Gives one report per roll, since rolling is cleared before reportLanded and a second
        // call stops here.
        if (!rolling)
            return;

        rolling = false;
        animator.setBool(MoveParameters.Rolling, false);
        releaseWeaken();
        trace?.Invoke(success ? "Roll ended succesfully" : "Roll ended not succesfully");
        if (success)
            reportLanded(perfectLanding);
    }

    /// <summary>Celebrates, unless the player is already holding the key for the next jump.</summary>
    public void runWinAnimation(bool force)
    {
        if (force || !controls.actionKeyPressed)
            animator.setTrigger(MoveParameters.Won);
    }

    private void acceptLanding(CheckPoint? target, Vector3 point)
    {
        // Without a checkpoint no landing is perfect. This must come before the recalculation
        // below, which replaces the attitude measured at touch-down.
        perfectLanding = target != null && target.isPointInsidePerfect(point)
            && landingPerfection > PerfectAttitude && getPosePerfection() > PerfectPose;
        target?.setComplete(perfectLanding);
        if (!rolling)
            recordSuccesfullLanding();

        recalculateFloorpoint();
        landingPerfection = getLandingPerfection();
        if (perfectLanding)
            playOnGround(perfectLandingEmitter, point);

        if (fallSpeed == FallSpeed.RollNeeded)
            trace?.Invoke("Rollneeded");

        // A character already rolling just gets its pins back, unless the fall calls for a roll.
        // Otherwise a roll starts wherever there is room, even when none is needed. fallSpeed has
        // to be read before attach, which resets it to Ok.
        if (rolling && fallSpeed != FallSpeed.RollNeeded)
        {
            attach();
        }
        else if (isSpaceForRoll())
        {
            startRolling();
        }
        else
        {
            setLanded();
            attach();
        }
    }

    private void completeLanding()
    {
        // Cleared even after a failure, since a flag left set would block startWalking.
        landing = false;
        if (hasFailed)
            return;

        releaseWeaken();
        reportLanded(landingPerfection > GoodAttitude);
        // reJump clears scheduledJump through prepareLaunch, so one schedule gives one jump.
        if (scheduledJump)
            reJump();
    }

    private void completeRoll()
    {
        if (hasFailed)
            return;

        stopRolling(success: true);
        trace?.Invoke($"Roll complete. jump:{scheduledJump}");
        if (scheduledJump)
            reJump();
    }

    private void reportLanded(bool perfect)
    {
        rules?.onCharacterLanded(this, landingPerfection, perfect, lastLandingSpeed);
        rules?.onCharacterStanding(this);
    }

    private void keepOnGround()
    {
        float depth = rolling ? -1.75f : -1;
        bool grounded = muscleRoot.returnRootPositionToGroundedCenterpoint(
            heightOnly: true, resetRotation: false, depth, 0.25f, velocityCorrectionX: !rolling, torsoCenter: rolling);
        if (grounded)
            return;

        // A standing character that loses the floor is left as it is. A roll or run is ended
        // before setAsTripped, so that the releaseWeaken inside cannot undo any strengths the trip
        // sets.
        if (rolling)
        {
            trace?.Invoke("Rolled out from edge!");
            stopRolling(success: false);
            setAsTripped();
        }
        else if (walking)
        {
            stopWalking();
            SoundFXManager.play("SignalError");
            trace?.Invoke("Step too high or low!");
            setAsTripped();
        }
    }
}
