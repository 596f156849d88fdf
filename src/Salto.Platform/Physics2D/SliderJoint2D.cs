using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Salto.Platform.Physics2D;

/// <summary>Lets a body slide along a line without turning.</summary>
public sealed class SliderJoint2D : Joint2D
{
    /// <summary>The line's direction in the connected body's frame, read when the joint takes hold.</summary>
    public Vector2 axis = Vector2.UnitX;

    private protected override Joint create(Body connected, Body own)
    {
        var worldAxis = connected.GetWorldVector(axis.toSolver());
        return new PrismaticJoint(connected, own, default, default, worldAxis) { ReferenceAngle = restAngle };
    }

    private protected override void configure(Joint joint)
    {
        var slider = (PrismaticJoint)joint;
        slider.LocalAnchorA = connectedAnchor.toSolver();
        slider.LocalAnchorB = anchor.toSolver();
    }
}
