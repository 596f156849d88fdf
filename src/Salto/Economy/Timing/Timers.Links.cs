using Newtonsoft.Json.Linq;
using Salto.Foundation.Documents;
using Salto.Foundation.Preferences;

namespace Salto.Economy.Timing;

// An owner finds its timer again after a restart by the id that it keeps in a JSON object of its own.
public sealed partial class Timers
{
    public const string TIMER_ID_SUFFIX = "_TimerID";

    /// <summary>After an owner's timer key, names the end of the timer's present period, kept beside its link.</summary>
    public const string ENDS_SUFFIX = "_Ends";

    /// <summary>Within this, a timer's own end agrees with the one stored beside its link.</summary>
    const double EndTolerance = 1;

    public static string getFullIDFieldKey(string prefix) => prefix + TIMER_ID_SUFFIX;

    /// <summary>
    /// The end stored beside an owner's link, on the clock that its timer measures by; null when none was stored, or
    /// when what is stored cannot be an end.
    /// </summary>
    public static double? getStoredEnd(JObject json, string key) =>
        json[key + ENDS_SUFFIX] is JValue { Type: JTokenType.Float or JTokenType.Integer } end
        && (double)end is >= 0 and <= Timer.LongestPossibleSpan * 2
            ? (double)end
            : null;

    /// <summary>
    /// Whether the linked timer is lost: an end stands beside the link, and the list holds no running timer with its
    /// id. The list keeps that end from the timer's start until the timer leaves the list, so such an end names a timer
    /// that a damaged list lost or ended, or that the lookup judged lost; owners ask before their timers can end in
    /// play. A link without an end is a finished timer's, which stays and finds nothing, and is no loss.
    /// </summary>
    public bool hasLostTimer(JObject json, string key) =>
        json.ContainsKey(key + ENDS_SUFFIX)
        && (getTimerIDJSONField(json, key, false, false) is not { } id
            || getWithId(id.ToString(), false) is not { ended: false });

    /// <summary>
    /// Seconds left until the end stored beside a link whose timer is lost, at most <paramref name="longest"/>,
    /// which is what the owner could have paid for; 0 once it has passed or when no end was stored.
    /// </summary>
    public static double secsLeftOfLostTimer(JObject json, string key, double longest) =>
        getStoredEnd(json, key) is { } end ? Math.Clamp(end - TimeTools.getNowSecsUnbiased(), 0, longest) : 0;

    /// <summary>Starts a fresh, claimed timer with a template's values and links it under the owner's key.</summary>
    public Timer addWithTemplate(Timer template, PrefsId prefsId, string timerIdKey, Timer.ResultEvent? callback)
    {
        var timer = addLinked(new Timer().copyValuesFrom(template), prefsId, timerIdKey);
        timer._completeCallback += callback;
        return timer;
    }

    /// <summary>Claims the linked timer, if any, and gives it the template's present duration.</summary>
    /// <param name="longest">The longest that the owner's timer can run from a start: what it could have paid for.</param>
    public Timer? getWithTemplate(
        Timer? template, PrefsId prefsId, string timerIdKey, double longest, Timer.ResultEvent? callback)
    {
        if (getWithJSONKey(prefsId.getOrCreateJSONObject(), timerIdKey, false, longest) is not { } timer)
            return null;

        if (template != null)
            timer.duration = template.duration;

        timer._completeCallback += callback;
        return timer;
    }

    public Timer? getWithPrefsId(PrefsId prefsId, string timerIdKey, double longest, Timer.ResultEvent? callback) =>
        getWithTemplate(null, prefsId, timerIdKey, longest, callback);

    /// <summary>The linked timer, or else the template itself, started and linked but without the listener.</summary>
    public Timer getOrAddWithTemplate(
        Timer template, PrefsId prefsId, string timerIdKey, Timer.ResultEvent? callback) =>
        getWithTemplate(template, prefsId, timerIdKey, template.duration, callback)
        ?? addLinked(template, prefsId, timerIdKey);

