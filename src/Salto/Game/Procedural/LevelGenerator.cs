/*
 * Drives the track generator for a run and keeps the current and previous block with their
 * checkpoints. Each generateNextBlock call shifts the current pair into the last pair before it
 * fetches a new one. Coins are handled apart from this, through the generator's events, so
 * precreated blocks get theirs as soon as they are laid.
 */
using Salto.Game.Runs;

namespace Salto.Game.Procedural;

/// <summary>Joins a generated track to the run: activates each block's checkpoint and fills it with coins.</summary>
public sealed class LevelGenerator : Component
{
    const int MostPickups = 5;

    public ProceduralLevelGenerator proceduralGenerator = null!;

    public ProceduralLevelBlock? _currentBlock { get; private set; }

    public ProceduralLevelBlock? _lastBlock { get; private set; }

    public CheckPoint? _currentCheckPoint { get; private set; }

    public CheckPoint? _lastCheckPoint { get; private set; }

    public void reset()
    {
        // Cleared before generating, so that the shift leaves no last block or checkpoint from the
        // previous run.
        _currentBlock = null;
        _currentCheckPoint = null;
        proceduralGenerator.reset();
        generateNextBlock();
    }

    public void generateNextBlock()
    {
        _lastBlock = _currentBlock;
        _lastCheckPoint = _currentCheckPoint;
        _currentBlock = proceduralGenerator.generateNextBlock();
        _currentCheckPoint = _currentBlock.getInChildren<CheckPoint>();
        _currentCheckPoint?.activate(proceduralGenerator._blocksCreated);
    }

    protected override void onCreate()
    {
        proceduralGenerator.blockCreated += blockCreatedCallback;
        proceduralGenerator.blockDeleted += blockDeletedCallback;
    }

    static void blockDeletedCallback(ProceduralLevelBlock block) => block.removePickups();

    /// <summary>
    /// The count already includes this block: the first gets 1 coin, the third 2, and from the
    /// ninth on it stays at 5.
    /// </summary>
    void blockCreatedCallback(ProceduralLevelBlock block) =>
        block.initPickups(Math.Min(MostPickups, (proceduralGenerator._blocksCreated + 1) / 2));
}
