/*
 * Plays through buying, selling, upgrading, boosting and claiming as a player would, and checks
 * both what the screen says and what the player then owns. Each test opens its own game session,
 * usually with a set number of coins, taps widgets by name through the shared shopping steps, and
 * reads the result from Purse, XP, Powerups or a counter's text. Those are reached statically, so
 * a test prepares them only after its session exists. Where saving matters, the session is
 * restarted or killed before the check.
 */
using Salto.Content.Theme;
using Salto.Content.Theme.Looks;
using Salto.Economy.Boosts;
using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Economy.Loot;
using Salto.Economy.Modifiers;
using Salto.Economy.Rewards;
using Salto.Economy.Selection;
using Salto.Economy.Upgrades;
using Salto.Economy.Values;
using Salto.Foundation.Statistics;
using Salto.Game.Gameplay;
using Salto.Game.Runs;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Tests.Journeys;

public class SpendingJourneys
{
    /// <summary>
    /// The id under which the magnet is looked up among the active powerups; the rows and messages
    /// call it "Coin magnet".
    /// </summary>
    const string Magnet = "powerup_pickupmagnet";

    /// <summary>Space declines a question whose Yes sells something for good, though its price is only in the words.</summary>
    [Theory]
    [InlineData("Characters", "Sell", "Resale/outfit_mia_kitten/Sell", "Sell ")]
    [InlineData("Boxes", null, "box_crate/Sell", "Sell it?")]
    public void spaceNeverSaysYesToASale(string page, string? tab, string sell, string question)
    {
        using var game = new GameSession();
        Purse.outfits.add(Purse.outfits.referenceCatalog["outfit_mia_kitten"]!);
        Purse.boxes.add(Purse.boxes.referenceCatalog["box_crate"]!);
        // Taken after the gifts, so a sale of either item would show up as a smaller count or as
        // more coins.
        var owned = (Purse.outfits.items.Count, Purse.boxes.items.Count, Purse.coins.amount);
        game.tap(page);
        if (tab != null)
            game.tap(tab);
        game.tap(sell);
        game.waitUntil(() => game.reads(question));
        game.runFor(0.5);

        game.press(Key.Space);
        game.runFor(0.5);
        // The closed message proves that Space was received; without this, unchanged belongings
        // could also mean that the key did nothing.
        Assert.False(MessageBox.i.isOpen());
        Assert.Equal(owned, (Purse.outfits.items.Count, Purse.boxes.items.Count, Purse.coins.amount));
    }

    // Every page with a menu entry; the store was last left scrolled down to the characters.
    [Theory]
    [InlineData("Store", false)]
    [InlineData("Boxes", false)]
    [InlineData("Capsules", false)]
    [InlineData("Locations", false)]
    [InlineData("Settings", false)]
    [InlineData("Characters", true)]
    [InlineData("Tricks", true)]
    [InlineData("Daily", true)]
    [InlineData("Missions", true)]
    [InlineData("Club", true)]
    public void theCoinCounterOffersItsPlusOnlyWhereItOpensTheStoreAtTheCoins(string page, bool offered)
    {
        using var game = new GameSession().withCoins(20);
        Purse.boxes.add(Purse.boxes.referenceCatalog["box_crate"]!);
        game.tap("Store");
        // Leaves the store scrolled away from the coins, so that the plus has to bring them into
        // view and cannot pass by merely reopening the store where it was.
        game.reach("Bolt");
        game.tap("Back");
        game.tap(page);
        game.runFor(0.5);
        Assert.Equal(offered, game.sees("Coins/More"));
        if (!offered)
            return;

        game.tap("Coins/More");
        game.waitFor("Street show");
    }

    [Fact]
    public void theEnergyCountersPlusOpensTheStoreWhereEnergyIsSold()
    {
        using var game = new GameSession();
        game.tap("Store");
        // The store is left at the characters here too, so reaching "Quick charge" depends on the
        // plus choosing the place.
        game.reach("Bolt");
        game.tap("Back");
        game.tap("Energy/More");
        game.waitFor("Quick charge");
    }

