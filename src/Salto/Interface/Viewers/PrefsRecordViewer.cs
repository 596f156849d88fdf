using Salto.Audio.Effects;
using Salto.Economy.Teaching;
using Salto.Foundation.Statistics;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Viewers;

/// <summary>Compares a result with its record, once per gameplay: stores a better one and shows the best.</summary>
public sealed class PrefsRecordViewer : PrefsViewer
{
    public enum ValueType { Int, Float }

    /// <summary>The sound for a result of at most this share of the record.</summary>
    public sealed record PercentageResultSoundFx(string id, float maxPercentage);

    public GameplayRecords.CompareMode compareMode;
    public ValueType valueType;
    public string recordId = "";

    /// <summary>Active exactly when the result is a new record.</summary>
    public SceneObject? recordDisplay;

    public SceneObject? bestDisplayRoot;
    public Label? bestDisplay;
    public bool levelBased = true;

    /// <summary>Uses the general record while the endless mode is on.</summary>
    public bool infiniteMode = true;

    public string onRecordSoundFX = "";
    public PercentageResultSoundFx[] percentageSounds = [];
    public float soundFXDelay = 0.35f;

    string? lastUpdateUniqueId;
    string? comparedLevelId;

    static GameplayRecords records => GameplayRecords.i;

    public override void update()
    {
        var level = LevelManager.hasInstance ? LevelManager.i.ActiveLevel : null;
        if (getValidParamizerForKey() is not { } results || (levelBased && level is null))
            return;

        var uniqueId = results.getString(GameplayResults.UniqueId);
        if (uniqueId is not null && uniqueId == lastUpdateUniqueId)
            return;
        lastUpdateUniqueId = uniqueId;

        var value = valueType == ValueType.Float ? results.getFloat(key, 0) : results.getInt(key, 0);
        var levelId = levelBased && !(infiniteMode && InfiniteMode.isOn) ? level!.Id : null;
        var isRecord = levelId is null
            ? records.hasNewRecord(recordId, value, compareMode)
            : records.hasNewLevelRecord(levelId, recordId, value, compareMode);

        comparedLevelId = levelId;
        if (bestDisplayRoot is null)
            return;

        recordDisplay?.setActive(isRecord);
        showBest();
        play(isRecord ? onRecordSoundFX : soundFor(level, value));
    }

    // A result is compared once; while it is up, only the best that it is shown against follows the store.
    protected override void follow()
    {
        if (lastUpdateUniqueId is not null)
            showBest();
    }

    void showBest()
    {
        if (bestDisplayRoot is null)
            return;

        var hasBest = records.getRecord(comparedLevelId, recordId, out var best);
        bestDisplayRoot.setActive(hasBest);
        bestDisplay?.text = records.format(best);
    }

    string? soundFor(Level? level, float value)
    {
        var share = level is null
            ? records.getPercentageFromRecord(recordId, value)
            : records.getPercentageFromLevelRecord(level.Id, recordId, value);
        return share <= 1 ? Array.Find(percentageSounds, sound => sound.maxPercentage >= share)?.id : null;
    }

    void play(string? sound)
    {
        if (!string.IsNullOrEmpty(sound) && !(Tutorials.hasInstance && Tutorials.i.isAnyPagesActive()))
            SoundFXManager.delayedPlay(sound, soundFXDelay);
    }
}
