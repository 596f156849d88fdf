/*
 * Plays the character, trick and upgrade pages by tapping named targets in a game session, then
 * compares what is shown with the balance and items the game holds. Each test gets its own session
 * from the constructor, which waits for the menu, and Dispose closes it. The static properties
 * read GameManager anew at each use, so they still fit after a restart. Tests that need Mia go
 * through buyMiaAsKitten, which grants exactly what it spends, so the balance it returns must also
 * be the balance afterwards.
 */
using Salto.Content.Characters;
using Salto.Economy.Currencies;
using Salto.Economy.Displays;
using Salto.Economy.Items;
using Salto.Economy.Selection;
using Salto.Economy.Upgrades;
using Salto.Game.Gameplay;
using Salto.Game.Hud;
using Salto.Game.Levels;
using Salto.Game.Runs;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Tests.Journeys;

public sealed class CollectionJourneys : IDisposable
{
    readonly GameSession game = new();

    public CollectionJourneys() => game.waitFor("Play");

    static Currency coins => GameManager.i.softCurrency;
    static Item character => GameManager.i._currentCharacter!;
    /// <summary>
    /// Null stands for the everyday look: wearing Everyday leaves no string under this key.
    /// </summary>
    static string? outfit => character.state!.getString(CastMember.OutfitKey);

    public void Dispose() => game.Dispose();

    [Fact]
    public void aCharacterAndItsOutfitAreBoughtWornAndKeptAcrossARestart()
    {
        game.tap("Characters");
        game.drag("character_pip", -200, 0);
        // Buy is tapped before buyMiaAsKitten grants any coins, and Pip must still be the current
        // character after it.
        game.tap("Price/Buy");
        game.tap("OK");
        Assert.Equal("character_pip", character._id);

        float left = buyMiaAsKitten();
        Assert.Equal((left, "character_mia", "kitten"), (coins._amount, character._id, outfit));

        game.restart();
        game.tap("Characters");
        // Waiting for Wearing, not just for the outfit, shows that the restart brought back the
        // choice as well as the purchase.
        game.waitFor("outfit_mia_kitten/Wearing");
        game.tap("Everyday/Wear");
        Assert.Null(outfit);
        // Changing back to an owned outfit must cost nothing, so the balance is still the one from
        // before the purchase.
        game.tap("outfit_mia_kitten/Wear");
        Assert.Equal((left, "kitten"), (coins._amount, outfit));

        game.press(Key.Left);
        game.tap("SELECT");
        Assert.Equal("character_pip", character._id);
    }

    [Fact]
    public void sellingIsOfferedWhileThereIsSomethingAndPaysHalfOnceUndressesAndNeverTakesTheFirstCharacter()
    {
        game.tap("Characters");
        game.tap("Next");
        Assert.False(game.sees("Sell"));
        float left = buyMiaAsKitten();
        // One sum covers both sales: at prices of 1000 and 200, say, the outfit and the character
        // would bring 600 together.
        float half = (priceOf("Character", "character_mia") + priceOf("Outfit", "outfit_mia_kitten")) / 2;

        game.tap("Sell");
        game.tap("Resale/outfit_mia_kitten/Sell");
        // Declining must change neither the balance nor the outfit, and the same row must still be
        // there to tap again.
        game.tap("No");
        Assert.Equal((left, "kitten"), (coins._amount, outfit));
        game.tap("Resale/outfit_mia_kitten/Sell");
        game.tap("Yes");
        Assert.Null(outfit);

        // The row is fetched before the sale so that its sell can be called once more after the
        // confirmed one. The exact balance below would show a second payment.
        var row = game.waitFor("Resale/character_mia").get<InventoryItemListing>()!;
        game.tap("Resale/character_mia/Sell");
        game.tap("Yes");
        row.sell(MessageBox.Result.OK);
        game.waitFor("Nothing to sell yet.");
        Assert.Equal((left + half, "character_pip"), (coins._amount, character._id));

        game.press(Key.Escape);
        game.waitFor("Price/Buy");
        Assert.False(game.sees("Sell"));
    }

