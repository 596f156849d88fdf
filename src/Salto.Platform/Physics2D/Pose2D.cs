namespace Salto.Platform.Physics2D;

/// <summary>A place and an unwrapped angle in radians, with the angle's direction kept for quick conversions.</summary>
readonly record struct Pose2D(Vector2 position, float angle, Vector2 right)
{
    public static Pose2D identity => new(Vector2.Zero, 0, Vector2.UnitX);

    public static Pose2D at(Vector2 position, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        return new Pose2D(position, angle, new Vector2(cos, sin));
    }

    public Vector2 toWorldVector(Vector2 local) =>
        new(right.X * local.X - right.Y * local.Y, right.Y * local.X + right.X * local.Y);

    public Vector2 toLocalVector(Vector2 world) =>
        new(right.X * world.X + right.Y * world.Y, right.X * world.Y - right.Y * world.X);

    public Vector2 toWorldPoint(Vector2 local) => position + toWorldVector(local);

    public Vector2 toLocalPoint(Vector2 world) => toLocalVector(world - position);

    /// <summary>Of all angles that point like <paramref name="other"/>, the one nearest to this pose's.</summary>
    public float nearestTurnOf(float other) => other - MathF.Tau * MathF.Round((other - angle) / MathF.Tau);
}
