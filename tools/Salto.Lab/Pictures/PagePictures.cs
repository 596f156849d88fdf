/*
 * Photographs pages that need a particular purse or a finished run, in two sessions that share
 * nothing. The first sets the coins and boxes directly and visits their pages from the menu. The
 * second plays the first location to its end with the stored script and throws if that no longer
 * wins, since there would be no banner to show.
 */
using Salto.Game.Score;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;

namespace Salto.Lab.Pictures;

/// <summary>The lucky board out of reach, the boxes, the trophies, and the banner of a complete run over its billboard.</summary>
static class PagePictures
{
    public static void shoot(Photographer photographer)
    {
        using (var game = new GameSession())
        {
            game.waitFor("Play");
            // Adds the difference, so the purse ends at exactly 3 whatever it held: from 50 coins
            // this adds -47.
            Purse.coins.add(3 - Purse.coins.amount, false, false);
            game.tap("Capsules");
            game.tap("Lucky board");
            snap(game, "lucky-board-short");
            game.tap("Back");

            // The crate comes twice, so the page shows how it deals with two boxes of one kind
            // beside a different one.
            foreach (var id in (string[])["box_crate", "box_chest", "box_crate"])
                Purse.boxes.add(Purse.boxes.referenceCatalog[id]!);
            game.tap("Boxes");
            snap(game, "boxes-page");
            game.tap("Back");

            game.tap("Club");
            game.tap("View");
            snap(game, "trophies");
        }

        using (var game = new GameSession())
        {
            var pilot = game.startRun(Visits.locationIds[0]);
            game.runFor(0.5);
            ArcadeScore.i.addScore(2_000, "", 1, fixedPoints: true);
            if (!pilot.play(WinningScripts.of(Visits.locationIds[0])))
                throw new InvalidOperationException("The stored script no longer beats the first location.");
            game.waitFor("COMPLETE!");
            // A shorter wait than the default 1.5 seconds, counted from the moment the heading is
            // seen.
            snap(game, "complete-banner", after: 0.4);
        }

        void snap(GameSession game, string name, double after = 1.5)
        {
            game.runFor(after);
            photographer.shoot(game, name);
        }
    }
}
