namespace Salto.Character.Followers;

/// <summary>A frame to measure in. It only shifts points; rotations it turns.</summary>
[Cloned]
public sealed class ReferenceSpace
{
    public Transform spaceTransform = null!;

    public Vector3 toThisSpace(Vector3 point) => point - spaceTransform.position;

    public Vector3 toWorldSpace(Vector3 point) => point + spaceTransform.position;

    public Quaternion toThisSpace(Quaternion rotation) => Quaternion.Inverse(spaceTransform.rotation) * rotation;

    public Quaternion toWorldSpace(Quaternion rotation) => spaceTransform.rotation * rotation;
}
