/*
 * Walks one game session through its ads, privacy dialogs, settings, store and capsules, and saves
 * the pictures as rows. The steps depend on each other: a tap needs the screen that the previous
 * ones left open, and dialogs are closed before the next part begins. The local function after
 * lets the game run on before it takes a picture, so its calls also move the session's time
 * forward.
 */
using Salto.Economy.Gates;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;
using Salto.Services.Privacy;

namespace Salto.Lab.Pictures;

/// <summary>The house ads, the places where the game offers them, and the privacy dialogs.</summary>
static class AdPictures
{
    public static void shoot(Photographer photographer)
    {
        using var game = new GameSession();
        game.runFor(2);

        var menu = photographer.look(game);
        game.tap("Free coins");
        // The times add up: the second picture is taken 6 seconds after the tap, not 4.
        var counting = after(2);
        var finished = after(4);
        game.tap("Close");
        // The last argument is evaluated after the tap on Close, so it shows what the ad leaves
        // behind.
        photographer.saveRow("ads-free-coins", menu, counting, finished, after(1.5));
        game.tap("No thanks");

        PrivacyManager.i.showConsentRequestPrompt();
        var prompt = after(1);
        game.tap("Don't allow");
        PrivacyManager.i.ccpaConsentHandler.setIsNeededBasedOnCountryCode("US", "California");
        PrivacyManager.i.showConsentPromptIfRequired();
        var ageGate = after(1);
        game.tap("Don't allow");
        SceneObject.find(nameof(EulaDialog))!.get<EulaDialog>()!.show();
        photographer.saveRow("ads-privacy", prompt, ageGate, after(1));
        game.tap("I agree");

        // Energy is spent before the store is visited for its free charge.
        Purse.energy.dec(5, false);
        game.tap("Settings");
        game.drag("Music", 0, 300);
        var settings = after(1);
        game.tap("Back");
        game.tap("Store");
        var store = after(1);
        game.tap("Free charge row/Buy");
        game.runFor(5.1);
        game.tap("Close");
        photographer.saveRow("ads-settings-and-store", settings, store, after(1));
        game.tap("Later");
        game.tap("Back");

        game.tap("Capsules");
        game.tap("Free spin");
        game.waitFor("OK", 10);
        game.tap("OK");
        var machine = after(4);
        game.tap("Back");
        // The timer is started first, so that there is a wait to speed up when the dialog asks.
        SceneObject.find("CoinRainGate")!.get<TimedAccess>()!.startTiming();
        SceneObject.find("CoinRainGate")!.get<TimedAccess>()!.askForSpeedup();
        photographer.saveRow("ads-spin-and-hurry", machine, after(1));

        Texture after(double seconds)
        {
            game.runFor(seconds);
            return photographer.look(game);
        }
    }
}
