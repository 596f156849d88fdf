using Salto.Economy.Selection;
using Salto.Foundation.Statistics;
using Salto.Game.Levels;
using Salto.Game.Modes;

namespace Salto.Interface.Viewers;

/// <summary>Shows the stored best value of the active level, of a listed level, or overall.</summary>
public sealed class RecordViewer : RecordDisplay
{
    public bool levelBased = true;

    /// <summary>Shows the general record while the endless mode is on.</summary>
    public bool infiniteMode = true;

    /// <summary>The level is that of the inventory row which this viewer is part of.</summary>
    public bool getLevelIdFromItemListing;

    public bool updateOnEnable;

    protected override bool updatesWhenEnabled => updateOnEnable;

    public override void updateInfo()
    {
        if (!GameplayRecords.hasInstance)
            return;

        var endless = infiniteMode && InfiniteMode.isOn && !getLevelIdFromItemListing;
        if (!levelBased || !LevelManager.hasInstance || endless)
        {
            showRecord(null);
            return;
        }

        var listed = getLevelIdFromItemListing ? getInParents<InventoryItemListing>()?.item?._id : null;
        if ((listed ?? LevelManager.i.ActiveLevel?.Id) is { } levelId)
            showRecord(levelId);
        else
            show(doesNotHaveOneText);
    }
}
