/*
 * Keeps the counts as fields in memory and copies them into json when saving. Use time is measured
 * in stretches: lastUseCheckTime marks where the uncounted stretch began, and storeCounts adds it
 * to the total and starts a new one. Reading, clearing and pausing also restart the stretch.
 * Limiters pass through loadLimit and saveLimit, which keep their state by limit id in the same
 * document.
 */
using Newtonsoft.Json.Linq;
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Foundation.Transfer;
using Salto.Foundation.Usage;

namespace Salto.Foundation.Statistics;

/// <summary>Counts sessions, gameplays and time spent, and keeps the state of every limiter.</summary>
public sealed partial class GameplayStats : SingletonJSONComponent<GameplayStats>
{
    const string limitsKey = "limits";
    const string statsKey = "stats";
    const string additonalInfoKey = "additionalInfo";
    const string firstRunDateKey = "firstRunDate";

    /// <summary>Real seconds, over all runs.</summary>
    [JSONTransferrable] public float totalGameplayTime;

    /// <summary>Real seconds with the app in front, up to the last reading of <see cref="_totalUseTime"/>.</summary>
    [JSONTransferrable] public float totalUseTime;
    [JSONTransferrable] public int totalGameplays;
    [JSONTransferrable] public int totalSessions;
    [JSONTransferrable] public int previousDailyCheckDaysSinceEpoch;

    public DateTime firstRunDate;
    public int sessionGameplays;
    public bool debug;

    /// <summary>
    /// True until the first read, so a later reload does not reset session statistics.
    /// </summary>
    bool newSession = true;
    bool inBackground;
    JSONParamizer? paramizer;
    float lastUseCheckTime;
    float lastGameplayStarted;

    public float _totalGameplayTime => totalGameplayTime;

    public int _totalGameplays => totalGameplays;

    public int _totalSessions => totalSessions;

    public int _sessionGameplays => sessionGameplays;

    public DateTime _firstRunDate => firstRunDate;

    public float _totalUseTime => totalUseTime + uncountedUseTime;

    /// <summary>On the unbiased clock, because it paces rewards.</summary>
    public float _realtimeSinceFirstRun => (float)(Clock.unbiasedNow - firstRunDate).TotalSeconds;

    public float _sessionTime => Clock.time;

    /// <summary>Grows with each full reset, which tells limiters that what they remember is gone.</summary>
    internal int resetCount { get; private set; }

    /// <summary>
    /// With 100 seconds in totalUseTime, the mark at 50 and the clock at 80, _totalUseTime reads
    /// 130; in the background it stays at 100.
    /// </summary>
    float uncountedUseTime => inBackground ? 0 : Clock.realTime - lastUseCheckTime;

    protected override void onCreate()
    {
        // Declared first, because readCustomStats fills only declared statistics and a read during
        // base.onCreate would otherwise find none.
        declareCustomStats();
        base.onCreate();
    }

    protected override void onAppPause(bool paused)
    {
        if (paused)
        {
            if (!Analytics.hasInstance || Analytics.i.sendSessionEvents)
                totalSessions++;
            // Saved while inBackground is still false; once it is set, uncountedUseTime is 0 and
            // the last stretch would be lost. The resume moves the mark, which leaves out the time
            // in the background.
            saveStats();
        }

        inBackground = paused;
        lastUseCheckTime = Clock.realTime;
    }

    protected override void onAppQuit() => saveStats();

    public override void readFromLocalStorage()
    {
        base.readFromLocalStorage();
        if (json[statsKey] is JObject stats)
            JSONTransfer.JSONToObject(stats, this);
        firstRunDate = getAdditonalInfoParamizer().getDateTime(firstRunDateKey, Clock.unbiasedNow);
        readCustomStats();

        // Needs the day and the values read above: the day decides whether stored daily values
        // have expired.
        CheckCustomStatPersistency(resetSession: newSession, resetDaily: false);
        newSession = false;
        lastUseCheckTime = Clock.realTime;
    }

    /// <summary>Also forgets the counts in memory, which the next save would otherwise bring back.</summary>
    public override void clear(bool immediately)
    {
        if (readOnly)
            return;

        totalGameplayTime = totalUseTime = 0;
        totalGameplays = totalSessions = sessionGameplays = 0;
        firstRunDate = Clock.unbiasedNow;
        lastUseCheckTime = Clock.realTime;
        resetCount++;
        declareCustomStats();
        base.clear(immediately);
    }

    public void gameplayStarted() => lastGameplayStarted = Clock.realTime;

    /// <summary>
    /// Expects gameplayStarted before it: a start at 100 and an end at 160 on the real clock add
    /// 60.
    /// </summary>
    public void gameplayEnded()
    {
        totalGameplays++;
        sessionGameplays++;
        totalGameplayTime += Clock.realTime - lastGameplayStarted;
        saveStats();
    }

    public void saveStats()
    {
        storeCounts();
        writeToLocalStorage();
        if (debug)
        {
            Log.info($"TotalSessions: {totalSessions} GameplayTime: {totalGameplayTime}  UsageTime: {totalUseTime}"
                + $" TotalGameplays: {totalGameplays} SinceFirstRun: {_realtimeSinceFirstRun}");
        }

        // Runs after the write, so a daily reset made here is stored with the next save. Until
        // then the stored day is the old one too, and a reload repeats the reset.
        CheckCustomStatPersistency(resetSession: false, resetDaily: false);
    }

    public void loadLimit(GameplayStatLimitter limit)
    {
        if (json[limitsKey] is JObject limits && limits[limit.limitId] is JObject state)
            JSONTransfer.JSONToObject(state, limit);
    }

    public void saveLimit(GameplayStatLimitter limit)
    {
        new JSONParamizer(json).getOrCreateJSONObject(limitsKey)[limit.limitId] = JSONTransfer.objectToJSON(limit);

        // A use is only meaningful beside the counts that it was measured against.
        storeCounts();
        writeToLocalStorage();
    }

    public JSONParamizer getAdditonalInfoParamizer()
    {
        // The cached view is kept only while its object is still the one in json, which a load or
        // a clear can replace.
        if (paramizer == null || paramizer.json != json[additonalInfoKey])
            paramizer = new JSONParamizer(new JSONParamizer(json).getOrCreateJSONObject(additonalInfoKey));
        return paramizer;
    }

    void storeCounts()
    {
        // The order matters: the stretch is added before the mark moves, or it would be lost, and
        // objectToJSON comes later so that it stores the new total.
        totalUseTime = _totalUseTime;
        lastUseCheckTime = Clock.realTime;

        json[statsKey] = JSONTransfer.objectToJSON(this);
        getAdditonalInfoParamizer().setDateTime(firstRunDateKey, firstRunDate);
        storeCustomStats();
    }
}
