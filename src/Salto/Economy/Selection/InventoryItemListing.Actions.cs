using Salto.Economy.Loot;
using Salto.Economy.Modifiers;
using Salto.Economy.Store;
using Salto.Economy.Upgrades;
using Salto.Foundation.Usage;
using Salto.Interface.Messages;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Economy.Selection;

public partial class InventoryItemListing
{
    /// <summary>A granted item is selected, or a modifier applied, at once.</summary>
    public bool purchaseSelects = true;

    /// <summary>Fills "name" and "price"; only its OK may reach <see cref="sell"/>.</summary>
    public MessageBoxView sellVerification = new();

    /// <summary>Fills "name", "price" and "description".</summary>
    public MessageBoxView itemDescription = new();

    /// <summary>Fills "title".</summary>
    public MessageBoxView giveImmediatelyMessage = new();

    public void select()
    {
        if (item is not null)
            itemSelectedEvent?.Invoke(item);
    }

    public void tune()
    {
        if (getInParents<InventoryScreen>() is not { } screen)
            Log.info("Inventory screen not found for tuning!");
        else if (item is LeveledValueItem upgradeable)
            screen.startTuning(upgradeable);
    }

    public void verifySell()
    {
        sellVerification.fillTemplates("name", title, "price", price?.getAmountString(true));
        sellVerification.setImage(getIconSprite());
        sellVerification.setValueDisplay(price);
        sellVerification.open();
    }

    /// <summary>The answer of <see cref="sellVerification"/>; which one it was is not consulted.</summary>
    public void sell(MessageBox.Result result)
    {
        // The copy may have gone while the question was open.
        if (item is not { } copy || !targetInventory.owns(copy))
            return;

        Log.info($"Player wants to sell {title} with {price?.getAmountString(false)}  UID = {copy.uniqueId}");
        if (price is not null && price.addToTarget(true))
        {
            targetInventory.remove(copy);
            Log.info("Item sold");
        }

        report("SoldItem");
    }

    /// <param name="hiddenName">What the prompt calls hidden content, instead of the opener's own name for it.</param>
    /// <param name="hiddenImage">What the prompt shows for hidden content, instead of the opener's own picture.</param>
    public void open(string? hiddenName = null, Sprite? hiddenImage = null)
    {
        if (lootContainer is not { } container || !targetInventory.owns(item!))
            return;

        // Set, not added to: a listener left by an opening that never happened would lose its entry with this one.
        ContainerOpener.i.containerOpenedNotification = containerOpened;
        ContainerOpener.i.askToOpen(container, hiddenName, hiddenImage);
    }

    public void containerOpened(bool doubled)
    {
        if (item is ItemContainerItem opened)
            targetInventory.remove(opened);
    }

    public void get()
    {
        report("GetMissingItem");
        getMissingItemEvent?.Invoke();
    }

    public void purchase()
    {
        if (item is null || price is null)
            return;

        Log.info($"Customer wants to purchase {title} with {price.getAmountString(false)}");
        if (!Cashier.i.tryToPurchase(item, price, targetInventory, null, null))
            return;

        if (targetInventory.getItemWithId(item._id) is { } copy)
            (item, mode) = (copy, Mode.SELECT);
        useNewItem();
        updateInfo();
    }

    public void giveImmediatelyIfNotOwned()
    {
        if (item is null || item._isUnique || targetInventory.hasItemWithId(item._id))
            return;
        if (Cashier.i.handOut(item, targetInventory, false) is not { } copy)
            return;

        item = copy;
        giveImmediatelyMessage.fillTemplates("title", copy._title);
        giveImmediatelyMessage.setImage(copy._icon);
        giveImmediatelyMessage.clearValueDisplay();
        giveImmediatelyMessage.open();
        updateInfo();
        useNewItem();
    }

    public void applyModifier()
    {
        if (item is not ItemModifier modifier)
            return;

        modifier.applyToTargetItem();
        select();
        report("ApplyItemModifier");
    }

    /// <param name="descriptionKey">The member of the item's data to show, such as "description" or "help".</param>
    public void showItemDescription(string descriptionKey)
    {
        string? text = item?.data.getString(descriptionKey);
        itemDescription.fillTemplates("name", title, "price", price?.getAmountString(true), "description", text);
        itemDescription.setImage(getIconSprite());
        itemDescription.open();
        report("ViewItemDescription");
    }

    public void sendCustomEvent(string eventId)
    {
        if (item is not null)
            customEvent?.Invoke(item, eventId);
    }

    void useNewItem()
    {
        if (purchaseSelects && item is ItemModifier)
            applyModifier();
        else if (purchaseSelects)
            select();
    }

    void report(string eventName) => Analytics.i?.customEvent(eventName, "id", item?._id);
}
