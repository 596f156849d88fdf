namespace Salto.Game.Runs;

/// <summary>A level's description of its run: the start, the checkpoints in order, defaults and overrides.</summary>
public sealed class RunInfo : Component
{
    public const int NoOverride = -1;
    public const float defaultPickupAmount = 0.5f;

    public Transform startingPosition = null!;
    public CheckPoint[] checkPoints = [];
    public float pickupAmountOverride = NoOverride;
    public string infoText = "";
    public string defaultTrickId = "";
    public string defaultCameraPresetId = "";

    // The rules set these three from the location's data, since two locations may share a scene.
    public string currentDefaultTrickId = "";
    public string forceCameraPresetId = "";
    public int overrideRequiredFlipAmount = NoOverride;

    public void returnDefaultTrickId() => currentDefaultTrickId = defaultTrickId;

    public void removeForceCameraPresetId() => forceCameraPresetId = "";

    public void reset()
    {
        for (var index = 0; index < checkPoints.Length; index++)
            checkPoints[index].reset(index);
    }

    public void activate()
    {
        for (var index = 0; index < checkPoints.Length; index++)
            checkPoints[index].activate(index);
    }

    public void deactivate()
    {
        foreach (var checkPoint in checkPoints)
            checkPoint.deactivate();
    }

    public float getPickupAmount() =>
        Math.Min(1, pickupAmountOverride >= 0 ? pickupAmountOverride : defaultPickupAmount);

    public CheckPoint? getLastCheckpoint() => checkPoints.LastOrDefault();

    public bool areAllCheckpointsComplete() => Array.TrueForAll(checkPoints, checkPoint => checkPoint.landed);
}
