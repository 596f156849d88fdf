/*
 * Tests the inventory screen, its rows and the components that hang on them. Catalog records name
 * the template Row, which the constructor registers, and the screen builds one row from it for
 * each item shown, owned or missing. The open helper wires a screen to the app's inventory and
 * catalog, rowsOf collects its rows and partsOf lists the children visible in a row. Most
 * expectations are therefore plain strings of part names.
 */
using Salto.Economy.Displays;
using Salto.Economy.Loot;
using Salto.Economy.Selection;
using Salto.Economy.Store;
using Salto.Foundation.Helpers;
using Salto.Interface.Controls;
using Salto.Platform.Widgets.Sprites;
using Mode = Salto.Economy.Selection.InventoryItemListing.Mode;

namespace Salto.Tests.Economy;

public sealed class InventoryScreenTests : IDisposable
{
    /// <summary>
    /// The four records cover the price cases: 10 coins, free, a negative price that marks an item
    /// as not for sale, and no price with a maximum of 0, which can never be owned.
    /// </summary>
    readonly EconomyApp app = new("""
        { "id": "hat", "inventoryTemplate": "Row", "price": { "target": COINS, "amount": 10 } },
        { "id": "gift", "inventoryTemplate": "Row", "price": { "target": COINS, "amount": 0 } },
        { "id": "prize", "inventoryTemplate": "Row", "price": { "target": COINS, "amount": -1 } },
        { "id": "relic", "inventoryTemplate": "Row", "maxAmount": 0 }
        """.Replace("COINS", EconomyApp.Coins, StringComparison.Ordinal));

