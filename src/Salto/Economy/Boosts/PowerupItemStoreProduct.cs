using Salto.Economy.Store;
using Salto.Economy.Timing;

namespace Salto.Economy.Boosts;

/// <summary>A store row for a powerup: selecting starts an owned one, and one in force shows its time left.</summary>
public sealed class PowerupItemStoreProduct : ItemStoreProduct
{
    public TimerDisplay? timerDisplay;

    Powerups.ActivePowerup? inForce => Powerups.i.isPowerupActivated(id);

    public override void updateInfo()
    {
        base.updateInfo();
        timerDisplay?.sceneObject.setActive(inForce != null);
        if (inForce is { } powerup)
            timerDisplay?.setTo(powerup.timer);
    }

    public override bool isBuyingAllowed() => base.isBuyingAllowed() && inForce == null;

    public override bool isSelectingAllowed() => base.isSelectingAllowed() && inForce == null && ownedAmount > 0;
}
