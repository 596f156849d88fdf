/*
 * Moves documents between JObject and the preference store, local files, resources, the cloud and
 * remote settings. A reader fetches the text and leaves decryption and parsing to a shared parse
 * method; remote settings take the path without decryption. A writer first turns the document into
 * text through storedText and skips the write when that gives null, so what was stored before
 * stays.
 */
using Newtonsoft.Json.Linq;
using Salto.Services.Accounts;
using Salto.Services.Remote;

namespace Salto.Foundation.Documents;

/// <summary>Reads and writes JSON documents in every kind of store; a failed read answers null.</summary>
public static partial class JSONIO
{
    /// <summary>
    /// The longest part, in characters, that goes under one preference key: a text of 600 is split
    /// into 256, 256 and 88, and one of exactly 256 stays whole.
    /// </summary>
    public const int PREFS_MAX_STRING_LENGTH = 256;
    public const string DATA_FILE_SUFFIX = ".dat";

    public static StringEncryption encrypter => App.slot<StringEncryption>();

    public static JObject? readFromPreferenceStore(
        string storageName, bool encrypt, bool allowUnencryptRead, bool printErrors)
    {
        // Null comes back when the count is below one or the first part is absent. A gap further
        // on only ends the text early, and the parser gets what precedes it.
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
        // An absent manager and an empty text both count as missing here, while the other readers
        // pass an empty text on to the parser.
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
        // The manager is checked first, so nothing is serialized or encrypted when there is
        // nowhere to write it.
        if (CloudStorageManager.hasInstance && storedText(json, encrypt) is { } text)
            CloudStorageManager.i.writeStringToCloud(storageName, text);
    }

    /// <summary>
    /// Builds the path without looking for the file; Path.Join keeps the folder even before a
    /// rooted prefix.
    /// </summary>
    public static string getLocalDataFileName(string fileNamePrefix) =>
        Path.Join(DataFiles.folder, fileNamePrefix + DATA_FILE_SUFFIX);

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
