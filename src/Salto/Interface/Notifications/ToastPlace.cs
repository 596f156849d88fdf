namespace Salto.Interface.Notifications;

/// <summary>A place where a toast may rest, and the place out of sight that it slides in from and back to.</summary>
/// <param name="rest">An anchored position of the toast.</param>
/// <param name="outOfSight">Another, off the screen, to slide in from and back to.</param>
public readonly record struct ToastPlace(Vector2 rest, Vector2 outOfSight);
