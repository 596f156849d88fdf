/*
 * Plays a GameSession through timers, a paid spin, the hourly coin feature and the store, and
 * checks that none of them can be turned to profit. The first three tests set up a state, call
 * restart and compare what the restarted game holds with what was noted before. The last one buys
 * nothing: it turns energy and experience into coins at the best rates it finds, then compares
 * each offer's worth with its price. Game state is reached through statics such as Purse and
 * Timers.i, so a session must exist before they are read.
 */
using Salto.Content.Screens.Spending;
using Salto.Economy.Bonuses;
using Salto.Economy.Boosts;
using Salto.Economy.Currencies;
using Salto.Economy.Gates;
using Salto.Economy.Loot;
using Salto.Economy.Lottery;
using Salto.Economy.Store;
using Salto.Economy.Timing;
using Salto.Economy.Upgrades;
using Salto.Economy.Values;
using Salto.Foundation.Statistics;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Tests.Journeys;

/// <summary>What a player might try, with restarts and trades, to come by coins or time for nothing.</summary>
public class LoopholeJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aStartDropsTheTimerThatNobodyOwnsAndNoOther(bool skipSplash)
    {
        using var game = new GameSession(skipSplash: skipSplash);
        game.waitFor("Play", 15);
        game.withCoins(1000);
        var gates = SceneObject.findAll<TimedAccess>().ToList();
        gates.ForEach(gate => gate.startTiming());
        foreach (var powerup in Purse.powerups.referenceCatalog.items)
            Powerups.i._defaultActivationSettings.activatePowerup(powerup);

        // Of a character that is not the active one, and past the first step, whose wait is over in seconds.
        var mia = (LeveledValueItem)Purse.characters.add(Purse.characters.referenceCatalog["character_mia"]!)!;
        mia.getLeveledValue(0).completeUpgrade();
        Assert.True(mia.getLeveledValue(0).startUpgrade());

        // The first gift waits for no time at all, so only a claimed one leaves a timer behind.
        game.waitUntil(() => TimedUnlocker.i.RewardClaimable);
        TimedUnlocker.i.ClaimReward();
        // Noted before the stray timer below is added, so this list is exactly what has to
        // survive, in the same order.
        var owned = Timers.i.items.Select(timer => timer.id).ToList();
        // One timer for each gate and each powerup, plus two: the running upgrade and the claimed
        // gift.
        Assert.Equal(gates.Count + Purse.powerups.referenceCatalog.Length + 2, owned.Count);
        Timers.i.add(new Timer(3600));

        game.restart();
        game.waitFor("Play", 15);
        // The clean-up is tied to a frame count, so the frames must have run before the lists are
        // compared; earlier, the stray timer could still be there.
        game.run(Timers.DELETE_UNREGISTERED_TIMERS_AT_FRAME);

        Assert.Equal(owned, Timers.i.items.Select(timer => timer.id));
    }

    [Fact]
    public void aSpinWhosePrizeIsShowingCannotBeUndoneByLeavingOrQuitting()
    {
        using var game = new GameSession().withCoins(1000);
        game.tap("Capsules");
        game.tap("Lucky board");
        game.tap("Spin");
        var board = SceneObject.findAll<SweepstakeDisplay>().Single();
        float price = board.prices.getValueForCurrentStep()!.amount;
        // Stops in the gap where the board has settled on a prize but sweepstakeEnded is still to
        // be called, which is when leaving or quitting might undo the spin.
        game.waitUntil(() => board.isCallPending(nameof(board.sweepstakeEnded)));
        float won = coinsIn(board.containers[board.currentContainerIndex]);

        game.press(Key.Escape);
        Assert.True(board.isActiveAndEnabled);
        game.restart();

        // If price and prize were equal, the balance would be 1000 whether the spin counted or was
        // undone, and the next check would prove nothing.
        Assert.NotEqual(price, won);
        Assert.Equal(1000 - price + won, Purse.coins.amount);
    }

    [Fact]
    public void aRestartBringsNoSecondCoinRain()
    {
        using var game = new GameSession().withCoins(0);
        GameplayStats.i.totalGameplays = 20;
        // Shows that the feature is due before the restart, so that the refusal afterwards really
        // comes from its having started once.
        Assert.True(HourlyCoinsManagerSpecialFeature.i.shouldStartSpecialFeature());

        game.restart();
        game.waitFor("Play");

        Assert.False(HourlyCoinsManagerSpecialFeature.i.shouldStartSpecialFeature());
    }

    [Fact]
    public void nothingThatIsForSaleBringsBackItsPrice()
    {
        using var game = new GameSession().withCoins(0);
        var rows = Storefronts.i.stores[0].productGrid.sceneObject;
        var amounts = rows.getAllInChildren<CommodityStoreProduct>(includeInactive: true);
        // The best rate at which energy can be sold: a row that pays 50 coins for 10 energy gives
        // 5 for each unit.
        float perEnergy = amounts.Where(row => row.price.target == Purse.energy && row.amount.target == Purse.coins)
            .Max(row => row.amount.amount / row.price.amount);

        // Summed from the first level, since what one level pays too much the dearer ones before it have cost.
        float perExperience = XP.i.levelLimits.Index()
            .Max(limit => Enumerable.Range(2, limit.Index + 1).Sum(LevelRewards.coinsFor) / limit.Item);

        foreach (var row in amounts.Where(row => row.price.target == Purse.coins && !row.addMaxAmount))
            assertDearer(row.title, row.price, worthOf(row.amount));

        foreach (var row in rows.getAllInChildren<MultiValueStoreProduct>(includeInactive: true))
            assertDearer(row.title, row.price, row.items.Sum(worthOf));

        // A box is judged by the value that its own data keeps under "price", not by what the row
        // asks for it.
        foreach (var row in Storefronts.i.stores[0].itemProducts.Where(row => row.targetInventory == Purse.boxes))
            assertDearer(row.title, row.price, worthOf(row._item!.data.getCommodityValue("price")));

        // With every trick owned, only the prizes that can be won again are left in the draws.
        foreach (var trick in Purse.tricks.referenceCatalog.items)
            Purse.tricks.add(trick);

        var paidLotteries = SceneObject.find("Canvas")!.getAllInChildren<Sweepstake>(includeInactive: true)
            .Where(lottery => lottery is not DailyGachaDisplay).ToList();
        // Guards the loop below: a draw that is added or no longer found fails here instead of
        // going unchecked.
        Assert.Equal(2, paidLotteries.Count);
        foreach (var lottery in paidLotteries)
        {
            lottery.init();
            var prizes = lottery.containers.FindAll(RandomContainerSelector.canUserGet);
            // On the board each prize weighs the same; in the other draw its rarity is its weight.
            Func<CommonContainer, float> weight = lottery is SweepstakeDisplay ? _ => 1 : prize => prize.getRarity();
            // The weighted mean of one draw: prizes worth 10 and 100 with weights 3 and 1 give (30
            // + 100) / 4 = 32.5.
            float mean = prizes.Sum(prize => weight(prize) * worthOf(prize.getContentObject())) / prizes.Sum(weight);
            assertDearer(lottery.name, lottery.prices.steps[^1].value, lottery.priceCanBeDoubled ? 2 * mean : mean);
        }

        // Energy and experience count at the rates worked out above, any other commodity as one
        // coin a unit, and goods that are no CommodityValue as nothing.
        float worthOf(object? goods) => goods is CommodityValue value
            ? value.amount * value.target switch { Energy => perEnergy, XP => perExperience, _ => 1 }
            : 0;

        static void assertDearer(string what, CommodityValue price, float worth) =>
            Assert.True(worth < price.amount, $"{what} costs {price.amount} coins and brings back {worth}.");
    }

    /// <summary>
    /// A prize in anything but coins counts as 0, so the spin's final sum holds whichever prize
    /// comes up.
    /// </summary>
    static float coinsIn(CommonContainer prize) =>
        prize.getContentObject() is CommodityValue value && value.target == Purse.coins ? value.amount : 0;
}
