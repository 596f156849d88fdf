using Newtonsoft.Json.Linq;
using Salto.Foundation.Preferences;

namespace Salto.Economy.Timing;

// An owner finds its timer again after a restart by the id that it keeps in a JSON object of its own.
public sealed partial class Timers
{
    public const string TIMER_ID_SUFFIX = "_TimerID";

    public static string getFullIDFieldKey(string prefix) => prefix + TIMER_ID_SUFFIX;

    /// <summary>Starts a fresh, claimed timer with a template's values and links it under the owner's key.</summary>
    public Timer addWithTemplate(Timer template, PrefsId prefsId, string timerIdKey, Timer.ResultEvent? callback)
    {
        var timer = addLinked(new Timer().copyValuesFrom(template), prefsId, timerIdKey);
        timer._completeCallback += callback;
        return timer;
    }

    /// <summary>Claims the linked timer, if any, and gives it the template's present duration.</summary>
    public Timer? getWithTemplate(Timer? template, PrefsId prefsId, string timerIdKey, Timer.ResultEvent? callback)
    {
        if (getWithJSONKey(prefsId.getOrCreateJSONObject(), timerIdKey, false) is not { } timer)
            return null;

        if (template != null)
            timer.duration = template.duration;

        timer._completeCallback += callback;
        return timer;
    }

    public Timer? getWithPrefsId(PrefsId prefsId, string timerIdKey, Timer.ResultEvent? callback) =>
        getWithTemplate(null, prefsId, timerIdKey, callback);

    /// <summary>The linked timer, or else the template itself, started and linked but without the listener.</summary>
    public Timer getOrAddWithTemplate(
        Timer template, PrefsId prefsId, string timerIdKey, Timer.ResultEvent? callback) =>
        getWithTemplate(template, prefsId, timerIdKey, callback) ?? addLinked(template, prefsId, timerIdKey);

    public Timer? getWithJSONKey(JObject json, string key, bool mustFind) =>
        getTimerIDJSONField(json, key, mustFind, false) is { } field ? getWithId(field.ToString(), mustFind) : null;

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

    public static void removeTimerJSONKey(JObject json, string key) => json.Remove(getFullIDFieldKey(key));

    Timer addLinked(Timer timer, PrefsId prefsId, string timerIdKey)
    {
        add(timer, prefsId.getOrCreateJSONObject(), timerIdKey);
        prefsId.setAsChanged();
        return timer;
    }
}
