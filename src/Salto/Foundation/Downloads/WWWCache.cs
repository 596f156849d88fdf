using Salto.Foundation.Singletons;
using Salto.Platform.Web;

namespace Salto.Foundation.Downloads;

/// <summary>Keeps downloaded media as files, and trims the least recently used ones at start.</summary>
public sealed partial class WWWCache : SingletonComponent<WWWCache>
{
    public const string CACHE_FOLDER = "WWWCache";

    public int cacheSizeKB = 25000;

    /// <summary>An entry used within this many days stays, even when the folder is over its limit.</summary>
    public int cacheGraceDays = 7;

    /// <summary>The machine's seconds that one download may take.</summary>
    public float downloadTimeout = 60;
    public bool debug;

    // By file name without its type, because a long address cannot be recovered from its file.
    readonly Dictionary<string, CachedWWW> cache = [];

    public bool CacheAvailable { get; private set; } = true;

    public static string CachePath => Path.Join(DataFiles.folder, CACHE_FOLDER);

    public static bool IsURLCached(string url) => i.cache.GetValueOrDefault(CacheKeys.stemOf(url)) is { Valid: true };

    /// <summary>The cached entry, or a new one whose download has not been sent.</summary>
    public static CachedWWW GetURL(string url, string type)
    {
        var stem = CacheKeys.stemOf(url);
        if (IsURLCached(url) && tryTouch(i.cache[stem]))
        {
            i.trace($"URL '{WebAddress.forLog(url)}' is cached");
            i.cache[stem].URL = url;
            return i.cache[stem];
        }

        i.trace($"URL '{WebAddress.forLog(url)}' is not cached, downloading...");
        return i.cache[stem] = new CachedWWW(url, Clock.utcNow, type, 0, false);
    }

    /// <summary>A routine that ends once the address is cached or its download has failed.</summary>
    public static IEnumerable<Wait> WaitForCache(string url, string type)
    {
        var entry = GetURL(url, type);
        entry.Send();
        while (entry.keepWaiting)
            yield return Wait.frame;
    }

    public static string URLToCacheKey(string url, string type) => CacheKeys.stemOf(url) + "." + CacheKeys.safe(type);

    /// <summary>Null for a foreign file, and for the digest that stands in for a long address.</summary>
    public static string? CacheKeyToURL(string key) => CacheKeys.urlOf(Path.GetFileNameWithoutExtension(key));

    public static string GetPathToCacheItem(CachedWWW entry) => Path.Join(CachePath, entry.cacheKey);

    protected override void onCreate()
    {
        // A link or anything else in the place of the folder is kept aside, and a folder of the game's own made.
        if (DataFiles.makeFolder(CACHE_FOLDER) is { } error)
        {
            Log.warning("Cache is read-only, disabling: " + error);
            CacheAvailable = false;
        }
        else
            scanFolder();

        trimToLimit();
    }

    public void OnReceivedData(CachedWWW entry, byte[] data, long size)
    {
        if (size <= 0)
        {
            if (debug)
                Log.warning($"URL '{WebAddress.forLog(entry.URL)}' failed to download");
            return;
        }

        trace($"URL '{WebAddress.forLog(entry.URL)}' download finished ({size} bytes), save to {entry.loggedName}");
        // Staged and renamed into place, so that a crash cannot leave half a file that counts as cached. Until it is
        // written, the data folder reads it as it will be.
        var name = nameOf(entry);
        var accepted = DataFiles.writeBytes(name, data, written: stored =>
        {
            if (!stored)
                entry.setZeroSized();
        });
        if (!accepted || !DataFiles.touch(name, entry.LastAccess))
            entry.setZeroSized();
    }

    public void PurgeCacheItem(CachedWWW entry)
    {
        trace($"Delete '{entry.loggedName}'");
        DataFiles.delete(nameOf(entry), withFolders: false);
        entry.setZeroSized();
    }

    public void PurgeAll()
    {
        foreach (var entry in cache.Values)
            PurgeCacheItem(entry);
        cache.Clear();
    }

    internal void trace(string line)
    {
        if (debug)
            Log.info(line);
    }

    // A file that is gone is downloaded again.
    static bool tryTouch(CachedWWW entry)
    {
        entry.Touch();
        return DataFiles.exists(nameOf(entry)) && DataFiles.touch(nameOf(entry), entry.LastAccess);
    }

    static string nameOf(CachedWWW entry) => CACHE_FOLDER + "/" + entry.cacheKey;
}
