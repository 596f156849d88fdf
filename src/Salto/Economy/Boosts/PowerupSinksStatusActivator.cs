using Salto.Economy.Sinks;

namespace Salto.Economy.Boosts;

/// <summary>A status activator that also shows its target while a powerup waits in the inventory.</summary>
public sealed class PowerupSinksStatusActivator : CommoditySinksStatusActivator
{
    public override void updateStatus()
    {
        base.updateStatus();
        if (target is { activeSelf: false } && !isShown() && Powerups.i._inventory is { Length: > 0 })
            showStatus(true);
    }
}
