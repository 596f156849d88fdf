using Salto.Foundation.Helpers;
using Salto.Foundation.Variation;
using Salto.Platform.Animation;
using Salto.Platform.Physics2D;

namespace Salto.Character.Muscles;

/// <summary>
/// The top of an active ragdoll: builds its animated copy, and works all its muscles and bodies as one.
/// </summary>
public sealed partial class MuscleRoot2D : Component
{
    /// <summary>Which animator drives the animated copy.</summary>
    public enum UpdateMode
    {
        UPDATE_MODE_NORMAL = 0,
        UPDATE_MODE_REVERSE = 1,
    }

    /// <summary>After <see cref="init"/>, the animated copy's animator.</summary>
    public Animator animator = null!;
    public Animator? reverseAnimator;
    public bool relaxOnStart;
    public bool initOnAwake = true;

    // What init does to every muscle and pin.
    public Muscle2D.Mode forceMode = Muscle2D.Mode.NONE;
    public float forceFreemoveSize = -1;
    public bool removeLimits;
    public float massMultiplier = 1;
    public float muscleDampingMultiplier = 1;
    public float muscleFrequencyMultiplier = 1;
    public float muscleSpringDistanceMultiplier = 1;
    public float pinDampingMultiplier = 1;
    public float pinFrequencyMultiplier = 1;
    public float pinSpringDistanceMultiplier = 1;
    public VariedValue jitterOverride = new();
    public VariedValue jitterFrequencyOverride = new();
    public bool overrideFade;
    public ValueFader fadeOverride = new();
    public MuscleRootFlip2D? flipFilter;

    // What init finds and makes.
    public Body2D rigidbody2D = null!;
    public Body2D[] rigidbodies = [];
    public List<Muscle2D> muscles = [];
    public List<PinMuscle2D> pins = [];
    public MuscleTarget2D[] targets = [];
    public float totalMass;
    public SceneObject targetTree = null!;
    public Body2D targetTreeRootRigidbody = null!;
    public UpdateMode updateMode;

    public float _totalMass => totalMass;

    public Body2D _targetTreeRootRigidbody => targetTreeRootRigidbody;

    /// <summary>Call once, before the muscles start: the multipliers rewrite the muscles' own settings.</summary>
    public void init()
    {
        rigidbody2D = get<Body2D>()!;
        rigidbody2D?.mass *= massMultiplier;
        rigidbodies = [.. getAllInChildren<Body2D>()];

        targetTree = makeAnimatedCopy();
        targetTreeRootRigidbody = targetTree.get<Body2D>()!;
        animator = targetTree.get<Animator>() ?? animator;

        buildMuscleTargetLinks(targetTree, sceneObject);
        targets = [.. targetTree.getAllInChildren<MuscleTarget2D>()];
        targetTree.transform.siblingIndex = 0;
        totalMass = rigidbodies.Sum(body => body.mass);
        animator?.rebind();
    }

    /// <summary>Links a node of the animated copy, and all below it, to the same node of the physical tree.</summary>
    public void buildMuscleTargetLinks(SceneObject from, SceneObject to)
    {
        if (from.get<Body2D>() is { } animated)
        {
            animated.kinematic = true;
            animated.interpolate = false;
            animated.mass = 0;
        }

        to.get<Body2D>()?.mass *= massMultiplier;

        foreach (var muscle in to.getAll<Muscle2D>())
        {
            muscle.target = from.add<MuscleTarget2D>();
            muscle.target.init();
            adopt(muscle);
        }

        for (int i = 0; i < from.transform.children.Count; i++)
            buildMuscleTargetLinks(from.transform.children[i].sceneObject, to.transform.children[i].sceneObject);
    }

    public void setUpdateMode(UpdateMode to)
    {
        if (to == updateMode)
            return;

        animator.enabled = to == UpdateMode.UPDATE_MODE_NORMAL;
        reverseAnimator?.enabled = to == UpdateMode.UPDATE_MODE_REVERSE;
        updateMode = to;
    }

    protected override void onCreate()
    {
        if (initOnAwake)
            init();
    }

    protected override void onStart()
    {
        if (relaxOnStart)
            relaxAllMuscles();
    }

    private SceneObject makeAnimatedCopy()
    {
        // The copy has a root too, for a moment, and that one must not make a copy of its own.
        bool configured = initOnAwake;
        initOnAwake = false;
        var copy = sceneObject.clone(transform.parent);
        initOnAwake = configured;

        copy.name = name;
        copy.transform.copyLocalValuesFrom(transform);
        strip(copy, component => component is not (Body2D or Animator or AnimationEventForwarder));
        strip(sceneObject, component => component is Animator or AnimationEventForwarder);
        return copy;
    }

    /// <summary>
    /// Removal waits for the frame's end, and a physics step may come first: so they are switched off too.
    /// </summary>
    private static void strip(SceneObject tree, Func<Component, bool> unwanted)
    {
        foreach (var component in tree.getAllInChildren<Component>(includeInactive: true).Where(unwanted))
        {
            component.enabled = false;
            component.destroy();
        }
    }

    private void adopt(Muscle2D muscle)
    {
        if (muscle is PinMuscle2D pin)
        {
            pins.Add(pin);
            scale(pin, pinFrequencyMultiplier, pinDampingMultiplier, pinSpringDistanceMultiplier);
        }
        else
        {
            muscles.Add(muscle);
            scale(muscle, muscleFrequencyMultiplier, muscleDampingMultiplier, muscleSpringDistanceMultiplier);
        }

        muscle.muscleRoot = this;
        if (removeLimits)
            muscle.get<HingeJoint2D>()?.useLimits = false;

        if (forceMode != Muscle2D.Mode.NONE)
            muscle.mode = forceMode;

        if (forceFreemoveSize != -1)
            muscle.freeMoveSize = forceFreemoveSize;

        if (overrideFade)
            muscle.fade = fadeOverride;

        if (!jitterOverride.isZero)
        {
            muscle.jitter = jitterOverride;
            if (!jitterFrequencyOverride.isZero)
                muscle.jitterFrequency = jitterFrequencyOverride;
        }

        if (flipFilter != null)
            muscle.setAnchorFilter(flipFilter);
    }

    private static void scale(Muscle2D muscle, float frequency, float damping, float springDistance)
    {
        muscle.frequency *= frequency;
        muscle.dampingRatio *= damping;
        muscle.springDistance *= springDistance;
    }
}
