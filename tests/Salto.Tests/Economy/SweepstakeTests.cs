/*
 * Runs sweepstakes from start to prize and checks the odds, when the price is taken, the daily
 * cooldown and the machines that show a spin. Most tests pass a sweepstake through install, which
 * fills it from the catalog, gives it two price steps and records each prize in won. A spin has to
 * be started before sweepstakeEnded can pay out, and the prize is only recorded, not granted,
 * unless a test grants it itself. The display tests let the app's time run instead and read the
 * scene objects afterwards.
 */
using Salto.Economy.Loot;
using Salto.Economy.Lottery;
using Salto.Economy.Machines;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Variation;

namespace Salto.Tests.Economy;

public sealed class SweepstakeTests : IDisposable
{
    /// <summary>
    /// The weights add up to ten because an item without a rarity counts as 1, giving shares of
    /// 0.6, 0.3 and 0.1. With a maxAmount of 1, granting an item once takes it out of the draw.
    /// </summary>
    const string Prizes = """
        { "id": "common", "rarity": 6, "maxAmount": 1 },
        { "id": "rare", "rarity": 3, "maxAmount": 1 },
        { "id": "unweighted", "maxAmount": 1 }
        """;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so neither the prizes nor the
    /// app carry over.
    /// </summary>
    readonly List<string> won = [];
    readonly EconomyApp app = new(Prizes);

    public void Dispose() => app.Dispose();

    [Fact]
    public void theOddsOfManyDrawsMatchTheRarities()
    {
        const int Spins = 20_000;
        // The spins are free and the prizes are never granted, so all three stay available and the
        // odds remain the same for every draw.
        var sweepstake = install(new Sweepstake(), price: 0);
        for (var spin = 0; spin < Spins; spin++)
        {
            sweepstake.startSweepstake();
            sweepstake.sweepstakeEnded();
        }

        // Four standard deviations of the commonest prize's share.
        (string id, double share)[] odds = [("common", 0.6), ("rare", 0.3), ("unweighted", 0.1)];
        // For the share 0.6 one deviation is the root of 0.6 * 0.4 / 20000, about 0.0035, and four
        // of them make 0.014. Rarer prizes vary less, so the same margin holds for them.
        foreach (var (id, share) in odds)
            Assert.InRange(won.Count(prize => prize == id) / (double)Spins, share - 0.014, share + 0.014);
    }

    [Fact]
    public void aSpinIsPaidOnceAtItsEndAndCannotBeStartedOver()
    {
        var sweepstake = install(new Sweepstake { waitUntilWinDisplay = 2 }, price: 10);
        var starts = 0;
        sweepstake.sweepstakeStartedCallback = _ => starts++;
        app.earn(100);

        sweepstake.startSweepstake();
        app.runFor(1);
        // The first spin is still waiting for its display, so this call must neither report a
        // second start nor draw again. The coins are still 100 because starting charges nothing.
        sweepstake.startSweepstake();
        Assert.Equal((1, 100), (starts, app.coins.amount));

        app.runFor(3);
        sweepstake.sweepstakeEnded();
        Assert.Equal((1, 90), (won.Count, app.coins.amount));
        // One completed spin moved the price on to its second step, 2 * 10.
        Assert.Equal(20, sweepstake.sinkValue(null)!.amount);
    }

    [Fact]
    public void aPrizeThatCanNoLongerBeGivenIsNotCharged()
    {
        var sweepstake = install(new Sweepstake(), price: 10);
        // Granting the drawn prize between start and end uses up its maxAmount of 1, so the end
        // finds nothing it may give and has to leave the 10 coins alone.
        sweepstake.sweepstakeStartedCallback = prize => app.grant(((ItemContainer)prize).itemId!);
        app.earn(10);

        sweepstake.startSweepstake();
        sweepstake.sweepstakeEnded();

        Assert.Equal((0, 10, false), (won.Count, app.coins.amount, sweepstake.isRunning()));
    }

