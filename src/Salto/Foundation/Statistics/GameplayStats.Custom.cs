/*
 * Holds the custom statistics in a dictionary built from customStatKeys, with each value beside
 * its definition. onCreate declares them, readFromLocalStorage lays stored values over them, and
 * storeCounts writes them back with the other counts. The persistency of a definition decides when
 * its value returns to 0 and whether it is stored at all.
 */
using Newtonsoft.Json.Linq;
using Salto.Foundation.Preferences;
using Salto.Foundation.Transfer;

namespace Salto.Foundation.Statistics;

public sealed partial class GameplayStats
{
    public enum PersistencyType { Persistent, Daily, Session }

    const string customStatsKey = "customStats";

    static readonly DateTime utcEpochDate = DateTime.UnixEpoch;

    /// <summary>Only declared statistics exist: any other key reads as 0 and is ignored when set.</summary>
    public CustomGameplayStatDef[] customStatKeys = [];

    /// <summary>Whether daily statistics restart by themselves at midnight, universal time.</summary>
    public bool automaticDayCalculation = true;

    readonly Dictionary<string, CustomGameplayStat> customStats = [];

    public bool HasCustomStat(string key) => customStats.ContainsKey(key);

    public float GetCustomStat(string key) => customStats.TryGetValue(key, out var stat) ? stat.value : 0;

    public void AddCustomStat(string key, float value) => SetCustomStat(key, GetCustomStat(key) + value);

    public void SetCustomStat(string key, float value)
    {
        if (customStats.TryGetValue(key, out var stat))
            stat.value = value;
    }

    public void markDayEnded()
    {
        // Reset before the save, so that the zeros are what gets stored.
        CheckCustomStatPersistency(resetSession: false, resetDaily: true);
        saveStats();
    }

    public void CheckCustomStatPersistency(bool resetSession, bool resetDaily)
    {
        // Whole days since 1970 in universal time, so any time on 2 January 1970 gives 1. Any
        // difference from the remembered day triggers the reset, even when the clock was set back.
        var today = (Clock.utcNow.Date - utcEpochDate).Days;
        if (automaticDayCalculation && today != previousDailyCheckDaysSinceEpoch)
        {
            previousDailyCheckDaysSinceEpoch = today;
            resetDaily = true;
        }

        foreach (var stat in customStats.Values)
        {
            if (stat.def.persistency == PersistencyType.Daily && resetDaily)
                stat.value = 0;
            if (stat.def.persistency == PersistencyType.Session && resetSession)
                stat.value = 0;
        }
    }

    /// <summary>
    /// Starts each declared statistic at 0, also when clear calls it again. If two definitions
    /// share a key, the later one wins.
    /// </summary>
    void declareCustomStats()
    {
        foreach (var def in customStatKeys)
            customStats[def.key] = new CustomGameplayStat(def);
    }

    void readCustomStats()
    {
        if (json[customStatsKey] is not JObject stored)
            return;

        var values = new JSONParamizerStatic(stored);
        // A statistic with no stored number keeps its present value, and stored keys that are not
        // declared are skipped.
        foreach (var (key, stat) in customStats)
            stat.value = values.getFloat(key, stat.value);
    }

    void storeCustomStats()
    {
        var stored = new JObject();
        foreach (var (key, stat) in customStats)
        {
            if (stat.def.persistency != PersistencyType.Session)
                stored[key] = stat.value;
        }

        // Replaces the whole stored object, so values of undeclared keys disappear from it.
        json[customStatsKey] = stored;
    }

    /// <summary>Declares a custom statistic and how long its value lasts.</summary>
    [JSONTransferrable]
    public sealed class CustomGameplayStatDef(string key = "", PersistencyType persistency = PersistencyType.Persistent)
    {
        [JSONTransferrable] public string key = key;
        [JSONTransferrable] public PersistencyType persistency = persistency;
    }

    sealed class CustomGameplayStat(CustomGameplayStatDef def)
    {
        public readonly CustomGameplayStatDef def = def;
        public float value;
    }
}
