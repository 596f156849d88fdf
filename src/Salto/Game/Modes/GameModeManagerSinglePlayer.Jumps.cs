/*
 * Counts and scores a landing first and judges it afterwards. onCharacterLanded adds the jump to
 * the totals; onCharacterStanding, which follows it, stores the spot and passes the jump to
 * onJumpComplete. A good jump moves the run to its next checkpoint or, after the last one, ends it
 * as won; a bad one is taken back from the totals before the run ends as failed. The first stand
 * of a fresh run is no jump: it only stores the spot and sets initialStandComplete.
 */
using Salto.Character.Control;
using Salto.Economy.Teaching;
using Salto.Foundation.Usage;
using Salto.Game.Gameplay;
using Salto.Game.Hud;
using Salto.Game.Replay;
using Salto.Game.Runs;
using Salto.Game.Score;

namespace Salto.Game.Modes;

// Counting, scoring and judging the jumps of a run.
public sealed partial class GameModeManagerSinglePlayer
{
    const float PerfectLandingBonus = 1.5f;

    public override void userActivated(CharacterController character)
    {
        hud.hideDisplay(HudNames.ButtonTutorials);
        hud.hideDisplay(HudNames.LevelDisplay);
        hud.hideDisplay(HudNames.TrickDisplay);
        Tutorials.i.hidePage("PressAndHoldToContinue");
        Tutorials.i.hidePage("PressAndHoldToRun");
        Tutorials.i.showPage("ReleaseToJumpfromRun");
    }

    public override void onCharacterAtJumpPeak(CharacterController character)
    {
        if (ReplayRecorder.hasInstance)
            ReplayRecorder.i.markHilight(character.getCenterpointInScreenCoordinates(), 0);
    }

    public override void onCharacterSlided(CharacterController character, bool inverted) =>
        ArcadeScore.i.reportScoreEvent(inverted ? "slide_inverted" : "slide");

    public override void onCheckpointVisited(CheckPoint c)
    {
        // A lost run keeps the camera targets that the failure chose.
        if (!isLost)
            cameraManager.resetLookAtObjects(true);
    }

    public override void onCharacterLanded(
        CharacterController character, float landingPerfection, bool perfectLanding, float velocity)
    {
        if (isLost || !GameManager.i.inGame)
            return;

        var flips = character.lastJumpFlips;
        totalJumps++;
        totalFlips += flips;
        level.checkCoinMagnet();
        // A perfect landing with 2 flips reports 2 * 1.5 = 3, a plain one 2; totalFlips grows by 2
        // in both cases. Without a current trick nothing is reported.
        if (GameManager.i._currentTrick is { } trick)
            ArcadeScore.i.reportScoreEvent(trick._id, perfectLanding ? flips * PerfectLandingBonus : flips);

        showTotals();
        hud.setText(HudNames.Score, scoreFormatter.getString(ArcadeScore.i._currentTotalScore));
        Analytics.i?.customEvent("Gameplay_Single_JumpLanded");
    }

    public override void onCharacterStanding(CharacterController character)
    {
        // Getting up after the run was lost or cancelled is neither a jump nor a place to continue from.
        if (isLost || !GameManager.i.inGame)
            return;

        // The spot is measured at the ankles: taking it again from a character placed there would raise it each time.
        if (restarting)
        {
            // This stand uses up the flag, so the next landing is judged again.
            restarting = false;
            return;
        }

        // Keeps the take-off spot, which takeBackJump restores when this landing is rejected.
        lastLastStandingPosition = lastStandingPosition;
        lastStandingPosition = character.muscleRoot.calculateTargetBalanceSupportCenter().withZ(0);

        if (initialStandComplete)
            onJumpComplete(character);
        else
            initialStandComplete = true;
    }

    public override void onJumpComplete(CharacterController character)
    {
        if (runManager.canContinueToNextCheckpoint(character.lastJumpFlips, character.jumpTuckAmount, false))
        {
            if (character.perfectLanding)
                landedPerfectly?.Invoke();
            continueToNextJump();
            // Has to follow continueToNextJump, which sets restarting through exitGameplay when
            // the run is won; the animation is forced only then.
            character.runWinAnimation(force: restarting);
        }
        else
        {
            takeBackJump(character);
            failToCheckpointObjective();
        }
    }

    public void continueToNextJump()
    {
        if (dead)
            return;

        currentJump++;
        if (runManager.areAllCheckpointsComplete())
        {
            hud.showDisplay(HudNames.CompletedInfo);
            exitGameplay();
            return;
        }

        runManager.continueToNextCheckpoint();
        scatterCoins();
        cameraManager.resetLookAtObjects(true);
        Tutorials.i.showPage("PressAndHoldToContinue");
    }

    void takeBackJump(CharacterController character)
    {
        // A continue starts from lastStandingPosition. For a rejected jump from x = 0 to x = 5 it
        // goes back from 5 to 0, where the jump began.
        lastStandingPosition = lastLastStandingPosition;
        totalJumps--;
        totalFlips -= character.lastJumpFlips;
        currentJump--;
        showTotals();
    }
}
