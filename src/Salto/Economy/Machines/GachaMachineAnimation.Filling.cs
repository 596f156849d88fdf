using Salto.Audio.Effects;
using Salto.Economy.Items;
using Salto.Foundation.Helpers;
using Salto.Foundation.Variation;

namespace Salto.Economy.Machines;

public partial class GachaMachineAnimation
{
    /// <summary>One kind of ball, standing for the items of one catalog.</summary>
    public sealed class BallType
    {
        public Template proto = null!;

        /// <summary>Holds the balls in this type's slots.</summary>
        public Transform root = null!;

        /// <summary>Its children mark the slots.</summary>
        public Transform? startLocations;

        public Catalog? catalog;
        public Inventory? inventory;
    }

    public BallType[] ballTypes = [];
    public VariedQuaternion startRotation = new();

    /// <summary>Seconds between two new balls.</summary>
    public float initBallsSpeed = 0.33f;

    public string initBallsSound = "";

    /// <summary>Fills every slot, even when fewer items are left to win.</summary>
    public bool forceFull;

    /// <summary>The ball type for every slot of the normal set; -1 gives each slot its own.</summary>
    public int forceBallIndex = -1;

    int initBallsIndex;
    int initBallsType;
    int initBallsForceType;
    bool initBallsFull;
    int initedBallAmount;
    bool initedDailySpinBalls;

    public void initDailySpinBalls(bool force)
    {
        if (initedDailySpinBalls && !force)
            return;

        initBalls(dailySpinBallIndex, full: true);
        initedDailySpinBalls = true;
    }

    public void initNormalBalls(bool force)
    {
        if (!initedDailySpinBalls && !force)
            return;

        initBalls(forceBallIndex, forceFull);
        initedDailySpinBalls = false;
    }

    /// <summary>Empties the machine and starts to fill it, one ball at a time.</summary>
    protected virtual void initBalls(int typeIndex, bool full)
    {
        (initBallsType, initBallsIndex, initedBallAmount) = (0, 0, 0);
        (initBallsForceType, initBallsFull) = (typeIndex, full);
        foreach (var root in ballTypes.Select(type => type.root))
            root.destroyAllChildren();

        cancelCall(nameof(initBall));
        cancelCall(nameof(checkForReInitBalls));
        callRepeating(initBallsSpeed, initBallsSpeed, initBall);
        callRepeating(2, 1, checkForReInitBalls);
    }

    void initBall()
    {
        if (initBallsType < ballTypes.Length && placeBall(ballTypes[initBallsType]))
            return;

        initBallsIndex = 0;
        if (++initBallsType < ballTypes.Length)
            return;

        cancelCall(nameof(initBall));
        if (initedBallAmount > 0)
            callAfter(1, spinWhileIdleCall, nameof(spinWhileIdle));
        else
            spinComplete(playSound: false);
    }

    bool placeBall(BallType filled)
    {
        var placed = initBallsForceType >= 0 ? ballTypes[initBallsForceType] : filled;
        var slots = filled.startLocations?.children.Count ?? 0;
        if (!initBallsFull && placed is { inventory: { } inventory, catalog: { } catalog })
            slots = Math.Min(slots, inventory.getMissingItemAmount(catalog));

        if (initBallsIndex >= slots)
            return false;

        var slot = filled.startLocations!.children[initBallsIndex++];
        placed.proto.instantiate(slot.position, startRotation.value, filled.root);
        initedBallAmount++;
        SoundFXManager.play(initBallsSound);
        return true;
    }

    void checkForReInitBalls()
    {
        if (dailySpin.isDailySpinTime())
            initDailySpinBalls(force: false);
        else
            initNormalBalls(force: false);
        updateControls();
    }
}
