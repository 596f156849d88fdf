/*
 * Plays one session through the features that reward a returning player, putting the game into
 * each state by hand before taking its picture. All steps share a single GameSession, so their
 * order matters: coins and statistics added early are still there for later pages, and most visits
 * end with Back so that the next button is within reach. Still screens go through shootSettled,
 * while spin lays several moments of one draw side by side.
 */
using Salto.Economy.Bonuses;
using Salto.Economy.Challenges;
using Salto.Economy.Currencies;
using Salto.Economy.Goals;
using Salto.Foundation.Statistics;
using Salto.Game.Bookkeeping;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Textures;

namespace Salto.Lab.Pictures;

/// <summary>The daily gifts, missions, challenges and lotteries, with a contact sheet of one spin.</summary>
static class ComingBackPictures
{
    public static void shoot(Photographer photographer)
    {
        using var game = new GameSession();
        game.waitFor("Play");
        Commodities.i["Coins"]!.add(2000, false, false);
        shootSettled("coming-back-menu");

        game.tap("Daily");
        shootSettled("daily-ready");
        game.tap("Claim");
        game.tap("OK");
        game.tap("Back");

        // A made-up run goes into the statistics first, so that the completion check after it has
        // 9 jumps and 14 flips to count without a run being played.
        new RunTally(jumps: 9, flips: 14, perfects: 2, coins: 31, score: 1700).addTo(GameplayStats.i, finished: true);
        Missions.i.checkAllCompletions(null, null, includeNonSpecified: true, visible: false);
        game.tap("Missions");
        shootSettled("missions");
        game.tap("Today");
        shootSettled("challenges");
        TimedChallenges.i.skipAllChallenges();
        shootSettled("challenges-done");
        game.tap("Back");

        game.tap("Capsules");
        shootSettled("capsules-free");
        // The gaps add up, so these pictures fall 0.5, 1.1, 1.85, 2.45, 3.1 and 4 seconds after
        // the tap.
        spin("Free spin", "capsules-spin", [0.5, 0.6, 0.75, 0.6, 0.65, 0.9]);
        game.runFor(2);
        shootSettled("capsules");

        game.tap("Lucky board");
        spin("Spin", "lucky-board", [0.05, 1.5, 4]);
        game.tap("Back");

        for (var run = 0; run < 5; run++)
            GameplayStats.i.gameplayEnded();
        HourlyCoinsManagerSpecialFeature.i.access.startTiming();
        shootSettled("coming-back-menu-waiting");
        game.tap("Daily");
        shootSettled("daily-waiting");
        game.tap("Back");
        game.tap("Play");
        shootSettled("coin-bag");

        void shootSettled(string name)
        {
            game.runFor(2.5);
            photographer.shoot(game, name);
        }

        void spin(string button, string name, double[] gaps)
        {
            game.tap(button);
            // The spread walks the gaps in order and each look runs the game on from the previous
            // one, so the row reads as time from left to right.
            photographer.saveRow(name, [.. gaps.Select(lookAfter)]);
            game.tap("OK");
        }

        Texture lookAfter(double seconds)
        {
            game.runFor(seconds);
            return photographer.look(game);
        }
    }
}
