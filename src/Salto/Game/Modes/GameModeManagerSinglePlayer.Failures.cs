/*
 * Turns reports about the character into the flags of a lost run, then ends the run after a short
 * watch. Leaving the bounds, missing the target or a fatal hit sets failed and notes the time;
 * watchFailure, called from onFrame, compares that time with the limits and calls exitGameplay. A
 * trip or a late launch declines the streak but does not fail the run by itself. A missed
 * checkpoint objective skips the watch and leaves at once.
 */
using Salto.Audio.Effects;
using Salto.Character.Control;
using Salto.Economy.Teaching;
using Salto.Foundation.Usage;
using Salto.Game.Cameras;
using Salto.Game.Gameplay;
using Salto.Game.Score;

namespace Salto.Game.Modes;

// The ways in which a run is lost, and how long the player is left to watch it.
public sealed partial class GameModeManagerSinglePlayer
{
    const float WatchUntilSkippable = 0.25f;
    const float WatchAtRest = 1;
    const float WatchAtMost = 3;
    const string OverTheEdge = "Over the edge!";

    public override void onCharacterHitFailTrigger(CharacterController character)
    {
        // Only the report that fails the run answers true, so repeated triggers stay silent.
        if (failOutOfBounds(character, "OUT OF BOUNDS"))
            SoundFXManager.play("OutOfBounds");
    }

    public override void onCharacterFailedToHitTarget(CharacterController character) =>
        failOutOfBounds(character, "MISSED TARGET");

    public override void onCharacterGotFatalHit(CharacterController character)
    {
        // Comes before the checks, so a hit on a run already lost restarts the watch: out of
        // bounds at 10 and hit at 12, the longest watch ends at 15, not 13.
        noteFailure();
        if (isOver)
            return;

        // Set even when the run had already failed, while the first failure keeps its message and
        // camera.
        dead = true;
        if (failed)
            return;

        failed = true;
        setTotalGameplayResults();
        showFailure("FATAL HIT");
        cameraManager.resetLookAtObjects(false);
        cameraManager.cameraController.transitionToPreset(Camera3DPreset.TopDown);
        Analytics.i?.customEvent("Gameplay_Single_Ended", "FailReason", outOfBounds ? "OutOfBounds" : "GotHit");
    }

    public override void onCharacterTripped(CharacterController character)
    {
        if (isLost || isOver)
            return;

        ArcadeScore.i.declineStreak(OverTheEdge);
        Tutorials.i.hideAllPages();
        cameraManager.cameraController.transitionToPreset(Camera3DPreset.TopDown);
    }

    public override void onCharacterLaunchTooLate(CharacterController character)
    {
        if (isLost)
            return;

        Tutorials.i.hideAllPages();
        ArcadeScore.i.declineStreak(OverTheEdge);
    }

    public void failToCheckpointObjective()
    {
        // exitGameplay reads this flag for the continue offer and the delay, so it is set first.
        failed = true;
        exitGameplay();
    }

    /// <summary>Nothing is at stake any more: a fall during the victory pose must not undo the win.</summary>
    bool isOver => !GameManager.i.inGame || (restarting && !failed && runManager.areAllCheckpointsComplete());

    /// <summary>Answers whether this is what failed the run.</summary>
    bool failOutOfBounds(CharacterController character, string message)
    {
        noteFailure();
        if (isLost || isOver)
            return false;

        character.setFailedToOutOfBounds();
        failed = true;
        outOfBounds = true;
        showFailure(message);
        ArcadeScore.i.streakEnded();
        cameraManager.resetLookAtObjects(false);
        return true;
    }

    static void showFailure(string message)
    {
        if (!Tutorials.i.isAnyPagesActive())
            hud.showFailure(message);
    }

    void watchFailure()
    {
        if (!isLost || restarting || level.currentCharacterController is not { } character)
            return;

        var watched = Clock.time - fatalHitReceiveTime;
        // Without a meter the character never counts as at rest, and only a key press or the
        // longest watch ends the wait.
        var atRest = watched > WatchAtRest && character.stationaryMeter?.isStationary() == true;
        var skipped = watched > WatchUntilSkippable && character.controls is { actionKeyPressedNow: true };
        if (atRest || skipped || watched > WatchAtMost)
            exitGameplay();
    }
}
