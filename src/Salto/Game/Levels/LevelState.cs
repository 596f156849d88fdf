namespace Salto.Game.Levels;

/// <summary>How far the player has come with a level. The values are ordered, and also serve as a mask.</summary>
[Flags]
public enum LevelState
{
    LOCKED = 1,
    UNLOCKED = 2,
    OWNED = 4,
    PASSED = 8,
}
