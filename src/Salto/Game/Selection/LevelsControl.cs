namespace Salto.Game.Selection;

/// <summary>Marks the control that leads to the level list.</summary>
public sealed class LevelsControl : Component;
