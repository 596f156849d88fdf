/*
 * Keeps the points of a level attempt and the flags for its outcome. Callers report checkpoints
 * and landing areas; the last area closes the run, and visits then add nothing until nextRound
 * opens it again. A reset clears the points and level flags but leaves the round number and
 * runComplete alone.
 */
using Salto.Foundation.Singletons;
using Salto.Game.Runs;

namespace Salto.Game.Score;

/// <summary>A plain point counter for trying out levels, apart from the arcade score.</summary>
public sealed class ProtoPointsManager : SingletonComponent<ProtoPointsManager>
{
    const int CheckpointPoints = 50;
    const int VisitPoints = 100;
    const int LandingPoints = 300;

    public int totalPoints;
    public int roundNum;
    public bool levelComplete;
    public bool levelFailed;
    public bool runComplete;

    /// <summary>Raised when a failure has been on show for its time.</summary>
    public Action? updateInfo;

    protected override void onStart() => reset();

    public void reset()
    {
        totalPoints = 0;
        levelComplete = false;
        levelFailed = false;
    }

    public void nextRound(int num)
    {
        runComplete = false;
        roundNum = num;
    }

    public void registerCheckpointVisit()
    {
        if (!runComplete)
            totalPoints += CheckpointPoints;
    }

    public void registerLandingAreaVisit(bool lastArea)
    {
        if (runComplete)
            return;

        totalPoints += VisitPoints;
        runComplete = lastArea;
    }

    /// <summary>
    /// Pays out even in a closed run, because the visit to the last area closes it first: 100 for
    /// that visit and 300 here make 400.
    /// </summary>
    public void registerLandingAreaComplete(bool lastArea)
    {
        totalPoints += LandingPoints;
        runComplete |= lastArea;
    }

    /// <summary>
    /// A failed level cannot become complete until reset clears the failure.
    /// </summary>
    public void showLevelComplete() => levelComplete |= !levelFailed;

    public void showLevelFailedAfter(float time)
    {
        levelFailed = true;
        LevelDetails.i.cameraManager.resetLookAtObjects(false);
        callAfter(time, () => updateInfo?.Invoke(), nameof(updateInfo));
    }

    public bool isLevelFailed() => levelFailed;
}
