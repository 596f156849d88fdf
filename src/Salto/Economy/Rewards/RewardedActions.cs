namespace Salto.Economy.Rewards;

/// <summary>Lets a scene refresh a group of rewarded actions with one call.</summary>
public sealed class RewardedActions : Component
{
    public Action? updateExtras;

    public void updateActions() => updateExtras?.Invoke();
}
