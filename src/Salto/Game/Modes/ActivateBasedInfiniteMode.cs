namespace Salto.Game.Modes;

/// <summary>Shows an object only in the endless mode, or only outside it.</summary>
public sealed class ActivateBasedInfiniteMode : Component
{
    public SceneObject target = null!;
    public bool activateWhenActive = true;

    public void refresh() => target.setActive(InfiniteMode.isOn == activateWhenActive);

    protected override void onEnable() => refresh();
}
