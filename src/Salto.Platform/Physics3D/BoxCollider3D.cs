/*
 * Builds a scaled box for the solver and clamps points to its half extents for distance queries;
 * inside points stay unchanged.
 */
using Jitter2.Collision.Shapes;

namespace Salto.Platform.Physics3D;

/// <summary>A block.</summary>
public sealed class BoxCollider3D : Collider3D
{
    public Vector3 size = Vector3.One;

    private protected override RigidBodyShape toSolver(Vector3 scale) => new BoxShape(size * scale);

    private protected override Vector3 nearestTo(Vector3 point, Vector3 scale) =>
        Vector3.Clamp(point, size * scale / -2, size * scale / 2);
}
