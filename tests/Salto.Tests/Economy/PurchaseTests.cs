/*
 * Tests the ways in which goods change hands: the cashier, the storefront with its rows, powerups,
 * the claim dialog and rewarded actions. The rule shared by most of them is that a price is taken
 * and a reward given at most once, and that nothing is charged when the goods cannot be delivered.
 * The tests act on the components and then compare coins, energy and items, often after a restart
 * to see what was stored. Views in PromisedCurrency play the part of a price that is paid later.
 */
using Salto.Economy.Boosts;
using Salto.Economy.Items;
using Salto.Economy.Rewards;
using Salto.Economy.Sinks;
using Salto.Economy.Store;
using Salto.Economy.Timing;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Variation;
using Salto.Interface.Messages;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Tests.Economy;

public class PurchaseTests
{
    /// <summary>
    /// The hat can be owned once, which the cashier test uses, and the magnet carries its own
    /// running time under the key seconds.
    /// </summary>
    const string Items = """{ "id": "hat", "maxAmount": 1 }, { "id": "magnet", "seconds": 120 }, { "id": "net" }""";

    [Fact]
    public void theCashierChargesNothingForWhatCannotBeGiven()
    {
        using var app = new EconomyApp(Items);
        var cashier = EconomyApp.add(new Cashier());
        var oneEnergy = new CommodityValue(app.energy, 1);
        app.earn(100);

        // Only this purchase goes through. The others fail because the hat is at its maximum, the
        // net is an owned item rather than one from the catalog, energy has no room, or coins
        // would be bought with coins.
        Assert.True(cashier.tryToPurchase(app.catalog["hat"], app.price(10), app.inventory));
        Assert.False(cashier.tryToPurchase(app.catalog["hat"], app.price(10), app.inventory));
        Assert.False(cashier.tryToPurchase(app.grant("net"), app.price(10), app.inventory));
        Assert.False(cashier.tryToPurchase(oneEnergy, app.price(10), false, false, "", null, null, null));
        Assert.False(cashier.tryToPurchase(oneEnergy, app.price(10), true, false, "", null, null, null));
        Assert.False(cashier.tryToPurchase(app.price(1), app.price(10), true, false, "", null, null, null));
        Assert.False(cashier.tryToPurchase(new MultiValue() + oneEnergy, app.price(10), "", null, null, null));
        Assert.Null(cashier.handOut(app.catalog["hat"]!, app.inventory, true));

        // Either part would fit the new maximum of 1 alone, but together they need 2. Room has to
        // be judged for the sum, so the bundle is refused whole.
        app.energy.setMaxAmount(1);
        MultiValue twice = new() { values = [oneEnergy, new CommodityValue(app.energy, 1)] };
        Assert.False(cashier.tryToPurchase(twice, app.price(10), "", null, null, null));

        // 100 - 10 for the one hat; no refusal may have taken coins or left part of a bundle
        // behind.
        Assert.Equal((90, 0), (app.coins.amount, app.energy.amount));
    }

    [Fact]
    public void aStoreBuildsItsRowsInOrderAndHidesOneWhoseItemIsMissing()
    {
        using var app = new EconomyApp(Items);
        app.expectError("Item in storefront not found from catalog: lost");
        app.content.addTemplate("Row", root => root.add(
            new ItemStoreProduct { sourceCatalog = app.catalog, targetInventory = app.inventory }));
        // The rows take their id and price from here and their catalog and inventory from the
        // template. The item lost exists in no catalog, which is what raises the expected error.
        app.content.addText("Store", $$"""
            { "items": [
                { "storeTemplate": "Row", "id": "hat", "price": {{EconomyApp.priceOf(30)}} },
                { "storeTemplate": "Row", "id": "lost", "price": {{EconomyApp.priceOf(50)}} },
                { "storeTemplate": "Row", "id": "net", "price": {{EconomyApp.priceOf(20)}} }] }
            """);

        var store = EconomyApp.add(new Storefront
        {
            productGrid = new SceneObject().transform,
            productDefinitionJSONFile = "Store",
            inverseOrder = true,
            rebuildOnEnable = true,
        });
        app.run();

        // The inverse order turns hat, lost, net around, and the row of the missing item exists
        // but is inactive, so filtering leaves net and hat.
        Assert.Equal(["net", "hat"], store.itemProducts.Where(row => row.isActiveAndEnabled).Select(row => row.id));
        Assert.Equal(20, store.sinkValue(app.coins)!.amount);
    }

