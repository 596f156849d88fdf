/*
 * Checks how the prices asked by sinks become the next purchase, a status text with its badge, and
 * automatic rewards. Each test has its own EconomyApp, and sinksAsking wraps plain prices in
 * FixedSink objects, so the sums can be followed without a catalog. The reward tests draw through
 * adjusted, which repeats the random step 1000 times, because a single draw would say nothing
 * about shares or limits.
 */
using Salto.Economy.Currencies;
using Salto.Economy.Sinks;
using Salto.Economy.Values;

namespace Salto.Tests.Economy;

public class SinkTests
{
    [Theory]
    [InlineData(false, true, 100)]
    [InlineData(true, true, 200)]
    [InlineData(true, false, 300)]
    public void theNextPurchaseIsThePayableOneOrTheOneSavedFor(bool onlyMissing, bool smallest, float price)
    {
        using var app = new EconomyApp();
        app.earn(150);

        // 150 coins pay for 100 but not for 200 or 300, so 100 is the cheapest price, 200 the
        // cheapest one missing and 300 the dearest one missing. The prices are unsorted so that
        // taking the first or last target cannot pass in every case.
        var sinks = sinksAsking(app, 300, 100, 200);

        Assert.Equal(price, sinks.getNextTransactionValue(onlyMissing, null, smallest)!.amount);
        Assert.Null(sinks.getNextTransactionValue(onlyMissing, app.energy, smallest));
    }

    [Fact]
    public void theTextAndTheBadgeFollowTheCheapestItemStillMissing()
    {
        using var app = new EconomyApp($$"""
            { "id": "a", "maxAmount": 1, "price": {{EconomyApp.priceOf(50)}} },
            { "id": "b", "maxAmount": 1, "price": {{EconomyApp.priceOf(20)}} }, { "id": "priceless" }
            """);
        app.catalog.unit.name = "toy";
        var sinks = new CommoditySinks { targets = [new InventorySink { targetInventory = app.inventory }] };
        var text = new CommoditySinksMissingValueText
        {
            sinks = sinks,
            missingTemplate = "${value} to a ${unit}",
            notMissingTemplate = "Get a ${unit}",
            notAvailableText = "Sold out",
        };
        var badge = new CommoditySinksStatusActivator { sinks = sinks, target = new SceneObject(), not = true };

        app.earn(30);
        // 30 coins cover b at 20, so nothing is missing. Once b is owned, a at 50 leaves 20 to
        // save, and with both owned the item without a price does not count as a purchase.
        Assert.Equal(("Get a toy", true), shown());
        app.grant("b");
        Assert.Equal(("20 coins to a toy", false), shown());
        app.grant("a");
        Assert.Equal(("Sold out", false), shown());

        (string, bool) shown()
        {
            badge.updateStatus();
            return (text.getText(), badge.target.activeSelf);
        }
    }

    /// <summary>
    /// 246 is a fifth of 1234, rounded down. A random part of 0.5 spreads it from 246 * 0.5 = 123
    /// to 246 * 1.5 = 369, and the caps narrow that to 200 and 300.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 246, 246)]
    [InlineData(0.5f, 0, 0, 123, 369)]
    [InlineData(0.5f, 200, 300, 200, 300)]
    public void anAutomaticRewardIsAShareOfThePriceSavedFor(float random, float min, float max, float low, float high)
    {
        using var app = new EconomyApp();
        var reward = new AutoCommodityValue(app.energy, 1)
        {
            amountFromSinks = sinksAsking(app, 1234),
            randomPercentage = random,
            amountMinCap = min,
            amountMaxCap = max,
        };

        var amounts = adjusted(reward).Select(value => value.amount).ToList();

        Assert.Same(app.coins, reward.target);
        Assert.InRange(amounts.Min(), low, low + 5);
        Assert.InRange(amounts.Max(), high - 5, high);
    }

    [Fact]
    public void drawsThatMissTheTasterAndEveryCurrencyKeepTheDefault()
    {
        using var app = new EconomyApp();
        var reward = new AutoCommodityValue(app.energy, 1)
        {
            amountFromSinks = sinksAsking(app, 100),
            amountFromPercentages = [new() { percentage = 0.6f, currency = app.coins, amountMultiply = 2 }],
            tasterValue = app.price(7),
            tasterPercentage = 0.5f,
        };

        var shares = adjusted(reward).CountBy(value => value.amount).ToDictionary();

        // The taster is drawn first and takes 0.5. The currency takes 0.6 of the rest, 0.3, and
        // pays 100 / 5 * 2 = 40, which leaves 0.5 * 0.4 = 0.2 for the default of 1.
        Assert.Equal([1, 7, 40], shares.Keys.Order());
        Assert.Equal(0.2, shares[1] / 1000.0, 0.05);
        Assert.Equal(0.5, shares[7] / 1000.0, 0.05);
    }

    /// <summary>
    /// Each adjust changes the reward in place, so a copy is handed out per draw. The draws run
    /// only while the result is enumerated.
    /// </summary>
    static IEnumerable<CommodityValue> adjusted(AutoCommodityValue reward)
    {
        for (int draw = 0; draw < 1000; draw++)
        {
            reward.adjust();
            yield return new CommodityValue(reward);
        }
    }

    static CommoditySinks sinksAsking(EconomyApp app, params float[] prices) =>
        new() { targets = [.. prices.Select(price => new FixedSink(app.price(price)))] };

    sealed class FixedSink(CommodityValue price) : CommoditySink
    {
        public override CommodityValue? sinkValue(Commodity? limitCommodityTo) => cheapest([price], limitCommodityTo);

        public override Unit getUnit() => new();
    }
}
