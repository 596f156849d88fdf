using System.Globalization;
using Salto.Economy.Items;
using Salto.Economy.Values;
using Salto.Foundation.Downloads;
using Salto.Foundation.Singletons;
using Salto.Foundation.Usage;
using Salto.Interface.Messages;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Economy.Store;

/// <summary>Takes a price and hands out what was bought. Nothing is charged for what could not be given.</summary>
public sealed class Cashier : SingletonComponent<Cashier>
{
    public MessageBoxView purchasedMessage = new();

    /// <summary>
    /// The purchased message for what goes into one of these inventories, where it should say where the thing waits,
    /// since nothing shows it there at once; the others get <see cref="purchasedMessage"/>.
    /// </summary>
    public Dictionary<Inventory, MessageBoxView> purchasedMessageFor = [];

    Sprite? defaultIconImage;

    public MessageBoxView _purchasedMessage => purchasedMessage;

    protected override void onCreate() => defaultIconImage = purchasedMessage.image;

    /// <summary>Buys one copy of a catalog's item.</summary>
    public bool tryToPurchase(
        Item? item, CurrencyValue price, Inventory targetInventory, string? placement = null,
        Action? callAfterPurchase = null)
    {
        if (item is not { _isPrototype: true } || !targetInventory.couldBeAdded(item))
            return false;

        if (!charge(price, placement, callAfterPurchase, targetInventory.name, item._id))
            return false;

        targetInventory.add(item);
        var message = messageFor(targetInventory);
        message.setImage(SpriteTools.getSpriteFromResources(item._icon) ?? defaultIconImage);
        announce(message, item._title, price, null);
        return true;
    }

    /// <summary>Buys an amount of a commodity, or its refill, or a larger maximum of it.</summary>
    public bool tryToPurchase(
        CommodityValue amount, CurrencyValue price, bool completeRefill, bool addMaxAmount, string title, Sprite? icon,
        string? placement, Action? callAfterPurchase)
    {
        if (amount.target is not { } goods)
            return false;

        bool grantable = completeRefill
            ? goods.hasMaxLimit && !goods.isAtMaxAmount(true)
            : addMaxAmount || amount.canBeAddToTarget(true);
        string amountText = amount.amount.ToString(CultureInfo.InvariantCulture);
        if (!grantable || !charge(price, placement, callAfterPurchase, goods.unit.name, amountText))
            return false;

        Log.info("Commondities purchased");
        if (completeRefill)
            goods.setAsMax(true);
        else if (addMaxAmount)
            amount.addToMaxAmount();
        else
            amount.addToTarget(true);

        purchasedMessage.setImage(icon);
        if (completeRefill || addMaxAmount)
            announce(purchasedMessage, title, price, null);
        else
            announce(purchasedMessage, amount.getAmountString(true), price, amount);

        return true;
    }

    /// <summary>Buys a bundle, all of which must fit.</summary>
    public bool tryToPurchase(
        MultiValue items, CurrencyValue price, string title, Sprite? icon, string? placement, Action? callAfterPurchase)
    {
        if (!items.canBeAddedToTargets(true) || !price.decFromTarget(true, placement, callAfterPurchase))
            return false;

        items.addToTargets(true);
        purchasedMessage.setImage(icon);
        announce(purchasedMessage, title, price, null);
        return true;
    }

    /// <summary>Gives an item for nothing; answers the copy, or null when the inventory refused it.</summary>
    public Item? handOut(Item item, Inventory targetInventory, bool showDialog)
    {
        var copy = targetInventory.add(item);
        if (copy != null && showDialog)
        {
            var message = messageFor(targetInventory);
            message.setImage(item._icon);
            announce(message, item._title, null, null);
        }

        return copy;
    }

    public void setIconFrom(Item item) =>
        purchasedMessage.setImage(SpriteTools.getSpriteFromResources(item._icon) ?? defaultIconImage);

    static bool charge(
        CurrencyValue price, string? placement, Action? callAfterPurchase, string itemType, string itemId)
    {
        Analytics.i?.recordCurrencyBeforeValues();
        bool paid = price.decFromTarget(true, placement, callAfterPurchase);
        string currency = price.target?.unit.name ?? "";
        if (paid)
            Analytics.i?.resourceSinkEvent(currency, price.amount, itemType, itemId);
        else
            Analytics.i?.resourceSinkEventCouldNotPurchase(currency, price.amount, itemType, itemId);

        return paid;
    }

    MessageBoxView messageFor(Inventory inventory) => purchasedMessageFor.GetValueOrDefault(inventory, purchasedMessage);

    static void announce(MessageBoxView message, string title, CurrencyValue? price, CommodityValue? shownAmount)
    {
        message.fillTemplates("title", title, "name", title, "price", price?.getAmountString(true) ?? "Free");
        message.commodityValue = shownAmount;
        message.open();
    }
}
