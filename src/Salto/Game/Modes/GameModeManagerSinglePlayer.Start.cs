/*
 * Sets up a run in one of two ways, chosen by restarting. For a fresh run startGame clears that
 * flag and the failure flags, and startGameMode then introduces the location, prepares the level
 * and places the character at the start. For a paid continue, continueGame clears the failure
 * flags but leaves restarting as exitGameplay set it, so startGameMode puts the character back at
 * lastStandingPosition and keeps the totals. One of the two therefore has to run before
 * startGameMode.
 */
using System.Globalization;
using Salto.Economy.Bonuses;
using Salto.Economy.Teaching;
using Salto.Foundation.Preferences;
using Salto.Game.Gameplay;
using Salto.Game.Hud;
using Salto.Game.Levels;
using Salto.Game.Runs;
using Salto.Game.Score;

namespace Salto.Game.Modes;

// Beginning a run, and taking it up again after a paid continue.
public sealed partial class GameModeManagerSinglePlayer
{
    public override void startGame()
    {
        currentJump = 0;
        initialStandComplete = false;
        restarting = false;
        clearFailure();

        // Later levels of an endless run keep the totals and the score: 4 jumps on the first level
        // and 3 on the second make 7, while currentJump starts at 0 on each.
        if (InfiniteMode.isOn && !InfiniteMode.i._firstLevel)
            return;

        totalJumps = 0;
        totalFlips = 0;
        totalPickedUpCoinAmount = 0;
        ArcadeScore.i.startGameplay();
    }

    public override void continueGame()
    {
        clearFailure();
        hud.hideDisplay(HudNames.FailInfo);
        hud.showDisplay(HudNames.ContinuedInfo);
    }

    public override bool startGameMode()
    {
        Clock.timeScale = normalGameSpeed;
        failed = false;
        outOfBounds = false;
        ContinueDialog.i.resetWasContinued();

        // After a continue the totals and the overrides are still in place from the run's first
        // start.
        if (ContinueDialog.i.continueTimes == 0 && GameManager.i._currentLocation is { } location)
        {
            showTotals();
            introduce(location.data);
            applyOverrides(location.data, runManager.run);
        }

        prepareFirstJump();
        return base.startGameMode();
    }

    void clearFailure()
    {
        failed = false;
        outOfBounds = false;
        dead = false;
    }

    void showTotals()
    {
        hud.setText(HudNames.JumpNum, totalJumps.ToString(CultureInfo.InvariantCulture));
        hud.setText(HudNames.TotalFlips, totalFlips.ToString(CultureInfo.InvariantCulture));
    }

    static void introduce(JSONParamizerStatic location)
    {
        var teaching = !Tutorials.i.disabled;
        // Basic tutorials win when a location asks for both; the level panel appears only when
        // neither group is taught.
        if (teaching && location.getBool("showBasicTutorials", false))
            resetTutorials(BasicTutorials, "PressAndHoldToPrepare");
        else if (teaching && location.getBool("showRunningTutorials", false))
            resetTutorials(RunningTutorials, "PressAndHoldToRun");
        else
            showLevelPanel(location);
    }

    static void resetTutorials(string group, string firstPage)
    {
        Tutorials.i.hideAllPages();
        // All pages are completed before the group is reset; the other way round the group would
        // be completed again as well.
        Tutorials.i.setAllPagesFullyComplete();
        Tutorials.i.resetShownForGroup(group);
        Tutorials.i.showPage(firstPage);
    }

    static void showLevelPanel(JSONParamizerStatic location)
    {
        var active = LevelManager.i.ActiveLevel!;
        hud.showDisplay(HudNames.LevelDisplay);
        // An Index of 0 with the title Park reads 1.Park.
        hud.setText(HudNames.LevelTitle, $"{active.Index + 1}.{location.getString("title")}");
        hud.setText(HudNames.ObjectiveInfo, objectiveOf(active, location));
        Tutorials.i.setAllPagesFullyComplete();
    }

    static string objectiveOf(Level active, JSONParamizerStatic location)
    {
        const string EndlessTitle = "INFINITE MODE";
        const string EndlessGoal =
            "Complete as many levels as possible back to back without failing. Aim for the Highest score!";

        if (InfiniteMode.isOn)
            return InfiniteMode.i._firstLevel ? $"{EndlessTitle}\n{EndlessGoal}" : EndlessTitle;

        return active.HasCompleted
            ? "Select any tricks you want to get highest score for the location!"
            : location.getString("description") ?? "";
    }

    /// <summary>
    /// Settings that the location leaves out are reset rather than skipped, or an override set
    /// earlier on the same run object would stay in force.
    /// </summary>
    static void applyOverrides(JSONParamizerStatic location, RunInfo run)
    {
        if (location.getString("defaultTrick") is { } trick)
            run.currentDefaultTrickId = trick;
        else
            run.returnDefaultTrickId();

        if (location.getString("forceCameraPreset") is { } preset)
            run.forceCameraPresetId = preset;
        else
            run.removeForceCameraPresetId();

        run.overrideRequiredFlipAmount = location.getInt("overrideRequiredFlipAmount", RunInfo.NoOverride);
    }

    void prepareFirstJump()
    {
        var start = runManager.run.startingPosition;
        if (restarting)
        {
            // The failed jump may have touched down in the target, which has to be earned again.
            runManager.currentCheckPoint?.reopen();
            runManager.selectCameraPreset(cut: false);
            // Only the position comes from the last accepted stand; the facing is that of the
            // level's start.
            placeCharacter(lastStandingPosition, start.rotation);
        }
        else
        {
            level.prepareLevel();
            level.coinRain = HourlyCoinsManagerSpecialFeature.i?.shouldStartSpecialFeature() == true;
            scatterCoins();
            placeCharacter(start.position, start.rotation);
            runManager.reset();
            freshRunPrepared?.Invoke();
        }

        GameManager.i.modeManager.afterCharactersReady();
        cameraManager.resetLookAtObjects(true);
        cameraManager.cameraController.focusImmediatelyOnNextFrame();
    }

    void placeCharacter(Vector3 position, Quaternion rotation)
    {
        var proto = getCharacterProto(primary: true)
            ?? throw new InvalidOperationException("The active character names no template.");
        level.createCharacter(proto, position, rotation);
        level.afterCharactersReady();
    }

    /// <summary>
    /// Runs at a fresh start and again after each passed jump that does not finish the run; a level
    /// without pick-ups is skipped.
    /// </summary>
    static void scatterCoins() => level.pickUps?.enableRandom(CoinChance);
}
