using Salto.Character.Followers;
using Salto.Platform.Drawing.Particles;
using Salto.Platform.Physics2D;

namespace Salto.Character.Control;

// In the air: height, attitude, fall speed, the spin and the trail.
public sealed partial class CharacterController
{
    public enum FallSpeed
    {
        Ok = 0,
        RollNeeded = 1,
        Fatal = 2,

        /// <summary>The count of the others; never a state.</summary>
        Amount = 3,
    }

    /// <summary>The height over a bottomless drop.</summary>
    public const float HeightWithoutGround = 1000;

    private const float SpinPerStep = 0.018f;
    private const float SpeedOfFullTrail = 6;

    /// <summary>The speeds that part the three classes of fall.</summary>
    public static readonly IReadOnlyList<float> fallSpeedLimits = [8, 16];

    /// <summary>Carries the visible body, which the spin turns about its long axis.</summary>
    public CopyTransform spinRoot = null!;
    public Trail? directionTrail;

    /// <summary>Two points whose distance across the motion is the trail's width.</summary>
    public Transform[] directionTrailWidthObjects = [];

    public float currentHeight;
    public float currentRotationCorrectDir;
    public FallSpeed fallSpeed;
    public bool spinning;

    /// <summary>How far the current turn of the spin has come, 0 to 1.</summary>
    public float spinState;
    public float trailWidth;

    public float _currentHeight => currentHeight;

    /// <summary>Degrees that the hips have turned since the feet left the ground, counted the way the flip goes.</summary>
    public float turnSinceTakeOff => flipSign * (rootBody.rotation - takeOffRotation);

    /// <summary>Degrees a second that the whole figure turns, counted the way the flip goes.</summary>
    public float flipSpin => flipSign * muscleRoot.getAverageAngularVelocity();

    /// <summary>1 for a flip that turns the body counter-clockwise, -1 for one that turns it clockwise.</summary>
    private float flipSign => flipDirection == FlipDirection.Back ? 1 : -1;

    public bool isSpinning() => spinning && spinState < 0.7f;

    /// <summary>Where the feet should point at the landing: between the way of the fall and straight down.</summary>
    public Vector2 getOptimalDir() => rootBody.velocity.normalized() * 0.6f - Vector2.UnitY * 0.4f;

    private Vector2 feetToShoulders => (torsoUpperPoint.position - currentBalanceCenter).xy().normalized();

    /// <summary>
    /// Seconds of game time until the figure's centre of mass comes down to a height, on the arc that it is on now;
    /// 0 once it is there or can no longer reach it.
    /// </summary>
    public float secondsUntilDownTo(float height)
    {
        float fall = -World2D.gravity.Y;
        float climb = muscleRoot.getAverageVelocity().Y;
        float squared = climb * climb + 2 * fall * (muscleRoot.getAverageWorldCenterOfMass().Y - height);
        return squared <= 0 || fall <= 0 ? 0 : MathF.Max(0, (climb + MathF.Sqrt(squared)) / fall);
    }

    private void measureHeight()
    {
        var from = rootBody.position;
        bool overGround = World2D.circleCast(
            from, 0.4f, -Vector2.UnitY, float.PositiveInfinity, muscleRoot.groundLayers, out var ground);
        currentHeight = overGround ? Vector2.Distance(from, ground.point) : HeightWithoutGround;
    }

    private void correctAttitude()
    {
        bool fallsFreely = !hit && !attached && !rolling && !launching && rootBody.velocity.Y < 0;
        currentRotationCorrectDir = fallsFreely && !controls.actionKeyPressed
            ? directionCorrector.applyCorrection(feetToShoulders.withZ(0), getOptimalDir(), currentHeight, 1, 1)
            : DirectionCorrector.NoCorrection;
    }

    private void updateFallSpeed()
    {
        float speed = -rootBody.velocity.Y;
        int level = (int)fallSpeed;
        if (fallSpeed != FallSpeed.Fatal && speed > fallSpeedLimits[level])
            setFallSpeed(fallSpeed + 1);
        else if (fallSpeed != FallSpeed.Ok && speed < fallSpeedLimits[level - 1])
            setFallSpeed(fallSpeed - 1);
    }

    private void setFallSpeed(FallSpeed to)
    {
        fallSpeed = to;
        animator.setBool(MoveParameters.RollNeeded, to == FallSpeed.RollNeeded);
        animator.setBool(MoveParameters.FatalFall, to == FallSpeed.Fatal);
        trace?.Invoke($"FallSpeed: {to} {rootBody.velocity.Y}");
    }

    private void startSpin()
    {
        if (hit || outOfBounds || tripped || spinning)
            return;

        spinState = 0;
        spinning = true;
        animator.setBool(MoveParameters.Spinning, true);
        trace?.Invoke("Start Spin");
    }

    private void updateSpin()
    {
        spinState += SpinPerStep;
        trace?.Invoke($"Spinning {spinState}");
        if (spinState < 1)
        {
            spinRoot.rotationOffset = Rotations.euler(0, (1 - MathF.Pow(1 - spinState, 1.5f)) * 360, 0);
            return;
        }

        spinState = 0;
        if (controls.actionKeyPressed && tuck == Tuck.Spin && !hit && !attached)
            return;

        spinning = false;
        spinRoot.rotationOffset = Quaternion.Identity;
        animator.setBool(MoveParameters.Spinning, false);
    }

    private void updateTrail()
    {
        if (directionTrail == null)
            return;

        var velocity = rootBody.velocity;
        float speed = velocity.Length();
        if (speed > 0)
        {
            var span = (directionTrailWidthObjects[0].position - directionTrailWidthObjects[1].position).xy();
            float across = Vector2.Dot(span, new Vector2(-velocity.Y, velocity.X) / speed);
            trailWidth = Scalar.lerp(trailWidth, across * MathF.Min(1, speed / SpeedOfFullTrail), 0.3f);
        }

        directionTrail.startWidth = trailWidth;
    }
}
