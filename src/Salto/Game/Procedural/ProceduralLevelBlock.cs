using Salto.Game.Coins;
using Salto.Game.Runs;

namespace Salto.Game.Procedural;

/// <summary>One ready-made piece of a generated track, holding a checkpoint, its props and its coins.</summary>
public class ProceduralLevelBlock : Component
{
    public float minimumDifficulty;

    /// <summary>Negative for no upper bound.</summary>
    public float maximumDifficulty = 1;

    public int selectOnlyWithIndex;

    /// <summary>From 2 up, the block fits only the block numbers that leave its index as their remainder.</summary>
    public int selectOnlyWithIndexAmount;

    List<ProceduralLevelComponent> components = [];

    public float currentDifficulty { get; private set; }

    public float _normalizedDifficulty => (currentDifficulty - minimumDifficulty) / (1 - minimumDifficulty);

    public virtual void procedure(float difficulty)
    {
        currentDifficulty = difficulty;
        components.ForEach(component => component.procedure(difficulty));
    }

    public bool fitsToIndex(int index) =>
        selectOnlyWithIndexAmount < 2 || index % selectOnlyWithIndexAmount == selectOnlyWithIndex;

    public bool fitsToDifficulty(float difficulty) =>
        difficulty >= minimumDifficulty && (maximumDifficulty < 0 || difficulty <= maximumDifficulty);

    public void initPickups(int amount)
    {
        PickUp[] coins = findPickups();
        PickUps? registry = LevelDetails.i.pickUps;
        registry?.reportDynamicPickupsFrom(coins);
        registry?.disableAllFrom(coins);
        registry?.enableRandomAmountFrom(coins, amount, null, null);
    }

    public void removePickups() => LevelDetails.i.pickUps?.disableAllFrom(findPickups());

    protected override void onCreate() => components = [.. getAllInChildren<ProceduralLevelComponent>()];

    PickUp[] findPickups() => [.. sceneObject.getAllInChildren<PickUp>(includeInactive: true)];
}
