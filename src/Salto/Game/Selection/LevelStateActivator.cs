using Salto.Game.Levels;

namespace Salto.Game.Selection;

/// <summary>Shows an object while a level is in one of some states.</summary>
public sealed class LevelStateActivator : Component
{
    public enum TargetLevel { Current, Next }

    /// <summary>When set, its level is the one that counts.</summary>
    public LevelSelectionItem? levelSelectionItem;

    public TargetLevel targetLevel;
    public Transform target = null!;
    public LevelState activeWhenStateIs;

    // An entry is enabled as it is made, before it has been given its level.
    protected override void onCreate() => levelSelectionItem?.initialized += _ => UpdateState();

    protected override void onEnable() => UpdateState();

    public void UpdateState()
    {
        var active = LevelManager.hasInstance ? LevelManager.i.ActiveLevel : null;
        var level = levelSelectionItem?.Level ?? (targetLevel == TargetLevel.Next ? active?.Next : active);
        target.sceneObject.setActive(level is not null && (level.State & activeWhenStateIs) != 0);
    }
}
