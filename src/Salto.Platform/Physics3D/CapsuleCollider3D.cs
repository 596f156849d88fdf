/*
 * Describes a capsule as a core segment with a radius around it, which serves both the solver
 * shape and the nearest-point search.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Salto.Platform.Physics3D;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider3D : Collider3D
{
    public float radius = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float height = 2;

    public Axis3D axis = Axis3D.Y;

    /// <summary>The radius at a scale, and the way from the centre to the middle of one round end.</summary>
    public (float radius, Vector3 toEnd) measureAt(Vector3 scale)
    {
        (Vector3 direction, float along, float across) = axis switch
        {
            Axis3D.X => (Vector3.UnitX, scale.X, MathF.Max(scale.Y, scale.Z)),
            Axis3D.Y => (Vector3.UnitY, scale.Y, MathF.Max(scale.X, scale.Z)),
            _ => (Vector3.UnitZ, scale.Z, MathF.Max(scale.X, scale.Y)),
        };
        // Radius 0.5 and height 2 along Y at scale (1, 3, 2) give radius 1 and an end at 6 / 2 - 1
        // = 2. A height below the diameter leaves a sphere.
        return (radius * across, direction * MathF.Max(0, height * along / 2 - radius * across));
    }

    private protected override RigidBodyShape toSolver(Vector3 scale)
    {
        (float size, Vector3 toEnd) = measureAt(scale);
        // The solver's capsule stands along Y and its length excludes the round ends, so other
        // axes need a quarter turn.
        var upright = new CapsuleShape(size, 2 * toEnd.Length());
        return axis switch
        {
            Axis3D.X => new TransformedShape(upright, JMatrix.CreateRotationZ(MathF.PI / 2)),
            Axis3D.Y => upright,
            _ => new TransformedShape(upright, JMatrix.CreateRotationX(MathF.PI / 2)),
        };
    }

    private protected override Vector3 nearestTo(Vector3 point, Vector3 scale)
    {
        (float size, Vector3 toEnd) = measureAt(scale);
        return within(size, new Segment3D(-toEnd, toEnd).nearestTo(point), point);
    }
}
