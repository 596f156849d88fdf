/*
 * Supplies the ball's solver shape and its nearest point, both from one scaled radius so that they
 * agree.
 */
using Jitter2.Collision.Shapes;

namespace Salto.Platform.Physics3D;

/// <summary>A ball.</summary>
public sealed class SphereCollider3D : Collider3D
{
    public float radius = 0.5f;

    private protected override RigidBodyShape toSolver(Vector3 scale) => new SphereShape(radiusAt(scale));

    private protected override Vector3 nearestTo(Vector3 point, Vector3 scale) =>
        within(radiusAt(scale), Vector3.Zero, point);

    /// <summary>
    /// The largest axis decides: radius 0.5 at scale (1, 3, 2) gives 1.5.
    /// </summary>
    float radiusAt(Vector3 scale) => radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
}
