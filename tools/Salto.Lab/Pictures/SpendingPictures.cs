/*
 * Plays one game session from a first purchase to the result screen and takes pictures on the way.
 * Taps, drags and keys move between the screens, while some amounts, experience and upgrades are
 * set directly. The steps form one chain: a picture depends on the screen, money and items that
 * earlier steps left behind, so moving or dropping one can upset those after it.
 */
using Salto.Economy.Boosts;
using Salto.Economy.Currencies;
using Salto.Economy.Rewards;
using Salto.Economy.Upgrades;
using Salto.Economy.Values;
using Salto.Foundation.Statistics;
using Salto.Game.Gameplay;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Lab.Pictures;

/// <summary>The counters, the store, the upgrade screen, loot boxes, the claim and the level dialog.</summary>
static class SpendingPictures
{
    public static void shoot(Photographer photographer)
    {
        using var game = new GameSession();
        // Adding the difference makes the balance exactly 1240, whatever the game starts with.
        Purse.coins.add(1240 - Purse.coins.amount, false, false);
        Purse.energy.dec(4, false);
        game.runFor(2);

        game.tap("Store");
        game.tap("Coin magnet row/Buy");
        snap("store-purchase");
        game.tap("OK");
        snap("powerup-question");
        game.tap("Yes");
        game.tap("OK");
        game.drag("Training camp row", 0, -300);
        snap("store", after: 6);

        game.tap("Supply crate row/Buy");
        game.tap("OK");
        Purse.boxes.add(Purse.boxes.referenceCatalog["box_chest"]!);
        game.press(Key.Escape);
        game.tap("Boxes");
        snap("boxes", after: 2);
        game.tap("box_chest/Open");
        snap("box-question");
        game.tap("Custom/Open");
        snap("box-waiting");
        game.tap("Tap to open!");
        snap("box-bursting", after: 0.8);
        // The delays add up: this picture comes 2 seconds after the tap, 0.8 for the burst and 1.2
        // more.
        snap("box-content", after: 1.2);
        game.tap("OK");
        game.press(Key.Escape);
        game.tap("Store");
        game.drag("Supply crate row", 0, 500);
        snap("store-end", after: 1.5);
        game.press(Key.Escape);

        // A level reached while the claim waits: the new card is seen alone, and the claim after it.
        ClaimValueDialog.i.show(new CommodityValue(Purse.coins, 24));
        game.runFor(0.5);
        XP.i.add(320, true, false);
        snap("level-up", after: 1);
        game.tap("OK");
        snap("claim", after: 1);
        game.tap("Claim");
        snap("counters", after: 0.5);

        game.tap("Level");
        snap("level-info", after: 1.5);
        game.tap("OK");

        var character = (LeveledValueItem)Purse.characters._activeItem!;
        // Completes one step of balance and two of jump power without a purchase, so the screen
        // opens on upgrades already under way.
        character.getLeveledValue("balance")!.completeUpgrade();
        character.getLeveledValue("jump_power")!.completeUpgrade();
        character.getLeveledValue("jump_power")!.completeUpgrade();
        TuneScreen.i.openWith(Purse.characters, character);
        game.tap("Balance row/Buy");
        snap("upgrade", after: 3);
        game.tap("Done");

        // Needs a power-up still active, such as the one accepted after the first purchase; with
        // none, this line throws.
        Powerups.i.getFirstActivePowerup()!.timer.cancel();
        // Leaves exactly 140 coins for the offers on the result screen.
        Purse.coins.dec(Purse.coins.amount - 140, false);
        GameplayStats.i.totalGameplays = 4;
        GameManager.i.resultScreen!.show();
        snap("result-offers", after: 5);

        // Game time passes before the shot, so the delay also counts for whatever follows.
        void snap(string name, double after = 0.6)
        {
            game.runFor(after);
            photographer.shoot(game, name);
        }
    }
}
