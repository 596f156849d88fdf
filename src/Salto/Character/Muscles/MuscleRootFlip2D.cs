/*
 * Mirrors a ragdoll by negating x in local positions, collider offsets and hinge anchors, and by
 * giving the visible parts half a turn. `flip` does this once per call, through `flipRoot` for
 * each tree, and stores the mode. From then on the stored mode decides whether the filter methods
 * mirror the points passed to them, which is how `PinMuscle2D` aims its joints at the mirrored
 * pose.
 */
using Salto.Platform.Physics2D;

namespace Salto.Character.Muscles;

/// <summary>
/// Mirrors a ragdoll left to right, and mirrors the points that its muscles take from the animated copy.
/// </summary>
public sealed class MuscleRootFlip2D : Component
{
    public enum Mode
    {
        UNCHANGED = 0,

        /// <summary>Half a turn about the vertical axis.</summary>
        FLIP_Y = 1,
    }

    private static readonly Vector2 Mirror = new(-1, 1);

    public MuscleRoot2D muscleRoot = null!;
    public SceneObject[] additionalFlipRoots = [];
    public SceneObject[] additionalRenderRoots = [];
    public SceneObject? renderRoot;
    public Mode mode;
    public bool applyOnStart;

    /// <summary>Each call with <see cref="Mode.FLIP_Y"/> mirrors anew; the other mode undoes nothing.</summary>
    public void flip(Mode mode)
    {
        // Stored before the early return, so `UNCHANGED` still stops the filter methods from
        // mirroring.
        this.mode = mode;
        if (mode != Mode.FLIP_Y)
            return;

        var halfTurn = Rotations.euler(0, 180, 0);
        // Multiplying from the left turns each part about the world's vertical axis, whatever its
        // own rotation.
        foreach (var visible in additionalRenderRoots.Prepend(renderRoot))
            visible?.transform.rotation = halfTurn * visible.transform.rotation;

        // The ragdoll's parts keep their angles, so its hinge limits are mirrored instead; the
        // additional trees get the opposite treatment.
        flipRoot(muscleRoot.sceneObject, flipPositions: true, flipRotations: false);
        foreach (var root in additionalFlipRoots)
            flipRoot(root, flipPositions: true, flipRotations: true);
    }

    public void flipRoot(SceneObject root, bool flipPositions, bool flipRotations)
    {
        var colliders = root.getAllInChildren<Collider2D>();
        // A part with two colliders would otherwise be mirrored twice and end where it began.
        var parts = colliders.Select(collider => collider.transform).Distinct().ToList();
        // Read before anything turns, because turning a parent also changes the world angles of
        // its children.
        var angles = parts.ConvertAll(part => part.eulerAngles.Z);

        for (int i = 0; i < parts.Count; i++)
        {
            if (flipRotations)
                parts[i].rotation = Rotations.aboutZ(-angles[i]);

            if (flipPositions)
                parts[i].localPosition = mirrored(parts[i].localPosition);
        }

        foreach (var hinge in root.getAllInChildren<HingeJoint2D>())
        {
            // Negating swaps the ends as well: -10 to 45 becomes -45 to 10, so the lower limit
            // stays the lower.
            if (hinge.useLimits && !flipRotations)
                (hinge.lowerLimit, hinge.upperLimit) = (-hinge.upperLimit, -hinge.lowerLimit);

            hinge.anchor *= Mirror;
            hinge.connectedAnchor *= Mirror;
        }

        // Goes over the colliders, not the distinct parts, because each has an offset of its own.
        foreach (var collider in colliders)
            collider.offset *= Mirror;
    }

    public Vector3 getFilteredLocalPoint(Vector3 point) => mode == Mode.FLIP_Y ? mirrored(point) : point;

    public Vector3 getFilteredWorldPoint(Vector3 point) => mode == Mode.FLIP_Y ? flipWorldPointX(point) : point;

    /// <summary>Mirrors a world point about the ragdoll root's own vertical axis.</summary>
    public Vector3 flipWorldPointX(Vector3 point) =>
        muscleRoot.transform.toWorldPoint(mirrored(muscleRoot.transform.toLocalPoint(point)));

    /// <summary>
    /// Goes through world space, so the mirror axis is the ragdoll root's and not the body's.
    /// Without a body the point comes back unchanged.
    /// </summary>
    public Vector3 flipLocalPointX(Vector3 point, Body2D? body) =>
        body?.transform.toLocalPoint(flipWorldPointX(body.transform.toWorldPoint(point))) ?? point;

    /// <summary>
    /// Mirrors about the body's own axis instead; the body itself is only tested for null.
    /// </summary>
    public static Vector3 flipLocalPointXSimple(Vector3 point, Body2D? body) => body == null ? point : mirrored(point);

    public static float flipAngleX(float angle, Transform space) => -angle;

    /// <summary>
    /// A root that is already assigned is kept.
    /// </summary>
    protected override void onCreate() => muscleRoot ??= get<MuscleRoot2D>()!;

    protected override void onStart()
    {
        // With `mode` left at `UNCHANGED`, this mirrors nothing.
        if (applyOnStart)
            flip(mode);
    }

    private static Vector3 mirrored(Vector3 point) => point with { X = -point.X };
}