    public InventoryScreenTests()
    {
        // The child names given here are the words that partsOf returns, in this order, so
        // renaming or reordering them changes the expected strings.
        app.content.addTemplate("Row", root => root.add(new InventoryItemListing
        {
            getButton = root.addChild("get"),
            selectButton = root.addChild("select"),
            selectedMark = root.addChild("selected"),
            cannotBePurchasedInfo = root.addChild("unsold"),
            buyNotification = root.addChild("affordable"),
            valueDisplay = root.addChild("price").add<CommodityValueDisplay>(),
        }));
        EconomyApp.add(new Cashier());
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// In catalog order the two prizes stand together at the prize's place. Otherwise owned items
    /// come first in the order they were granted, and the missing gift and relic follow.
    /// </summary>
    [Theory]
    [InlineData(true, "hat gift prize prize relic")]
    [InlineData(false, "prize hat prize gift relic")]
    public void rowsFollowTheCatalogOrTheInventory(bool useCatalogOrdering, string order)
    {
        var screen = open(new InventoryScreen { useCatalogOrdering = useCatalogOrdering });
        // The items are granted after the screen has opened, so it has to bring its rows up to
        // date by itself.
        foreach (string id in new[] { "prize", "hat", "prize" })
            app.grant(id);
        Assert.Equal(order, string.Join(' ', rowsOf(screen).Select(row => row.name)));
    }

    [Fact]
    public void aRowShowsWhatSuitsItsPriceAndTurnsToSelectingOnceItsItemIsOwned()
    {
        var screen = open(
            new ItemSelectionScreen { onlyOneRebuild = true, itemSelectedEvent = app.inventory.setActiveItem });
        var rows = rowsOf(screen);
        // The hat shows its price because it costs more than the empty balance, whereas the free
        // gift is marked affordable and shows none. The prize at -1 and the relic cannot be
        // bought.
        Assert.Equal(["get price", "get affordable", "unsold price", "unsold"], rows.Select(partsOf));

        // With no coins this purchase must fail and leave the row offering the item.
        rows[0].purchase();
        Assert.Equal(Mode.GET, rows[0].mode);
        app.earn(10);
        rows[0].purchase();
        app.grant("prize");

        // The same row objects must still be there, since the list was taken before the changes
        // and is read again below.
        Assert.Equal(rows, rowsOf(screen));
        // The bought hat is selected at once through the screen's event, while the prize, granted
        // from outside, can only be selected.
        Assert.Equal(["select selected", "get affordable", "select", "unsold"], rows.Select(partsOf));
        Assert.Equal((0, true), (app.coins._amount, rows[2].item!._isUnique));
    }

    [Fact]
    public void aRefusedHandOutStopsThere()
    {
        List<string> chosen = [];
        var screen = open(new ItemSelectionScreen { itemSelectedEvent = item => chosen.Add(item._id) });
        // The prize is handed out and selected. The relic has a maximum of 0, so the inventory
        // refuses it and no selection may follow.
        foreach (var row in rowsOf(screen).Skip(2))
            row.giveImmediatelyIfNotOwned();
        Assert.Equal(["prize"], chosen);
    }

    [Fact]
    public void onlyTheLootEntryThatWasOpenedIsRemoved()
    {
        app.shipCatalog("""
            { "id": "hat", "inventoryTemplate": "Row" },
            { "id": "box", "Type": "ItemContainerItem", "inventoryTemplate": "Row", "container": {
                "itemId": "hat",
                "sourceCatalog": { "name": "Catalog", "type": "Catalog" },
                "targetInventory": { "name": "Inventory", "type": "Inventory" } } }
            """);
        // The new catalog is read only at launch, and the opener is added afterwards because a
        // restart builds the scene anew.
        app.restart();
        var opener = EconomyApp.add(new ContainerOpener());
        var declined = app.grant("box");
        app.grant("box");
        var rows = rowsOf(open(new InventoryScreen()));

        rows[0].open();
        rows[1].open();
        // The second box was opened last, so it is the one used up. The first must remain although
        // both share an id, and the hat from the container is added behind it.
        opener.openImmediately();

        Assert.Equal([declined, app.inventory["hat"]!], app.inventory.items);
    }

    [Fact]
    public void theSelectionButtonFallsBackCyclesAndRemembers()
    {
        app.grant("hat");
        app.grant("gift");
        // The remembered relic is not owned, so the first change must land on the hat, and the
        // third wraps round from the gift.
        Prefs.setString("worn", "relic");
        var button = EconomyApp.add(new ItemSelectionButton
        {
            fromInventory = app.inventory,
            rememberSelection = true,
            rememberSelectionKey = "worn",
        });

        foreach (string expected in new[] { "hat", "gift", "hat" })
        {
            button.changeState();
            Assert.Equal(expected, ItemSelectionButton.getSelectedItemId("worn", ""));
        }
    }

    [Fact]
    public void aRowsPartsFollowItsItemAndItsPointerLeavesWithIt()
    {
        // Registering Row again replaces the constructor's template for the screen opened below.
        app.content.addTemplate("Row", root =>
        {
            var pin = root.addChild("pin").add<Picture>();
            var row = root.add(new InventoryItemListing
            {
                pointer = pin.sceneObject,
                reparentPointer = true,
                reparentPointerTo = SceneObject.find("Map")!.transform,
                recolorPointer = true,
                getPointerColor = Color.Black,
            });
            var toggle = root.add(new ToggleButton { rememberSelection = true, rememberSelectionKey = "ON" });
            root.add(new AppendItemIDToToggleButton { listing = row, toggleButton = toggle });
            root.addChild("extra").add(new DisableForItems { listing = row, disableIds = ["gift"] });
        });
        var map = new SceneObject("Map");
        // The item's id is appended to the toggle's key, giving ON_prize, so only the prize's row
        // finds a saved true.
        ToggleButton.setValue("ON_prize", true);
        app.grant("hat");

        var screen = open(new ItemSelectionScreen());
        app.run();
        // The pins are missing from these lists because they have moved to the map. The gift's row
        // is empty since its extra part is disabled.
        Assert.Equal(["extra", "", "extra", "extra"], rowsOf(screen).Select(partsOf));
        Assert.Equal([false, false, true, false], rowsOf(screen).Select(row => row.get<ToggleButton>()!.state));
        // Three items are still to be got; the owned hat keeps another colour.
        Assert.Equal(3, map.getAllInChildren<Picture>().Count(pin => pin.color == Color.Black));

        screen.rebuild();
        app.run(2);
        // Four pins and not eight: the pointers of the discarded rows must go too, although they
        // no longer hang below them.
        Assert.Equal(4, map.transform.childCount);
    }

    static List<InventoryItemListing> rowsOf(InventoryScreen screen) => screen.getAllInChildren<InventoryItemListing>();

    static string partsOf(InventoryItemListing row) => string.Join(' ', row.transform.getActiveChildren());

    T open<T>(T screen) where T : InventoryScreen
    {
        // The screen's references are set before it joins the object, so it finds them when it
        // starts. The root doubles as the grid.
        var root = new SceneObject("Screen");
        (screen.inventory, screen.showMissingItemsCatalog, screen.itemGrid) =
            (app.inventory, app.catalog, root.transform);
        return root.add(screen);
    }
}
