namespace Salto.Platform.Physics2D;

/// <summary>Where a ray or a cast circle met a collider.</summary>
/// <param name="collider">What was met.</param>
/// <param name="point">The place on the collider's surface.</param>
/// <param name="normal">The surface's outward direction there.</param>
/// <param name="distance">How far the ray, or the circle's centre, had travelled.</param>
public readonly record struct Hit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance);
