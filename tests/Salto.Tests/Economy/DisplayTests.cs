/*
 * Checks the texts that a commodity screen and an item grid leave in their cells. The cells are
 * built from small templates holding one label, and textsIn reads the labels back from the grid.
 */
using Salto.Economy.Displays;
using Salto.Platform.Widgets.Text;

namespace Salto.Tests.Economy;

public class DisplayTests
{
    [Fact]
    public void theCommodityScreenListsTheRegistryWithTheAmountsOfItsLatestOpening()
    {
        using var app = new EconomyApp();
        var grid = new SceneObject("Grid").transform;
        var screen = EconomyApp.add(new CommodityScreen
        {
            itemGrid = grid,
            commodities = app.bundle,
            commodityDisplayProto = new Template("Cell", cell => cell.add(
                new CommodityDisplay { text = cell.add<Label>(), includeUnitString = true, template = "(${value})" })),
        });
        app.run();
        // Both currencies of the economy share the unit coin, so the energy cell reads the same as
        // the coin cell.
        Assert.Equal(["(0 coins)", "(0 coins)"], textsIn(grid));

        screen.close();
        app.earn(1);
        // The amount changed while the screen was closed, so this opening has to refresh the cells
        // without adding a second pair. One coin also switches to the singular unit.
        screen.open();
        Assert.Equal(["(1 coin)", "(0 coins)"], textsIn(grid));
    }

    [Fact]
    public void anItemGridShowsAndCountsOnlyItsLatestItems()
    {
        using var app = new EconomyApp("""{ "id": "cap", "title": "Cap" }, { "id": "hat", "title": "Hat" }""");
        var display = EconomyApp.add(new ItemsDisplay
        {
            itemGrid = new SceneObject("Grid").transform,
            itemDisplayPrototype =
                new Template("Cell", cell => cell.add(new ItemListing { productTitle = cell.add<Label>() })),
        });

        display.initWith(app.catalog.items);
        // The second call replaces the first list; a leftover cell would show up as Cap.
        display.initWith([app.catalog["hat"]!]);

        Assert.Equal(1, display.Count);
        Assert.Equal(["Hat"], textsIn(display.itemGrid));
    }

    static IEnumerable<string> textsIn(Transform grid) =>
        grid.sceneObject.getAllInChildren<Label>().Select(label => label.text);
}