    [Fact]
    public void theCharacterThatTheDailyGiftsBringSaysSoWhereverItIsSold()
    {
        const string Free = "Free on day 7 of the daily gifts!";
        game.tap("Store");
        Assert.Equal(Free, descriptionOf("Mia row"));
        Assert.NotEqual(Free, descriptionOf("Kai row"));

        game.press(Key.Escape);
        game.tap("Characters");
        game.tap("Next");
        // The Free text belongs to the next character still to be given, so owning Mia takes it
        // off her page and, in the store, moves it to Kai's row.
        game.waitUntil(() => game.reads(Free));
        buyMiaAsKitten();
        Assert.False(game.reads(Free));

        game.press(Key.Escape);
        game.tap("Store");
        Assert.Equal(Free, descriptionOf("Kai row"));
        Assert.NotEqual(Free, descriptionOf("Mia row"));
    }

    [Fact]
    public void aCharacterAboveThePlayersLevelCannotBeBought()
    {
        // With plenty of coins in the purse, the level is what stands in the way of buying.
        coins.add(100_000, false, false);
        game.tap("Characters");
        game.tap("Previous");
        game.runFor(0.5);
        Assert.True(game.reads("Reach level"));
        Assert.False(game.sees("Buy"));
    }

    [Fact]
    public void aTrickFarDownTheListIsLearntAndThenPickedDuringARun()
    {
        // Last takes the match furthest down the catalog, and ids with the inverse prefix are left
        // out even if they match the first condition. Without any match, Last throws.
        var trick = inventory("Trick").referenceCatalog.items
            .Last(item => item._id.StartsWith(TrickType.StandingFrontflip, StringComparison.Ordinal)
                && !item._id.StartsWith(TrickType.InverseFrontflip, StringComparison.Ordinal));
        float left = coins._amount;
        coins.add(priceOf("Trick", trick._id), false, false);
        game.tap("Tricks");
        game.tap($"{trick._id}/Buy");
        game.tap("OK");
        game.waitFor($"{trick._id}/Learnt");
        Assert.Equal(left, coins._amount);

        game.press(Key.Escape);
        LevelManager.i.ActiveLevel!.CompleteLevel();
        game.tap("Play");
        game.tap("Change");
        game.hold(0.3);
        game.tap($"{trick._id}/Pick");

        Assert.Equal(trick._title, game.textOf(HudNames.Trick));
        Assert.Equal(trick._id, GameManager.i._currentTrick!._id);
    }

    [Fact]
    public void theResultLeadsToTheUpgradesOfTheCharacterJustPlayed()
    {
        game.tap("Characters");
        game.tap("Next");
        buyMiaAsKitten();
        game.press(Key.Escape);
        game.tap("Play");
        game.runFor(1);
        game.hold(0.4);
        game.waitFor("Run over", 20);

        game.tap("Upgrade");
        // Checks the screen's own item and the name on display together, since either could be
        // left from another character.
        Assert.Equal(("character_mia", "Mia"), (TuneScreen._currentItem?._id, game.textOf("Upgrades/Name")));
        game.waitFor("Jump power row/Buy");

        game.tap("DONE");
        Assert.Equal("Mia", game.textOf("Characters page/Name"));
        game.waitFor("SELECTED");
    }

    string descriptionOf(string row)
    {
        game.reach(row);
        return game.waitFor(row).get<ItemListing>()!.description;
    }

    /// <summary>
    /// Inventories are found by scene object name: "Trick" looks for "TrickInventory". An unknown
    /// kind fails here with a null reference.
    /// </summary>
    static Inventory inventory(string kind) => SceneObject.find($"{kind}Inventory")!.get<Inventory>()!;

    static float priceOf(string kind, string id) =>
        inventory(kind).referenceCatalog[id]!.data.getCommodityValue("price")!.amount;

    // Gives just what the two cost, so the answer is also what the player had before.
    float buyMiaAsKitten()
    {
        // Read before the grant, because this is the balance the purchases must lead back to.
        float before = coins._amount;
        coins.add(priceOf("Character", "character_mia") + priceOf("Outfit", "outfit_mia_kitten"), false, false);
        // "Price/Buy" names no character, so the page must already show Mia. The character comes
        // first, then her outfit, each with its own OK.
        foreach (string target in new[] { "Price/Buy", "OK", "outfit_mia_kitten/Buy", "OK" })
            game.tap(target);
        return before;
    }
}
