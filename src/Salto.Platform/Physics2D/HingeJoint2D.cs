using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Salto.Platform.Physics2D;

/// <summary>Lets two bodies turn about a shared point, within optional limits and under an optional motor.</summary>
/// <remarks>Angles are the own body's, in degrees counter-clockwise from where the joint first took hold.</remarks>
public sealed class HingeJoint2D : Joint2D
{
    public bool useLimits;
    public float lowerLimit;
    public float upperLimit;
    public bool useMotor;

    /// <summary>Degrees per second.</summary>
    public float motorSpeed;

    public float maxMotorTorque = 10000;

    private protected override Joint create(Body connected, Body own) =>
        new RevoluteJoint(connected, own, default, default) { ReferenceAngle = restAngle };

    private protected override void configure(Joint joint)
    {
        var hinge = (RevoluteJoint)joint;
        hinge.LocalAnchorA = connectedAnchor.toSolver();
        hinge.LocalAnchorB = anchor.toSolver();
        hinge.LimitEnabled = useLimits;
        if (useLimits)
        {
            hinge.SetLimits(lowerLimit * Scalar.DegToRad, upperLimit * Scalar.DegToRad);

            // A teleport can leave the bodies whole turns apart, which the limits would violently unwind.
            var turns = MathF.Round((hinge.JointAngle - (hinge.LowerLimit + hinge.UpperLimit) / 2) / MathF.Tau);
            if (turns != 0)
                hinge.ReferenceAngle += turns * MathF.Tau;
        }

        if (useMotor || hinge.MotorEnabled)
        {
            hinge.MotorEnabled = useMotor;
            hinge.MotorSpeed = motorSpeed * Scalar.DegToRad;
            hinge.MaxMotorTorque = maxMotorTorque;
        }
    }
}
