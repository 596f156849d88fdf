using Newtonsoft.Json.Linq;

namespace Salto.Foundation.Documents;

/// <summary>
/// Owns one stored JSON object. Callers change <see cref="json"/> and mark it changed; it is written at the end of
/// the frame.
/// </summary>
public partial class JSONComponent : Component
{
    public enum LocalStorageType { PREFS, FILE, RESOURCES }

    /// <summary>A preference key prefix, a file name without suffix, or a resource path.</summary>
    public string storageName = "";
    public LocalStorageType localStorageType;
    public bool secure;
    public bool allowUnsecureRead = true;

    /// <summary>Whether a missing or unreadable store is an error.</summary>
    public bool requireFile;
    public bool readOnAwake;
    public bool readOnly;
    public bool verbose;

    public JObject json { get; set; } = [];

    /// <summary>Whether a write is pending.</summary>
    public bool changed
    {
        get;
        protected internal set
        {
            if (value && !field)
                DocumentRegistry.current.queueWrite(this);
            field = value;
        }
    }

    static Dictionary<string, JSONComponent> activeJSONs => DocumentRegistry.current.byName;

    /// <summary>The document on the scene object of that name, once it has read its store.</summary>
    public static JSONComponent? get(string name) => activeJSONs.GetValueOrDefault(name);

    public static IReadOnlyDictionary<string, JSONComponent> getActiveJSONComponents() => activeJSONs;

    public static void setAllAsChanged()
    {
        foreach (var document in activeJSONs.Values)
            document.setAsChanged();
    }

    /// <summary>The full reset: empties every document, and drops pending writes that would bring data back.</summary>
    public static void clearAll(bool immediately)
    {
        DocumentRegistry.current.dropPendingWrites();
        foreach (var document in activeJSONs.Values.ToArray())
            document.clear(immediately);
    }

    protected override void onCreate()
    {
        changed = false;
        if (readOnAwake)
            readFromLocalStorage();
        deriveExternalStorageName();
        if (loadFromExternalOnAwake)
            loadFromExternalStorage(false);
    }

    protected override void onDestroy()
    {
        writeIfChanged();
        closeWebLoads();
        activeJSONs.Remove(name);
    }

    public void setAsChanged()
    {
        if (!readOnly)
            changed = true;
    }

    public virtual void clear(bool immediately)
    {
        if (readOnly)
            return;

        json = [];
        if (immediately)
            writeToLocalStorage();
        else
            changed = true;
        Log.info("Cleared JSON " + name);
    }

    public virtual void readFromLocalStorage()
    {
        var stored = localStorageType switch
        {
            LocalStorageType.PREFS => readFromPreferences(),
            LocalStorageType.FILE => JSONIO.readFromFile(storageName, secure, allowUnsecureRead, requireFile),
            _ => JSONIO.readFromResources(storageName, secure, allowUnsecureRead, requireFile),
        };

        if (stored == null && requireFile)
            Log.error($"Error reading JSON from Object {name}  StorageName: {storageName}");
        if ((stored == null || !hasItsShape(stored)) && !readOnly)
            DamagedDocuments.keepAside(storageName, localStorageType);

        json = stored ?? [];
        if (verbose)
            Log.info($"Read JSON {name}: {loggedText}");
        activeJSONs[name] = this;
    }

    public virtual void writeToLocalStorage() => writeDirectly();

    /// <summary>The counted parts, or else, when they cannot be read, the first whole text that the parts hold.</summary>
    JObject? readFromPreferences()
    {
        if (readOnly)
            return JSONIO.readFromPreferenceStore(storageName, secure, allowUnsecureRead, requireFile);
        if (JSONIO.hasSoundCount(storageName)
            && JSONIO.parseQuietly(JSONIO.loadMultipartStringfromPrefs(storageName)!, secure, allowUnsecureRead) is { } counted)
            return counted;

        return readWholeParts() ?? JSONIO.readFromPreferenceStore(storageName, secure, allowUnsecureRead, requireFile);
    }

    /// <summary>
    /// A document whose counted parts cannot be read, although the parts from the first hold a whole document of its
    /// shape: a damaged count alone must not lose it. Nothing then tells which parts are its own, so every stored part
    /// is kept aside, those beyond the document's are dropped from it, and it is written anew with a sound count.
    /// </summary>
    JObject? readWholeParts()
    {
        if (JSONIO.firstWholeText(storageName, secure) is not var (text, parts)
            || JSONIO.parseQuietly(text, secure, allowUnsecureRead) is not { } stored || !hasItsShape(stored))
            return null;

        DamagedDocuments.keepEveryPartAside(storageName);
        JSONIO.dropPartsFrom(storageName, parts);
        Log.warning($"The stored document {storageName} has a wrong part count; its parts were read");
        changed = true;
        return stored;
    }

    /// <summary>Whether a stored object is laid out as this kind of document writes it; one that is not is damaged.</summary>
    protected virtual bool hasItsShape(JObject stored) => true;

    internal void writeIfChanged()
    {
        if (!changed)
            return;

        try
        {
            writeToLocalStorage();
        }
        finally
        {
            changed = false;
        }
    }

    void writeDirectly()
    {
        if (readOnly)
            return;

        if (localStorageType == LocalStorageType.PREFS)
            JSONIO.writeToPreferenceStore(json, storageName, secure);
        else if (localStorageType == LocalStorageType.FILE)
            JSONIO.writeToFile(json, storageName, secure);
        else
            Log.error("Cannot write JSON to Resources, please change storagetype: " + storageName);

        if (verbose)
            Log.info($"Wrote JSON {name}: {loggedText}");
    }

    string loggedText => secure ? "(secure)" : JSONIO.serialize(json);
}
