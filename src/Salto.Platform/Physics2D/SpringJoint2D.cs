using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Salto.Platform.Physics2D;

/// <summary>A damped spring between two anchors.</summary>
public sealed class SpringJoint2D : SpacedJoint2D
{
    /// <summary>In hertz. At 0 the spring is slack.</summary>
    public float frequency = 1;

    public float dampingRatio;

    private protected override Joint create(Body connected, Body own) =>
        new DistanceJoint(connected, own, default, default);

    private protected override void configure(Joint joint)
    {
        var spring = (DistanceJoint)joint;
        spring.LocalAnchorA = connectedAnchor.toSolver();
        spring.LocalAnchorB = anchor.toSolver();
        spring.Length = distance;
        spring.Frequency = frequency;
        spring.DampingRatio = dampingRatio;

        // To the library a frequency of 0 means rigid.
        spring.Enabled = frequency > 0;
    }
}