    [Fact]
    public void theAlternativePriceAlsoRaisesTheStepPrice()
    {
        var sweepstake = install(new Sweepstake { alternativePrice = new CommodityValue(app.energy, 1) }, price: 10);
        app.energy.setMaxAmount(1);
        app.energy.setAsMax(false);

        // There are no coins, and this call does not turn to the energy by itself. Only the
        // explicit call below spends it, and that spin still moves the coin price from 10 to 20.
        sweepstake.startSweepstakeWithAnyPrice();
        Assert.False(sweepstake.isRunning());
        sweepstake.startSweepstakeWithAlternativePrice();
        sweepstake.sweepstakeEnded();

        Assert.Equal((1, 0, 20), (won.Count, app.energy.amount, sweepstake.sinkValue(app.coins)!.amount));
    }

    [Fact]
    public void aSpinThatCannotBePaidAtItsEndIsDroppedAndTheCooldownStartsOnlyWithACompletedOne()
    {
        var gate = app.addGate(100);
        var daily = install(new DailyGachaDisplay { access = gate }, price: 10);
        app.earn(10);
        daily.startSweepstake();
        // Emptying the purse after the start makes the payment fail at the end. The gate must stay
        // open then, or the player would lose the daily spin without getting a prize.
        app.coins.resetAmounts();

        daily.sweepstakeEnded();
        Assert.True(gate.hasAccess() && !daily.isRunning());
        Assert.Empty(won);

        app.earn(10);
        daily.startSweepstake();
        daily.sweepstakeEnded();
        Assert.Equal((1, 0), (won.Count, app.coins.amount));
        Assert.False(gate.hasAccess());
        // The closed gate silences the sink as well; otherwise it would ask for the second step of
        // 20.
        Assert.Null(daily.sinkValue(null));
    }

    [Fact]
    public void thePointerStopsOnTheWinnerAndOnlyOnWhatCanBeGranted()
    {
        var grid = new SceneObject("Grid");
        var cell = new Template("Cell", root => root.add<ContainerDisplay>());
        var board = install(
            new SweepstakeDisplay
            {
                containersDisplay =
                    grid.add(new ContainersDisplay { itemGrid = grid.transform, containerDisplayPrototype = cell }),
                pointer = new SceneObject("Pointer"),
                spinStepAmount = new VariedValue(0, 6),
            },
            price: 0);
        // Added with += after install, which assigns the callback, so the prize is already the
        // last entry of won when this runs. Granting it keeps it from being drawn again.
        board.sweepstakeEndedCallback += prize =>
        {
            Assert.Same(prize, board.containers[board.currentContainerIndex]);
            app.grant(won[^1]);
        };

        // Three spins empty the catalog. The fourth finds nothing to win, so it must add no entry.
        for (var spin = 0; spin < 4; spin++)
        {
            board.startSweepstake();
            app.runUntil(() => !board.isRunning());
        }

        Assert.Equal(["common", "rare", "unweighted"], won.Order());
    }

    [Fact]
    public void theMachineShowsABallPerMissingItemAndSwitchesSetsWithTheDailySpin()
    {
        var gate = app.addGate(5);
        gate.startTiming();
        app.grant("rare");
        var (slots, balls) = (new SceneObject("Slots"), new SceneObject("Balls").transform);
        for (var slot = 0; slot < 6; slot++)
            slots.addChild("Slot");

        // Only the plain type gets slots, catalog and inventory. The daily set has to manage with
        // what the first type was given.
        var plain = ballType("Plain", balls);
        (plain.startLocations, plain.catalog, plain.inventory) = (slots.transform, app.catalog, app.inventory);
        var machine = EconomyApp.add(new GachaMachineAnimation
        {
            ballTypes = [plain, ballType("Gold", new SceneObject("Spare").transform)],
            dailySpin = install(new DailyGachaDisplay { access = gate }, price: 0),
            dailySpinBallIndex = 1,
            dropBallRoot = new SceneObject("Drop").transform,
            initBallsSpeed = 0.05f,
            activateWhenDailySpinAvailable = new SceneObject("Free"),
        });

        app.runFor(1);
        // With rare owned, common and unweighted are missing, which makes two balls while the gate
        // of 5 seconds is closed.
        Assert.Equal(["Plain", "Plain"], ballNames());
        Assert.False(machine.activateWhenDailySpinAvailable!.activeSelf);

        app.runFor(6);
        // After 7 seconds the gate is open and the set changes to one ball per slot, six in all.
        // They lie under the root of the plain type, not under "Spare".
        Assert.Equal(Enumerable.Repeat("Gold", 6), ballNames());
        Assert.True(machine.activateWhenDailySpinAvailable.activeSelf);

        IEnumerable<string> ballNames() => balls.children.Select(ball => ball.sceneObject.name);

        static GachaMachineAnimation.BallType ballType(string name, Transform root) =>
            new() { proto = new Template(name, _ => { }), root = root };
    }