    [Fact]
    public void aBoxLiesOnARowAcrossItsPageAsTheStoresGoodsDo()
    {
        using var game = new GameSession().withCoins(20);
        Purse.boxes.add(Purse.boxes.referenceCatalog["box_crate"]!);
        game.tap("Store");
        var storeRow = game.waitFor("Coin magnet row").size;
        game.tap("Back");
        game.tap("Boxes");

        Assert.Equal(storeRow, game.waitFor("box_crate").size);
    }

    [Fact]
    public void theLuckyBoardGreysItsSpinWhileItsPriceCannotBePaid()
    {
        using var game = new GameSession().withCoins(3);
        game.tap("Capsules");
        game.tap("Lucky board");
        // The same button is kept across the change of coins, so the second check shows that an
        // open page updates its own button, without being entered again.
        var spin = game.waitFor("Paid offer/Spin").get<ButtonLook>()!;
        Assert.Equal(Tone.Disabled, spin.tone);

        Purse.coins.add(500, false, false);
        game.runFor(0.1);
        Assert.Equal(Tone.Green, spin.tone);
    }

    [Fact]
    public void coinsGainedAndSpentAreStillThereAfterARestart()
    {
        // 190 coins and the claimed 24 make 214; Mia costs 200, which leaves the 14 expected after
        // the restart. Neither the claim nor the purchase can be lost without changing that
        // number.
        using var game = new GameSession().withCoins(190);
        ClaimValueDialog.i.show(new CommodityValue(Purse.coins, 24));
        game.tap("Claim");
        game.tap("Store");
        game.buy("Mia");
        game.tap("Mia row/Select");
        game.waitFor("Mia row/Active");

        game.restart();

        Assert.Equal("14", game.textOf("Counters/Coins"));
        Assert.Equal("Mia", Purse.characters._activeItem!._title);
    }

    [Fact]
    public void energyRefillsWhileClosedButNotByTheDeviceClock()
    {
        using var game = new GameSession().withCoins(0);
        // Energy starts full at 10, so this leaves 1. The 17 minutes closed bring back 3, which
        // gives the 4 expected below.
        Purse.energy.dec(9, false);

        game.restart(closedFor: TimeSpan.FromMinutes(17));
        Assert.Equal("4", game.textOf("Counters/Energy"));

        // Only the device's date moves, a day while the game runs and another while it is closed.
        // Energy has to stay at 4, whereas a day given as closedFor fills it to its limit of 10.
        game.clock.utcNow += TimeSpan.FromDays(1);
        game.runFor(1);
        game.restart(whileClosed: () => game.clock.utcNow += TimeSpan.FromDays(1));
        Assert.Equal("4", game.textOf("Counters/Energy"));

        game.restart(closedFor: TimeSpan.FromDays(1));
        Assert.Equal("10", game.textOf("Counters/Energy"));
    }

    [Fact]
    public void theStoreSaysWhyItWillNotSellAndTakesNothing()
    {
        using var game = new GameSession().withCoins(190);
        game.tap("Store");

        // Energy is full at the start, which is why the first three purchases are refused. Mia
        // fails on price instead, as 190 is short of her 200.
        game.tap("Full refill row/Buy");
        game.answer("Already full");
        game.tap("Quick charge row/Buy");
        game.answer("No room");
        game.tap("Training camp row/Buy");
        game.answer("No room");
        game.tap("Mia row/Buy");
        game.answer("Not enough coins");

        // Experience is checked along with the coins because the training camp also grants it, and
        // a refused bundle must not hand over a part of its content.
        Assert.Equal((190, 0), (Purse.coins.amount, XP.i.amount));
    }

