namespace Salto.Game.Modes;

/// <summary>Shows an object only in the game modes of its mask.</summary>
public sealed class GameModeActivator : Component
{
    public SceneObject? target;
    public GameModeMask activeIn = new();

    protected override void onEnable()
    {
        target ??= sceneObject;
        target.setActive(activeIn.isActive());
    }
}
