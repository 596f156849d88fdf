namespace Salto.Platform.Widgets.Pointers;

/// <summary>Where the pointer is, how far it has just moved and where it was pressed, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 position, Vector2 delta, Vector2 pressPosition);
