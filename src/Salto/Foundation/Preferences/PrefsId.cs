/*
 * Pairs a bundle with a key and forwards each call to the bundle's current prefs view, so a handle
 * stays usable after the bundle's document is replaced. Typed reads on an unbound handle answer
 * the default, while the setters, setAsChanged and the getOrCreate methods use the bundle directly
 * and need isBound to be true. A caller writes through one or more setters and then calls
 * setAsChanged.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;
using Salto.Foundation.Transfer;

namespace Salto.Foundation.Preferences;

/// <summary>A handle to one value in a bundle. Setters change memory only, until <see cref="setAsChanged"/>.</summary>
[Cloned, JSONTransferrable]
public class PrefsId
{
    [JSONTransferrable] public PrefsBundle bundle = null!;
    [JSONTransferrable] public string key = "";

    /// <summary>
    /// Belongs to the object last seen under the key; getOrCreateView compares the two before
    /// reusing it.
    /// </summary>
    JSONParamizer? view;

    public PrefsId()
    {
    }

    public PrefsId(PrefsBundle bundle, string key)
    {
        this.bundle = bundle;
        this.key = key;
    }

    public PrefsBundle targetBundle => bundle;

    /// <summary>False for a handle that the scene left empty, which holds no value and must not be written.</summary>
    public bool isBound => bundle != null;

    /// <summary>
    /// True for a value of any type, even a JSON null, so a typed getter can still answer its
    /// default.
    /// </summary>
    public bool hasValue() => isBound && bundle.prefs.hasKey(key);

    public int getInt(int defaultValue = 0) => isBound ? bundle.prefs.getInt(key, defaultValue) : defaultValue;

    public float getFloat(float defaultValue = 0) => isBound ? bundle.prefs.getFloat(key, defaultValue) : defaultValue;

    public double getDouble(float defaultValue = 0) =>
        isBound ? bundle.prefs.getDouble(key, defaultValue) : defaultValue;

    public bool getBool(bool defaultValue = false) => isBound ? bundle.prefs.getBool(key, defaultValue) : defaultValue;

    public string? getString() => getString(null);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? getString(string? defaultValue) =>
        isBound ? bundle.prefs.getString(key, defaultValue) : defaultValue;

    public DateTime getDateTime(DateTime defaultValue = default) =>
        isBound ? bundle.prefs.getDateTime(key, defaultValue) : defaultValue;

    public List<string> getStringList() => isBound ? bundle.prefs.getStringList(key) : [];

    public JObject? getJSONObject(JObject? defaultValue = null) =>
        isBound ? bundle.prefs.getJSONObject(key, defaultValue) : defaultValue;

    /// <summary>
    /// Creates the object in the bundle's document when needed, but does not itself mark the bundle
    /// as changed; a caller that must keep the result calls setAsChanged.
    /// </summary>
    public JObject getOrCreateJSONObject() => bundle.prefs.getOrCreateJSONObject(key);

    /// <summary>A typed view of the object under the key, kept for as long as the bundle keeps that object.</summary>
    public JSONParamizer getOrCreateView()
    {
        var json = getOrCreateJSONObject();
        // Compared by reference: once the bundle's document is replaced, the key holds another
        // object, and a view kept from before would write into the detached one.
        return view?.json == json ? view : view = new JSONParamizer(json);
    }

    public void setInt(int value) => bundle.prefs.setInt(key, value);

    public void setFloat(float value) => bundle.prefs.setFloat(key, value);

    public void setDouble(double value) => bundle.prefs.setDouble(key, value);

    public void setBool(bool value) => bundle.prefs.setBool(key, value);

    public void setString(string? value) => bundle.prefs.setString(key, value);

    public void setDateTime(DateTime value) => bundle.prefs.setDateTime(key, value);

    public void setStringList(IEnumerable<string> list) => bundle.prefs.setStringList(key, list);

    public void setJSONObject(JObject? value) => bundle.prefs.setJSONObject(key, value);

    public void setAsChanged() => bundle.setAsChanged();

    public override string ToString() => $"{GetType().Name}: Key={key} Bundle={bundle?.name}";
}
