/*
 * Decides when a jump has failed and puts the character into that state. Collisions come in
 * through gotHardCollision, which sorts them by tag and state into a slide, a trip, a hit or
 * nothing; failWhenStranded turns lying still into a hit as well. The methods that raise the flags
 * behind hasFailed also detach the body and change its strength through letGo. A hit can still
 * follow a trip or leaving the level, but a trip can't follow any failure.
 */
using Salto.Audio.Effects;
using Salto.Character.Followers;
using Salto.Game.Score;
using Salto.Platform.Physics2D;

namespace Salto.Character.Control;

// The ways a jump goes wrong: slides, trips, hits, leaving the level and getting stranded.
public sealed partial class CharacterController
{
    private const float GraceAfterLaunch = 1;
    private const float SlideReportGap = 0.75f;
    private const float KneeHeight = 0.75f;
    private const float StrandedSeconds = 1.5f;

    public Joint2D[] breakOnHitJoints = [];
    public CopyTransformInReferenceSpace[] setCopyPositionOnHit = [];
    public bool hit;
    public bool tripped;
    public bool outOfBounds;
    public float lastSlideTime;

    private readonly Contact2D[] contacts = new Contact2D[20];
    private float secondsAtRest;

    public bool _hit => hit;

    /// <summary>Hit, tripped or out of bounds: none of them is ever left.</summary>
    public bool hasFailed => hit || tripped || outOfBounds;

    public void gotHardCollision(Collision2D col, float power)
    {
        string otherTag = col.other.sceneObject.tag;
        bool otherIsFatal = otherTag == ColliderTags.FatalCollider;
        // Nothing counts within a second of lastLaunchTime, and while attached only something
        // tagged FatalCollider goes further.
        if (Clock.time < lastLaunchTime + GraceAfterLaunch || (attached && !otherIsFatal))
            return;

        if (otherTag == ColliderTags.Slide && !attached && !rolling && !hit)
            slide();

        // A slide surface has had its effect above and stops here; a hit or trip also needs the
        // character's own part to be tagged FatalCollider.
        bool harmless = otherTag is ColliderTags.Slide or ColliderTags.SafeToHitObstacle;
        if (harmless || rolling || col.own.sceneObject.tag != ColliderTags.FatalCollider)
            return;

        // While walking, a knock here is never a hit: it trips if it lies more than KneeHeight
        // from the balance centre and walkSpeed exceeds 0.75, and is otherwise ignored.
        if (!walking)
        {
            trace?.Invoke($"Got hard collision {power}");
            setAsHit(firstContact(col)?.point.withZ(0) ?? currentBalanceCenter, power);
        }
        else if (isHitAboweKnees(col) && walkSpeed > 0.75f)
        {
            stopWalking();
            setAsTripped();
        }
    }

    public void jointBrakes(SpringJoint2D joint, float distance)
    {
        trace?.Invoke($"Joint {joint.name} dist {distance}");
        deattach();
    }

    public void balanceLost(float amount)
    {
        trace?.Invoke($"Balance Lost by {amount}");
        deattach();
    }

    public bool isHitAboweKnees(Collision2D col) =>
        firstContact(col) is { } contact && MathF.Abs(contact.point.Y - currentBalanceCenter.Y) > KneeHeight;

    public bool isSideContact(Collision2D col) =>
        firstContact(col) is { } contact && MathF.Abs(contact.normal.X) > 0.6f;

    public bool isLandingOnHead() => muscleRoot.getUpDirection().Y < 0;

    public void setAsHit(Vector3 contactPoint, float speed)
    {
        stopRolling(success: false);
        stopReattaching();
        // A body already hit shows further impacts only while in play and above speed 2: 2 shows
        // nothing, 2.5 does.
        if (!hit || (speed > 2 && isInPlay))
            showImpact(contactPoint, speed);

        // Keeps the steps below to the first hit, so the joints aren't destroyed twice and the
        // rules hear of one fatal hit.
        if (hit)
            return;

        hit = true;
        letGo(Strength.Limp);
        launchComplete = false;
        stopBoosters();
        hideArrows();
        foreach (var joint in breakOnHitJoints)
            joint.destroy();

        foreach (var copier in setCopyPositionOnHit)
            copier.copyPosition = true;

        play(deathEmitter, contactPoint);
        rules?.onCharacterGotFatalHit(this);
        ArcadeScore.i?.streakEnded();
        JumpTutorials.crashed();
        animator.resetTrigger(MoveParameters.Sliding);
    }

    public void setAsTripped()
    {
        if (hasFailed)
            return;

        letGo(Strength.Loose);
        stopReattaching();
        animator.setTrigger(MoveParameters.Tripped);
        tripped = true;
        rules?.onCharacterTripped(this);
        trace?.Invoke("Tripped");
    }

    public void setFailedToOutOfBounds()
    {
        // Set even on a body already hit, which otherwise keeps its limp state and gets no new
        // animation.
        outOfBounds = true;
        if (hit)
            return;

        stopRolling(success: false);
        letGo(Strength.Loose);
        stopBoosters();
        animator.setTrigger(MoveParameters.OutOfBounds);
    }

    private Contact2D? firstContact(Collision2D col) => col.getContacts(contacts) > 0 ? contacts[0] : null;

    private void slide()
    {
        if (Clock.time - lastSlideTime > SlideReportGap)
        {
            rules?.onCharacterSlided(this, inverted: isLandingOnHead());
            animator.setTrigger(MoveParameters.Sliding);
            SoundFXManager.play("Sliding");
            weaken(Strength.Sliding, Unchanged, Unchanged);
        }

        // Moves on with each call, reported or not, so a new report needs over 0.75 s without a
        // slide contact: contacts at 10, 10.5 and 11 s report only the first.
        lastSlideTime = Clock.time;
    }

    private void letGo(float strength)
    {
        deattach();
        launching = false;
        weaken(strength, Unchanged, Unchanged);
    }

    private void stopBoosters()
    {
        flipVelocityBooster.disable();
        rollVelocityBooster.disable();
    }

    /// <summary>
    /// A body that comes to rest without landing and without a hard knock would hold up the run for ever.
    /// </summary>
    private void failWhenStranded()
    {
        bool liesStill = !attached && !hit && !outOfBounds
            && rootBody.velocity.Length() <= stationaryMeter.rbMovementLimitPerSecond
            && MathF.Abs(rootBody.angularVelocity) <= stationaryMeter.rbRotationLimitPerSecond;
        // One step of movement or attachment starts the count again, so the rest must be unbroken.
        // Once setAsHit has set hit, liesStill is false and this doesn't fire again.
        secondsAtRest = liesStill ? secondsAtRest + Clock.physicsStep : 0;
        if (secondsAtRest >= StrandedSeconds)
            setAsHit(rootBody.transform.position, speed: 0);
    }
}
