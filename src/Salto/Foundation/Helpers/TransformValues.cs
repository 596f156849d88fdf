namespace Salto.Foundation.Helpers;

/// <summary>A snapshot of a transform's pose.</summary>
[Cloned]
public sealed class TransformValues
{
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public Vector3 localPosition;
    public Quaternion localRotation = Quaternion.Identity;
    public Vector3 localScale = Vector3.One;

    public void copyFrom(Transform transform)
    {
        position = transform.position;
        rotation = transform.rotation;
        localPosition = transform.localPosition;
        localRotation = transform.localRotation;
        localScale = transform.localScale;
    }

    /// <summary>Restores the pose relative to the parent, even if that has moved since.</summary>
    public void copyTo(Transform transform)
    {
        transform.localPosition = localPosition;
        transform.localRotation = localRotation;
        transform.localScale = localScale;
    }

    public static void copy(Transform from, Transform to, bool pos = true, bool rot = true)
    {
        if (pos)
            to.position = from.position;
        if (rot)
            to.rotation = from.rotation;
    }

    public static void copyLocal(Transform from, Transform to, bool pos = true, bool rot = true, bool sca = true)
    {
        if (pos)
            to.localPosition = from.localPosition;
        if (rot)
            to.localRotation = from.localRotation;
        if (sca)
            to.localScale = from.localScale;
    }
}
