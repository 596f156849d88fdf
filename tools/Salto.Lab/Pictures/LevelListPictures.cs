/*
 * Photographs the location list and the screens around it in two separate sessions, since each
 * needs different progress. The postcards session marks every level as passed; the other finishes
 * three levels and then walks from the list through the menu to the settings. That walk is one
 * chain of taps and Escape presses, so a step taken out or moved leaves the next tap looking for
 * something that is not on screen.
 */
using Salto.Content.Screens.Play;
using Salto.Foundation.Statistics;
using Salto.Game.Levels;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;

namespace Salto.Lab.Pictures;

/// <summary>The level list a few locations into the game, the paid unlock, the menu either way and the settings.</summary>
static class LevelListPictures
{
    /// <summary>Every location's picture, uncovered by a lock: the whole list with every location finished.</summary>
    public static void shootPostcards(Photographer photographer)
    {
        using var game = new GameSession();
        // The manager's existence is tested first, so that its instance is not touched before
        // there is one. The states are set before the list is opened.
        game.waitUntil(() => LevelManager.hasInstance && LevelManager.i.LevelLoaded);
        foreach (var level in LevelManager.i.GetAllLevels())
            level.State = LevelState.PASSED;

        game.tap("Locations");
        game.runFor(0.8);
        photographer.shoot(game, "postcards-first");
        game.drag("Locations page/List", 0, 700);
        game.runFor(1.5);
        photographer.shoot(game, "postcards-last");
    }

    public static void shoot(Photographer photographer)
    {
        using var game = new GameSession();
        game.visit("location_harbour_4");
        // Three finished levels with differing records: the score grows by 415 with the index, so
        // an Index of 2 gets 640 + 830 = 1470.
        foreach (var level in LevelManager.i.GetAllLevels().Take(3))
        {
            level.CompleteLevel();
            GameplayRecords.i.hasNewLevelRecord(level.Id, Records.Score, 640 + 415 * level.Index, default);
        }

        shootAfter("Locations", "locations");
        game.drag("Locations page/List", 0, 700);
        game.runFor(1.5);
        photographer.shoot(game, "locations-later");
        shootAfter("location_rooftops_4", "locations-locked");
        // Two presses because two taps led here, the list and then the locked location; the next
        // picture needs the menu.
        game.press(Key.Escape);
        game.press(Key.Escape);
        game.runFor(0.8);
        photographer.shoot(game, "menu-location");
        shootAfter("Endless switch", "menu-endless");
        shootAfter("Settings", "settings");
        shootAfter("Name/Change", "settings-name");
        // Leaves the name entry, so that Reset on the settings page can be tapped.
        game.press(Key.Escape);
        shootAfter("Reset", "settings-reset");

        void shootAfter(string target, string name)
        {
            game.tap(target);
            game.runFor(0.8);
            photographer.shoot(game, name);
        }
    }
}
