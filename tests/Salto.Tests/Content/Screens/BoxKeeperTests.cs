/*
 * Checks that a box is filled at the moment it is granted, by the selector registered under its
 * id. The box "crate" has such a selector and "odd" has none, so the keeper must leave "odd" empty
 * and log an error.
 */
using Salto.Content.Screens.Boxes;
using Salto.Economy.Loot;
using Salto.Tests.Economy;

namespace Salto.Tests.Content.Screens;

public class BoxKeeperTests
{
    const string Report = "Nothing says what a box \"odd\" holds";

    [Fact]
    public void aBoxOfAKindWithNothingToDrawFromStaysEmptyAndIsReported()
    {
        using var app = new EconomyApp("""
            { "id": "hat", "maxAmount": 1 },
            { "id": "crate", "Type": "ItemContainerItem" },
            { "id": "odd", "Type": "ItemContainerItem" }
            """);
        // Announced before the grant, because an error that is not expected fails a test.
        app.expectError(Report);
        var keeper = EconomyApp.add(new BoxKeeper { boxes = app.inventory, opening = null! });
        keeper.contents["crate"] = new RandomContainerSelector
        {
            addItems = [new ItemContainer().setContent("hat", app.catalog, app.inventory)],
        };

        var crate = (ItemContainerItem)app.grant("crate");
        var odd = (ItemContainerItem)app.grant("odd");

        Assert.Equal("hat", crate.container?.itemId);
        Assert.True(odd.container == null && app.hasLogged(Report));
        // The box without contents is still granted, so the inventory holds both.
        Assert.Equal(2, app.inventory.getAmountOfItemsWithId("crate") + app.inventory.getAmountOfItemsWithId("odd"));
    }
}
