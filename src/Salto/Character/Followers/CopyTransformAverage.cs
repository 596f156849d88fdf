/*
 * Averages the poses of two sources in each frame and writes the parts whose flags are set. World
 * values are written first and local ones after them, so where both flags of a kind are set, the
 * local result is the one that stays. Both sources must be present, or neither the capture nor the
 * frame update does anything.
 */
using Salto.Foundation.Helpers;

namespace Salto.Character.Followers;

/// <summary>Keeps its object halfway between two others. While it is relative to the start it moves nothing.</summary>
public sealed class CopyTransformAverage : Component
{
    public Transform? from;
    public Transform? from2;
    /// <summary>
    /// Starts as true, so it has to be cleared before the object follows anything.
    /// </summary>
    public bool relativeToStart = true;
    public bool copyPosition = true;
    public bool copyRotation = true;
    public bool copyLocalPosition;
    public bool copyLocalRotation;
    public bool copyLocalScale;
    public TransformValues fromStartValues = new();
    public TransformValues from2StartValues = new();
    public TransformValues startValues = new();

    public void resetStartValues()
    {
        if (from == null || from2 == null)
            return;

        fromStartValues.copyFrom(from);
        from2StartValues.copyFrom(from2);
        startValues.copyFrom(transform);
    }

    protected override void onStart() => resetStartValues();

    protected override void onFrame()
    {
        if (from == null || from2 == null || relativeToStart)
            return;

        if (copyPosition)
            transform.position = (from.position + from2.position) / 2;

        // Takes the midpoint of the shorter arc: 10 and 50 degrees about one axis give 30.
        if (copyRotation)
            transform.rotation = Quaternion.Slerp(from.rotation, from2.rotation, 0.5f);

        // Each source's value is relative to its own parent, and the average is applied relative
        // to this object's parent.
        if (copyLocalPosition)
            transform.localPosition = (from.localPosition + from2.localPosition) / 2;

        if (copyLocalRotation)
            transform.localRotation = Quaternion.Slerp(from.localRotation, from2.localRotation, 0.5f);

        if (copyLocalScale)
            transform.localScale = (from.localScale + from2.localScale) / 2;
    }
}
