/*
 * Clones stubs into a moving window of track blocks, with spacing and difficulty that grow as
 * blocks are laid. Creation measures the step between blocks and then calls reset, which clears
 * the window, restores the starting values and lays the precreated blocks. Each generateNextBlock
 * call picks a stub, places the clone, raises the events and moves the static distance blocks
 * along with the newest position. The block it returns lags behind the newest by the precreated
 * amount.
 */
using Salto.Foundation.Variation;

namespace Salto.Game.Procedural;

/// <summary>Lays a track block by block, each further away and harder than the last, and drops the oldest.</summary>
public sealed class ProceduralLevelGenerator : Component
{
    public int concurrentBlockAmount = 2;

    /// <summary>How many blocks stand ready ahead of the player.</summary>
    public int precreatedBlockAmount;

    /// <summary>The blocks to copy, at least one: active objects kept under an inactive parent.</summary>
    public List<ProceduralLevelBlock> stubs = [];

    public List<ProceduralLevelBlockStaticDistance> staticDistanceBlocks = [];
    public Transform blockParent = null!;
    public Transform startingPosition = null!;

    /// <summary>The way from the starting position to here is the step between two blocks.</summary>
    public Transform firstStubPosition = null!;

    public SceneObject? hideAfterSecondGenerate;
    public float startDifficulty;
    public float distanceIncrease = 0.25f;
    public float firstDistanceIncrease = 0.25f;
    public float maxXDistance = -1;
    public float maxYDistance = -1;
    public bool autoProcedure;
    public float autoProcedureDifficultyIncrease = 0.1f;
    public BlockEvent? blockCreated;
    public BlockEvent? blockDeleted;

    readonly List<ProceduralLevelBlock> blocks = [];
    Vector3 blockVectorDistance;
    Vector3 lastBlockPosition;
    float currentDistance;
    float currentDifficulty;
    int blocksCreated;

    public delegate void BlockEvent(ProceduralLevelBlock block);

    public int _blocksCreated => blocksCreated;

    public void reset()
    {
        blocks.ForEach(block => block.sceneObject.destroy());
        blocks.Clear();
        lastBlockPosition = startingPosition.position;
        var increase = autoProcedureDifficultyIncrease;
        // A harder start also begins with wider gaps, as if the easier blocks had been laid: start
        // 0.3, increase 0.1 and distance increase 0.25 give 3 * 0.25 + 1 = 1.75. The test avoids a
        // division by zero.
        currentDistance = increase > 0 ? startDifficulty / increase * distanceIncrease + 1 : 1;
        currentDifficulty = startDifficulty;
        blocksCreated = 0;
        hideAfterSecondGenerate?.setActive(true);
        adjustStaticDistanceBlocks(lastBlockPosition);
        for (var i = 0; i < precreatedBlockAmount; i++)
            generateNextBlock();
    }

    /// <summary>Adds a block and returns the one that is next for the player, behind the precreated ones.</summary>
    public ProceduralLevelBlock generateNextBlock()
    {
        var block = pickStub().sceneObject.clone(blockParent).get<ProceduralLevelBlock>()!;
        var step = blockVectorDistance * currentDistance;
        // Only X and Y are capped; the step in Z keeps growing with the distance.
        lastBlockPosition += new Vector3(limit(step.X, maxXDistance), limit(step.Y, maxYDistance), step.Z);
        block.transform.position = lastBlockPosition;
        // The count does not include this block yet, so 1 means that the second block is being
        // laid.
        if (blocksCreated == 1)
            hideAfterSecondGenerate?.setActive(false);

        currentDistance += blocksCreated == 0 ? firstDistanceIncrease : distanceIncrease;
        blocksCreated++;
        blocks.Add(block);
        // Raised after the count has gone up, as listeners read _blocksCreated, and before the
        // block's difficulty is applied.
        blockCreated?.Invoke(block);
        dropOldestIfTooMany();
        if (autoProcedure)
        {
            block.procedure(currentDifficulty);
            currentDifficulty += autoProcedureDifficultyIncrease;
        }

        adjustStaticDistanceBlocks(lastBlockPosition);
        // With 3 blocks kept and 1 precreated, index 3 - 1 - 1 = 1 is returned. While too few
        // blocks exist, the oldest one is.
        return blocks[Math.Max(blocks.Count - 1 - precreatedBlockAmount, 0)];
    }

    public void recordStaticDistanceBlocks() =>
        staticDistanceBlocks.ForEach(block => block.recordDistance(firstStubPosition.position));

    public void adjustStaticDistanceBlocks(Vector3 to) =>
        staticDistanceBlocks.ForEach(block => block.adjustDistance(to));

    protected override void onCreate()
    {
        // Offsets must be recorded before reset, which already moves the static distance blocks.
        blockVectorDistance = firstStubPosition.position - startingPosition.position;
        recordStaticDistanceBlocks();
        reset();
    }

    /// <summary>
    /// A maximum of 0 or less means no cap; otherwise the sign is kept, so -7 with a maximum of 5
    /// becomes -5.
    /// </summary>
    static float limit(float step, float max) => max > 0 ? Math.Clamp(step, -max, max) : step;

    ProceduralLevelBlock pickStub()
    {
        var candidates = stubs.FindAll(stub =>
            stub.fitsToDifficulty(currentDifficulty) && stub.fitsToIndex(blocksCreated));
        // Falling back to the whole list keeps the track going when no stub fits both the
        // difficulty and the block number.
        if (candidates.Count == 0)
        {
            Log.info($"Could not find potential blocks, selecting from all blocks.... dif: {currentDifficulty}");
            candidates = stubs;
        }

        return candidates[RandomExt.randomIndexForArray(candidates.Count)];
    }

    void dropOldestIfTooMany()
    {
        // One block is added per call, so dropping one is enough to hold the limit.
        if (blocks.Count > concurrentBlockAmount)
        {
            ProceduralLevelBlock oldest = blocks[0];
            oldest.sceneObject.destroy();
            blocks.RemoveAt(0);
            blockDeleted?.Invoke(oldest);
        }
    }
}