    [Fact]
    public void aBundleRaisesTheLevelWhichUnlocksARow()
    {
        using var game = new GameSession().withCoins(920);
        // Brings energy down to 8 of 10. With full energy the training camp would be refused with
        // "No room".
        Purse.energy.dec(2, false);
        game.tap("Store");
        game.buy("Bigger battery");
        // The row carries its level where the Buy button will be. The same row is bought further
        // down, once the bundle has raised the player to level 2.
        game.tap("Golden chest row/LEVEL 2");

        game.tap("Training camp row/Buy");
        Assert.True(game.runUntil(() => game.reads("Training camp") && game.reads("150 coins")));
        game.answer("It's yours!");
        game.waitFor("You reached level 2!");
        game.tap("OK");

        game.buy("Golden chest");
        Assert.Equal(0, Purse.coins.amount);
        Assert.Equal((12, 12, 1), (Purse.energy.amount, Purse.energy.maxAmount, Purse.boxes.Length));
    }

    [Fact]
    public void buyingEnergyToSellItAgainNeverPays()
    {
        using var game = new GameSession().withCoins(9000);
        game.tap("Store");
        // Each battery raises the limit until it reaches 20, where the store stops listing the
        // row. If a purchase did not raise it, the loop would end only by a failing tap.
        while (Purse.energy.maxAmount < 20)
            game.buy("Bigger battery");

        game.waitFor("Full refill row");
        Assert.False(game.sees("Bigger battery row"));

        // Starting from nothing at the highest limit makes the refill as large as it can be, which
        // is the best case for a player who resells it.
        Purse.energy.dec(Purse.energy.amount, false);
        // Read after the batteries are paid for, so that only the refill and the shows are weighed
        // against each other.
        float before = Purse.coins.amount;
        game.buy("Full refill");
        while (Purse.energy.amount >= 5)
            game.buy("Street show");

        Assert.True(Purse.coins.amount < before);
    }

    [Fact]
    public void anUpgradeRunsOnWhileTheGameIsClosed()
    {
        using var game = new GameSession().withCoins(50);
        game.openUpgrades();
        // The first step of Balance takes all 50 coins, so Jump power is refused and has to stay
        // at level 1 after the restart.
        game.tap("Balance row/Buy");
        game.tap("Jump power row/Buy");
        game.answer("Not enough coins");

        game.restart(closedFor: TimeSpan.FromMinutes(1));
        game.openUpgrades();

        Assert.Equal(("2/8", "1/8"), (game.textOf("Balance row/Level"), game.textOf("Jump power row/Level")));
        Assert.Equal(0, Purse.coins.amount);
    }

    [Fact]
    public void aSkipWithoutEnergyLeadsThroughTheStoreAndBack()
    {
        using var game = new GameSession().withCoins(160);
        Purse.energy.dec(10, false);
        game.openUpgrades();
        game.tap("Balance row/Buy");
        // Long enough for the first step to finish, so the next tap buys the second one, and that
        // is the upgrade to be skipped.
        game.runFor(5);
        game.tap("Balance row/Buy");

        // The first tap only asks for another, and the second tries to pay. As energy is at 0, it
        // leads to the offer of the store.
        game.tap("Balance row/Skip");
        game.waitFor("Tap again");
        game.tap("Balance row/Skip");
        game.answer("Out of energy", "Store");
        game.buy("Quick charge");
        game.press(Key.Escape);
        // Buying energy does not carry out the skip by itself: the level is still 2 on return, and
        // one more tap on Skip brings it to 3.
        Assert.Equal("2/8", game.textOf("Balance row/Level"));

        game.tap("Balance row/Skip");
        Assert.Equal("3/8", game.textOf("Balance row/Level"));
        Assert.Equal((0, 2), (Purse.coins.amount, Purse.energy.amount));
    }

