namespace Salto.Game.Modes;

/// <summary>A mode that leaves every hook neutral.</summary>
public sealed class GameModeManagerLocalMultiplayer : GameModeManager;
