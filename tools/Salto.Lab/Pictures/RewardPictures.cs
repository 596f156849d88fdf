/*
 * Wins one prize of each kind in a single session and photographs the dialog that announces it.
 * The local after does the work: it taps a button if given one, waits and returns the picture, and
 * the OK that follows clears the dialog for the next prize. Pictures are held in variables and
 * saved together, so the rows need not follow the order in which the prizes were won. The box
 * prompts come last, once those dialogs are gone.
 */
using Salto.Economy.Bonuses;
using Salto.Economy.Challenges;
using Salto.Economy.Currencies;
using Salto.Economy.Goals;
using Salto.Economy.Loot;
using Salto.Economy.Lottery;
using Salto.Economy.Values;
using Salto.Foundation.Statistics;
using Salto.Game.Bookkeeping;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;

namespace Salto.Lab.Pictures;

/// <summary>What each prize says when it is won, and what each box asks before it is opened.</summary>
static class RewardPictures
{
    public static void shoot(Photographer photographer)
    {
        using var game = new GameSession();
        game.waitFor("Play");
        Purse.coins.add(2000, false, false);
        game.runFor(3);

        // Coins rather than tricks, which the other sets show.
        foreach (var lottery in SceneObject.findAll<Sweepstake>(includeInactive: true))
        {
            // The extra items are emptied before init is called, so that the lottery is set up
            // without them. Inactive objects are searched as well, because the lottery pages have
            // not been opened yet.
            lottery.fillItems = [];
            lottery.init();
        }
        TimedChallenges.i.finalRewardSelector.addItemsFrom = [];

        game.tap("Daily");
        var dailyGift = after("Claim");
        game.tap("OK");
        game.tap("Back");

        game.tap("Capsules");
        // The draws need longer than the default 1.2 seconds, since the prize is announced after
        // the spin has played out.
        var capsule = after("Free spin", seconds: 6);
        game.tap("OK");
        game.tap("Lucky board");
        var board = after("Spin", seconds: 7);
        game.tap("OK");
        game.tap("Back");

        // The tally must be in the statistics before the completions are checked; a mission has to
        // be complete for the later "Claim" under Career, and the skipped challenges lead to the
        // chest.
        new RunTally(jumps: 9, flips: 14, perfects: 2, coins: 31, score: 1700).addTo(GameplayStats.i, finished: true);
        Missions.i.checkAllCompletions(null, null, includeNonSpecified: true, visible: false);
        TimedChallenges.i.skipAllChallenges();
        game.tap("Missions");
        game.tap("Today");
        game.tap("Chest/Open");
        var chest = after("Tap to open!", seconds: 3);
        game.tap("OK");
        game.tap("Career");
        var mission = after("Claim");
        game.tap("OK");
        game.tap("Back");

        for (var run = 0; run < 5; run++)
            GameplayStats.i.gameplayEnded();
        HourlyCoinsManagerPickUpItem.i.collectedItem();
        // Called directly, not through a button, so the following after has no target and just
        // waits for the dialog.
        HourlyCoinsManagerPickUpItem.i.giveHourlyCoins();
        var hourly = after();
        game.tap("OK");
        ContainerOpener.i.openImmediately(new CommodityValueContainer(new CommodityValue(XP.i, 60)));
        var experience = after();
        game.tap("OK");
        photographer.saveRow("rewards", dailyGift, capsule, chest, hourly);
        photographer.saveRow("rewards-more", board, experience, mission);

        Purse.boxes.add(Purse.boxes.referenceCatalog["box_crate"]!);
        Purse.boxes.add(Purse.boxes.referenceCatalog["box_chest"]!);
        game.tap("Boxes");
        var crate = after("box_crate/Open");
        // The first prompt is put aside unopened, which uncovers the list again for the chest's
        // own Open button.
        game.tap("Later");
        photographer.saveRow("box-prompts", crate, after("box_chest/Open"));

        // Without a target nothing is tapped, which suits dialogs that code has already raised.
        Texture after(string? target = null, double seconds = 1.2)
        {
            if (target != null)
                game.tap(target);
            game.runFor(seconds);
            return photographer.look(game);
        }
    }
}
