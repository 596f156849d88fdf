using Salto.Game.Levels;
using Salto.Interface.Viewers;

namespace Salto.Game.Selection;

/// <summary>Shows the record of a level that has been passed.</summary>
public sealed class LevelRecordViewer : RecordDisplay
{
    /// <summary>The level is that of the list entry which this viewer is part of, not the active one.</summary>
    public bool getLevelFromLevelSelectionItem;

    public bool updateWhenEnabled;

    protected override bool updatesWhenEnabled => updateWhenEnabled;

    public override void updateInfo()
    {
        var entry = getLevelFromLevelSelectionItem ? getInParents<LevelSelectionItem>() : null;
        if ((entry is null ? LevelManager.i.ActiveLevel : entry.Level) is { HasCompleted: true } level)
            showRecord(level.Id);
        else
            show(doesNotHaveOneText);
    }
}
