namespace Salto.Platform.Storage;

/// <summary>
/// The running app's preference store. An entry of another type than the one asked for reads as missing.
/// </summary>
public static class Prefs
{
    public static IEnumerable<string> keys => store.keys;

    static PreferenceStore store => App.current.preferences;

    /// <summary>Differs whenever an entry has changed since it was last read.</summary>
    public static int revision => store.revision;

    public static bool has(string key) => store.get(key) != null;

    public static int getInt(string key, int fallback = 0) => store.get(key) is int value ? value : fallback;

    public static float getFloat(string key, float fallback = 0) => store.get(key) is float value ? value : fallback;

    public static string getString(string key, string fallback = "") => store.get(key) as string ?? fallback;

    public static void setInt(string key, int value) => store.set(key, value);

    public static void setFloat(string key, float value) => store.set(key, value);

    public static void setString(string key, string value) => store.set(key, value);

    public static void delete(string key) => store.delete(key);

    public static void deleteAll() => store.deleteAll();

    /// <summary>
    /// Why the store could not be written when it last tried, in the system's words; null while saving works. A
    /// failed commit is tried again every few seconds, and at pause and quit.
    /// </summary>
    public static string? saveFailure => store.failure;

    /// <summary>Asks for a commit at the end of the frame, so that all of the frame's changes land together.</summary>
    public static void flush() => store.flush();
}