    [Fact]
    public void aModifierReplacesThePrizesAndTheSecondPriceIsAskedOnlyWhileOneIsLeft()
    {
        // Built without install, which would fill in the whole catalog and hide the effect of the
        // modifier.
        ItemContainer[] rareOnly = [new ItemContainer().setContent("rare", app.catalog, app.inventory)];
        var sweepstake = EconomyApp.add(new Sweepstake
        {
            winItems = [new ItemContainer().setContent("common", app.catalog, app.inventory)],
            modifiers = [EconomyApp.add(new SweepstakeModifier { overwriteWinItems = true, winItems = rareOnly })],
            prices = stepsFrom(10),
            alternativePrice = new CommodityValue(app.energy, 3),
        });
        var sink = EconomyApp.add(new AlternativePriceSweepstakeSink { target = sweepstake });
        Assert.Equal(3, sink.sinkValue(app.energy)!.amount);
        Assert.Null(sink.sinkValue(app.coins));

        app.grant("rare");
        // The sweepstake's own prize, common, is still missing here, but the modifier replaced it,
        // so owning rare is enough to end the demand.
        Assert.Null(sink.sinkValue(app.energy));
    }

    [Fact]
    public void theDrumTurnsForTheLengthOfASpinAndAnIconInBursts()
    {
        var drum = EconomyApp.add(new DrumGachaMachineAnimation
        {
            dailySpin = install(new DailyGachaDisplay { access = app.addGate(5) }, price: 0),
            dropBallRoot = new SceneObject("Drop").transform,
            drumTransform = new SceneObject("Drum").transform,
            spinSpeed = 2,
            idleWaitTime = new VariedValue(60, 0),
        });
        var icon = new SceneObject("Icon").transform;
        app.run();

        drum.spinForBall(0);
        EconomyApp.add(
            new GachaIconAnimation { rotateRoot = icon, rotateSpeed = Vector3.UnitZ, rotateTime = new(1, 0) });
        app.runFor(1.9);

        // A second is 50 physics steps and 60 frames.
        Assert.InRange(drum.drumTransform.localEulerAngles.Z, 96, 104);
        Assert.InRange(icon.localEulerAngles.Z, 58, 62);
    }

    /// <summary>
    /// The step index is stored under "spins" in the app's preferences, and the second step costs
    /// twice the first, so a completed spin shows up as a doubled price.
    /// </summary>
    SteppedCommodityValue stepsFrom(int price) => new()
    {
        stepIndexStorage = new PrefsId(app.bundle, "spins"),
        steps = [new() { value = app.price(price) }, new() { value = app.price(2 * price) }],
    };

    /// <summary>
    /// Replaces the ended callback and the prices, so anything a test wants to add to them has to
    /// come after this call.
    /// </summary>
    T install<T>(T sweepstake, int price) where T : Sweepstake
    {
        sweepstake.fillItems = [new() { addAllItemsFrom = app.catalog, addAllCatalogItemsTo = app.inventory }];
        sweepstake.prices = stepsFrom(price);
        sweepstake.sweepstakeEndedCallback = prize => won.Add(((ItemContainer)prize).itemId!);
        return EconomyApp.add(sweepstake);
    }
}
