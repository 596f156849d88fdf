using Newtonsoft.Json.Linq;
using Salto.Economy.Timing;
using Salto.Foundation.Documents;
using Salto.Foundation.Preferences;

namespace Salto.Tests.Support;

/// <summary>Ends stored beside timers' links that cannot be right for any owner, from the moment of the damage: no owner
/// waits a week.</summary>
public static class DamagedEnds
{
    const double Day = 24 * 3600;

    static readonly Dictionary<string, Func<double, JToken>> Ends = new()
    {
        ["before 2001"] = _ => -Day,
        ["0"] = _ => 0,
        ["a day ago"] = now => now - Day,
        ["a week ahead"] = now => now + 7 * Day,
        ["a year ahead"] = now => now + 365 * Day,
        ["2e10"] = _ => 2e10,
        ["a word"] = _ => "soon",
    };

    public static TheoryData<string> names => [.. Ends.Keys];

    /// <summary>Puts that end in place of every one that the closed game's store holds, and answers how many.</summary>
    public static int damage(AppSetup closedGame, string end)
    {
        using var editor = new App(closedGame);
        var now = TimeTools.getNowSecsUnbiased();
        var damaged = 0;
        var documents = Prefs.keys.Where(name => name.EndsWith("_PARTCOUNT", StringComparison.Ordinal))
            .Select(name => name[..^"_PARTCOUNT".Length]).ToList();
        foreach (var document in documents)
        {
            if (JSONIO.parseJsonWithoutExceptions(JSONIO.loadMultipartStringfromPrefs(document), false) is not { } json)
                continue;

            var ends = json.Descendants().OfType<JProperty>()
                .Where(property => property.Name.EndsWith(Timers.ENDS_SUFFIX, StringComparison.Ordinal)).ToList();
            foreach (var stored in ends)
                stored.Value = Ends[end](now);
            if (ends.Count > 0)
                JSONIO.writeMultipartStringToPrefs(document, JSONIO.serialize(json), JSONIO.PREFS_MAX_STRING_LENGTH);
            damaged += ends.Count;
        }

        editor.quit();
        return damaged;
    }
}
