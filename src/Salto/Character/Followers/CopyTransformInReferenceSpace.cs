/*
 * Reuses the base class's frame loop but measures the source in one reference space and rebuilds
 * the pose in another. The relative getters return values in the target space, not world values as
 * in the base class; copiedPosition and copiedRotation convert them to world space last. Both
 * spaces need their transforms before the first capture.
 */
namespace Salto.Character.Followers;

/// <summary>Gives its object, in one frame, the pose that the source has in another.</summary>
public sealed class CopyTransformInReferenceSpace : CopyTransform
{
    public ReferenceSpace sourceReferenceSpace = new();
    public ReferenceSpace referenceSpace = new();
    public Vector3 fromStartPosition;
    public Vector3 startPosition;
    public Quaternion fromStartRotation = Quaternion.Identity;
    public Quaternion startRotation = Quaternion.Identity;

    public override void resetStartValues()
    {
        if (source == null)
            return;

        // The object's own start is kept in the target space, so the object also follows that
        // space when it moves.
        startPosition = referenceSpace.toThisSpace(transform.position);
        startRotation = referenceSpace.toThisSpace(transform.rotation);
        fromStartPosition = sourceReferenceSpace.toThisSpace(source.position);
        fromStartRotation = sourceReferenceSpace.toThisSpace(source.rotation);
        inited = true;
    }

    public override Vector3 getRelativePosition() =>
        (sourceReferenceSpace.toThisSpace(source!.position) - fromStartPosition) * relativeMultiply + startPosition;

    public override Quaternion getRelativeRotation() =>
        scaledTurn(fromStartRotation, sourceReferenceSpace.toThisSpace(source!.rotation)) * startRotation;

    /// <summary>
    /// When not relative, a source at x 7 in a space at x 5 measures 2, which a target space at x
    /// 20 turns into 22.
    /// </summary>
    protected override Vector3 copiedPosition(Transform from) =>
        referenceSpace.toWorldSpace(
            relativeToStart ? getRelativePosition() : sourceReferenceSpace.toThisSpace(from.position));

    protected override Quaternion copiedRotation(Transform from) =>
        referenceSpace.toWorldSpace(
            relativeToStart ? getRelativeRotation() : sourceReferenceSpace.toThisSpace(from.rotation));
}