    /// <summary>
    /// The linked timer. A stored one is judged against the end stored beside the link when its owner first finds it:
    /// one that disagrees with that end has damaged times and counts as lost, so that its owner goes on from the stored
    /// end. An end that cannot be right for the timer is the damaged one instead, as a word would be, and the timer
    /// stands: one before the timer's start, or further ahead than the owner's <paramref name="longest"/>. From then on
    /// the list keeps that end in step with the timer.
    /// </summary>
    /// <param name="longest">The longest that the owner's timer can run from a start: what it could have paid for.</param>
    public Timer? getWithJSONKey(JObject json, string key, bool mustFind, double longest)
    {
        if (getTimerIDJSONField(json, key, mustFind, false) is not { } field
            || getWithId(field.ToString(), mustFind) is not { } timer)
            return null;

        if (timer.link == null && !timer.ended && json.ContainsKey(key + ENDS_SUFFIX)
            && getStoredEnd(json, key) is var end && !endsAt(timer, end))
        {
            if (end is { } stored && couldEnd(timer, stored, longest))
            {
                Log.warning($"The stored timer {timer.id} disagrees with the end stored beside it and counts as lost");
                keepAsideOnce();
                live.Remove(timer);
                writeToLocalStorage();
                return null;
            }

            Log.warning($"The end stored beside the timer {timer.id} cannot be right for it and is set anew");
            json[key + ENDS_SUFFIX] = timer._endingTimeMeasured;
            ownerChanged(json);
        }

        timer.link = (json, key);
        return timer;
    }

    public static JToken? getTimerIDJSONField(JObject json, string key, bool mustFind, bool createIfNotFound)
    {
        string fullKey = getFullIDFieldKey(key);
        if (createIfNotFound && !json.ContainsKey(fullKey))
            json[fullKey] = JValue.CreateNull();

        var field = json[fullKey];
        if (field == null && mustFind)
            Log.error($"Could not find time ID Field: {fullKey}");

        return field;
    }

    public Timer? getWithId(string id, bool mustFind)
    {
        var timer = live.Find(candidate => candidate.id == id);
        if (timer == null && mustFind)
            Log.error($"Could not find Timer with ID: {id}");

        return timer;
    }

    public static void removeTimerJSONKey(JObject json, string key)
    {
        json.Remove(getFullIDFieldKey(key));
        json.Remove(key + ENDS_SUFFIX);
    }

    /// <summary>Keeps the end beside each link in step with its timer, and has the owner's document saved with it.</summary>
    void storeLinkedEnds()
    {
        foreach (var timer in live)
        {
            if (timer.link is not var (json, key) || timer.ended)
                continue;

            var end = timer._endingTimeMeasured;
            if (json[key + ENDS_SUFFIX] is JValue { Type: JTokenType.Float } stored && (double)stored == end)
                continue;

            json[key + ENDS_SUFFIX] = end;
            ownerChanged(json);
        }
    }

    static void forgetLinkedEnd(Timer timer)
    {
        if (timer.link is var (json, key) && json.Remove(key + ENDS_SUFFIX))
            ownerChanged(json);
        timer.link = null;
    }

    static bool endsAt(Timer timer, double? end) =>
        end is { } stored && Math.Abs(timer._endingTimeMeasured - stored) <= EndTolerance;

    static bool couldEnd(Timer timer, double end, double longest) =>
        end >= timer._startingTimeMeasured - EndTolerance
        && end <= timer._nowMeasured + longest + EndTolerance;

    static void ownerChanged(JObject json) =>
        JSONComponent.getActiveJSONComponents().Values.FirstOrDefault(document => document.json == json.Root)
            ?.setAsChanged();

    Timer addLinked(Timer timer, PrefsId prefsId, string timerIdKey)
    {
        add(timer, prefsId.getOrCreateJSONObject(), timerIdKey);
        prefsId.setAsChanged();
        return timer;
    }
}
