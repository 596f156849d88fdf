using Salto.Game.Procedural;
using Salto.Game.Runs;

namespace Salto.Content.Locations.Building;

/// <summary>Has the generator lay a whole track, and makes its checkpoints the run's.</summary>
public sealed class GeneratedTrack : Component
{
    public LevelGenerator generator = null!;
    public RunInfo run = null!;
    public int length;

    bool isUsed = true;

    /// <summary>Lays another track, unless nobody has set foot on this one.</summary>
    public void layAnew()
    {
        isUsed |= run.checkPoints.Any(checkPoint => checkPoint.landed);
        if (!isUsed || !isActiveAndEnabled)
            return;

        isUsed = false;
        run.checkPoints = new CheckPoint[length];
        for (var index = 0; index < length; index++)
        {
            if (index == 0)
                generator.reset();
            else
                generator.generateNextBlock();
            run.checkPoints[index] = generator._currentCheckPoint!;
        }
    }

    // Before the level starts, which aims the camera at the first checkpoint.
    protected override void onEnable() => layAnew();
}
