using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Salto.Platform.Physics2D;

/// <summary>A rigid rod between two anchors, or a rope.</summary>
public sealed class DistanceJoint2D : SpacedJoint2D
{
    private const float Nudge = 0.001f;

    /// <summary>Makes it a rope: it only pulls.</summary>
    public bool maxDistanceOnly;

    private protected override Joint create(Body connected, Body own) => maxDistanceOnly
        ? new RopeJoint(connected, own, default, default)
        : new DistanceJoint(connected, own, default, default);

    private protected override bool fits(Joint joint) => joint is RopeJoint == maxDistanceOnly;

    private protected override void configure(Joint joint)
    {
        if (joint is RopeJoint rope)
        {
            rope.LocalAnchorA = connectedAnchor.toSolver();
            rope.LocalAnchorB = anchor.toSolver();
            rope.MaxLength = distance;
            return;
        }

        var rod = (DistanceJoint)joint;
        rod.LocalAnchorA = connectedAnchor.toSolver();

        // Between ends that coincide there is no direction, and the library would divide by zero to find one.
        bool collapsed = Vector2.DistanceSquared(worldAnchor, worldConnectedAnchor) < Nudge * Nudge / 4;
        rod.LocalAnchorB = (collapsed ? anchor + new Vector2(0, Nudge) : anchor).toSolver();
        rod.Length = distance;
    }
}
