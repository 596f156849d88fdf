/*
 * Stores records as numbers in a JSON tree under recordPrefsId: the general branch maps an id to a
 * value, and the level branch maps a level id to such a map. Checks build the missing branches,
 * compare through beats and write the new best at once; reads walk the same path without creating
 * anything. Changes are made in memory and marked through recordPrefsId.setAsChanged.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Displays;
using Salto.Foundation.Formatting;
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Interface.Messages;

namespace Salto.Foundation.Statistics;

/// <summary>Keeps best values, overall and per level, and tells whether a value beats them.</summary>
public sealed class GameplayRecords : SingletonComponent<GameplayRecords>
{
    public enum CompareMode { LARGER_IS_BETTER, SMALLER_IS_BETTER }

    public const string GENERAL_RECORD_ROOT = "GeneralGameplayRecords";
    public const string LEVEL_RECORD_ROOT = "LevelGameplayRecords";

    // Without a record to measure against, any value counts as well past it.
    const float ShareOfNoRecord = 2;

    /// <summary>
    /// Decides only what checkRecord returns for a first value, which is stored either way.
    /// </summary>
    public bool firstResultIsRecord;
    public ValueFormatter? formatter;
    public PrefsId recordPrefsId = new();
    public MessageBoxView? recordMessage;

    /// <summary>
    /// Creating the root needs a bound recordPrefsId; then no step on the path returns null, which
    /// the ! relies on.
    /// </summary>
    public bool hasNewRecord(string id, float value, CompareMode compareMode) =>
        checkRecord(getGeneralRoot(true)!, id, value, compareMode);

    public bool hasNewLevelRecord(string levelId, string id, float value, CompareMode compareMode) =>
        checkRecord(getLevelRoot(levelId, true)!, id, value, compareMode);

    /// <summary>Stores the value when it is the first or the best.</summary>
    public bool checkRecord(JObject root, string id, float value, CompareMode compareMode)
    {
        var hasRecord = root[id] is { Type: JTokenType.Float };
        // A tie is no record: with 10 stored and larger being better, 10 returns false and 12
        // replaces it.
        if (hasRecord && !beats(value, (float)root[id]!, compareMode))
            return false;

        root[id] = value;
        recordPrefsId.setAsChanged();
        recordMessage?.open();
        return hasRecord || firstResultIsRecord;
    }

    /// <summary>A value as record displays show it.</summary>
    public string format(float value) => (formatter?.numberFormat ?? new NumberFormatter()).getString(value);

    /// <summary>A level's record, or the general one for no level.</summary>
    public bool getRecord(string? levelId, string id, out float value) =>
        levelId is null ? getGeneralRecord(id, out value) : getLevelRecord(levelId, id, out value);

    public bool getGeneralRecord(string id, out float value) => tryRead(getGeneralRoot(false), id, out value);

    public bool getLevelRecord(string levelId, string id, out float value) =>
        tryRead(getLevelRoot(levelId, false), id, out value);

    /// <summary>
    /// The plain ratio, whichever way the record is compared: 50 against 200 gives 0.25. A missing
    /// record or one of 0 gives 2, which also avoids dividing by zero.
    /// </summary>
    public float getPercentageFromRecord(string id, float forValue) =>
        getGeneralRecord(id, out var record) && record != 0 ? forValue / record : ShareOfNoRecord;

    public float getPercentageFromLevelRecord(string levelId, string id, float forValue) =>
        getLevelRecord(levelId, id, out var record) && record != 0 ? forValue / record : ShareOfNoRecord;

    public JObject? getGeneralRoot(bool create) => child(allRecords(create), GENERAL_RECORD_ROOT, create);

    public JObject? getLevelRoot(string levelId, bool create) =>
        child(child(allRecords(create), LEVEL_RECORD_ROOT, create), levelId, create);

    JObject? allRecords(bool create) => create ? recordPrefsId.getOrCreateJSONObject() : recordPrefsId.getJSONObject();

    /// <summary>
    /// With create, a missing child or one that is not an object is replaced by an empty object,
    /// and the bundle is marked. Without it, a gap anywhere on the path gives null, which passes on
    /// through nested calls.
    /// </summary>
    JObject? child(JObject? parent, string key, bool create)
    {
        if (create && parent != null && parent[key] is not JObject)
        {
            parent[key] = new JObject();
            recordPrefsId.setAsChanged();
        }

        return parent?[key] as JObject;
    }

    static bool beats(float value, float record, CompareMode mode) =>
        mode == CompareMode.LARGER_IS_BETTER ? value > record : value < record;

    static bool tryRead(JObject? root, string id, out float value)
    {
        var found = root?[id] is { Type: JTokenType.Float or JTokenType.Integer };
        value = found ? (float)root![id]! : 0;
        return found;
    }
}
