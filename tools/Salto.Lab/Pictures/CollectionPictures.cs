/*
 * Leads one game session through the character, outfit and trick screens and takes a picture at
 * each stop. Purchases, the sale and the completed level change what later screens show, so the
 * steps cannot be reordered freely.
 */
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Lab.Pictures;

/// <summary>The screens of characters, outfits and tricks.</summary>
static class CollectionPictures
{
    public static void shoot(Photographer photographer)
    {
        using var game = new GameSession();
        game.waitFor("Play");
        // Coins are added before the first step, to pay for the character and the outfit bought
        // below.
        GameManager.i.softCurrency.add(1000, false, false);

        step("characters", "Characters");
        step("characters-for-sale", "Next");
        step("characters-bought", "Price/Buy", "OK", "outfit_mia_kitten/Buy", "OK");
        photographer.shoot(game, "characters-wide", 1280, 720);
        // Sets the portrait size for the steps that follow the wide picture.
        game.app.resize(540, 960);
        step("characters-upgrade", "UPGRADE");
        step("characters-locked", "DONE", "Next");
        step("characters-sell", "Sell");
        step("tricks", "Close", "Back", "Tricks");
        // A level is completed before going back to play, so the next pictures show the game in
        // that state.
        LevelManager.i.ActiveLevel!.CompleteLevel();
        step("trick-on-hud", "Back", "Play");
        step("trick-picker", "Change");

        void step(string picture, params string[] taps)
        {
            foreach (string target in taps)
                game.tap(target);
            game.runFor(2);
            photographer.shoot(game, picture);
        }
    }
}
