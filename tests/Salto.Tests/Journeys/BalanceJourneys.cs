/*
 * Plays seeded random sequences of purchases, sales, box openings, claims and crashes against a
 * running game, and keeps a ledger beside it of what the player should own. Nearly every step acts
 * on the game through its screens and then replaces `expected` with the holdings that act should
 * leave. After each step the theory goes home and compares the ledger, as text, with the holdings
 * read from the game. The ledgers gathered in `earlier` are what a crash may fall back to, after
 * which `expected` is read afresh from the game.
 */
using System.Globalization;
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Economy.Currencies;
using Salto.Economy.Displays;
using Salto.Economy.Items;
using Salto.Economy.Modifiers;
using Salto.Economy.Rewards;
using Salto.Economy.Values;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Tests.Journeys;

/// <summary>Drawn sequences of spending, by real taps, in which the coins taken must match the goods given.</summary>
public sealed class BalanceJourneys : IDisposable
{
    const int StepsPerSequence = 40;

    static readonly string[] UpgradeRows = ["Balance", "Confidence", "Jump power", "Tuck power"];

    /// <summary>
    /// Ledgers as text: one from before each step, and one from just before each kill. A crash must
    /// land on one of them.
    /// </summary>
    readonly List<string> earlier = [];
    GameSession game = null!;
    RandomGenerator dice = null!;
    Holdings expected = null!;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Seeds))]
    public void whateverThePlayerDoesTheBooksBalance(int seed)
    {
        // Coins grow with the square of the seed, from 150 for seed 1 to 5400 for seed 6, so the
        // sequences meet both refused and paid purchases.
        game = new GameSession(seed).withCoins(150 * seed * seed);
        game.frameSeconds = 1 / 20.0;
        dice = new RandomGenerator(seed);
        // Read only after the coins were given, or the ledger would start without them.
        expected = Holdings.now();
        // Repeating an entry makes it likelier: buying fills three of the fourteen places, a crash
        // one.
        Action[] steps =
            [buy, buy, buy, useBox, useBox, upgrade, upgrade, hire, dress, dress, sell, claim, spendEnergy, crash];

        for (int step = 0; step < StepsPerSequence; step++)
        {
            // No energy comes back by itself meanwhile.
            Purse.energy.rechargeTimer.start();
            earlier.Add($"{expected}");
            dice.pick(steps)();

            // Restarts come while the step's messages are still open.
            if (dice.range(0, 4) == 0)
                game.restart();

            game.goHome();
            Assert.Equal($"{expected}", $"{Holdings.now()}");
        }
    }

    void buy()
    {
        // The energy the battery can still take. With a battery of 10 and 8 in it, room is 2: a
        // quick charge of 3 does not fit and must change nothing, while a full refill gives 2.
        int room = expected["battery"] - expected["Energy"];
        var (row, fits, goods) = dice.pick<(string, bool, (string, int)[])>(
        [
            ("Quick charge", room >= 3, [("Energy", 3)]),
            ("Full refill", room > 0, [("Energy", room)]),
            ("Bigger battery", true, [("battery", 2)]),
            ("Training camp", room >= 4, [("Energy", 4), ("XP", 100)]),
            ("Coin magnet", true, [(Holdings.Powerup, 1)]),
            ("Supply crate", true, [("Supply crate", 1)]),
            ("Supply crate", true, [("Supply crate", 1)]),
        ]);
        if (row == "Bigger battery" && expected["battery"] >= 20)
            return;

        game.tap("Store");
        pay($"{row} row", fits, goods);
    }

    void upgrade()
    {
        game.openUpgrades();
        string row = $"{dice.pick(UpgradeRows)} row";
        game.waitFor(row);
        if (game.sees($"{row}/Buy"))
            pay(row, true, [(Holdings.upgradesOf(Purse.characters._activeItem!), 1)]);
    }

    /// <summary>
    /// Hires Mia if she is not owned yet, then selects her. If the coins did not suffice there is
    /// still one character, and the step ends there.
    /// </summary>
    void hire()
    {
        game.tap("Store");
        if (expected["Mia"] == 0)
            pay("Mia row", true, [("Mia", 1)]);

        game.goHome();
        if (Purse.characters.Length == 1 || Purse.characters._activeItem!._title == "Mia")
            return;

        game.tap("Store");
        game.tap("Mia row/Select");
    }

    void dress()
    {
        var wearer = Purse.characters._activeItem;
        var outfit = dice.pick(Purse.outfits.referenceCatalog.items.Cast<ItemModifier>()
            .Where(one => one.getTargetItem() == wearer).ToArray());
        if (expected[outfit._title] > 0)
            return;

        // The purchase is tried even when the coins fall short, and the ledger then expects no
        // change.
        game.tap("Characters");
        game.tap($"{outfit._id}/Buy");
        if (priceOf(outfit) <= expected["Coins"])
            expected = expected.plus(("Coins", -priceOf(outfit)), (outfit._title, 1));
    }

    // A character takes its upgrades with it, paid or under way, and leaves its outfits behind.
    void sell()
    {
        // The first character is never put up for sale, so one is left to play with.
        Item[] forSale = [.. Purse.characters.items.Skip(1), .. Purse.outfits.items];
        if (forSale.Length == 0)
            return;

        var item = dice.pick(forSale);
        game.tap("Characters");
        game.tap("Sell");
        game.tap($"Resale/{item._id}/Sell");
        // Sometimes the question is left unanswered, and going home must then sell nothing.
        if (dice.range(0, 5) == 0)
            return;

        game.answer($"Sell {item._title}?", "Yes");
        string upgrades = Holdings.upgradesOf(item);
        expected = expected.plus((item._title, -1), (upgrades, -expected[upgrades]), ("Coins", priceOf(item) / 2));
    }

    static int priceOf(Item item) => (int)item.data.getCommodityValue("price")!.amount;

    /// <summary>
    /// Takes the price from the tag on the row, so a tag that differs from the coins really taken
    /// shows up as a mismatch. Price and level are read before the tap, since the purchase can
    /// change both.
    /// </summary>
    void pay(string row, bool fits, (string, int)[] goods)
    {
        game.run(2);
        string priceTag = SceneObject.find(row)!.getInChildren<CurrencyValueDisplay>()!.text!.text;
        int price = int.Parse(priceTag, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
        int level = XP.i._currentLevel;
        game.tap($"{row}/Buy");
        if (fits && price <= expected["Coins"])
            expected = expected.plus([("Coins", -price), .. goods]);

        // Goods that bring XP can raise the level, and each level reached pays coins: going from 2
        // to 4 adds the rewards for 3 and 4.
        for (; level < XP.i._currentLevel; level++)
            expected = expected.plus(("Coins", LevelRewards.coinsFor(level + 1)));
    }

    void useBox()
    {
        if (expected["Supply crate"] == 0)
            return;

        game.tap("Boxes");
        // 0 leaves the box half opened and still owned, 1 sells it, 2 opens it and doubles the
        // find by an ad, and anything else just opens it.
        int choice = dice.range(0, 4);
        if (choice == 0)
        {
            game.tap("box_crate/Open");
            return;
        }

        if (choice == 1)
        {
            game.tap("box_crate/Sell");
            game.answer("Sell it?", "Yes");
            expected = expected.plus(("Supply crate", -1), ("Coins", 15));
            return;
        }

        game.openBox("box_crate");
        expected = expected.plus(("Supply crate", -1), (Holdings.Powerup, 1));
        if (choice == 2)
        {
            game.answer("You found", "Double");
            game.watchAd();
            expected = expected.plus((Holdings.Powerup, 1));
        }
    }

    void claim()
    {
        int collected = dice.range(20, 90);
        bool doubled = dice.range(0, 3) == 0;
        ClaimValueDialog.i.show(new CommodityValue(Purse.coins, collected));
        if (doubled)
        {
            game.tap("Double");
            game.watchAd();
        }

        // Without the double nothing is tapped here, yet the coins are expected: leaving the
        // dialog must not lose them.
        expected = expected.plus(("Coins", doubled ? 2 * collected : collected));
    }

    void spendEnergy()
    {
        if (Purse.energy.dec(4, false))
            expected = expected.plus(("Energy", -4));
    }

    // A crash may lose the latest changes, but never one half of a purchase or a sale.
    void crash()
    {
        dice.pick<Action>([buy, buy, dress, sell])();
        // Both the ledger before the act and the one after it are now listed, so either may
        // survive the kill. Coins gone without their goods match neither.
        earlier.Add($"{expected}");
        game.kill();
        game.waitFor("Play");
        expected = Holdings.now();
        Assert.Contains($"{expected}", earlier);
    }
}
