/*
 * Runs the character up to its jump and probes the ground around it with rays. startWalking sets
 * up the animator and strengthens the pins, the physics step then calls updateWalking to adapt the
 * pace to the way ahead, and stopWalking undoes the setup. The probes start from
 * currentBalanceCenter, so that point must be up to date before they are used.
 */
using Salto.Platform.Physics2D;

namespace Salto.Character.Control;

// The run-up, and the tests for room that it shares with the roll.
public sealed partial class CharacterController
{
    private const int FloorRays = 5;
    private const float FloorAboveFeet = 0.3f;
    private const float FloorBelowFeet = 0.4f;
    private const float ObstacleHeight = 0.6f;

    public LayerMask detectObstaclesLayers;
    public bool walking;
    public float walkStartTime;

    /// <summary>The run's pace, 0 to 1.</summary>
    public float walkSpeed;

    public void startWalking()
    {
        if (walking || launching || hit || landing)
            return;

        animator.setTrigger(MoveParameters.StartedRunning);
        // Comes before the weaken below: it cancels delayed strength changes that would otherwise
        // cut into the run, and it would wipe the tripled pins if it came after.
        releaseWeaken();
        muscleRoot.returnRootYSmoothing = true;
        animator.setBool(MoveParameters.StandingJump, false);
        resetActionTriggers();
        animator.resetTrigger(MoveParameters.Launch);
        animator.setFloat(MoveParameters.WalkingSpeed, 1);
        walking = true;
        walkStartTime = Clock.time;
        trace?.Invoke("Start walking");

        rules?.userActivated(this);
        showArrow();
        weaken(muscles: 1, pins: 3, Unchanged);
        // A step of zero adds no acceleration but hands the animator a pace at once, without
        // waiting for physics.
        updateWalking(0);
    }

    public void startWalkingAfter(float time)
    {
        cancelCall(nameof(startWalking));
        callAfter(time, startWalking);
    }

    public void stopWalking()
    {
        // deattach calls this without checking for a run, and releaseWeaken below would then wipe
        // strengths that belong to another move.
        if (!walking)
            return;

        cancelCall(nameof(startWalking));
        animator.setFloat(MoveParameters.WalkingSpeed, 0);
        walkSpeed = 0;
        walking = false;
        releaseWeaken();
        muscleRoot.returnRootYSmoothing = false;
    }

    /// <summary>Whether there is floor all the way to that side, between two heights counted from the feet.</summary>
    public bool isFloorAtSide(float xDistance, float floorTop, float floorBottom)
    {
        // Starts at 1 because the feet's own spot is not in question. A distance of 2 puts rays at
        // 0.4, 0.8, 1.2, 1.6 and 2; a negative one probes to the left.
        for (int ray = 1; ray <= FloorRays; ray++)
        {
            var from = currentBalanceCenter.xy() + new Vector2(ray * xDistance / FloorRays, floorTop);
            if (!World2D.raycast(from, -Vector2.UnitY, floorTop + floorBottom, muscleRoot.groundLayers, out _))
                return false;
        }

        return true;
    }

    public bool isSpaceAtSide(Vector2 dir, float height, float distance)
    {
        var from = currentBalanceCenter.xy() + new Vector2(0, height);
        return !World2D.raycast(from, dir, distance, detectObstaclesLayers, out var obstacle)
            || obstacle.collider.sceneObject.tag == ColliderTags.SafeToHitObstacle;
    }

    /// <summary>Speeds up on a clear way, slows to a jog before an edge or a wall, and stops at the wall.</summary>
    private void updateWalking(float step)
    {
        // From rest, full pace takes about 0.57 seconds. The slowdown instead closes 4 percent of
        // the gap to 0.2 per call, so 1 becomes 0.968, and a pace below 0.2 rises toward it.
        if (isFloorAtSide(2, FloorAboveFeet, FloorBelowFeet) && isSpaceAtSide(Vector2.UnitX, ObstacleHeight, 2))
            walkSpeed = MathF.Min(1, walkSpeed + 1.75f * step);
        else
            walkSpeed = Scalar.lerp(walkSpeed, 0.2f, 0.04f);

        if (!isSpaceAtSide(Vector2.UnitX, ObstacleHeight, 0.7f))
            walkSpeed = 0;

        animator.setFloat(MoveParameters.WalkSpeedMultiplier, walkSpeed);
    }
}
