/*
 * Exercises currencies, prices, bundles, replacers, experience and tallies against a small economy
 * that each test starts and disposes for itself. Amounts go in through earn or a value's
 * addToTarget and come out through decFromTarget, so a test can compare the reported success with
 * the amount left behind. Where saving matters, the app is restarted before the amount is read.
 * Settings and components that must outlive a restart are handed in as addMore, which runs at
 * every launch.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Currencies;
using Salto.Economy.Exchange;
using Salto.Economy.Tallies;
using Salto.Economy.Upgrades;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Statistics;
using Salto.Foundation.Versions;

namespace Salto.Tests.Economy;

public class CommodityTests
{
    /// <summary>
    /// Halves go to the even neighbour, so 2.5 is stored as 2 but 3.5 as 4. Without keepAsInt the
    /// fraction survives the restart.
    /// </summary>
    [Theory]
    [InlineData(2.5f, true, 2)]
    [InlineData(3.5f, true, 4)]
    [InlineData(-2.5f, true, -2)]
    [InlineData(2.5f, false, 2.5f)]
    public void amountsAreRoundedHalfToEvenAndSaved(float added, bool keepAsInt, float stored)
    {
        // canBeNegative is switched on so that the row with -2.5 can take the balance below zero.
        using var app = new EconomyApp(
            addMore: app => (app.coins.keepAsInt, app.coins.canBeNegative) = (keepAsInt, true));
        app.earn(added);
        app.restart();

        Assert.Equal(stored, app.coins.amount);
    }

    [Fact]
    public void aPriceIsTakenWholeOrNotAtAll()
    {
        using var app = new EconomyApp();
        int complaints = 0;
        app.coins.currencyUsedWhileClosedEvent = () => complaints++;
        app.earn(20);

        Assert.False(app.price(50).decFromTarget(true));
        // The shortfall is 50 - 20 = 30, which also shows that the refused purchase took nothing.
        Assert.Equal(30, app.price(50).getMissingAmount());

        app.coins.setClosed(true);
        // The right-hand call runs only because the left one returns false, so both refusals are
        // exercised. Just one of the two raises the event.
        Assert.False(app.price(1).decFromTarget(false) || app.price(1).decFromTarget(true));
        Assert.Equal(1, complaints);

        app.coins.setClosed(false);
        Assert.True(app.price(20).decFromTarget(true));
        Assert.Equal(0, app.coins.amount);
    }

    /// <summary>
    /// With 8 of 10 held, 2 more fit exactly. Adding 5 is refused outright and leaves 8, or with
    /// crop fills up to 10 and still returns false, so false does not prove that the amount is
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(2, false, true, 10)]
    [InlineData(5, false, false, 8)]
    [InlineData(5, true, false, 10)]
    public void anAdditionMustFitOrBeCropped(float added, bool crop, bool succeeds, float amount)
    {
        using var app = new EconomyApp();
        app.coins.setMaxAmount(10);
        app.earn(8);

        Assert.Equal((succeeds, amount), (app.coins.add(added, true, crop), app.coins.amount));
    }

    [Fact]
    public void aBundleMergesItsValuesAndGivesAllOrNothing()
    {
        using var app = new EconomyApp();
        // The second price for coins is merged into the first, 5 + 7 = 12, so the bundle counts
        // two values and not three.
        var bundle = new MultiValue(app.price(5), new CommodityValue(app.energy, 3)) + app.price(7);

        // Energy has no room for 3 yet, and the coins, which would have fitted, must stay at 0
        // too.
        Assert.False(bundle.addToTargets(true));
        Assert.Equal((2, 0), (bundle.Count, app.coins.amount));

        app.energy.setMaxAmount(3);
        Assert.True(bundle.addToTargets(true));
        Assert.Equal((12, 3), (app.coins.amount, app.energy.amount));
    }

    /// <summary>
    /// Testing each value on its own would let these through: 2 energy fits under a limit of 3 and
    /// 3 coins can be paid from 5, but the sums are 4 and 6.
    /// </summary>
    [Fact]
    public void aBundleThatNamesACommodityTwiceIsTestedAsAWhole()
    {
        using var app = new EconomyApp();
        app.energy.setMaxAmount(3);
        app.earn(5);
        MultiValue grant = new() { values = [new CommodityValue(app.energy, 2), new CommodityValue(app.energy, 2)] };
        MultiValue price = new() { values = [app.price(3), app.price(3)] };

        Assert.False(grant.addToTargets(false) || price.decFromTargets(false));
        Assert.Equal((0, 5), (app.energy.amount, app.coins.amount));

        MultiValue fitting = new() { values = [new CommodityValue(app.energy, 1), new CommodityValue(app.energy, 2)] };
        Assert.True(fitting.addToTargets(false));
        // Summing 1 + 2 for the test must not write the total into the bundle's own values, so the
        // first one still reads 1.
        Assert.Equal((3, 1), (app.energy.amount, fitting.values[0].getAmount()));
    }

    /// <summary>
    /// A step listed with 0 uses is still asked once, hence a single 20 between two 10s and three
    /// 30s. A step index past the end, such as 99, gets the last price.
    /// </summary>
    [Fact]
    public void aSteppedPriceCoversItsUsesAndThenStaysAtTheLast()
    {
        using var app = new EconomyApp();
        var stepped = new SteppedCommodityValue
        {
            steps = [step(10, 2), step(20, 0), step(30, 3)],
            stepIndexStorage = new PrefsId(app.bundle, "uses"),
        };

        var asked = new List<float>();
        // The count of uses advances only through stepUp, so leaving that call out would keep this
        // loop running for ever.
        while (!stepped.hasAllBeenUsed(stepped._currentStepIndex))
        {
            asked.Add(stepped.getValueForCurrentStep()!.amount);
            stepped.stepUp();
        }

        Assert.Equal([10, 10, 20, 30, 30, 30], asked);
        Assert.Equal(30, stepped.getValueForStep(99)!.amount);

        SteppedCommodityValue.ValueStep step(float amount, int uses) =>
            new() { value = app.price(amount), steps = uses };
    }

    /// <summary>
    /// 25 coins become 2.5 energy, rounded to 2, and the second replacer turns that into 6 gems.
    /// Rounding only at the end would give 8 (7.5), so both the order of the replacers and the
    /// rounding in between matter.
    /// </summary>
    [Fact]
    public void replacersApplyInAChain()
    {
        using var app = new EconomyApp();
        var gems = app.addCurrency(new Currency(), "Gems");
        var value = app.price(25);

        new CommodityValueReplacers
        {
            replacers =
            [
                new() { fromCommodity = app.coins, toCommodity = app.energy, exchangeRate = 0.1f, roundAmount = true },
                new() { fromCommodity = app.energy, toCommodity = gems, exchangeRate = 3 },
            ],
        }.convertInsideObject(value);

        Assert.Equal((gems, 6), (value.target, value.amount));
    }

    /// <summary>
    /// Recharges of 2 come every 600 seconds, so a limit of 5 is reached at the third one, 1800
    /// seconds in. After 500 seconds 1300 remain, and one second before the end the amount is still
    /// 4.
    /// </summary>
    [Fact]
    public void energyTellsTheTimeAtWhichItReallyIsFull()
    {
        using var app = new EconomyApp();
        app.energy.setMaxAmount(5);
        app.pass(500);
        float promised = app.energy._timeLeftForFullEnergy;
        Assert.Equal(1300, promised, 0.2f);

        app.pass(promised - 1);
        Assert.Equal(4, app.energy.amount);

        app.pass(1);
        Assert.Equal(5, app.energy.amount);
    }

    /// <summary>
    /// With limits 100 and 250, 175 points lie in level 2, (175 - 100) / (250 - 100) = 0.5 of the
    /// way up with 75 missing. At 250 the last limit is reached: the fraction stays at 1, and
    /// passing two limits in one gain is announced once.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 100, 0)]
    [InlineData(175, 2, 0.5f, 75, 1)]
    [InlineData(250, 3, 1, 0, 1)]
    public void experienceMapsOntoLevels(float gained, int level, float fraction, float missing, int announcements)
    {
        using var app = new EconomyApp(addMore: app => app.addCurrency(new XP { levelLimits = [100, 250] }, "XP"));
        int announced = 0;
        XP.i.levelAdvanceNotification += _ => announced++;

        new CommodityValue(XP.i, gained).addToTarget(true);
        // The level is read after a restart, so it must follow from the saved points. The
        // announcement count must not grow when they are loaded.
        app.restart();

        Assert.Equal((level, fraction, missing), (XP.i._currentLevel, XP.i._fractionToNextLevel, XP.i._xpToNextLevel));
        Assert.Equal(announcements, announced);
    }

    [Fact]
    public void talliesKeepTotalsOverARestartAndEstimateFromThem()
    {
        using var app = new EconomyApp(addMore: app =>
        {
            // Only coins are marked for the tallies, which is why energy has no entry in the saved
            // analytics although it is touched below.
            app.coins.includeInCommodityAnalytics = true;
            EconomyApp.add(new GameplayStats { storageName = "Stats", readOnAwake = true });
            EconomyApp.add(new CommodityAnalytics { storageName = "Tallies", readOnAwake = true });
        });
        app.earn(30);
        app.energy.add(0, false, false);
        app.runFor(6);
        app.restart();

        var tallies = CommodityAnalytics.i;
        // 30 coins in 6 seconds make 5 a second, so 90 take 18 seconds, which the report below
        // prints as 0.3 minutes.
        Assert.Equal(18, tallies.estimateTimeNeededToGenerate(app.price(90)), 0.2f);
        // The restart began a new session in which nothing was earned, and -1 stands for no
        // estimate; the report prints it as a dash.
        Assert.Equal(-1, tallies.estimateSessionTimeNeededToGenerate(app.price(90)));
        Assert.Equal(["Coins"], ((JObject)tallies.json["analytics"]!).Properties().Select(entry => entry.Name));

        EconomyApp.add(new CommodityAnalyticsReporter
        {
            reportOnEnable = true,
            howLongToGetReports = [app.price(90)],
            howLongToUseReports = [app.price(5)],
        });
        Assert.True(app.hasLogged("Coins\t\tTG: 30   SG: 0   TU: 0"));
        Assert.Contains("Mins needed to get 90 coins T: 0.3  S: -\nUsing 5 coins in Mins T: -  S: -\n", app.log);
    }

    /// <summary>
    /// When the mask matches, 25 coins times 0.1 give 2.5, rounded to 2 energy, and coins can no
    /// longer be spent. When it does not, both the price and the coins stay as they were.
    /// </summary>
    [Theory]
    [InlineData(true, "Energy", 2)]
    [InlineData(false, "Coins", 25)]
    public void aBuildThatClosesACommodityAsksItsPricesInAnother(bool inThisBuild, string commodity, float amount)
    {
        using var app = new EconomyApp($$"""
            { "id": "hero", "Type": "LeveledValueItem", "leveledValues": [{
                "id": "power", "values": [1, 2], "prices": [{{EconomyApp.priceOf(25)}}], "timers": [{}] }] }
            """);
        var builds = new VersionMask { android = inThisBuild };
        var exchange = new CommodityValueReplacer
        {
            fromCommodity = app.coins,
            toCommodity = app.energy,
            exchangeRate = 0.1f,
            roundAmount = true,
        };
        var chain = new CommodityValueReplacers { replacers = [exchange] };
        EconomyApp.add(new CommodityValueInitReplacers { setForVersion = builds, replacers = chain });
        EconomyApp.add(new SetCommodityAsClosed { setForVersion = builds, targetCommodity = app.coins });
        app.earn(1);

        // The item is granted after the replacers are in the scene, so its price is read with them
        // in place.
        var price = ((LeveledValueItem)app.grant("hero")).getLeveledValue(0).getNextUpgradePrice()!;

        Assert.Equal((commodity, amount), (price.target!._id, price.amount));
        Assert.Equal(!inThisBuild, app.coins.dec(1, false));
    }
}
