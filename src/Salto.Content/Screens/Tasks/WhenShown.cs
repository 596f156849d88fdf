namespace Salto.Content.Screens.Tasks;

/// <summary>Does something each time its object is shown.</summary>
sealed class WhenShown : Component
{
    public Action action = null!;

    protected override void onEnable() => action();
}
