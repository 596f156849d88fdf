/*
 * Fills the cache index from the files in the cache folder and cuts it down to the size limit. The
 * two steps share the cache dictionary, keyed by file name without type, and trimToLimit counts
 * only what is in it, so scanFolder has to run first for stored files to be considered.
 */
using Salto.Platform.Storage;
using Salto.Platform.Web;

namespace Salto.Foundation.Downloads;

public sealed partial class WWWCache
{
    // Only a regular file whose name the cache itself gives is taken for an entry, so that nothing else in the folder
    // is ever trimmed or purged.
    void scanFolder()
    {
        foreach (var file in DataFiles.files(CACHE_FOLDER))
        {
            var stem = Path.GetFileNameWithoutExtension(file.name);
            var type = Path.GetExtension(file.name).TrimStart('.');
            var url = CacheKeys.urlOf(stem);
            if (!CacheKeys.isKeyOfTheCache(stem, type))
            {
                trace($"File {file.name} is not valid, ignoring");
                continue;
            }

            // A digest name cannot be decoded into its address, so its entry starts with an empty
            // URL. The key is therefore taken from the file name, not computed from the URL.
            var entry = new CachedWWW(url ?? "", file.written, type, file.size, true)
            {
                cacheKey = file.name,
            };
            cache[stem] = entry;
            trace($"URL '{WebAddress.forLog(url)}' is in initial cache ({file.size} bytes) at {entry.loggedName}");
        }
    }

    void trimToLimit()
    {
        var limit = cacheSizeKB * 1024L;
        var total = cache.Values.Sum(entry => entry.Size);
        var oldestFirst = cache.OrderBy(pair => pair.Value.LastAccess).ToList();

        trace($"Cache usage: {cache.Count} files, total size: {total} Max:{limit}");
        oldestFirst.ForEach(pair => trace("Cache item '" + describe(pair.Value)));
        if (total <= limit)
            return;

        trace("Start cache purge from LRU");
        foreach (var (stem, entry) in oldestFirst)
        {
            // Age counts whole days: with a grace of 3, an entry unused for 3 days and 23 hours
            // stays, and one of 4 days goes. Recent entries can thus keep the total above the
            // limit.
            if (entry.Age <= cacheGraceDays)
            {
                trace($"Don't Purge item '{describe(entry)} < grace: {cacheGraceDays}");
                continue;
            }

            trace("Purge item '" + describe(entry));
            total -= entry.Size;
            PurgeCacheItem(entry);
            cache.Remove(stem);
            if (total <= limit)
            {
                trace($"Have enough space in cache after purge of '{entry.loggedName}'");
                break;
            }
        }

        trace($"Cache usage after purge: {cache.Count} files, total size: {total}");
    }

    /// <summary>
    /// The result closes a quotation mark that the caller's message has to open.
    /// </summary>
    static string describe(CachedWWW entry) => $"{entry.loggedName}' = {WebAddress.forLog(entry.URL)}"
        + $", size: {entry.Size}, last access: {entry.LastAccess:u} => age: {entry.Age}";
}
