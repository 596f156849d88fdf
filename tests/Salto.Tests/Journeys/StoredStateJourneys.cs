/*
 * Walks through the menus to check that a page shows the stored state whenever it is on screen:
 * the settings when opened again after a run, and the store while it stays open. Both tests drive
 * the inherited game session with taps and simulated time.
 */
using Salto.Interface.Controls;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Tests.Journeys;

/// <summary>A page shows what is stored whenever it is on screen, whatever changed it meanwhile.</summary>
public sealed class StoredStateJourneys : RunJourney
{
    [Fact]
    public void settingsShownAgainShowLowDetailAfterTheSlowRunOffer()
    {
        game.tap("Settings");
        Assert.True(showsOn("High detail"));
        game.tap("Back");

        game.tap("Play");
        game.frameSeconds = 1 / 20.0;
        // The crash ends a run played at 20 frames a second; the Yes that follows accepts the
        // offer which turns high detail off.
        crash();
        game.tap("Yes");
        game.frameSeconds = 1 / 60.0;
        game.goHome();

        game.tap("Settings");
        Assert.False(showsOn("High detail"));
    }

    [Fact]
    public void theStoreStaysAfterACrateIsBoughtAndFollowsAPowerupGivenMeanwhile()
    {
        // Adding the difference makes the balance exactly 200, whatever the session started with.
        coins.add(200 - coins.amount, false, false);
        game.tap("Store");
        game.buy("Supply crate");
        Assert.Equal("0", game.textOf("Safety net row/Owned"));
        Assert.False(game.sees("All opened!") || game.sees("box_crate/Open"));

        Purse.powerups.add(Purse.powerups.referenceCatalog["powerup_safetynet"]!);
        game.runFor(0.1);
        Assert.Equal("1", game.textOf("Safety net row/Owned"));
        Assert.True(game.sees("Safety net row/Use"));
    }

    bool showsOn(string row) => game.waitFor($"{row}/Switch").get<ToggleButton>()!.onRoot!.activeInHierarchy;
}
