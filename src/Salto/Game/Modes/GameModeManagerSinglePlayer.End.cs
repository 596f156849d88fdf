/*
 * Takes a run from its last moment to its rewards in two steps. exitGameplay blocks the controls,
 * decides whether a continue may be offered and asks the game manager to end play after a delay;
 * endGame stores the results, completes a won level and hands over the coins. Both read failed,
 * which must be settled before exitGameplay is called.
 */
using Salto.Economy.Bonuses;
using Salto.Economy.Items;
using Salto.Economy.Rewards;
using Salto.Economy.Teaching;
using Salto.Economy.Values;
using Salto.Foundation.Usage;
using Salto.Game.Cameras;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Game.Score;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Game.Modes;

// Leaving a run: the continue decision, the results and what a win earns.
public sealed partial class GameModeManagerSinglePlayer
{
    const float EndDelayAfterFailure = 0.25f;
    const float EndDelayAfterSuccess = 2;

    public void exitGameplay()
    {
        // watchFailure stops at this flag, so a lost run is not left again on each frame of the
        // delay.
        restarting = true;
        Tutorials.i.hideAllPages();
        // Landings that were taken back do not count: with a threshold of 3, failing the objective
        // on the third landing leaves totalJumps at 2 and earns no offer unless
        // alwaysAskToContinue is set.
        GameManager.i.askToContinue = failed && (alwaysAskToContinue || totalJumps >= askToContinueAfterJumps._value);
        Analytics.i?.customEvent(
            "GameplayEnded",
            "jumps", totalJumps,
            "coins", totalPickedUpCoinAmount,
            "points", ArcadeScore.i._currentTotalScore);

        cameraManager.resetLookAtObjects(false);
        blockControls();
        GameManager.i.endGameplayAfter(failed ? EndDelayAfterFailure : EndDelayAfterSuccess);
        if (!dead)
            cameraManager.cameraController.transitionToPreset(Camera3DPreset.SideView);
    }

    public override void endGame()
    {
        base.endGame();

        var results = GameManager.i.gameplayResults;
        results.setString(GameplayResults.UniqueId, UniqueID.consumeNext());
        results.setInt(GameplayResults.Coins, totalPickedUpCoinAmount);
        results.setInt(GameplayResults.TotalScore, ArcadeScore.i._currentTotalScore);
        setTotalGameplayResults();

        if (!failed && LevelManager.i.ActiveLevel is { } won)
            complete(won);

        Clock.timeScale = 1;
        // An endless run's total spans its levels, so it is paid only on failure. With 5 coins
        // from one level and 3 from the next, that pays 8; paying after each level would give 5 +
        // 8.
        if (!InfiniteMode.isOn || _failedOrDead)
            claimCoins();

        HourlyCoinsManagerSpecialFeature.i?.endSpecialFeatureIfNeeded();
    }

    void setTotalGameplayResults()
    {
        var title = InfiniteMode.isOn ? "Infinite Mode" : GameManager.i._currentLocation?.data.getString("title");
        var results = GameManager.i.gameplayResults;
        results.setInt(GameplayResults.Jumps, totalJumps);
        results.setFloat(GameplayResults.Flips, totalFlips);
        results.setBool(GameplayResults.Complete, !failed);
        results.setBool(GameplayResults.Failed, failed);
        results.setString(GameplayResults.LevelTitle, title ?? "");
    }

    void complete(Level won)
    {
        var levels = LevelManager.i;
        // Read before CompleteLevel, so that the message opens only for the win that completes the
        // set, not for later replays.
        var allPassedBefore = levels.HasAllLevelsBeenPassed;
        won.CompleteLevel();
        if (!allPassedBefore && levels.HasAllLevelsBeenPassed)
            allLevelsCompleteMessage?.open();

        if (won.Next is not { } next)
            return;

        levels.RefreshAllLevels();
        if (next.Item.data.getString("defaultTrick") is { } trickId)
            grantTrick(trickId);
    }

    static void grantTrick(string id)
    {
        var tricks = GameManager.i.trickInventory;
        // An owned trick is not granted twice, and an id unknown to the catalog is passed over.
        if (tricks.hasItemWithId(id) || tricks.referenceCatalog.getItemWithId(id) is not { } prototype)
            return;

        if (tricks.add(prototype) is { } granted)
            Tutorials.i.openItemTutorial(granted);
    }

    void claimCoins()
    {
        var coins = new CommodityValue(GameManager.i.softCurrency, totalPickedUpCoinAmount);
        if (ClaimValueDialog.hasInstance)
            ClaimValueDialog.i.show(coins);
        else
            coins.addToTarget(triggerDialogs: true);
    }
}
