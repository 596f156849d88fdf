/*
 * Hands a powerup's timer to the inherited countdown and sets its icon, for a powerup given by the
 * caller or, on enabling, the first one in force.
 */
using Salto.Economy.Timing;
using Salto.Foundation.Downloads;

namespace Salto.Economy.Boosts;

/// <summary>Shows the icon and the time left of a powerup in force.</summary>
public sealed class PowerupDisplay : CountdownDisplay
{
    public bool autoSetToFirstActive;

    protected override void onEnable()
    {
        base.onEnable();
        if (autoSetToFirstActive)
            setToFirstActive();
    }

    public void setTo(Powerups.ActivePowerup? powerup)
    {
        // Null leaves the last icon in place and only passes on an absent timer.
        if (powerup != null)
            updateIcon(SpriteTools.getSpriteFromResources(powerup.item._icon));

        follow(powerup?.timer);
    }

    public void setToFirstActive() => setTo(Powerups.i.getFirstActivePowerup());

    public void clear() => setTo(null);
}
