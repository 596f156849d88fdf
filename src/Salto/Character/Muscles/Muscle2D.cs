using Salto.Foundation.Variation;
using Salto.Platform.Physics2D;

namespace Salto.Character.Muscles;

/// <summary>Joins one body of a ragdoll, through joints of its own making, to its place in the animated copy.</summary>
public class Muscle2D : Component
{
    /// <summary>The kind of joint that does the pulling.</summary>
    public enum Mode
    {
        RIGID = 0,
        SPRING = 1,
        MOTOR = 2,
        NONE = 3,
    }

    public Mode mode = Mode.RIGID;
    public Joint2D[] joints = [];
    public SpringJoint2D[] springJoints = [];
    public DistanceJoint2D[] distJoints = [];
    public Body2D rigidbody2d = null!;

    /// <summary>The physical body that this muscle works against.</summary>
    public Body2D? attachTo;
    public MuscleTarget2D? target;
    public MuscleRoot2D muscleRoot = null!;

    /// <summary>The animated copy's counterpart of <see cref="attachTo"/>.</summary>
    public Body2D? targetAttachTo;

    /// <summary>The lever: how far along the body's up axis the muscle takes hold.</summary>
    public float springDistance = 0.25f;
    public float dampingRatio = 0.25f;
    public float frequency = 1;
    public float freeMoveSize = 0.05f;
    public ValueFader fade = new();

    public bool applyJitter;

    /// <summary>Degrees by which the aim shakes.</summary>
    public VariedValue jitter = new();

    /// <summary>Seconds for which each draw of the jitter holds.</summary>
    public VariedValue jitterFrequency = new();
    public float lastJitterSetTime;
    public float currentJitter;
    public float currentJitterSpan;

    public bool relaxed;

    /// <summary>The strength factor: 1 is full strength, and more than 1 strengthens.</summary>
    public float weakenedTo = 1;
    public MuscleRootFlip2D? anchorFilter;

    public void setAttachedToParent(bool force)
    {
        if (attachTo == null || force)
            attachTo = transform.parent?.sceneObject.getInParents<Body2D>();

        if (target == null)
        {
            Log.info($"Muscle {name} has no Target!");
            return;
        }

        targetAttachTo = target.findTargetRidigBody(attachTo);
    }

    public void setAttachedToTarget(bool force)
    {
        if (target == null)
            return;

        if (attachTo == null || force)
            attachTo = target.rigidbody2d;

        targetAttachTo = target.findTargetRidigBody(attachTo);
    }

    public void setAttachedToRoot(bool force)
    {
        attachTo = muscleRoot.rigidbody2D;
        targetAttachTo = target?.findTargetRidigBody(attachTo);
    }

    public virtual void relax() => relaxed = true;

    public virtual void tense() => relaxed = false;

    public virtual void weaken(float percent) => weakenedTo = percent;

    public void releaseWeaken() => weaken(1);

    public void setAnchorFilter(MuscleRootFlip2D? to) => anchorFilter = to;

    public float getJitterAmount()
    {
        if (Clock.time > lastJitterSetTime + currentJitterSpan)
        {
            currentJitter = jitter.value;
            lastJitterSetTime = Clock.time;
            currentJitterSpan = jitterFrequency.value;
        }

        return currentJitter;
    }

    /// <summary>How far the joint's two ends are apart.</summary>
    public float getJointDistance(SpringJoint2D joint) =>
        Vector2.Distance(rigidbody2d.toWorldPoint(joint.anchor), joint.worldConnectedAnchor);

    /// <summary>Softens the joint by its stretch; a negative distance has it measured.</summary>
    public void applyFadeTo(SpringJoint2D joint, float distance)
    {
        if (fade.fadeMode == ValueFader.Mode.NONE)
            return;

        if (distance < 0)
            distance = getJointDistance(joint);

        joint.frequency = fade.getValue(frequency, distance) * weakenedTo;
        joint.dampingRatio = fade.getValue(dampingRatio, distance) * weakenedTo;
    }

    /// <summary>Reports the joint's stretch to the root; a negative distance has it measured.</summary>
    public void detectBreaking(SpringJoint2D joint, float distance) =>
        muscleRoot.detectBreaking(joint, distance < 0 ? getJointDistance(joint) : distance);

    protected override void onCreate() => rigidbody2d = get<Body2D>()!;

    /// <summary>
    /// Makes the joints of the two modes that have any; with no body given they hold on to the world.
    /// </summary>
    protected void createJoints(int count, Body2D? connectedBody, bool collide)
    {
        if (mode == Mode.SPRING)
            joints = [.. springJoints = [.. Enumerable.Range(0, count).Select(_ => newSpring())]];
        else if (mode == Mode.RIGID)
            joints = [.. distJoints = [.. Enumerable.Range(0, count).Select(_ => newRod())]];

        foreach (var joint in joints)
        {
            joint.connectedBody = connectedBody;
            joint.collideConnected = collide;
            joint.enabled = !relaxed;
            sceneObject.add(joint);
        }
    }

    protected void switchJoints(bool on)
    {
        foreach (var joint in joints)
            joint.enabled = on;
    }

    protected void aimJoint(int index, Vector2 anchor, Vector2 connectedAnchor, bool canBrake)
    {
        joints[index].anchor = anchor;
        joints[index].connectedAnchor = connectedAnchor;

        bool watchesStretch = canBrake && muscleRoot.canBrake;
        if (mode != Mode.SPRING || (!watchesStretch && fade.fadeMode == ValueFader.Mode.NONE))
            return;

        float stretch = getJointDistance(springJoints[index]);
        applyFadeTo(springJoints[index], stretch);
        if (watchesStretch)
            detectBreaking(springJoints[index], stretch);
    }

    protected Vector2 filterLocal(Vector2 point) => anchorFilter?.getFilteredLocalPoint(point.withZ(0)).xy() ?? point;

    private SpringJoint2D newSpring() =>
        new() { autoDistance = false, distance = freeMoveSize, dampingRatio = dampingRatio, frequency = frequency };

    private DistanceJoint2D newRod() => new() { autoDistance = false, distance = freeMoveSize };
}