    [Fact]
    public void twoUpgradesRunAtOnceAndNoneGetsFarAhead()
    {
        using var game = new GameSession().withCoins(1000);
        var balance = ((LeveledValueItem)Purse.characters._activeItem!).getLeveledValue("balance")!;
        // Puts Balance ahead directly, without coins or waiting, so that its row tells the player
        // to raise the others first.
        while (balance._valueIndex < 3)
            balance.completeUpgrade();

        game.openUpgrades();
        game.waitFor("Balance row/Others first");
        game.tap("Jump power row/Buy");
        game.tap("Tuck power row/Buy");
        // Jump power and Tuck power fill both places, so a third upgrade has to wait. After 5
        // seconds they are done and Confidence can be bought.
        game.waitFor("Confidence row/Wait");

        game.runFor(5);
        game.tap("Confidence row/Buy");
        game.runFor(5);
        // Balance opens again once Jump power, Tuck power and Confidence have each gained a step.
        game.waitFor("Balance row/Buy");
    }

    [Fact]
    public void aPowerupKeptForLaterIsUsedOnceAndItsTimeShowsInTheRun()
    {
        using var game = new GameSession().withCoins(40);
        game.tap("Store");
        game.buy("Coin magnet");
        game.answer("Coin magnet", "Later");
        game.tap("Coin magnet row/Use");
        game.answer("Coin magnet on!");

        game.restart(closedFor: TimeSpan.FromMinutes(5));
        game.tap("Play");
        // The magnet lasts 10 minutes. Five pass while the game is closed and a few seconds go by
        // in taps and loading, so the timer reads between 4m 50s and 4m 59s.
        Assert.StartsWith("4m 5", game.textOf("HUD/Coin magnet timer"));
        Assert.NotNull(LevelDetails.i.pickUps!.magnetTarget);

        game.clock.advance(TimeSpan.FromMinutes(5));
        game.waitUntil(() => !game.sees("Coin magnet timer"));
        Assert.Null(Powerups.i.isPowerupActivated(Magnet));
        // The magnet left the inventory when it was used, so its running out gives nothing back to
        // use again.
        Assert.Equal(0, Purse.powerups.Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void netsStandBesideTheTrampolinesOnlyWithTheirPowerup(bool bought)
    {
        using var game = new GameSession().withCoins(0);
        // The net is locked at the starting level, so experience is given first. Going home then
        // backs out of whatever that opened on screen.
        XP.i.add(1000, false, false);
        game.goHome();
        if (bought)
        {
            game.tap("Store");
            game.buy("Safety net");
            game.answer("Safety net", "Yes");
            game.goHome();
        }

        game.startRun("location_gym_4");
        game.runFor(1);

        // The case without the purchase is the control: it shows that the gym has no nets of its
        // own that would let the other case pass.
        Assert.Equal(bought, SceneObject.find("Safety nets") != null);
    }

    [Fact]
    public void whatWasWonBeforeItsLevelCanBeUsedButNotBought()
    {
        using var game = new GameSession().withCoins(0);
        var net = Purse.powerups.add(Purse.powerups.referenceCatalog["powerup_safetynet"]!)!;
        var star = Purse.characters.add(Purse.characters.referenceCatalog.items[^1])!;
        // Guards the test's premise: if the catalogue ever offered either item at the starting
        // level, the rest would prove nothing about locked goods.
        Assert.True(Math.Min(net._availableFromLevel, star._availableFromLevel) > XP.i._currentLevel);

        game.tap("Store");
        game.tap($"{star._title} row/Select");
        game.tap("Safety net row/Tag");
        Assert.False(game.sees("Safety net row/Buy"));
        game.tap("Safety net row/Use");

        Assert.Same(star, Purse.characters._activeItem);
        Assert.NotNull(Powerups.i.isPowerupActivated(net));
    }

    [Fact]
    public void aTypedNameIsSavedWithItsCharacterAndHeadsItsUpgrades()
    {
        using var game = new GameSession().withCoins(0);
        var row = new InventoryItemListing { item = Purse.characters._activeItem, targetInventory = Purse.characters };
        var renamer = new ItemModifierComponent { applyToListing = row, modification = { key = "title" } };
        // Set after construction because the callback is a method of the renamer itself.
        renamer.valueAskingView = new() { type = MessageBox.Type.INPUT, readyCallback = renamer.userInputtedValue };
        new SceneObject("Row").add(row).sceneObject.add(renamer).askForValue();
        game.waitFor("Save");
        game.type("Flip");
        game.tap("Save");

        game.restart();
        game.openUpgrades();

        // The title is searched, not compared, so it may hold other words beside the name.
        Assert.Contains("Flip", TuneScreen.i.titleText!.text, StringComparison.Ordinal);
    }

    // The ad may stay on screen for longer than the service is given to answer, and is still paid when watched.
    [Theory]
    [InlineData(0)]
    [InlineData(310)]
    public void theResultTellsWhatIsMissingAndOffersAPowerupForAnAd(int secsBeforeWatching)
    {
        using var game = new GameSession().withCoins(120);
        GameplayStats.i.totalGameplays = 4;
        GameManager.i.resultScreen!.show();
        // The next character costs 200, and 200 less the 120 in hand is 80.
        game.waitFor("80 coins to your next character");

        game.tap("Powerup offer");
        game.answer("Coin magnet", "Watch");
        // Agreeing to watch is not enough: the magnet may start only after the ad has been seen
        // and closed.
        Assert.Null(Powerups.i.isPowerupActivated(Magnet));

        game.runFor(secsBeforeWatching);
        game.watchAd();
        game.answer("Coin magnet on!");
        Assert.NotNull(Powerups.i.isPowerupActivated(Magnet));
    }

    [Fact]
    public void aBoxLeftClosedStaysWhileAnotherIsOpenedAndDoubled()
    {
        using var game = new GameSession().withCoins(35);
        Purse.boxes.add(Purse.boxes.referenceCatalog["box_chest"]!);
        game.tap("Store");
        // The crate costs all 35 coins, so the 200 at the end come from selling the chest alone.
        game.buy("Supply crate");
        game.tap("Back");
        game.tap("Boxes");

        game.tap("box_chest/Open");
        Assert.True(game.runUntil(() => game.reads("Free")));
        game.answer("Golden chest", "Later");
        game.openBox("box_crate");
        game.answer("You found", "Double");
        game.watchAd();
        game.answer("One more!");
        // One powerup came out of the crate and one from doubling it. The box that remains must be
        // the chest that was put off with "Later".
        Assert.Equal((2, "box_chest"), (Purse.powerups.Length, Assert.Single(Purse.boxes.items)._id));

        game.tap("box_chest/Sell");
        game.answer("Sell it?", "Yes");
        game.waitFor("All opened!");
        Assert.Equal(200, Purse.coins.amount);
    }

    [Fact]
    public void aCrashDuringTheDoublingOfferNeverLeavesBothTheBoxAndItsContent()
    {
        using var game = new GameSession().withCoins(0);
        Purse.boxes.add(Purse.boxes.referenceCatalog["box_crate"]!);
        game.tap("Boxes");
        game.openBox("box_crate");
        game.runFor(1);

        // Killed while the offer to double is still open, when the content has been shown but the
        // player has not yet answered.
        game.kill();

        Assert.False(Purse.boxes.Length > 0 && Purse.powerups.Length > 0);
    }

    [Fact]
    public void theContinueOfferWaitsWhileEnergyIsBought()
    {
        using var game = new GameSession().withCoins(30);
        Purse.energy.dec(10, false);
        // Makes the offer certain, so that the test does not depend on how this particular run
        // went.
        GameManager.i.modeManagerSinglePlayer.alwaysAskToContinue = true;
        game.startRun(Visits.locationIds[0]).takeOff(hold: 1);
        game.waitFor("Continue", 15);

        game.tap("Continue");
        game.answer("Out of energy", "Store");
        // Ten seconds in the store stand for a slow buyer; the offer underneath must still be
        // there to accept afterwards.
        game.runFor(10);
        game.buy("Quick charge");
        game.tap("Back");
        game.tap("Continue");

        Assert.Equal((true, false, 2), (GameManager.i.inGame, ContinueDialog.i._isOpen, Purse.energy.amount));
    }

    /// <summary>A box bought in the store does not show there: the message says where it waits, and it waits there.</summary>
    [Fact]
    public void aBoxBoughtInTheStoreWaitsWhereItsMessageSays()
    {
        using var game = new GameSession().withCoins(200);
        game.tap("Store");
        game.tap("Supply crate row/Buy");
        // The text is read before the answer, because pressing OK closes the message that holds
        // it.
        game.waitUntil(() => game.reads("Paid: 35 coins. It waits for you under Boxes on the menu."));
        game.answer("It's yours!");

        game.tap("Back");
        game.tap("Boxes");
        game.waitFor("box_crate/Open");
    }

    [Fact]
    public void aBoxPromptNamesItsBoxWithoutRenamingWhatOthersKeepSecret()
    {
        using var game = new GameSession().withCoins(0);
        Purse.boxes.add(Purse.boxes.referenceCatalog["box_crate"]!);
        game.tap("Boxes");
        game.tap("box_crate/Open");
        game.answer(Purse.boxes.referenceCatalog["box_crate"]!._title, "Later");

        // As a prize whose content is a surprise would be offered from anywhere else.
        var crate = Purse.boxes.items.OfType<ItemContainerItem>().Single();
        // This is the same container that was just shown under its own name. It has to come up as
        // a mystery box, so the earlier prompt must not have left its title or picture behind.
        ContainerOpener.i.askToOpen(crate.container!);
        game.waitUntil(MessageBox.i.isOpen);
        Assert.Same(Resources.load<Sprite>("Goods/mystery"), MessageBox.i.shownView!.image);
        game.answer("Mystery box", "Later");
    }

    [Fact]
    public void aChestWhoseTrickWasGotElsewhereHoldsSomethingElse()
    {
        using var game = new GameSession().withCoins(0);
        // The chest comes first, while tricks are still missing, and only then is the whole
        // catalogue of tricks given. Its trick is therefore a duplicate by the time it is opened,
        // and a powerup is expected instead.
        Purse.boxes.add(Purse.boxes.referenceCatalog["box_chest"]!);
        foreach (var trick in Purse.tricks.referenceCatalog.items)
            Purse.tricks.add(trick);

        game.restart();
        game.tap("Boxes");
        game.openBox("box_chest");

        Assert.Equal((0, 1), (Purse.boxes.Length, Purse.powerups.Length));
    }

    [Theory]
    [InlineData(10, "Triple", 30)]
    [InlineData(20, "Double", 40)]
    public void aClaimIsMultipliedForAnAd(float collected, string offer, float granted)
    {
        using var game = new GameSession().withCoins(0);
        ClaimValueDialog.i.show(new CommodityValue(Purse.coins, collected));

        game.tap(offer);
        // Choosing the offer pays nothing yet. Only the watched ad does, with the whole sum at
        // once: 10 tripled is 30 and 20 doubled is 40.
        Assert.Equal(0, Purse.coins.amount);
        game.watchAd();

        Assert.Equal(granted, Purse.coins.amount);
        // The dialog has to be gone, or the plain amount could be claimed on top of the multiplied
        // one.
        Assert.False(game.sees("Claim"));
    }

    [Fact]
    public void aBadgeShowsWhileSomethingIsAffordable()
    {
        using var game = new GameSession().withCoins(0);
        // Gives the badges time to appear, so that their absence means something; the same wait is
        // used again once there are coins.
        game.runFor(2.5);
        Assert.False(game.sees("Characters/Badge") || game.sees("Tricks/Badge") || game.sees("Store/Badge"));

        // 50 coins are just enough for the first step of Balance, which lights the badge on
        // Characters but not the one on Tricks.
        game.withCoins(50).runFor(2.5);
        Assert.Equal((true, false), (game.sees("Characters/Badge"), game.sees("Tricks/Badge")));
    }
}
