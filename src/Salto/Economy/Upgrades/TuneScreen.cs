/*
 * Builds a row for each leveled value of the item it is opened with, and answers for those rows
 * what the item's limits allow. openWith sets the current item and fills listings, close empties
 * both, and updateListings redraws the rows in between. getFirstAvailableItem and
 * hasItemMaxConcurrentTunesRunning work from their arguments and the configured limit, so they
 * need no open item.
 */
using System.Globalization;
using Salto.Economy.Currencies;
using Salto.Economy.Displays;
using Salto.Economy.Items;
using Salto.Economy.Values;
using Salto.Foundation.Formatting;
using Salto.Foundation.Helpers;
using Salto.Foundation.Singletons;
using Salto.Foundation.Transfer;
using Salto.Foundation.Usage;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Upgrades;

/// <summary>The upgrade screen: one row for each leveled value of one owned item.</summary>
public sealed class TuneScreen : SingletonComponent<TuneScreen>
{
    const int NoLimit = -1;

    public Transform itemGrid = null!;
    public Label? titleText;

    /// <summary>Its <c>${name}</c> is the item's name.</summary>
    public string titleTextTemplate = "";

    public Template tuneItemPrototype = null!;

    /// <summary>How many upgrades of one item may run at once.</summary>
    public int maxConcurrentTunes = NoLimit;

    /// <summary>How many levels one value may be ahead of the item's lowest.</summary>
    public int maxDifferenceOnLevels = NoLimit;

    public MessageBoxView maxConcurrentTunesReachedMessage = new();

    /// <summary>Fills <c>${item_name}</c>, <c>${value_name}</c> and <c>${value}</c>.</summary>
    public NotificationContent upgradeCompleteNotification = new();

    readonly List<LeveledValueListing> listings = [];
    Inventory? currentInventory;
    LeveledValueItem? currentItem;

    public static Inventory? _currentInventory => i?.currentInventory;
    public static LeveledValueItem? _currentItem => i?.currentItem;

    string itemName => currentItem?.state?.getString("title") ?? currentItem?._title ?? "";

    public void openWith(Inventory inventory, LeveledValueItem item)
    {
        // Set before the rows are built, because their refresh asks the screen about the current
        // item.
        currentInventory = inventory;
        currentItem = item;
        titleText?.text = StringTemplate.fill(titleTextTemplate, "name", itemName);

        itemGrid.destroyAllChildren();
        // Destroyed rows must leave the list too, or updateListings would still call them.
        listings.Clear();
        foreach (var value in item.leveledValues)
            addRow(value);

        Analytics.i?.customEvent("TuneScreen_Open", "item", item._id);
        sceneObject.setActive(true);
    }

    public void openWithFirstAvailableItem(Inventory inventory)
    {
        if (getFirstAvailableItem(inventory, out _, null, null) is { } item)
            openWith(inventory, item);
    }

    public void close()
    {
        // Sent before the item is cleared, so that the event can still name it.
        Analytics.i?.customEvent("TuneScreen_Close", "item", currentItem?._id);
        currentInventory = null;
        currentItem = null;
        listings.Clear();
        sceneObject.setActive(false);
    }

    /// <summary>
    /// The first copy with a step that can be paid now, and that step's price. Failing that, the last copy that
    /// could be upgraded at all, with no price.
    /// </summary>
    public LeveledValueItem? getFirstAvailableItem(
        Inventory inventory, out CurrencyValue? price, Item? itemFilter, Commodity? currencyFilter)
    {
        LeveledValueItem? eligible = null;
        price = null;
        foreach (var copy in inventory.items.OfType<LeveledValueItem>())
        {
            if ((itemFilter != null && copy != itemFilter) || hasItemMaxConcurrentTunesRunning(copy, false))
                continue;

            // Passing the filter and the limit is enough to be remembered; prices are looked at
            // only afterwards.
            eligible = copy;
            // Takes the first affordable price in the order of the values, not the lowest. With
            // next prices of 50 and 20 in one currency and 60 in hand, the answer is 50.
            price = copy.leveledValues
                .Where(value => value._runningTimer == null)
                .Select(value => value.getNextUpgradePrice())
                .FirstOrDefault(isAffordable);
            // Stops here because the next copy would overwrite the price.
            if (price != null)
                break;
        }

        return eligible;

        bool isAffordable(CurrencyValue? next) =>
            next != null && (currencyFilter == null || next.target == currencyFilter) && next.canBeDecFromTarget(false);
    }

    /// <summary>
    /// A setting of 0 means no limit here, just like -1.
    /// </summary>
    public bool hasConcurrentTunesLimit() => maxConcurrentTunes > 0;

    public bool hasItemMaxConcurrentTunesRunning(Item? item, bool showDialogs)
    {
        // Null or an item of another kind does not reach the limit. With a limit of 2, two running
        // steps already count as reached, because a third would exceed it.
        bool reached = hasConcurrentTunesLimit()
            && item is LeveledValueItem leveled
            && leveled.getRunningLeveledValueItemAmount() >= maxConcurrentTunes;
        if (reached && showDialogs)
            maxConcurrentTunesReachedMessage.open();

        return reached;
    }

    public bool hasCurrentItemMaxConcurrentTunesRunning(bool showDialogs) =>
        hasItemMaxConcurrentTunesRunning(currentItem, showDialogs);

    /// <summary>
    /// With a limit of 2 and indexes 0, 1 and 2, the value at 2 is held back, since 2 - 0 reaches
    /// the limit, while the one at 1 may go on.
    /// </summary>
    public bool hasMaxDifferenceToOthersOnCurrentItem(LeveledValue leveledValue) =>
        maxDifferenceOnLevels != NoLimit
        && listings.Exists(row => leveledValue._valueIndex - row.leveledValue!._valueIndex >= maxDifferenceOnLevels);

    public void updateListings()
    {
        foreach (var row in listings)
            row.updateInfo();
    }

    /// <summary>Words the notification of a row's next step, which names the value that the step will reach.</summary>
    internal void prepareNotification(LeveledValueListing row)
    {
        if (row.leveledValue is not { _isFullyUpgraded: false } value)
            return;

        // The invariant culture writes the number the same way whatever the device's language.
        value.upgradeCompleteNotification = upgradeCompleteNotification.duplicateAndfillTemplates(
            "item_name", itemName,
            "value_name", row.title,
            "value", value._nextValue.ToString(CultureInfo.InvariantCulture));
    }

    void addRow(LeveledValue value)
    {
        if (itemGrid.addCell<LeveledValueListing>(tuneItemPrototype) is not { } row)
            return;

        // A listed row gets its value right after it joins, since the difference check relies on
        // listed rows having one.
        listings.Add(row);
        row._leveledValue = value;
        JSONTransfer.JSONToObject(value.json, row);
    }
}
