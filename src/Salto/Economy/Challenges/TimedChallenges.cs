using Newtonsoft.Json.Linq;
using Salto.Economy.Gates;
using Salto.Economy.Goals;
using Salto.Economy.Loot;
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Foundation.Statistics;
using Salto.Foundation.Transfer;
using Salto.Foundation.Variation;

namespace Salto.Economy.Challenges;

/// <summary>A set of generated missions that lasts one cooldown of its gate, with a final reward.</summary>
public sealed partial class TimedChallenges : SingletonComponent<TimedChallenges>
{
    const int FramesBetweenChecks = 10;
    const string MissionsKey = "missions";

    public TimedAccess access = null!;

    /// <summary>Holds the set, its used skips and its two flags.</summary>
    public PrefsId missionsPrefsId = new();

    /// <summary>Holds the state of each challenge.</summary>
    public PrefsId statePrefsId = new();

    [JSONTransferrable] public MissionTemplate[] missionTemplates = [];
    public int amountOfChallenges;

    /// <summary>The total seconds of play at which challenges are at their hardest.</summary>
    public float maxDifficultyPlayingTime;

    public string missionTemplateJSONFile = "";
    public bool secure;

    /// <summary>A new set also resets the daily statistics.</summary>
    public bool syncGameplayStatsDayWithTimer = true;

    public Action? challengesChangedEvent;
    public bool debug;

    Mission[] currentMissions = [];

    JSONParamizer storedSet => missionsPrefsId.getOrCreateView();

    float difficulty =>
        maxDifficultyPlayingTime > 0 ? MathF.Min(GameplayStats.i._totalGameplayTime / maxDifficultyPlayingTime, 1) : 1;

    public Mission[] getCurrentChallenges() => currentMissions;

    public bool hasChallenges() => currentMissions.Length > 0;

    public void createNewChallengesIfNeeded(bool force)
    {
        if (!force && !access.hasAccess())
            return;

        // A chest that waits for its tap belongs to this set; opened under the next, it would use up that one's.
        if (!force && LootboxOpenerDialog.i?.isAboutToCall(handOutFinalReward) == true)
            return;

        if (syncGameplayStatsDayWithTimer)
            GameplayStats.i.markDayEnded();
        generateNewMissions();
        access.startTiming();
    }

    /// <summary>Draws each challenge from another template, so few templates make a short set.</summary>
    public void generateNewMissions()
    {
        var pool = missionTemplates.ToList();
        var drawn = new List<Mission>();
        while (drawn.Count < amountOfChallenges && pool.Count > 0)
        {
            var index = RandomExt.randomIndexForArray(pool.Count);
            drawn.Add(pool[index].generateNewMission($"TIMED_CHALLENGE_{drawn.Count + 1}", difficulty));
            pool.RemoveAt(index);
        }

        adopt(drawn);
        missionsPrefsId.setJSONObject([]);
        saveCurrentMissions();
        statePrefsId.setJSONObject([]);
        statePrefsId.setAsChanged();

        challengesChangedEvent?.Invoke();
        trace($"Generated new missions with difficulty {difficulty}");
    }

    public void loadMissionTemplatesFromJSON()
    {
        MissionDocuments.fill(this, missionTemplateJSONFile, secure);
        foreach (var template in missionTemplates.Where(template => template.hasRepeatedKey))
            Log.error($"TimedChallenges: Template '{template.titleTemplate}' repeats a condition key and is dropped");
        missionTemplates = [.. missionTemplates.Where(template => !template.hasRepeatedKey)];
    }

    /// <summary>A stored set that cannot be read counts as none.</summary>
    public void loadCurrentMissions()
    {
        var readable = storedSet.json[MissionsKey] is JArray all && all.All(element => element is JObject);
        adopt(readable ? storedSet.json[MissionsKey]!.Cast<JObject>().Select(readMission) : []);
        challengesChangedEvent?.Invoke();
        trace("Loaded missions");
    }

    public void saveCurrentMissions()
    {
        storedSet.json[MissionsKey] = new JArray(currentMissions.Select(JSONTransfer.objectToJSON));
        missionsPrefsId.setAsChanged();
    }

    protected override void onCreate()
    {
        loadMissionTemplatesFromJSON();
        loadCurrentMissions();
    }

    protected override void onFrame()
    {
        if (Clock.frameCount % FramesBetweenChecks == 0)
            createNewChallengesIfNeeded(force: false);
    }

    static Mission readMission(JObject stored)
    {
        var mission = new Mission();
        JSONTransfer.JSONToObject(stored, mission);
        return mission;
    }

    void adopt(IEnumerable<Mission> set)
    {
        currentMissions = [.. set];
        foreach (var mission in currentMissions)
            mission.setStatePrefsId(statePrefsId);
    }

    void trace(string line)
    {
        if (debug)
            Log.info("TimedChallenges: " + line);
    }
}
