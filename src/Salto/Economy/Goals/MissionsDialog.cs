/*
 * Shows missions as rows, chosen by experience level, by active level or as the next open one. The
 * open methods pick the missions and hand them to showRows, which activates the dialog, rebuilds
 * the rows, switches the parts for an empty list and starts the timer for closing. close cancels
 * pending calls and hides the dialog.
 */
using Salto.Audio.Effects;
using Salto.Economy.Currencies;
using Salto.Economy.Loot;
using Salto.Game.Levels;

namespace Salto.Economy.Goals;

/// <summary>Lists missions by experience level, by location or as the next open one.</summary>
public sealed class MissionsDialog : Component
{
    public Missions missions = null!;
    public ItemContainerBox itemsDisplay = null!;
    public bool includeNonLevelSpecific = true;

    /// <summary>Seconds; 0 or less for never.</summary>
    public float autocloseAfter;

    public SceneObject? hideIfNoMissions;
    public SceneObject? showIfNoMissions;
    public string showSoundFX = "";

    public Mission? _nextMission { get; private set; }

    /// <summary>
    /// Empty without an active level; then only missions without a scene can match, and only if
    /// includeNonLevelSpecific is set.
    /// </summary>
    static string activeLevelId => LevelManager.i?.ActiveLevel?.Id ?? "";

    public void openXPLevelBased() => open(missions.getMissionsForXPLevel(XP.i._currentLevel, includeNonLevelSpecific));

    public void openSceneBased() => open(missions.getMissionsForScene(activeLevelId, includeNonLevelSpecific));

    public bool openNextMissionBased(bool showEmpty)
    {
        _nextMission = missions.getNextUncompletedMissionForScene(activeLevelId, includeNonLevelSpecific);
        // With nothing left open and showEmpty false, the dialog stays as it is, though
        // _nextMission has already become null.
        if (_nextMission == null && !showEmpty)
            return false;

        open(_nextMission == null ? [] : [_nextMission]);
        return true;
    }

    /// <summary>
    /// Unlike open with an empty list, this plays no sound.
    /// </summary>
    public void openAsNoMissions() => showRows([]);

    public void open(IReadOnlyList<Mission> listed)
    {
        showRows(listed);
        SoundFXManager.play(showSoundFX);
    }

    public void close()
    {
        cancelCalls();
        sceneObject.setActive(false);
    }

    public void setNoMissions(int num)
    {
        hideIfNoMissions?.setActive(num != 0);
        showIfNoMissions?.setActive(num == 0);
    }

    public void setupAutoclose()
    {
        // Drops the earlier timer, so that reopening the dialog starts the full time anew.
        cancelCall(nameof(close));
        if (autocloseAfter > 0)
            callAfter(autocloseAfter, close);
    }

    void showRows(IReadOnlyList<Mission> listed)
    {
        sceneObject.setActive(true);
        itemsDisplay.removeAllItems();
        foreach (var mission in listed)
            itemsDisplay.addItem<MissionDisplay>(null)?.setTo(mission);

        setNoMissions(listed.Count);
        setupAutoclose();
    }
}
