using Salto.Platform.Web;

namespace Salto.Foundation.Downloads;

public sealed partial class WWWCache
{
    void scanFolder()
    {
        foreach (var file in new DirectoryInfo(CachePath).GetFiles())
        {
            var stem = Path.GetFileNameWithoutExtension(file.Name);
            var url = CacheKeys.urlOf(stem);
            if (url == null && !CacheKeys.isDigest(stem))
            {
                trace($"File {file.Name} is not valid, ignoring");
                continue;
            }

            var type = file.Extension.TrimStart('.');
            var entry = new CachedWWW(url ?? "", file.LastWriteTimeUtc, type, file.Length, true)
            {
                cacheKey = file.Name,
            };
            cache[stem] = entry;
            trace($"URL '{WebAddress.forLog(url)}' is in initial cache ({file.Length} bytes) at {entry.loggedName}");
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

    static string describe(CachedWWW entry) => $"{entry.loggedName}' = {WebAddress.forLog(entry.URL)}"
        + $", size: {entry.Size}, last access: {entry.LastAccess:u} => age: {entry.Age}";
}
