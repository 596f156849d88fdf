/*
 * Ties the character's parts to the engine's callbacks. onStart prepares them, onFrame handles
 * input and display, and onPhysicsStep measures the body and runs the landing, running and ground
 * checks. The animations drive the rest: their events reach animationEvent, which launches the
 * jump and completes landings and rolls. These paths meet in shared flags such as attached,
 * reattaching, walking, launching and rolling, so a change to one flag affects what the next
 * physics step does.
 */
using Salto.Audio.Effects;
using Salto.Character.Boosters;
using Salto.Character.Muscles;
using Salto.Character.Sensors;
using Salto.Game.Gameplay;
using Salto.Game.Modes;
using Salto.Game.Runs;
using Salto.Platform.Animation;
using Salto.Platform.Physics2D;

namespace Salto.Character.Control;

/// <summary>
/// The player character: turns one action control into a ragdoll's jumps, and reports them to the rules.
/// </summary>
public sealed partial class CharacterController : Component
{
    /// <summary>
    /// Must be set before onCreate, which already asks it for the balance center; animator and
    /// rootBody are read through it too.
    /// </summary>
    public MuscleRoot2D muscleRoot = null!;
    public DirectionCorrector directionCorrector = null!;
    public AngularVelocityBooster2D flipVelocityBooster = null!;
    public AngularVelocityBooster2D rollVelocityBooster = null!;
    public FlipCounter2D flipCounter = null!;
    public StationaryMeter stationaryMeter = null!;
    public bool debug;

    /// <summary>The input record; there is none before the start.</summary>
    public CharacterControls controls = null!;

    /// <summary>The template that the level made this character from.</summary>
    public Template? currentProto;

    /// <summary>The feet are pinned to the ground.</summary>
    public bool attached = true;
    public Transform torsoUpperPoint = null!;
    /// <summary>
    /// The support point with z at 0, refreshed at the start of each physics step. The floor and
    /// obstacle rays and the pose measurement start from it.
    /// </summary>
    public Vector3 currentBalanceCenter;

    /// <summary>Without a game around it, as on a test floor, a character is always in play.</summary>
    internal static bool isInPlay => GameManager.i?.inGame ?? true;

    /// <summary>
    /// Null when there is no game, so calls go through a null check and a lone character can still
    /// jump and land.
    /// </summary>
    private static GameModeManager? rules => GameManager.i?.modeManager;

    private static RunManager? run => LevelDetails.i?.runManager;

    private Animator animator => muscleRoot.animator;

    private Body2D rootBody => muscleRoot.rigidbody2D;

    /// <summary>Null unless debugging, so that the lines are not even put together.</summary>
    private Action<string>? trace => debug ? Log.info : null;

    public void setCurrentProto(Template? proto) => currentProto = proto;

    public Template? getCurrentProto() => currentProto;

    /// <summary>
    /// Without a run the comparison with null is false, so the answer is not left.
    /// </summary>
    public static bool isJumpDirectionLeft() => run?.getJumpDirection().X < 0;

    /// <summary>
    /// Needs a loaded level, unlike the members that tolerate its absence.
    /// </summary>
    public Vector2 getCenterpointInScreenCoordinates() =>
        LevelDetails.i!.cameraManager.cameraController.targetCamera.worldToScreen(rootBody.transform.position).xy();

    public void recalculateFloorpoint() => currentBalanceCenter = muscleRoot.calculateBalanceSupportCenter().withZ(0);

    public void animationEvent(AnimationEvent e)
    {
        trace?.Invoke($"Animation Event: {e.stringParameter}");
        switch (e.stringParameter)
        {
            // launch reads jumpDirection, so the animation has to send this event before its
            // Launch event. The arrow's angle at that moment fixes the jump.
            case MoveEvents.RecordDirectionFront:
                jumpDirection = arrowObjectFrontflip.transform.up.xy();
                break;
            case MoveEvents.RecordDirectionBack:
                jumpDirection = arrowObjectBackflip.transform.up.xy();
                break;
            // Has to precede Launch: launch clears the launching flag, and leaveGround does
            // nothing without it.
            case MoveEvents.Deattach:
                leaveGround();
                break;
            case MoveEvents.Launch:
                launch();
                break;
            case MoveEvents.LaunchSound:
                SoundFXManager.play(voice.launch);
                break;
            case MoveEvents.LaunchComplete:
                completeLaunch();
                break;
            case MoveEvents.LandingStart:
                landing = true;
                break;
            case MoveEvents.LandingComplete:
                completeLanding();
                break;
            case MoveEvents.RollWeaken:
                // Maps 0 to 1 onto a range that never goes limp: 0 gives muscles 0.5 and pins 0.4,
                // 0.5 gives 0.75 and 0.7, and 1 gives full strength.
                weaken(e.floatParameter * 0.5f + 0.5f, e.floatParameter * 0.6f + 0.4f, Unchanged);
                break;
            case MoveEvents.RollComplete:
                completeRoll();
                break;
            case MoveEvents.ResetRootRotation:
                muscleRoot._targetTreeRootRigidbody.moveRotation(e.floatParameter);
                trace?.Invoke($"Reseted root rotation to: {e.floatParameter}");
                break;
            case MoveEvents.WinSound:
                SoundFXManager.play(voice.win);
                break;
            case MoveEvents.Step:
                SoundFXManager.play("StepConcrete");
                break;
            case MoveEvents.UkemiHit:
                SoundFXManager.play("UkemiHit");
                break;
        }
    }

    protected override void onCreate() => recalculateFloorpoint();

    protected override void onStart()
    {
        controls = new CharacterControls(this);
        flipCounter ??= getInChildren<FlipCounter2D>()!;
        stationaryMeter ??= getInChildren<StationaryMeter>()!;
        stationaryMeter.rbMaxTimeStationary = 0.3f;
        stationaryMeter.rbMovementLimitPerSecond = 1;
        stationaryMeter.rbRotationLimitPerSecond = 180;

        findEmitters();
        // Falls back on the root when there is no such muscle, so getPosePerfection still has a
        // transform to read.
        torsoUpperPoint = (muscleRoot.getMuscle("Arm") as Component ?? muscleRoot).transform;
        animator.setBool(MoveParameters.OnAir, false);
        animator.setBool(MoveParameters.Entry, false);
        hideArrows();
        prepareTrick(null);
        rules?.onCharacterStanding(this);
        attach();
        stopWalking();
    }

    protected override void onFrame()
    {
        handleInput();
        updateAnimator();
        updateTrail();
    }

    protected override void onPhysicsStep()
    {
        // Comes first because the checks below measure from this point.
        recalculateFloorpoint();
        measureHeight();
        correctAttitude();

        // May attach the character within this step, so the conditions that follow see the new
        // state and keepOnGround already runs for it.
        if (!attached && reattaching)
            checkForReattach();

        // Skipped for a body that has just attached, which keeps the Ok that attach set.
        if (!attached && !rolling)
            updateFallSpeed();

        if (walking)
            updateWalking(Clock.physicsStep);

        // launching is included because leaveGround clears attached before launch gives the body
        // its speed; until then it is still held at floor height.
        if (attached || launching)
            keepOnGround();

        if (spinning)
            updateSpin();

        failWhenStranded();
    }
}
