/*
 * Looks a key up in the wrapped object at each call, so a change to the document shows in the next
 * read. getInt and getFloat go through getDouble, and the commodity and currency getters go
 * through getTransferred. Reads leave the document as it is; only getOrCreateJSONObject writes to
 * it.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;
using Salto.Economy.Values;
using Salto.Foundation.Transfer;

namespace Salto.Foundation.Preferences;

/// <summary>A typed view of a JSON object: a missing key or a value of another type answers the default.</summary>
public class JSONParamizerStatic(JObject json)
{
    public JSONParamizerStatic() : this([])
    {
    }

    /// <summary>The viewed object itself, which usually belongs to a document or an item.</summary>
    public JObject json { get; set; } = json;

    public bool hasKey(string key) => json.ContainsKey(key);

    /// <summary>A fraction is rounded down.</summary>
    public int getInt(string key, int defaultValue = 0)
    {
        // NaN stands for a missing or non-numeric value: it fails both range tests below, so the
        // default comes back. -1.5 gives -2, while 3000000000 lies outside int and also gives the
        // default.
        var number = Math.Floor(getDouble(key, double.NaN));
        return number is >= int.MinValue and <= int.MaxValue ? (int)number : defaultValue;
    }

    public float getFloat(string key, float defaultValue = 0) => (float)getDouble(key, defaultValue);

    public double getDouble(string key, double defaultValue = 0) =>
        json[key] is { Type: JTokenType.Integer or JTokenType.Float } number ? (double)number : defaultValue;

    public bool getBool(string key, bool defaultValue = false) =>
        json[key] is JValue { Value: bool value } ? value : defaultValue;

    public string? getString(string key) => getString(key, null);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? getString(string key, string? defaultValue) =>
        json[key] is JValue { Value: string value } ? value : defaultValue;

    public DateTime getDateTime(string key, DateTime defaultValue = default) =>
        JSONTransfer.tryGetDouble(json[key], out var secs) ? TimeTools.getDateTimeFromSecs(secs) : defaultValue;

    /// <summary>
    /// Copies the strings into a new list, so editing it does not reach the document. Elements of
    /// other types drop out: ["a", 1, "b"] gives a and b.
    /// </summary>
    public List<string> getStringList(string key) => json[key] is JArray array
        ? [.. array.OfType<JValue>().Select(element => element.Value).OfType<string>()]
        : [];

    public JObject? getJSONObject(string key, JObject? defaultValue = null) => json[key] as JObject ?? defaultValue;

    public JObject getOrCreateJSONObject(string key)
    {
        // A value of another type under the key is overwritten. The new object itself joins the
        // tree, so what callers write to the result lands in the document.
        if (json[key] is not JObject value)
            json[key] = value = [];
        return value;
    }

    public CommodityValue? getCommodityValue(string key, CommodityValue? defaultValue = null) =>
        getTransferred(key, defaultValue);

    public CurrencyValue? getCurrencyValue(string key, CurrencyValue? defaultValue = null) =>
        getTransferred(key, defaultValue);

    /// <summary>A new object filled from the JSON object under the key.</summary>
    public T? getTransferred<T>(string key, T? defaultValue = null) where T : class, new()
    {
        if (json[key] is not JObject source)
            return defaultValue;

        var value = new T();
        JSONTransfer.JSONToObject(source, value);
        return value;
    }
}
