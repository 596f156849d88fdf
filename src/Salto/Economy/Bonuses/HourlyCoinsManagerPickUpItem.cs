/*
 * Splits the reward into a pick-up and a later payout. createCollectable places the item when one
 * is due, and its collect event leads to collectedItem, which only records and announces the
 * pick-up. giveHourlyCoins then opens the container and starts the cooldown.
 */
using Salto.Economy.Gates;
using Salto.Economy.Loot;
using Salto.Foundation.Singletons;
using Salto.Foundation.Usage;
using Salto.Game.Coins;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;

namespace Salto.Economy.Bonuses;

/// <summary>A floating pick-up that is worth a container of coins, once per cooldown.</summary>
public sealed class HourlyCoinsManagerPickUpItem : SingletonComponent<HourlyCoinsManagerPickUpItem>
{
    public TimedAccess access = null!;
    public Template? itemProto;
    public MessageBoxView gotItemMessage = new();
    public AutoCommodityValueContainer content = null!;
    public bool canBeDoubled;
    public bool disabled;
    public NotificationContent itemPickupInGameNotification = new();
    public string analyticsOpenId = "OpenedHourlyCoins";
    public string analyticsPickUpId = "PickedUpHourlyCoins";

    /// <summary>
    /// True from the pick-up until the payout or setItemNotCollected; meanwhile no new item is due,
    /// even though access may still be open.
    /// </summary>
    bool itemCollected;

    public FloatingCollectable? currentCollectable { get; private set; }

    public bool shouldItemBeCreated() => access.hasAccess() && !itemCollected && !disabled && itemProto != null;

    /// <summary>Answers the earlier pick-up, or null, when none is due.</summary>
    public FloatingCollectable? createCollectable(Vector3 center, Transform root)
    {
        if (!shouldItemBeCreated())
            return currentCollectable;

        var item = itemProto!.instantiate(root);
        item.transform.position = center;
        if (item.get<FloatingCollectable>() is { } collectable)
        {
            // Subscribed on the new item itself, so collecting it reaches collectedItem without a
            // separate call.
            collectable.collectEvent += collectedItem;
            currentCollectable = collectable;
        }

        return currentCollectable;
    }

    public void collectedItem()
    {
        // A repeated event must not notify or count the same pick-up twice.
        if (itemCollected)
            return;

        itemCollected = true;
        NotificationDelivery.i?.activateInGameNow(itemPickupInGameNotification);
        Analytics.i?.customEvent(analyticsPickUpId);
    }

    public bool isItemCollected() => itemCollected;

    public void setItemNotCollected() => itemCollected = false;

    public void giveHourlyCoins()
    {
        if (!access.hasAccess())
            return;

        content._value?.adjust();
        // A failed opening leaves before the cooldown starts and the flag is cleared, so the
        // pick-up is kept and the payout can be tried again.
        if (!ContainerOpener.i.openImmediately(content, analyticsOpenId, canBeDoubled, null, gotItemMessage))
            return;

        InGameNotificator.i?.cancel(itemPickupInGameNotification);
        access.startTiming();
        // Allows the next item; from here the timed access decides when it is due.
        itemCollected = false;
    }
}
