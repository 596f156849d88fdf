/*
 * Reads the source's world pose in each frame and writes it to this object, either outright or as
 * movement added to a captured start pose. The start pose is captured once, in onStart or earlier
 * through resetStartValues, and the relative getters depend on it. Subclasses change the way of
 * measuring by overriding the capture, the getters and the two copied methods, while onFrame stays
 * the same.
 */
using Salto.Foundation.Helpers;

namespace Salto.Character.Followers;

/// <summary>Makes its object follow another one's pose, or the other's movement since the start.</summary>
public class CopyTransform : Component
{
    public Transform? source;
    public bool relativeToStart = true;
    /// <summary>
    /// Scales movement without a limit, but turns only between 0 and 1.
    /// </summary>
    public float relativeMultiply = 1;
    public bool copyPosition = true;
    public bool copyRotation = true;

    /// <summary>Applied after the copied rotation, so about the object's own axes.</summary>
    public Quaternion rotationOffset = Quaternion.Identity;
    public TransformValues fromStartValues = new();
    public TransformValues startValues = new();
    /// <summary>
    /// Set only by a capture that had a source; it keeps onStart from overwriting an earlier
    /// capture.
    /// </summary>
    public bool inited;

    public static void resetStartValuesFromRoot(Transform root)
    {
        foreach (var copier in root.sceneObject.getAllInChildren<CopyTransform>())
            copier.resetStartValues();
    }

    public virtual void resetStartValues()
    {
        if (source == null)
            return;

        fromStartValues.copyFrom(source);
        startValues.copyFrom(transform);
        inited = true;
    }

    /// <summary>
    /// With a multiplier of 0.5, a source that went from x 2 to 6 moves an object that started at
    /// 10 to 12. The source must not be null.
    /// </summary>
    public virtual Vector3 getRelativePosition() =>
        (source!.position - fromStartValues.position) * relativeMultiply + startValues.position;

    public virtual Quaternion getRelativeRotation() =>
        scaledTurn(fromStartValues.rotation, source!.rotation) * startValues.rotation;

    protected override void onStart()
    {
        if (!inited)
            resetStartValues();
    }

    protected override void onFrame()
    {
        if (source == null)
            return;

        if (copyPosition)
            transform.position = copiedPosition(source);

        if (copyRotation)
            transform.rotation = copiedRotation(source);
    }

    protected virtual Vector3 copiedPosition(Transform from) => relativeToStart ? getRelativePosition() : from.position;

    protected virtual Quaternion copiedRotation(Transform from) =>
        (relativeToStart ? getRelativeRotation() : from.rotation) * rotationOffset;

    /// <summary>The turn between two rotations; the multiplier can lessen it but never add to it.</summary>
    protected Quaternion scaledTurn(Quaternion from, Quaternion to)
    {
        // This order gives the turn in world axes, so the callers put it in front of the start
        // rotation.
        var turn = to * Quaternion.Inverse(from);
        // At 0.5 a turn of 90 degrees becomes 45; zero or less gives no turn.
        return relativeMultiply >= 1
            ? turn
            : Quaternion.Lerp(Quaternion.Identity, turn, MathF.Max(0, relativeMultiply));
    }
}
