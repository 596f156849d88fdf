using Salto.Game.Runs;

namespace Salto.Content.Locations.Building;

/// <summary>On a target's waiting look: points at the mat only while it is the next one to land on.</summary>
public sealed class TargetSignal : Component
{
    public CheckPoint checkPoint = null!;
    public SceneObject marker = null!;

    // The star of an earlier run's perfect landing has to be earned again.
    protected override void onEnable() => checkPoint.perfectObject?.setActive(false);

    protected override void onFrame() => marker.setActive(LevelDetails.i.runManager.currentCheckPoint == checkPoint);
}
