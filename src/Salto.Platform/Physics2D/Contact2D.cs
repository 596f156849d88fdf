namespace Salto.Platform.Physics2D;

/// <summary>A point at which two colliders touch, with the direction in which the own collider is pushed.</summary>
public readonly record struct Contact2D(Vector2 point, Vector2 normal);
