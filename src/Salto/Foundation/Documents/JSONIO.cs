using System.Text;
using Newtonsoft.Json.Linq;
using Salto.Services.Accounts;
using Salto.Services.Remote;

namespace Salto.Foundation.Documents;

/// <summary>Reads and writes JSON documents in every kind of store; a failed read answers null.</summary>
public static partial class JSONIO
{
    public const int PREFS_MAX_STRING_LENGTH = 256;
    public const string DATA_FILE_SUFFIX = ".dat";

    public static StringEncryption encrypter => App.slot<StringEncryption>();

    public static JObject? readFromPreferenceStore(
        string storageName, bool encrypt, bool allowUnencryptRead, bool printErrors)
    {
        if (loadMultipartStringfromPrefs(storageName) is { } text)
            return parseJsonStr(text, encrypt, allowUnencryptRead, printErrors);
        return missing("Error loading JSON from the preference store: " + storageName, printErrors);
    }

    public static JObject? readFromFile(string storageName, bool encrypt, bool allowUnencryptRead, bool printErrors)
    {
        if (DataFiles.readText(storageName + DATA_FILE_SUFFIX) is { } text)
            return parseJsonStr(text, encrypt, allowUnencryptRead, printErrors);
        return missing("Error loading JSON from File: " + getLocalDataFileName(storageName), printErrors);
    }

    public static JObject? readFromResources(
        string storageName, bool encrypt, bool allowUnencryptRead, bool printErrors)
    {
        if (Resources.loadText(storageName) is { } text)
            return parseJsonStr(text, encrypt, allowUnencryptRead, printErrors);
        return missing("Error loading JSON from Resources: " + storageName, printErrors);
    }

    public static JObject? readFromCloud(string storageName, bool encrypt, bool allowUnencryptRead, bool printErrors)
    {
        if (CloudStorageManager.i?.readStringFromCloud(storageName) is { Length: > 0 } text)
            return parseJsonStr(text, encrypt, allowUnencryptRead, printErrors);
        return missing("Error loading JSON from Cloud: " + storageName, printErrors);
    }

    public static JObject? readFromRemoteSettings(string storageName, bool printErrors)
    {
        if (RemoteSettingsManager.i?.getRemoteStringValue(storageName) is { } text)
            return parseJsonWithoutExceptions(text, printErrors);
        if (printErrors)
            Log.info("Error loading JSON from RemoteSettings: " + storageName);
        return null;
    }

    public static void writeToPreferenceStore(JObject json, string storageName, bool encrypt)
    {
        if (storedText(json, encrypt) is { } text)
            writeMultipartStringToPrefs(storageName, text, PREFS_MAX_STRING_LENGTH);
    }

    public static void writeToFile(JObject json, string storageName, bool encrypt)
    {
        if (storedText(json, encrypt) is { } text)
            DataFiles.writeText(storageName + DATA_FILE_SUFFIX, text);
    }

    public static void writeToCloud(JObject json, string storageName, bool encrypt)
    {
        if (CloudStorageManager.hasInstance && storedText(json, encrypt) is { } text)
            CloudStorageManager.i.writeStringToCloud(storageName, text);
    }

    public static string getLocalDataFileName(string fileNamePrefix) =>
        Path.Join(DataFiles.folder, fileNamePrefix + DATA_FILE_SUFFIX);

    /// <summary>Parts left over from a longer text stay in the store; the count keeps them from being read.</summary>
    public static void writeMultipartStringToPrefs(string key, string value, int maxLength)
    {
        var count = 0;
        var position = 0;
        for (; position + maxLength < value.Length; position += maxLength)
            Prefs.setString(partKey(key, count++), value.Substring(position, maxLength));

        Prefs.setString(partKey(key, count++), value[position..]);
        Prefs.setInt(countKey(key), count);
        Prefs.flush();
    }

    public static string? loadMultipartStringfromPrefs(string key) => joinParts(key, Prefs.getInt(countKey(key)));

    /// <summary>Whether the part count is one that the store could have written: a whole number of one or more, with
    /// each of its parts there. Parts beyond it are an older text's leftovers.</summary>
    internal static bool hasSoundCount(string key)
    {
        var count = Prefs.getInt(countKey(key));
        for (var part = 0; part < count; part++)
        {
            if (!Prefs.has(partKey(key, part)))
                return false;
        }

        return count > 0;
    }

    /// <summary>
    /// A damaged text as it stands in the store: just the counted parts while the count is sound, for the parts
    /// beyond them are an older text's; otherwise every part from the first to the first one missing, since nothing
    /// tells which of them belong to it, and a copy of it must lose none.
    /// </summary>
    internal static string? loadDamagedText(string key) =>
        hasSoundCount(key) ? loadMultipartStringfromPrefs(key) : joinParts(key, int.MaxValue);

    /// <summary>
    /// The texts that the parts could have been written as, while the count cannot tell: the parts from the first up
    /// to each later one, longest first, for a shorter text leaves a longer one's parts behind it.
    /// </summary>
    internal static IEnumerable<string> partRuns(string key)
    {
        var parts = new List<string>();
        for (var part = 0; Prefs.has(partKey(key, part)); part++)
            parts.Add(Prefs.getString(partKey(key, part)));

        for (var count = parts.Count; count > 0; count--)
            yield return string.Concat(parts.Take(count));
    }

    static string? joinParts(string key, int count)
    {
        StringBuilder? text = null;
        for (var part = 0; part < count && Prefs.has(partKey(key, part)); part++)
            (text ??= new()).Append(Prefs.getString(partKey(key, part)));
        return text?.ToString();
    }

    static string partKey(string key, int part) => key + "_PART" + part;

    static string countKey(string key) => key + "_PARTCOUNT";

    /// <summary>Null when a secure document has no key: it is then left as it is stored.</summary>
    static string? storedText(JObject json, bool encrypt) =>
        encrypt ? encrypter.encrypt(serialize(json)) : serialize(json);

    static JObject? missing(string message, bool printErrors)
    {
        if (printErrors)
            Log.error(message);
        return null;
    }
}
