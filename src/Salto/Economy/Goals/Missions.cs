/*
 * Holds the missions of one JSON document and moves them from open to completed to rewarded.
 * onCreate loads them; checkAllCompletions or checkCompletion then tests the open ones against a
 * gameplay's results, and setAsCompleted and setAsRewarded change the state and announce it. The
 * states live in statePrefsId under the mission's id, so two missions with the same id would share
 * one state.
 */
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Foundation.Transfer;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;

namespace Salto.Economy.Goals;

/// <summary>The fixed missions, read from a shipped document.</summary>
public sealed class Missions : SingletonComponent<Missions>
{
    /// <summary>How the player hears of a completion.</summary>
    public enum CompletedMessageType
    {
        MESSAGEBOX = 0,
        INGAME_NOTIFY = 1,
        SILENT = 2,
    }

    public PrefsId statePrefsId = new();
    [JSONTransferrable] public Mission[] missions = [];
    public CompletedMessageType completedMessageType;
    public MessageBoxView completedMessage = new();
    public MessageBoxView rewardedMessage = new();
    public NotificationContent completedNotification = new();
    public string missionDefinitionJSONFile = "";
    public bool secure;
    public bool autoClaimRewards = true;

    public void loadMissionsFromJSON()
    {
        MissionDocuments.fill(this, missionDefinitionJSONFile, secure);
        // Freshly read missions each hold a PrefsId of their own; without this step their states
        // would not come from the shared one.
        foreach (var mission in missions)
            mission.setStatePrefsId(statePrefsId);
    }

    public void checkAllCompletions(
        string? scenename, JSONParamizerStatic? with, bool includeNonSpecified, bool visible)
    {
        foreach (var mission in missions)
            checkCompletion(scenename, mission, with, includeNonSpecified, visible);
    }

    /// <summary>Without a scene name, missions of every level take part.</summary>
    public bool checkCompletion(
        string? scenename, Mission m, JSONParamizerStatic? with, bool includeNonSpecified, bool visible)
    {
        var takesPart = string.IsNullOrEmpty(scenename) || m.belongsToScene(scenename, includeNonSpecified);
        // isCompleted also covers REWARDED, so a goal that is met again neither pays nor announces
        // twice.
        if (!takesPart || m.isCompleted() || !m.hasNowBeenCompleted(with))
            return false;

        setAsCompleted(m, visible, giveReward: true);
        return true;
    }

    public void setAsCompleted(Mission m, bool visible, bool giveReward)
    {
        // With autoClaimRewards off, the mission waits as COMPLETED until it is claimed. A refused
        // reward leaves it there too, yet the completion is still announced.
        m.complete(giveReward && autoClaimRewards);
        if (visible)
            m.announce(completedMessageType, completedMessage, completedNotification);
    }

    /// <summary>
    /// Does not look at the current state, so the caller checks first that the reward is still due.
    /// </summary>
    public void setAsRewarded(Mission m, bool visible, bool giveReward)
    {
        if (m.close(giveReward) && visible)
            m.announce(rewardedMessage);
    }

    public List<Mission> getAllMissions() => [.. missions];

    public List<Mission> getMissionsForXPLevel(int level, bool includeNonSpecified) =>
        [.. missions.Where(mission => mission.level == level || (includeNonSpecified && mission.level == -1))];

    public List<Mission> getMissionsForScene(string sceneName, bool includeNonSpecified) =>
        [.. missions.Where(mission => mission.belongsToScene(sceneName, includeNonSpecified))];

    /// <summary>
    /// Follows the order of the document; a mission that is COMPLETED but still unclaimed is passed
    /// over.
    /// </summary>
    public Mission? getNextUncompletedMissionForScene(string sceneName, bool includeNonSpecified) =>
        getMissionsForScene(sceneName, includeNonSpecified).Find(mission => !mission.isCompleted());

    protected override void onCreate() => loadMissionsFromJSON();
}
