/*
 * Builds a store's rows from a JSON document and relays what happens in them. rebuild clears the
 * grid, loads the document, passes each created row to initCreated for wiring, and then collects
 * the item rows into itemProducts, which sinkValue reads for prices. Selecting or buying an item
 * comes back through the wired events, rebuilds the rows and only then reaches the store's own
 * listeners. References to rows therefore don't outlive a selection or purchase. The store enabled
 * last is kept in an app-wide slot.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Currencies;
using Salto.Economy.Displays;
using Salto.Economy.Exchange;
using Salto.Economy.Items;
using Salto.Economy.Sinks;
using Salto.Economy.Values;
using Salto.Foundation.Documents;
using Salto.Foundation.Helpers;
using Salto.Foundation.Transfer;
using Salto.Foundation.Usage;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Store;

/// <summary>A store whose rows are built from a data document; as a sink it asks its cheapest item's price.</summary>
public class Storefront : CommoditySink
{
    const string productListKey = "items";

    public Transform productGrid = null!;
    public Label? titleText;

    /// <summary>The resource path of the store's document.</summary>
    public string productDefinitionJSONFile = "";

    public bool secure;
    public bool inverseOrder;
    public bool rebuildOnEnable;
    public Unit itemUnit = new();

    /// <summary>Raised when the store's object is deactivated.</summary>
    public Action? closeNotification;

    public Action<Item>? itemSelectedEvent;
    public Action<Item>? itemPurchasedEvent;

    /// <summary>Receives the rows' named messages in place of the store's own object.</summary>
    public SceneObject? sendCustomMessagesTo;

    public Item? lastSelectedItem { get; private set; }
    public IReadOnlyList<ItemStoreProduct> itemProducts { get; private set; } = [];
    public ref Action? _closeNotification => ref closeNotification;

    [JSONTransferrable]
    public string title
    {
        // Without a title label, reading gives an empty string and writing is dropped.
        get => titleText?.text ?? "";
        set => titleText?.text = value;
    }

    /// <summary>The store that was enabled last.</summary>
    public static Storefront? getCurrent() => App.slot<Visit>().current;

    protected override void onEnable()
    {
        // The rows are rebuilt before this store becomes the current one. Disabling doesn't clear
        // the slot, so a closed store stays current until another is enabled.
        if (rebuildOnEnable)
            rebuild();

        App.slot<Visit>().current = this;
        Analytics.i?.customEvent($"Storefront_{name}");
    }

    protected override void onDisable() => closeNotification?.Invoke();

    /// <summary>
    /// Only item rows take part: commodity and bundle rows are not in itemProducts, and before the
    /// first rebuild the list is empty.
    /// </summary>
    public override CommodityValue? sinkValue(Commodity? limitCommodityTo) =>
        cheapest(itemProducts.Select(row => row.price), limitCommodityTo);

    public override Unit getUnit() => itemUnit;

    public void open() => sceneObject.setActive(true);

    /// <summary>Opens the store scrolled to its first row that sells the commodity, as "get more" expects.</summary>
    public void openAt(Commodity sold)
    {
        // Open before searching, because enabling may rebuild the grid and replace the rows. If no
        // row sells the commodity, the store just stays open.
        open();
        var row = productGrid.children.FirstOrDefault(row => sells(row.sceneObject, sold));
        if (row?.sceneObject.get<Widget>() is { } widget && row.sceneObject.getInParents<ScrollView>() is { } list)
            list.reveal(widget);
    }

    /// <summary>
    /// A bundle row matches when any one of its values targets the commodity. Item rows never
    /// match.
    /// </summary>
    static bool sells(SceneObject row, Commodity commodity) =>
        row.get<CommodityStoreProduct>()?.amount.target == commodity
        || (row.get<MultiValueStoreProduct>()?.items.values.Any(value => value.getTargetObject() == commodity)
            ?? false);

    public void close() => sceneObject.setActive(false);

    public void rebuild()
    {
        removeAllProducts();
        loadProductsFromJSON();
        // Inactive rows are included, so a row that hid itself still counts. The list is a
        // snapshot taken after loading, and afterRebuild can rely on it.
        itemProducts = [.. productGrid.sceneObject.getAllInChildren<ItemStoreProduct>(includeInactive: true)];
        afterRebuild();
    }

    /// <summary>Removes the rows; children that the layout ignores are decorations and stay.</summary>
    public void removeAllProducts()
    {
        // Iterate over a copy, since detaching a row changes the grid's children.
        foreach (var child in productGrid.children.ToArray())
        {
            if (child.sceneObject.get<LayoutElement>() is { ignoreLayout: true })
                continue;

            child.sceneObject.setActive(false);
            // Detaching takes the old row out of the grid at once, so the search in rebuild can't
            // pick it up, whenever the destruction takes effect.
            child.setParent(null, keepWorld: false);
            child.sceneObject.destroy();
        }
    }

    public void loadProductsFromJSON()
    {
        string file = productDefinitionJSONFile;
        // rebuild has already removed the old rows by now, so a missing document leaves the store
        // without them.
        if (file.Length == 0 || JSONIO.readFromResources(file, secure, false, true) is not { } document)
        {
            Log.error($"There is no content for {name} JSON File: {file}");
            return;
        }

        // The document's top level fills the store's own transferrable members, such as title; its
        // "items" array holds the rows.
        JSONTransfer.JSONToObject(document, this);
        var entries = document[productListKey] as JArray;
        JSONInstantiate.instantiateArray(entries, "storeTemplate", initCreated, inverseOrder);
    }

    /// <summary>
    /// A row added this way gets none of the wiring of initCreated, and the next rebuild removes it
    /// like the others.
    /// </summary>
    public void add(ItemListing listing) => productGrid.parentToOrigo(listing.transform);

    public void initCreated(SceneObject row, int index)
    {
        productGrid.parentToOrigo(row.transform);
        if (row.get<ItemStoreProduct>() is { } product)
        {
            product.itemSelectedEvent = userSelectedItem;
            product.itemPurchasedEvent = userPurchasedItem;
            CommodityValueHolders.holderCreated(product);
        }

        foreach (var sender in row.getAllInChildren<SendMessageToStorefront>(includeInactive: true))
            sender.storefront = this;
    }

    public void userSelectedItem(Item item)
    {
        // Set before the rebuild so that afterRebuild already sees the new selection. Listeners
        // are told last and find the new rows.
        lastSelectedItem = item;
        rebuild();
        itemSelectedEvent?.Invoke(item);
    }

    public void userPurchasedItem(Item item)
    {
        rebuild();
        itemPurchasedEvent?.Invoke(item);
    }

    public SceneObject getCustomMessageTargetObject() => sendCustomMessagesTo ?? sceneObject;

    protected virtual void afterRebuild()
    {
    }

    sealed class Visit
    {
        public Storefront? current;
    }
}