    [Fact]
    public void aRowsButtonReachesTheStoreThatBuiltItWithTheRowsItem()
    {
        using var app = new EconomyApp(Items);
        // The button sits on a child while the product is on the row's root, so it is given the
        // product directly. The product is added while the button is being initialised, and so is
        // in place first.
        app.content.addTemplate("Row", root => root.addChild("Info").add(new SendMessageToStorefront
        {
            method = "describe",
            itemStoreProduct =
                root.add(new ItemStoreProduct { sourceCatalog = app.catalog, targetInventory = app.inventory }),
        }));
        app.content.addText("Store", """{ "items": [{ "storeTemplate": "Row", "id": "hat" }] }""");
        var store = EconomyApp.add(
            new Storefront { productGrid = new SceneObject().transform, productDefinitionJSONFile = "Store" });
        var inbox = store.sceneObject.add(new Inbox());
        // Called by hand because this store does not ask to be rebuilt on enabling. The inbox sits
        // on the store's own object, where the messages must arrive.
        store.rebuild();

        var button = store.itemProducts[0].getInChildren<SendMessageToStorefront>()!;
        button.send();
        button.sendWithItem();

        Assert.Equal([("describe", null), ("describe", "hat")], inbox.received);
    }

    /// <summary>
    /// Only the magnet is activated, for 3 seconds, so the profile and the object waiting for the
    /// net must stay idle throughout.
    /// </summary>
    [Fact]
    public void pickUpsAndObjectsComeOnlyWithAPowerupThatIsInForce()
    {
        using var app = new EconomyApp(Items, addPowerups);
        var level = new SceneObject("Level").transform;
        var generator = EconomyApp.add(
            new PowerupItemGenerator { generateTo = level, profiles = [profile("magnet"), profile("net")] });
        Powerups.i.activatePowerup(app.catalog["magnet"]!, new TimerTemplate { duration = 3 }, false);
        Assert.Equal((true, false), (showsWith("magnet"), showsWith("net")));

        generator.start();
        // The first pick-up comes at once and the next ones a second apart: at 0, 1 and 2 that
        // makes three.
        app.runFor(2.5);
        Assert.Equal(["magnet", "magnet", "magnet"], level.children.Select(pickUp => pickUp.sceneObject.name));

        app.runFor(5);
        // One more fits in around second 3; then the powerup runs out, and the remaining seconds
        // add nothing.
        Assert.Equal(4, level.children.Count);
        Assert.False(showsWith("magnet"));

        static PowerupItemGenerator.PowerupProfile profile(string id) => new()
        {
            id = id,
            prototypes = [new Template(id, _ => { })],
            frequency = new VariedValue(1),
            firstImmediately = true,
        };

        // Adds a new component for each question, so the answer reflects the powerups in force at
        // that moment.
        static bool showsWith(string id) =>
            EconomyApp.add(new PowerupSetActive { activateWithPowerup = id }).sceneObject.activeSelf;
    }

    [Fact]
    public void aPowerupOutlastsARestartButNotItsTimeAndIsNeverPaidForTwice()
    {
        using var app = new EconomyApp(Items, addPowerups);
        // The running time is read from the item, so the magnet gets its 120 seconds instead of
        // the default 60 set in addPowerups.
        var offer = EconomyApp.add(new PowerupActivator
        {
            powerupIds = ["magnet"],
            target = new SceneObject(),
            activationPrice = app.price(10),
            setTimeFromItemDataKey = "seconds",
        });
        app.earn(100);

        offer.activate();
        // The powerup is already running, so the second press must not take another 10 coins.
        offer.activate();
        Assert.Equal(90, app.coins.amount);

        app.restart(TimeSpan.FromSeconds(100));
        app.run(15);
        // 120 - 100 = 20 seconds are left, so the time away counts. The tolerance covers the
        // little that passes while the app runs.
        Assert.Equal(20, Powerups.i.isPowerupActivated("magnet")!.timer._secsLeft, 0.5f);

        app.pass(20);
        Assert.False(Powerups.i.isAnyPowerupsActivated());
    }

    /// <summary>
    /// Each grant raises a question of its own, and the answers go to them in the order of
    /// granting: OK starts the magnet and uses it up, CANCEL leaves the net in the inventory.
    /// </summary>
    [Fact]
    public void eachAnswerStartsThePowerupThatItWasAskedAbout()
    {
        using var app = new EconomyApp(Items, addPowerups);
        app.grant("magnet");
        app.grant("net");

        Powerups.i.startLastReceivedPowerupMessaboxResult(MessageBox.Result.OK);
        Powerups.i.startLastReceivedPowerupMessaboxResult(MessageBox.Result.CANCEL);

        Assert.Equal(["magnet"], Powerups.i.getActivePowerups().Keys);
        Assert.Equal(["net"], app.inventory.items.Select(item => item._id));
    }

