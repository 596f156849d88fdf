using Salto.Foundation.Helpers;
using Salto.Platform.Physics2D;

namespace Salto.Character.Muscles;

/// <summary>Holds its body at its animated place and, with a second joint, at its animated angle too.</summary>
public sealed class PinMuscle2D : Muscle2D
{
    /// <summary>The space in which a pin holds its target.</summary>
    public enum PinTo
    {
        /// <summary>The world point at which it was attached.</summary>
        WORLD = 0,

        /// <summary>The world point of the target, followed in every step.</summary>
        MUSCLEROOT = 1,
        MUSCLEROOT_LOCAL = 2,
        PARENT = 3,
    }

    // The ground return needs a few steps to put the animated copy on the floor.
    private const int StepsBeforeFloorSnapping = 3;

    public PinTo pinTo = PinTo.WORLD;

    /// <summary>Per axis, the target's share in a world point; the rest is where the body is now.</summary>
    public Vector2 worldAnchorPower = Vector2.One;
    public bool pinRotation = true;
    public int jointAmount = 1;
    public float matchVelocityAmount;
    public bool attachToFloor;
    public float attachToFloorMaxDistance = 0.4f;
    public int updates;
    public Vector2 anchor;

    public void drop()
    {
        if (!enabled)
            return;

        relax();
        switchJoints(on: false);
    }

    public void attach()
    {
        if (!enabled)
            return;

        tense();
        switchJoints(on: true);
        updateAnchors();
        updateVelocity();
        target?.resetLastFixedPosition();
    }

    public override void weaken(float percent)
    {
        base.weaken(percent);
        if (!enabled)
            return;

        foreach (var joint in springJoints)
            joint.frequency = frequency * percent;
    }

    public void updateAnchors()
    {
        if (relaxed || target == null)
            return;

        float floorBias = 0;
        for (int i = 0; i < joints.Length; i++)
        {
            anchor = new Vector2(0, i == 0 ? 0 : springDistance);
            var point = target.rigidbody2d.toWorldPoint(anchor);
            if (i == 0 && attachToFloor && holdsWorldPoint && updates > StepsBeforeFloorSnapping)
                floorBias = findFloorpointBias(point.withZ(0));

            var aim = holdsWorldPoint ? worldAim(point + new Vector2(0, floorBias)) : localAim(point);
            aimJoint(i, filterLocal(anchor), aim, muscleRoot.pinsCanBrake);
        }
    }

    public void updateVelocity()
    {
        if (relaxed || weakenedTo < 1 || target == null || matchVelocityAmount <= 0)
            return;

        rigidbody2d.velocity = Vector2.Lerp(rigidbody2d.velocity, target.velocity, Scalar.clamp01(matchVelocityAmount));
    }

    /// <summary>
    /// How much higher the floor under the point is than the ground that the animated copy stands on.
    /// </summary>
    public float findFloorpointBias(Vector3 from) =>
        World2D.raycast(from.xy(), -Vector2.UnitY, attachToFloorMaxDistance, muscleRoot.groundLayers, out var hit)
            ? hit.point.Y - muscleRoot.latestGroundReturnHit.Y
            : -attachToFloorMaxDistance;

    protected override void onStart()
    {
        if (pinTo is PinTo.MUSCLEROOT or PinTo.MUSCLEROOT_LOCAL)
            setAttachedToTarget(false);
        else if (pinTo == PinTo.PARENT)
            setAttachedToParent(false);

        if (target == null)
            return;

        jointAmount = pinRotation ? 2 : 1;
        var holder = pinTo switch
        {
            PinTo.MUSCLEROOT_LOCAL => muscleRoot.rigidbody2D,
            PinTo.PARENT => attachTo,
            _ => null,
        };
        createJoints(jointAmount, holder, collide: true);

        foreach (var rod in distJoints)
        {
            rod.distance = 0;
            rod.maxDistanceOnly = true;
        }

        updateAnchors();
    }

    protected override void onPhysicsStep()
    {
        if (pinTo == PinTo.WORLD)
            return;

        updateAnchors();
        updateVelocity();
        updates++;
    }

    private bool holdsWorldPoint => pinTo is PinTo.WORLD or PinTo.MUSCLEROOT;

    private Vector2 localAim(Vector2 point)
    {
        var space = pinTo == PinTo.PARENT ? targetAttachTo : muscleRoot.rigidbody2D;
        return filterLocal(space?.toLocalPoint(point) ?? point);
    }

    private Vector2 worldAim(Vector2 point)
    {
        if (worldAnchorPower.isAnyAxesSmallerThan(1))
            point = Vector2.Lerp(rigidbody2d.toWorldPoint(anchor), point, worldAnchorPower);

        return anchorFilter?.getFilteredWorldPoint(point.withZ(0)).xy() ?? point;
    }
}
