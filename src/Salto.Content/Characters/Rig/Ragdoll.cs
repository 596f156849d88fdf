/*
 * Assembles a character's physical body, all of it in the constructor. Skeleton.build makes the
 * object tree, the muscle root goes onto the hips, and each bone then gets a body and a collider,
 * plus a hinge and a rotation muscle if it has a parent. This relies on Skeleton.Bones listing
 * parents first, as a hinge connects to its parent's body. Pins, balance points and the animator
 * follow.
 */
using Salto.Character;
using Salto.Character.Collisions;
using Salto.Character.Muscles;
using Salto.Content.Characters.Moves;
using Salto.Foundation.Variation;
using Salto.Platform.Animation;
using Salto.Platform.Physics2D;

namespace Salto.Content.Characters.Rig;

/// <summary>Builds the figure's physical tree: bodies, hinges, muscles and pins.</summary>
public sealed class Ragdoll
{
    // With natural inertia no flip comes round in time. The hips' inertia sets how long the release window is.
    private const float LimbInertia = 2.5f;
    private const float HipsInertia = 8;

    // The head's collider is as large as the head is drawn, but it turns like one of a natural size.
    private const float HeadInertia = 0.8f;

    private readonly Dictionary<Bone, SceneObject> parts;

    public Ragdoll(SceneObject parent)
    {
        // This must be the pose whose angles are passed as startAngle below, or the hinge limits
        // would be shifted.
        parts = Skeleton.build(parent, Poses.Stand);
        // The root has to exist before any body is added, because addBody hands its
        // filterCollision to each collider's forwarder.
        root = parts[Skeleton.Hips].add(newRoot());
        foreach (var (index, bone) in Skeleton.Bones.Index())
        {
            addBody(bone);
            if (bone.parent != null)
                addHingeAndMuscle(bone, startAngle: Poses.Stand[index]);
        }

        addPin(Skeleton.Hips);
        addPin(Skeleton.Chest);
        root.balanceSupportingPoints = [addPin(Skeleton.Foot, onFloor: true), addPin(Skeleton.FarFoot, onFloor: true)];
        root.balanceCenterpoint = root.transform;
        root.centerpointCalculationFrom = [root.transform];
        // Clip paths start at the hips, whose own path is empty, so the animator has to sit on the
        // hips' object for tracks to find their bones.
        root.animator = root.sceneObject.add(
            new Animator { graph = MoveGraph.shared, pace = Animator.Pace.PhysicsStep, applyRootMotion = true });
        parent.add(new IgnoreCollisionManager2D { ignoreTreeRoot = root.sceneObject });
    }

    public MuscleRoot2D root { get; }

    /// <summary>
    /// Throws for a bone that is not in Skeleton.Bones.
    /// </summary>
    public SceneObject this[Bone bone] => parts[bone];

    public Body2D[] bodies(params IEnumerable<Bone> bones) => [.. bones.Select(bone => parts[bone].get<Body2D>()!)];

    /// <summary>
    /// The ground bias is the ankle height because a foot's origin is its ankle, not its sole.
    /// </summary>
    private static MuscleRoot2D newRoot() => new()
    {
        initOnAwake = false,
        groundLayers = Layers.GroundMask,
        groundReturnBias = new Vector2(0, Skeleton.AnkleHeight),
        preventAttachingTags = [ColliderTags.Slide],
        hardCollisionLayermask = Layers.GroundMask,
        hardCollisionLimit = 2,
        detectBalance = true,
        canBrake = true,
        jitterOverride = new VariedValue(0, 24, VariedValue.VariationMode.Center),
        jitterFrequencyOverride = new VariedValue(0.1f, 0.1f),
    };

    private static T springy<T>(T muscle, float frequency) where T : Muscle2D
    {
        muscle.mode = Muscle2D.Mode.SPRING;
        muscle.frequency = frequency;
        // A ratio above 1 is overdamped, so the spring settles without swinging past its target.
        muscle.dampingRatio = 2;
        muscle.freeMoveSize = 0.005f;
        return muscle;
    }

    private void addBody(Bone bone)
    {
        var part = parts[bone];
        part.layer = Layers.Character;
        part.tag = ColliderTags.FatalCollider;

        float inertia = bone == Skeleton.Hips ? HipsInertia : bone == Skeleton.Head ? HeadInertia : LimbInertia;
        part.add(new Body2D { mass = bone.kilograms, inertiaScale = inertia });
        // Only the width of the head's size counts here: 0.42 gives a radius of 0.21.
        if (bone == Skeleton.Head)
            part.add(new CircleCollider2D { radius = bone.size.X / 2, offset = bone.center });
        else
            part.add(new BoxCollider2D { size = bone.size, offset = bone.center });

        part.add(new Collider2DEventForwarder { onCollisionEnterEvent = root.filterCollision });
    }

    /// <summary>A hinge counts its angles from the pose in which it starts, a bone from its rest angle.</summary>
    private void addHingeAndMuscle(Bone bone, float startAngle)
    {
        // The knee may bend from -150 to 3 degrees off rest and starts at -16 in Stand, so its
        // joint limits become -134 and 19.
        parts[bone].add(new HingeJoint2D
        {
            connectedBody = parts[bone.parent!].get<Body2D>(),
            connectedAnchor = bone.hinge,
            autoConnectedAnchor = false,
            useLimits = true,
            lowerLimit = bone.limits.lower - startAngle,
            upperLimit = bone.limits.upper - startAngle,
        });
        parts[bone].add(springy(new RotationMuscle2D(), frequency: 26));
    }

    private PinMuscle2D addPin(Bone bone, bool onFloor = false)
    {
        var pin = new PinMuscle2D
        {
            pinTo = PinMuscle2D.PinTo.MUSCLEROOT,
            attachToFloor = onFloor,
            attachToFloorMaxDistance = 0.5f,
        };
        return parts[bone].add(springy(pin, frequency: 8));
    }
}
