namespace Salto.Economy.Machines;

/// <summary>A capsule machine that spins by turning a closed drum, and so shows no balls.</summary>
public sealed class DrumGachaMachineAnimation : GachaMachineAnimation
{
    /// <summary>Degrees per physics step during a bought spin.</summary>
    public float spinSpeed;

    public Transform drumTransform = null!;

    Quaternion spinQuaternion;

    protected override void initBalls(int typeIndex, bool full) => drumTransform.localRotation = Quaternion.Identity;

    protected override void onCreate() => spinQuaternion = Rotations.aboutZ(spinSpeed);

    protected override void onPhysicsStep()
    {
        if (spinning)
            drumTransform.localRotation *= running ? spinQuaternion : idleSpin;
    }
}
