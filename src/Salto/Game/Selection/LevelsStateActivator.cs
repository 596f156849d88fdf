using Salto.Game.Levels;

namespace Salto.Game.Selection;

/// <summary>Shows an object once all levels are owned or passed, or only until then.</summary>
public sealed class LevelsStateActivator : Component
{
    public enum Mode { AllOwned, AllPassed }

    public Transform target = null!;
    public Mode mode;
    public bool not;

    protected override void onEnable() => UpdateState();

    public void UpdateState()
    {
        var least = mode == Mode.AllOwned ? LevelState.OWNED : LevelState.PASSED;
        target.sceneObject.setActive(LevelManager.i.GetAllLevels().All(level => level.State >= least) != not);
    }
}
