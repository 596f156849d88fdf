/*
 * Makes a body hold, against attachTo, the angle that target holds against targetAttachTo. At
 * start the mode decides the means: a hinge motor, a single joint to attachTo, or nothing. In each
 * physics step a point on the body's own Y axis is paired with the place the pose gives it, and
 * the joint is aimed there. Relaxing and tensing switch the joints off and on.
 */
using Salto.Foundation.Helpers;
using Salto.Platform.Physics2D;

namespace Salto.Character.Muscles;

/// <summary>Turns its body about the hinge toward the angle that the animated pose has against the parent.</summary>
public sealed class RotationMuscle2D : Muscle2D
{
    public HingeJoint2D? hingeJoint;
    public Vector2 anchor;

    public override void relax()
    {
        base.relax();
        switchJoints(on: false);
    }

    public override void tense()
    {
        base.tense();
        switchJoints(on: true);
    }

    public override void weaken(float percent)
    {
        base.weaken(percent);
        // Scales from the muscle's own settings, not the joints' present values, so repeated calls
        // don't compound: 0.5 twice still gives half strength.
        foreach (var joint in springJoints)
        {
            joint.dampingRatio = dampingRatio * percent;
            joint.frequency = frequency * percent;
        }
    }

    protected override void onStart()
    {
        setAttachedToParent(false);
        if (mode == Mode.NONE)
            return;

        if (mode == Mode.MOTOR)
        {
            hingeJoint = get<HingeJoint2D>();
            hingeJoint?.useMotor = true;
        }
        else if (attachTo == null)
        {
            Log.error($"Error on RotationMuscle, attachTo cannot be null:{name}");
        }
        else if (target != null)
        {
            createJoints(1, attachTo, collide: false);
        }
    }

    protected override void onPhysicsStep()
    {
        if (relaxed || target == null || targetAttachTo == null || joints.Length == 0)
            return;

        // With springDistance 2, a target turned 90 degrees counterclockwise from its parent puts
        // the tip (0, 2) at (-2, 0) from the target's origin, in the parent's frame.
        var lever = new Vector2(0, springDistance);
        var shaken = applyJitter && !jitter.isZero ? lever.Rotate(getJitterAmount()) : lever;
        var aim = targetAttachTo.toLocalPoint(target.rigidbody2d.toWorldPoint(shaken));

        anchor = filterLocal(lever);
        aimJoint(0, anchor, filterLocal(aim), muscleRoot.musclesCanBrake);
    }
}
