using Salto.Character.Muscles;

namespace Salto.Character.Control;

/// <summary>Turns a falling ragdoll toward its landing attitude, and stills its rotation as it gets there.</summary>
public sealed class DirectionCorrector : Component
{
    /// <summary>What <see cref="applyCorrection"/> answers when it did nothing.</summary>
    public const float NoCorrection = -1;

    private const float ShareWhenAlreadyTurning = 0.25f;

    public MuscleRoot2D target = null!;
    public bool active = true;
    public bool applyOnlyUpright = true;
    public bool logarithmicForce = true;

    /// <summary>How far from alignment it still acts: 1 is a quarter turn, 2 all the way round.</summary>
    public float correctionArea = 0.5f;

    /// <summary>The height at which the torque has faded to nothing; zero or less for no fading.</summary>
    public float correctionHeightGradient = 7.5f;
    public float dirCorrectionMultiply = 10;
    public float dirCorrectionDamp = 1;
    public float dirCorrectionDampAll;
    public float dirCorrectionCenterSmooth = 0.05f;
    public bool debug;

    /// <summary>Gives the alignment, which is 1 when the body's direction points straight against the other.</summary>
    public float applyCorrection(
        Vector3 currentDir, Vector2 correctTo, float currentHeight, float torqueAddMultiply, float dampMultiply)
    {
        float dot = Vector2.Dot(correctTo, currentDir.xy());
        if (!active || (dot > 0 && applyOnlyUpright) || dot > correctionArea - 1)
            return NoCorrection;

        float alignment = -dot;
        float force = logarithmicForce ? dot * dot : alignment;
        float intoCenter = alignment - (1 - dirCorrectionCenterSmooth);
        if (intoCenter > 0)
            force *= 1 - 10 * intoCenter;

        if (Vector2.Dot(correctTo, new Vector2(currentDir.Y, -currentDir.X)) < 0)
            force = -force;

        var body = target.rigidbody2D;
        if (force * body.angularVelocity > 0)
            force *= ShareWhenAlreadyTurning;

        body.angularVelocity *= keptShare(alignment * dampMultiply * dirCorrectionDamp);
        target.multiplyAngularVelocity(keptShare(alignment * dampMultiply * dirCorrectionDampAll));
        body.addTorque(heightFactor(currentHeight) * force * dirCorrectionMultiply * torqueAddMultiply);

        if (debug)
            Log.info($"DirCorrector: Dir {alignment} ForceDir {force}");

        return alignment;
    }

    private static float keptShare(float damping) => Scalar.clamp01(1 - damping);

    private float heightFactor(float height) =>
        correctionHeightGradient > 0 ? 1 - MathF.Min(1, height / correctionHeightGradient) : 1;
}
