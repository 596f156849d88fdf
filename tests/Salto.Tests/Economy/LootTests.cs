/*
 * Tests which loot is drawn, when opening a container is charged, and how an opened container is
 * doubled. A RandomContainerSelector picks from the catalog, and a ContainerOpener takes the
 * price, gives the content and reports through a notification that fills the heard list. The entry
 * in that list tells whether the content was doubled, and it comes only once that question is
 * settled. Tests that need a late payment use PromisedCurrency, which keeps the payer's callback
 * until deliver is called.
 */
using Salto.Economy.Loot;
using Salto.Economy.Values;
using Salto.Interface.Messages;

namespace Salto.Tests.Economy;

public class LootTests
{
    /// <summary>
    /// The expected shares follow from weights of 1 for first, 2 for second and 1 for always, whose
    /// rarity is -1. An order below -1 puts always beside whichever tier is drawn.
    /// </summary>
    const string Tiers = """
        { "id": "first", "order": 3, "maxAmount": 1, "rarity": 1 },
        { "id": "second", "order": 5, "maxAmount": 1, "rarity": 2 },
        { "id": "always", "order": -4, "rarity": -1 }
        """;

    /// <summary>
    /// xUnit creates a new instance of the class for every test and data row, so this list starts
    /// empty each time.
    /// </summary>
    readonly List<bool> heard = [];

    /// <summary>
    /// With orders, the tier of first takes the weight of both tiers, 1 + 2 = 3, against 1 for
    /// always: 3/4. Once first is owned, second has 2 against 1: 2/3. Without orders, second has 2
    /// of 4, and with second owned, first has 1 of 2.
    /// </summary>
    [Theory]
    [InlineData(true, "", "first", 0.75)]
    [InlineData(true, "first", "second", 2 / 3.0)]
    [InlineData(false, "", "second", 0.5)]
    [InlineData(false, "second", "first", 0.5)]
    public void theLowestGettableTierCarriesTheWeightOfAllTiers(bool useOrders, string owned, string id, double share)
    {
        using var app = new EconomyApp(Tiers);
        app.inventory.setActiveItemWithId(owned, allowFromCatalog: true);
        var selector = selectorOf(app, useOrders);

        var draws = Enumerable.Range(0, 2000).Select(_ => ((ItemContainer)selector.getRandomContainer(true)!).itemId);

        // With 2000 draws the standard error is at most about 0.011, so a tolerance of 0.04 leaves
        // more than three of them on either side.
        Assert.Equal(share, draws.Count(drawn => drawn == id) / 2000.0, 0.04);
    }

    [Fact]
    public void ordersBelowMinusOneAreNeverATierOfTheirOwn()
    {
        using var app = new EconomyApp(Tiers);
        app.grant("first");
        app.grant("second");

        // Both real tiers are at their maximum and only always remains, which cannot form a tier
        // alone, so nothing is drawn.
        Assert.Null(selectorOf(app, useOrders: true).getRandomContainer(true));
    }

    [Fact]
    public void aContainerIsChargedOnlyWhenAllOfItsContentCanBeGiven()
    {
        using var app = withOpener(out var opener);
        app.earn(100);
        app.grant("first");
        var bundle = new MultiValue(app.price(5), new CommodityValue(app.energy, 2));
        // In order: an item already at its maximum, an id the catalog lacks, energy without room,
        // a bundle whose coins would fit but whose energy would not, and a price one coin above
        // the 100 held.
        CommonContainer[] refused =
        [
            new ItemContainer { price = app.price(10) }.setContent("first", app.catalog, app.inventory),
            new ItemContainer { price = app.price(10) }.setContent("unknown", app.catalog, app.inventory),
            new CommodityValueContainer(new CommodityValue(app.energy, 1)) { price = app.price(10) },
            new MultiValueContainer(bundle) { price = app.price(10) },
            new CommodityValueContainer(app.price(500)) { price = app.price(101) },
        ];

        Assert.All(refused, container => Assert.False(open(opener, container)));
        Assert.Equal(100, app.coins.amount);

        // Room for 2 energy lets the same bundle through: 100 - 10 + 5 = 95 coins. The five
        // refusals must leave no listener behind, or heard would hold more than one entry.
        app.energy.setMaxAmount(2);
        Assert.True(open(opener, refused[3]));
        Assert.Equal((95, 2), (app.coins.amount, app.energy.amount));
        Assert.Equal([false], heard);
    }

