using Salto.Game.Coins;
using Salto.Game.Gameplay;
using Salto.Platform.Physics2D;

namespace Salto.Game.Runs;

/// <summary>One jump target: its landing boxes, the flips it asks for, and its own visuals and coins.</summary>
public sealed class CheckPoint : Component
{
    const int PickupsAtFirstCheckpoint = 2;

    /// <summary>Shown until the checkpoint is landed on.</summary>
    public SceneObject activeObject = null!;

    public SceneObject completeObject = null!;

    /// <summary>Shown as well after a perfect landing. Nothing hides it but hiding a parent.</summary>
    public SceneObject? perfectObject;

    public BoxCollider2D landTrigger = null!;
    public BoxCollider2D perfectTrigger = null!;
    public LayerMask visitLayerMask;
    public SceneObject? getPickupsFrom;

    /// <summary>When not empty, the trick of every jump toward this checkpoint.</summary>
    public string forceTrickId = "";

    public int requiredFlipAmount;
    public string cameraPresetId = "";

    /// <summary>The character jumps on at once from here.</summary>
    public bool reJump;

    public PickUp[] pickups = [];
    public bool landed;

    /// <summary>The flips required, with the run's override applied.</summary>
    public int _requiredFlipAmount
    {
        get
        {
            var forAll = LevelDetails.i.runManager.run.overrideRequiredFlipAmount;
            return forAll == RunInfo.NoOverride ? requiredFlipAmount : forAll;
        }
    }

    static PickUps? registry => LevelDetails.hasInstance ? LevelDetails.i.pickUps : null;

    protected override void onCreate()
    {
        pickups = getPickupsFrom is null ? [] : [.. getPickupsFrom.getAllInChildren<PickUp>(includeInactive: true)];
        removePickups();
    }

    public void removePickups() => registry?.disableAllFrom(pickups);

    /// <summary>Makes it a target. Each later checkpoint of a run offers one more coin.</summary>
    public void activate(int index)
    {
        show(active: true, complete: false);
        initPickups(index + PickupsAtFirstCheckpoint);
    }

    public void initPickups(int amount)
    {
        registry?.reportDynamicPickupsFrom(pickups);
        removePickups();
        registry?.enableRandomAmountFrom(pickups, amount);
    }

    public void reset(int index)
    {
        landed = false;
        deactivate();
    }

    /// <summary>Makes it a target again for another try, without putting back the coins already taken.</summary>
    public void reopen()
    {
        landed = false;
        show(active: true, complete: false);
    }

    public void deactivate() => show(active: false, complete: false);

    public void setComplete(bool perfect)
    {
        landed = true;
        show(active: false, complete: true);
        if (perfect)
            perfectObject?.setActive(true);
        GameManager.i.modeManager.onCheckpointLanded(this);
    }

    public bool isComplete() => landed;

    /// <summary>The height of the mat's top, where the feet come down: the landing box is half above it.</summary>
    public float matHeight => landTrigger.bounds.center.Y;

    public bool isPointInside(Vector3 point) => landTrigger.contains(point.xy());

    public bool isPointInsidePerfect(Vector3 point) => perfectTrigger.contains(point.xy());

    /// <summary>Whether the point lies strictly between the landing box's sides, at any height.</summary>
    public bool isPointOver(Vector3 point) => point.X > landTrigger.bounds.min.X && point.X < landTrigger.bounds.max.X;

    public float getPointDistanceFromCenter(Vector3 point) => point.X - landTrigger.bounds.center.X;

    /// <summary>From -1 at the left edge and beyond to 1 at the right edge and beyond.</summary>
    public float getNormalizedPointDistanceFromCenter(Vector3 point) =>
        Math.Clamp(getPointDistanceFromCenter(point) / (landTrigger.bounds.size.X / 2), -1, 1);

    void show(bool active, bool complete)
    {
        activeObject.setActive(active);
        completeObject.setActive(complete);
    }
}
