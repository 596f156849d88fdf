using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Salto.Platform.Physics2D;

/// <summary>Conversions between our vectors and the library's.</summary>
static class SolverVectors
{
    public static SolverVector toSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 fromSolver(this SolverVector vector) => new(vector.X, vector.Y);
}