    /// <summary>
    /// The first 50 coins come from the opening itself, so a paid doubling ends at 100 and an
    /// abandoned one stays at 50.
    /// </summary>
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 50)]
    public void anUnpaidDoublingWaitsForItsRetryAndIsGivenAtMostOnce(bool delivered, float coins)
    {
        using var app = withOpener(out var opener);
        var views = app.addCurrency(new PromisedCurrency(), "Views");
        opener.doublePrice = new CurrencyValue(views, 1);

        open(opener, new CommodityValueContainer(app.price(50)));
        opener.doubleLastOpenedContainer(MessageBox.Result.OK);
        // The view is still owed here, so the opener must not report yet.
        Assert.Empty(heard);

        if (!delivered)
            views.giveUp();

        // Two views are delivered for a price of one, so the second request below cannot fail for
        // lack of money; it has to be refused because the doubling is already settled.
        views.deliver(2);
        opener.doubleLastOpenedContainer(MessageBox.Result.OK);
        Assert.Equal([delivered], heard);
        Assert.Equal(coins, app.coins.amount);
    }

    [Fact]
    public void anItemAtItsMaximumIsNotOfferedAgain()
    {
        using var app = withOpener(out var opener);

        open(opener, new ItemContainer().setContent("first", app.catalog, app.inventory));

        Assert.False(opener.canLastContainerBeDoubled);
        Assert.Equal([false], heard);
    }

    /// <summary>
    /// The modifier has no tier of its own: hero's order 3 plus the bias 2 gives the 5 checked
    /// below.
    /// </summary>
    [Fact]
    public void aModifierIsDrawnInItsTargetsTierAndOnlyWhileItCanBeApplied()
    {
        using var app = new EconomyApp("""
            { "id": "hero", "order": 3 },
            { "id": "dye", "Type": "ItemModifier", "orderBias": 2, "modifierTargetItemId": "hero",
              "modifierTargetInventory": { "name": "Inventory", "type": "Inventory" },
              "modifications": [{ "key": "colour", "value": "red" }] }
            """);
        var selector = new RandomContainerSelector
        {
            useOrders = true,
            addItemsFrom = [new() { addAllItemsFrom = app.catalog, excludeIds = ["hero"] }],
        };
        // The inventory holds no hero to dye yet, so the modifier is not on offer.
        Assert.Null(selector.getRandomContainer(true));

        var hero = app.grant("hero");
        var dye = selector.getRandomContainer(true)!;
        Assert.True(EconomyApp.add(new ContainerOpener()).openImmediately(dye));

        Assert.Equal((5, "red"), (dye.getOrder(), hero.state!.getString("colour")));
        // The hero is red by now, and a modifier that would change nothing is not drawn again.
        Assert.Null(selector.getRandomContainer(true));
    }

    [Fact]
    public void aBoxKeepsItsContentOverARestartAndOpensOnce()
    {
        using var app = new EconomyApp(Tiers + """, { "id": "box", "Type": "ItemContainerItem" }""");
        var content = new ItemContainer { price = app.price(10) }.setContent("always", app.catalog, app.inventory);
        Assert.NotNull(content._item);
        ((ItemContainerItem)app.grant("box")).setContainer(content);
        app.earn(30);

        // The box must bring back its content and its price of 10 from storage; both are needed
        // for the 30 - 10 = 20 coins below.
        app.restart();
        var box = app.inventory.getItemWithId<ItemContainerItem>("box")!;
        Assert.Equal("always", box.open(app.inventory)!._id);
        Assert.Null(box.open(app.inventory));

        // Opening uses up the box, so its content is the only item left.
        Assert.Equal(["always"], app.inventory.items.Select(item => item._id));
        Assert.Equal(20, app.coins.amount);
    }

    static RandomContainerSelector selectorOf(EconomyApp app, bool useOrders) => new()
    {
        useOrders = useOrders,
        addItemsFrom = [new() { addAllItemsFrom = app.catalog, addAllCatalogItemsTo = app.inventory }],
    };

    static EconomyApp withOpener(out ContainerOpener opener)
    {
        var app = new EconomyApp(Tiers);
        opener = EconomyApp.add(new ContainerOpener());
        return app;
    }

    /// <summary>
    /// Subscribes before opening, because the opener can report during the call itself. Callers
    /// must not subscribe a second time.
    /// </summary>
    bool open(ContainerOpener opener, CommonContainer container)
    {
        opener.containerOpenedNotification += heard.Add;
        return opener.openImmediately(container, canBeDoubled: true);
    }
}
