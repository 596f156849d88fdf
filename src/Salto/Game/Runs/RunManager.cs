/*
 * Steps a run from one checkpoint to the next and sets up trick, camera preset and flip display
 * for each. reset starts at the first checkpoint; continueToNextCheckpoint moves on to the first
 * one not yet landed, and both finish in prepareCurrentCheckpoint. currentCheckPoint is the shared
 * state: the required flips, camera and jump direction are read from it, and null makes them fall
 * back to the run's defaults.
 */
using Salto.Game.Hud;

namespace Salto.Game.Runs;

/// <summary>Progress through a run: the current checkpoint, its trick and camera, and whether a jump passed.</summary>
public sealed partial class RunManager : Component
{
    /// <summary>
    /// Half a flip may be missing: with 2 required, 1.5 passes and 1.4 fails.
    /// </summary>
    const float FlipTolerance = 0.5f;

    public RunInfo run = null!;
    public bool runComplete;

    /// <summary>Where the next jump must land.</summary>
    public CheckPoint? currentCheckPoint;

    public CheckPoint? lastCheckpoint;

    public CheckPoint? _currentCheckPoint => currentCheckPoint;
    public CheckPoint? _lastCheckPoint => lastCheckpoint;
    public RunInfo _runInfo => run;

    int requiredFlips => currentCheckPoint?._requiredFlipAmount ?? 0;

    /// <summary>
    /// The chosen trick must be cleared and the checkpoint set before preparing, since selectTrick
    /// reads both.
    /// </summary>
    public void reset()
    {
        restartRun();
        overrideTrickId = null;
        currentCheckPoint = run.checkPoints.FirstOrDefault();
        prepareCurrentCheckpoint();
    }

    /// <summary>
    /// Resets before activating, because a checkpoint's reset hides it. The current checkpoint and
    /// the chosen trick stay as they are.
    /// </summary>
    public void restartRun()
    {
        run.reset();
        run.activate();
        runComplete = false;
    }

    /// <summary>
    /// The landed checkpoint must already be marked as landed, or the search can return it again.
    /// </summary>
    public void continueToNextCheckpoint()
    {
        lastCheckpoint = currentCheckPoint;
        currentCheckPoint = getNextLogicalCheckpoint();
        prepareCurrentCheckpoint();
    }

    public CheckPoint? getNextLogicalCheckpoint() => Array.Find(run.checkPoints, checkPoint => !checkPoint.landed);

    public void prepareCurrentCheckpoint()
    {
        selectTrick();
        selectCameraPreset(cut: true);
        if (GameHud.hasInstance)
            showFlipLimit(GameHud.i);
    }

    /// <summary>
    /// At least one tuck is needed even where no flips are required.
    /// </summary>
    public bool canContinueToNextCheckpoint(float flips, int tucks, bool showFailInfo)
    {
        var passes = tucks > 0 && flips >= requiredFlips - FlipTolerance;
        if (!passes && showFailInfo)
            GameHud.i.showFailure(tucks <= 0 ? "YOU DID NOT PERFORM TRICKS" : "NOT ENOUGH FLIPS");
        return passes;
    }

    /// <summary>
    /// The run's forced preset wins over the checkpoint's, then comes the run's default; with none
    /// given, the camera controller's own default is used.
    /// </summary>
    public void selectCameraPreset(bool cut)
    {
        var camera = LevelDetails.i.cameraManager.cameraController;
        var id = firstGiven(run.forceCameraPresetId, currentCheckPoint?.cameraPresetId, run.defaultCameraPresetId);
        if (id is null && cut)
            camera.cutToDefaultPreset();
        else if (id is null)
            camera.transitionToDefaultPreset();
        else if (cut)
            camera.cutToPreset(id);
        else
            camera.transitionToPreset(id);
    }

    public void cutToInitialCamera() => LevelDetails.i.cameraManager.resetImmediatelyTo(
        run.startingPosition, run.checkPoints.FirstOrDefault()?.transform, run.defaultCameraPresetId);

    public void setRunAsComplete() => runComplete = true;

    public void deactivateAllCheckpoints() => run.deactivate();

    public bool areAllCheckpointsComplete() => run.areAllCheckpointsComplete();

    /// <summary>
    /// Not normalised: its length is the distance between the two positions.
    /// </summary>
    public Vector3 getJumpDirection() => currentCheckPoint is null
        ? Vector3.UnitX
        : currentCheckPoint.transform.position - (lastCheckpoint?.transform ?? run.startingPosition).position;

    void showFlipLimit(GameHud hud)
    {
        if (requiredFlips < 2)
        {
            hud.hideDisplay(HudNames.FlipLimitDisplay);
            return;
        }

        hud.showDisplay(HudNames.FlipLimitDisplay);
        hud.setText(HudNames.FlipLimitInfo, requiredFlips switch
        {
            2 => "Perform doubleflip",
            3 => "Perform tripleflip",
            4 => "Perform quadrupleflip",
            var flips => $"Perform {flips} flips",
        });
    }

    /// <summary>
    /// Treats empty like null and returns null when nothing is given, so callers can chain ??.
    /// </summary>
    static string? firstGiven(params ReadOnlySpan<string?> ids)
    {
        foreach (var id in ids)
        {
            if (!string.IsNullOrEmpty(id))
                return id;
        }

        return null;
    }
}
