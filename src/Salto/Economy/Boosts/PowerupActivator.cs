/*
 * Decides on enabling whether to offer a powerup, and if so draws one and shows its icon. The
 * player's tap goes to askToActivate, which opens a question or, if the message is silent, goes
 * straight to activate. That method takes the price and calls activatePowerup, which starts the
 * powerup through the base class. All these steps work on currentPowerup and do nothing while it
 * is null.
 */
using Salto.Economy.Items;
using Salto.Economy.Values;
using Salto.Foundation.Downloads;
using Salto.Foundation.Statistics;
using Salto.Foundation.Variation;
using Salto.Foundation.Versions;
using Salto.Interface.Messages;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Economy.Boosts;

/// <summary>Offers a random powerup for a price each time that it is enabled.</summary>
public sealed class PowerupActivator : PowerupActivationSettings
{
    public string[] powerupIds = [];

    /// <summary>The offer on screen.</summary>
    public SceneObject target = null!;

    public Picture? powerupIcon;
    public CurrencyValue activationPrice = new();
    public GameplayStatLimitter limit = new();
    public VersionMask activeVersions = new();
    public bool showOnlyIfNoneActivated = true;
    public bool hideAfterAction = true;
    public bool hideAfterAskToView = true;

    /// <summary>Bind its confirmation to <see cref="activate"/>; a silent message asks nothing.</summary>
    public MessageBoxView askToViewMessage = new();

    public string sinkPlacementId = "activatepowerup";

    /// <summary>For developers: always offers this powerup, whatever the limiter says.</summary>
    public string testModePowerup = "";

    public Item? currentPowerup { get; private set; }

    protected override void onEnable()
    {
        // The limiter is asked with autoMarkUsed, so it comes after the version test and is
        // skipped in test mode; an inactive version does not reach it.
        bool offered = activeVersions.isActive()
            && (testModePowerup.Length > 0 || !limit.isLimited(autoMarkUsed: true))
            && !(showOnlyIfNoneActivated && Powerups.i.isAnyPowerupsActivated());
        target.setActive(offered);
        if (!offered)
            return;

        // If the catalog has no item for the test id, the random draw decides.
        currentPowerup = Powerups.i._catalog.getItemWithId(testModePowerup) ?? drawPowerup();
        powerupIcon?.sprite = SpriteTools.getSpriteFromResources(currentPowerup?._icon);
    }

    public void askToActivate()
    {
        if (currentPowerup is not { } item)
            return;

        // This path returns before hideAfterAskToView is looked at, so only hideAfterAction can
        // hide the offer.
        if (askToViewMessage.type == MessageBox.Type.SILENT)
        {
            activate();
            return;
        }

        askToViewMessage.setImage(item._icon);
        askToViewMessage.fillTemplates("name", item._title, "description", item._description);
        askToViewMessage.open();
        if (hideAfterAskToView)
            target.setActive(false);
    }

    /// <summary>Pays for the powerup on offer, provided that it can be started.</summary>
    public void activate()
    {
        // The order matters: the price comes last, so nothing is charged for a powerup that is
        // already in force or not in the catalog. The method passes itself as the callback, so a
        // call from there repeats all the checks.
        if (currentPowerup != null
            && Powerups.i.canActivate(currentPowerup)
            && activationPrice.decFromTarget(true, sinkPlacementId, activate))
        {
            activatePowerup();
        }
    }

    /// <summary>
    /// Takes no payment itself; the inherited overload checks canActivate once more and opens the
    /// message.
    /// </summary>
    public void activatePowerup()
    {
        if (currentPowerup == null)
            return;

        activatePowerup(currentPowerup);
        if (hideAfterAction)
            target.setActive(false);
    }

    Item? drawPowerup() => powerupIds.Length > 0
        ? Powerups.i._catalog.getItemWithId(powerupIds[RandomExt.randomIndexForArray(powerupIds.Length)])
        : null;
}
