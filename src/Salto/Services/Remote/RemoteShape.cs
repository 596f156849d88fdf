/*
 * Checks JSON from outside before other code relies on it. A shape is built by chaining of, and
 * and requiring; fits then judges one token, while elementsOf filters a list and logs why an
 * element was dropped. Both rest on faultOf, which returns the first fault it finds, or null when
 * there is none.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Values;

namespace Salto.Services.Remote;

/// <summary>
/// What the members of an object from outside must look like. Members that it does not name are let be.
/// </summary>
sealed class RemoteShape
{
    const int MostElements = 50;
    const int LongestText = 2000;

    readonly Dictionary<string, Func<JToken, bool>> tests = [];
    string[] required = [];

    public static RemoteShape of(Func<JToken, bool> test, params string[] names) => new RemoteShape().and(test, names);

    public static bool text(JToken token) => token is JValue { Value: string { Length: <= LongestText } };

    public static bool texts(JToken token) => token is JArray { Count: <= MostElements } list && list.All(text);

    public static bool flag(JToken token) => token.Type == JTokenType.Boolean;

    /// <summary>
    /// Json.NET reads whole numbers as long, so the range test keeps a later cast to int from
    /// overflowing: 3000000000 is refused, and so is 1.0, which is read as a double.
    /// </summary>
    public static bool wholeNumber(JToken token) =>
        token is JValue { Value: long and >= int.MinValue and <= int.MaxValue };

    public static Func<JToken, bool> number(double min, double max) =>
        token => token is JValue { Value: long or double } && (double)token >= min && (double)token <= max;

    /// <summary>
    /// Names and numbers are both accepted. Enum.TryParse also takes numbers that belong to no
    /// member, such as 99 in an enum of three, so IsDefined has to follow.
    /// </summary>
    public static Func<JToken, bool> oneOf<T>() where T : struct, Enum => token =>
        (text(token) || wholeNumber(token))
        && Enum.TryParse<T>(token.ToString(), out var value)
        && Enum.IsDefined(value);

    public RemoteShape and(Func<JToken, bool> test, params string[] names)
    {
        // A name given twice keeps only its latest test.
        foreach (var name in names)
            tests[name] = test;
        return this;
    }

    public RemoteShape requiring(params string[] names)
    {
        // Replaces the earlier list rather than adding to it, so all required names belong in one
        // call.
        required = names;
        return this;
    }

    public bool fits(JToken token) => faultOf(token) == null;

    /// <summary>The elements of a document's list that have this shape; the others are logged.</summary>
    public IEnumerable<JObject> elementsOf(JObject document, string listName)
    {
        var list = document[listName] as JArray ?? [];
        if (list.Count > MostElements)
            Log.warning($"Only the first {MostElements} elements of \"{listName}\" are used.");

        // The body runs only as the caller enumerates, and a second enumeration logs the warnings
        // again. Taking the first 50 before testing means that faulty elements use up places too.
        foreach (var (index, element) in list.Take(MostElements).Index())
        {
            if (faultOf(element) is { } fault)
                Log.warning($"Element {index} of \"{listName}\" is skipped: {fault}.");
            else
                yield return (JObject)element;
        }
    }

    string? faultOf(JToken token)
    {
        if (token is not JObject members)
            return "it is not an object";
        if (required.FirstOrDefault(name => !members.ContainsKey(name)) is { } missing)
            return $"it has no \"{missing}\"";

        // An absent member yields null here and is passed over, but an explicit JSON null is a
        // token and goes to its test, where text, for one, refuses it.
        var wrong = tests.Keys.FirstOrDefault(name => members[name] is { } value && !tests[name](value));
        return wrong == null ? null : $"its \"{wrong}\" does not fit";
    }
}
