using Newtonsoft.Json.Linq;

namespace Salto.Foundation.Preferences;

/// <summary>A writable typed view. No setter marks a document changed or raises the event: callers do, once.</summary>
public class JSONParamizer(JObject json, Action? listener = null) : JSONParamizerStatic(json)
{
    public Action? valueChangedCallback = listener;

    public JSONParamizer() : this([])
    {
    }

    public void setInt(string key, int value) => json[key] = value;

    public void setFloat(string key, float value) => json[key] = value;

    public void setDouble(string key, double value) => json[key] = value;

    public void setBool(string key, bool value) => json[key] = value;

    public void setString(string key, string? value) => json[key] = value == null ? JValue.CreateNull() : value;

    /// <summary>An object that already belongs to another tree is stored as a copy.</summary>
    public void setJSONObject(string key, JObject? value)
    {
        if (value == null || !ReferenceEquals(json[key], value))
            json[key] = value;
    }

    public void setStringList(string key, IEnumerable<string> list) => json[key] = new JArray(list);

    public void setDateTime(string key, DateTime value) => setDouble(key, TimeTools.getSecs(value, false));

    public void setVector2(string key, Vector2 value) => json[key] = new JObject { ["x"] = value.X, ["y"] = value.Y };

    public void setVector3(string key, Vector3 value) =>
        json[key] = new JObject { ["x"] = value.X, ["y"] = value.Y, ["z"] = value.Z };

    public void addToInt(string key, int amount) => setInt(key, getInt(key) + amount);

    public void addToFloat(string key, float amount) => setFloat(key, getFloat(key) + amount);

    public void addTodouble(string key, double amount) => setDouble(key, getDouble(key) + amount);

    public void removeValue(string key) => json.Remove(key);

    public void removeAllValues() => json.RemoveAll();

    public void registerValueChanged() => valueChangedCallback?.Invoke();
}
