using Salto.Platform.Physics3D;

namespace Salto.Character.Wind;

/// <summary>Overlap queries in the shape of a capsule collider.</summary>
public static class PhysicsExtensions
{
    /// <summary>Replaces a list's content with the colliders of the capsule's space that it overlaps.</summary>
    public static void OverlapCapsule(
        this CapsuleCollider3D capsule, LayerMask layerMask, bool includeTriggers, List<Collider3D> results)
    {
        results.Clear();
        (Vector3 from, Vector3 to, float radius) = capsule.ToWorldSpaceCapsule();
        capsule.space?.overlapCapsule(from, to, radius, layerMask, includeTriggers, results);
    }

    /// <summary>The middles of the capsule's two round ends, and its radius.</summary>
    public static (Vector3 from, Vector3 to, float radius) ToWorldSpaceCapsule(this CapsuleCollider3D capsule)
    {
        var transform = capsule.transform;
        (float radius, Vector3 toEnd) = capsule.measureAt(Vector3.Abs(transform.worldScale));
        var center = transform.toWorldPoint(capsule.center);
        toEnd = transform.toWorldDirection(toEnd);
        return (center + toEnd, center - toEnd, radius);
    }
}
