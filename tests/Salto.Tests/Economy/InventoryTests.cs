/*
 * Tests what an inventory keeps, refuses and falls back on, together with the modifiers, the
 * activator and the filters that work on its items. A catalog item is a shared description,
 * whereas adding it to the inventory makes a copy with its own id and state. Most tests change
 * such copies, restart the app and look them up again by id, because the objects of the earlier
 * launch are no longer the ones in use.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Filters;
using Salto.Economy.Items;
using Salto.Economy.Modifiers;

namespace Salto.Tests.Economy;

public class InventoryTests
{
    /// <summary>
    /// The maximums cover one copy, no stated limit and none at all.
    /// </summary>
    const string Items = """
        { "id": "hat", "maxAmount": 1, "STATE_INIT": { "size": 1 } },
        { "id": "apple" },
        { "id": "ghost", "maxAmount": 0 }
        """;

    [Fact]
    public void copiesHaveTheirOwnStateAndKeepItWithTheirIdsOverARestart()
    {
        using var app = new EconomyApp(Items);
        var hat = app.grant("hat");
        app.grant("apple");
        app.grant("apple");
        app.run();
        hat.state!.setInt("size", 2);
        // Reports the edit made on the line before, so that the state is saved and reads 2 after
        // the restart.
        hat.state.registerValueChanged();

        // A second hat would exceed its maximum of 1 and the ghost's maximum is 0, so both are
        // refused with null.
        Assert.Null(app.inventory.add(app.catalog["hat"]!));
        Assert.Null(app.inventory.add(app.catalog["ghost"]!));
        // The state was copied from STATE_INIT, so changing the copy must leave the template at 1.
        Assert.Equal(1, (int)hat.data.json["STATE_INIT"]!["size"]!);

        app.restart();
        Assert.Equal(["hat", "apple", "apple"], app.inventory.items.Select(item => item._id));
        Assert.Equal((hat.uniqueId, 2), (app.inventory["hat"]!.uniqueId, app.inventory["hat"]!.state!.getInt("size")));
        // Only the ghost is missing; two apples count as one item found.
        Assert.Equal(1, app.inventory.getMissingItemAmount());
    }

    [Fact]
    public void theActiveItemFallsBackOnTheDefaultAndIsNeverARemovedCopy()
    {
        using var app = new EconomyApp(Items, app => app.inventory.defaultIds = ["hat"]);
        Assert.Equal("hat", app.inventory._activeItem!._id);
        // The apple is not owned, so without the catalog it cannot become active. The next call
        // may fetch it from there, which also adds it to the inventory.
        Assert.Null(app.inventory.setActiveItemWithId("apple", allowFromCatalog: false));

        app.inventory.setActiveItemWithId("apple", allowFromCatalog: true);
        app.restart();
        Assert.Equal("apple", app.inventory._activeItem!._id);

        app.inventory.removeOneItemWith("apple");
        // The saved choice has lost its item, so the default hat takes over and the removed copy
        // is not returned.
        Assert.Same(app.inventory["hat"], app.inventory._activeItem);
        Assert.Equal(1, app.inventory.Length);
    }

    /// <summary>
    /// A catalog that cannot be read says nothing about the hat, so its record is kept for later. A
    /// readable one without the hat drops the record for good.
    /// </summary>
    [Theory]
    [InlineData("this is not JSON", 1)]
    [InlineData("""{ "id": "apple" }""", 0)]
    public void recordsOutliveABrokenCatalogButNotOneThatDroppedTheirItem(string catalogMeanwhile, int hatsAfterwards)
    {
        using var app = new EconomyApp(Items);
        app.grant("hat");

        app.restart(whileClosed: () => app.shipCatalog(catalogMeanwhile));
        Assert.Equal(0, app.inventory.Length);
        // Makes the inventory save while it shows no items; this is the moment at which the
        // unresolved record could be lost.
        app.inventory.setAsChanged();

        app.restart(whileClosed: () => app.shipCatalog(Items));
        Assert.Equal(hatsAfterwards, app.inventory.Length);
    }

    /// <summary>
    /// Timer is a class that exists but is no item, so its record is reported and left out while
    /// the apple beside it still loads.
    /// </summary>
    [Fact]
    public void aRecordOfAnUnknownClassIsSkipped()
    {
        using var app = new EconomyApp();
        app.expectError("Class Timer does not contain");

        app.restart(whileClosed: () => app.shipCatalog("""{ "id": "odd", "Type": "Timer" }, { "id": "apple" }"""));

        Assert.Equal(["apple"], app.catalog.items.Select(item => item._id));
    }

    [Fact]
    public void aModifierEditsItsOwnedTargetOnceAndTheEditIsSaved()
    {
        const string Target = """
            "Type": "ItemModifier", "modifierTargetItemId": "hat",
            "modifierTargetInventory": { "name": "Inventory", "type": "Inventory" }
            """;
        // The modification types may be given by name or by number: ADD sets the colour, and type
        // 1 removes the size. The item called blank has no modifications and so can never be
        // applied.
        using var app = new EconomyApp($$"""
            {{Items}}, { "id": "blank", {{Target}} },
            { "id": "dye", {{Target}}, "modifications": [
                { "type": "ADD", "key": "colour", "value": "red" }, { "type": 1, "key": "size" }] }
            """);
        var dye = app.catalog.getItemWithId<ItemModifier>("dye")!;
        // The target hat is not owned yet, so there is nothing to edit.
        Assert.False(dye.canBeApplied());

        app.grant("hat");
        app.run();
        Assert.True(dye.canBeApplied());
        Assert.False(app.catalog.getItemWithId<ItemModifier>("blank")!.canBeApplied());

        dye.applyToTargetItem();
        // Both edits are already in the hat's state, and applying them again would change nothing.
        Assert.False(dye.canBeApplied());
        app.restart();
        // The whole state is compared, so the initial size must be gone and must not return from
        // STATE_INIT on loading.
        Assert.True(JToken.DeepEquals(new JObject { ["colour"] = "red" }, app.inventory["hat"]!.state!.json));
    }

    [Fact]
    public void theKeeperRemembersAnOwnedChoiceAndFallsBackWhenItIsGone()
    {
        // Filled by the callback at each launch, so after the restart it refers to the new keeper.
        ItemsActivator keeper = null!;
        using var app = new EconomyApp(Items, app =>
        {
            var pair = new ItemsActivator.ActiveItemType
            {
                catalog = app.catalog,
                inventory = app.inventory,
                addDefaultIfNotFound = true,
                persistenceKey = "worn",
                defaultIds = ["apple"],
            };
            keeper = EconomyApp.add(new ItemsActivator { itemTypes = [pair] });
        });
        // addDefaultIfNotFound put the apple into the empty inventory.
        Assert.True(app.inventory.hasItemWithId("apple"));
        // This is the catalog's hat, of which no copy is owned yet, so the choice is refused.
        Assert.False(keeper.setActiveItemForCatalog(app.catalog, app.catalog["hat"]!));
        Assert.True(keeper.setActiveItem(app.grant("hat")));

        app.restart();
        Assert.Same(app.inventory["hat"], keeper.getActiveItemForInventory(app.inventory));

        app.inventory.removeOneItemWith("hat");
        Assert.Same(app.inventory["apple"], keeper.getActiveItemForCatalog(app.catalog));
    }

    /// <summary>
    /// Inversion does not simply swap the results. The ghost comes from the catalog and fails the
    /// inverted test against an owned hat, and an inverted list of prefixes that is empty passes
    /// nothing. An inverted id test without an id passes all three.
    /// </summary>
    [Fact]
    public void filtersDecideSomeCasesBeforeTheyInvert()
    {
        using var app = new EconomyApp(Items);
        var hat = app.grant("hat");
        Item[] items = [hat, app.grant("apple"), app.catalog["ghost"]!];
        (ItemFilter filter, string passed)[] cases =
        [
            (new EqualsItemFilter(hat, inverse: true), "apple"),
            (new EqualsItemFilter(app.catalog["hat"], inverse: true), "hat apple ghost"),
            (new UniqueIdEqualsItemFilter { equals = hat.uniqueId }, "hat"),
            (new IdEqualsItemFilter { inverse = true }, "hat apple ghost"),
            (new IdPrefixItemFilter { startsWith = "ap", inverse = true }, "hat ghost"),
            (new IdMultiPrefixItemFilter { inverse = true }, ""),
            (new IdMultiPrefixItemFilter { startsWith = ["h", "g"] }, "hat ghost"),
        ];

        Assert.All(cases, one =>
            Assert.Equal(one.passed, string.Join(' ', items.Where(one.filter.passItem).Select(item => item._id))));
    }
}
