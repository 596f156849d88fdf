namespace Salto.Content.Screens.Spending;

/// <summary>Refreshes something when its object is shown, and once a second while it stays so.</summary>
public sealed class Repeats : Component
{
    public Action action = null!;

    protected override void onEnable() => callRepeating(0, 1, action);

    protected override void onDisable() => cancelCalls();
}
