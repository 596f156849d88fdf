using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Salto.Platform.Physics2D;

/// <summary>Lets a body turn freely on a sprung suspension.</summary>
public sealed class WheelJoint2D : Joint2D
{
    /// <summary>The suspension's direction in the connected body's frame, read when the joint takes hold.</summary>
    public Vector2 axis = Vector2.UnitY;

    public float frequency = 2;
    public float dampingRatio = 0.7f;

    private protected override Joint create(Body connected, Body own) =>
        new WheelJoint(connected, own, default, connected.GetWorldVector(axis.toSolver()));

    private protected override void configure(Joint joint)
    {
        var wheel = (WheelJoint)joint;
        wheel.LocalAnchorA = connectedAnchor.toSolver();
        wheel.LocalAnchorB = anchor.toSolver();
        wheel.Frequency = frequency;
        wheel.DampingRatio = dampingRatio;
    }
}