    /// <summary>
    /// From the limits in addClaim: 4 is below 5 and 501 above 500, so both are paid plain. 100 is
    /// still within the limit for tripling and gives 300, while 150 is above it and is doubled to
    /// 300.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(100, 300)]
    [InlineData(150, 300)]
    [InlineData(501, 501)]
    public void aClaimIsMultipliedWithinItsLimitsAndGrantedOnce(float collected, float granted)
    {
        using var app = new EconomyApp();
        var (dialog, views) = addClaim(app);

        dialog.show(app.price(collected));
        dialog.claimDouble();
        dialog.claimDouble();
        // Two views arrive for two requests costing one each, so a second payout could be afforded
        // and must be prevented by the dialog. The later claim must add nothing either.
        views.deliver(2);
        dialog.claim();

        Assert.Equal(granted, app.coins.amount);
        Assert.False(dialog.sceneObject.activeSelf);
    }

    [Fact]
    public void anOpenClaimIsSettledByTheNextOneAndByQuitting()
    {
        using var app = new EconomyApp();
        var (dialog, _) = addClaim(app);

        // Showing 20 while 10 is still open pays out the 10 first, so the earlier amount is not
        // lost. The restart then settles the 20 in the same way, giving 30.
        dialog.show(app.price(10));
        dialog.show(app.price(20));
        Assert.Equal(10, app.coins.amount);

        app.restart();
        Assert.Equal(30, app.coins.amount);
    }

    /// <summary>
    /// 7 times 1.5 is 10.5, which is rounded up to 11. The runs of 0.3 outlast the reward delay of
    /// 0.2.
    /// </summary>
    [Fact]
    public void aRewardedActionRoundsUpAndStaysLockedUntilUnlocked()
    {
        RewardedAction action = null!;
        using var app = new EconomyApp(addMore: app => action = EconomyApp.add(new RewardedAction
        {
            actionId = "visit",
            enableObjectIfReady = new SceneObject(),
            reward = new AutoCommodityValue(app.coins, 7),
            rewardMultiplier = 1.5f,
            rewardDelay = 0.2f,
            lockAfterAction = true,
        }));

        action.externalActionComplete();
        app.runFor(0.3);
        app.restart();
        // The lock has to survive the restart: this second completion gives nothing, or there
        // would be 22 coins.
        action.externalActionComplete();
        app.runFor(0.3);
        Assert.Equal((11, false), (app.coins.amount, action.enableObjectIfReady!.activeSelf));

        // Unlocking goes by the id alone. The ready object is checked after another restart, so
        // the unlocked state must have been stored too.
        RewardedAction.unlockAction("visit");
        app.restart();
        Assert.True(action.enableObjectIfReady!.activeSelf);
    }

    static void addPowerups(EconomyApp app) => EconomyApp.add(new Powerups
    {
        timerPrefsId = new PrefsId(app.bundle, "powerups"),
        powerupCatalog = app.catalog,
        powerupInventory = app.inventory,
        defaultActivationSettings = new PowerupActivationSettings { timerTemplate = new() { duration = 60 } },
    });

    /// <summary>
    /// Returns the currency along with the dialog, so a test can decide when the price for doubling
    /// arrives. The dialog starts hidden and is opened by show.
    /// </summary>
    static (ClaimValueDialog, PromisedCurrency) addClaim(EconomyApp app)
    {
        var views = app.addCurrency(new PromisedCurrency(), "Views");
        var dialog = EconomyApp.add(new ClaimValueDialog
        {
            doubleClaimPrice = new CommodityValue(views, 1),
            doubleClaimMinLimit = 5,
            doubleClaimMaxLimit = 500,
            tripleMaxLimit = 100,
        });
        dialog.hide();
        return (dialog, views);
    }

    /// <summary>
    /// Records messages in the order of arrival and keeps only the item's id, null when none was
    /// sent, so they can be compared as plain tuples.
    /// </summary>
    sealed class Inbox : Component, IStoreMessageListener
    {
        public List<(string method, string? itemId)> received { get; } = [];

        public void onStoreMessage(string method, Item? item) => received.Add((method, item?._id));
    }
}
