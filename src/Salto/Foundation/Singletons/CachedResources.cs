namespace Salto.Foundation.Singletons;

/// <summary>Loads each shipped resource once per run, remembering also the paths that hold nothing.</summary>
public static class CachedResources
{
    static Dictionary<string, object?> resourceCache => App.slot<Cache>().byPath;

    public static T? Load<T>(string path) where T : class
    {
        if (!resourceCache.TryGetValue(path, out var resource))
            resourceCache[path] = resource = Resources.load<T>(path);
        return resource as T;
    }

    sealed class Cache
    {
        public readonly Dictionary<string, object?> byPath = [];
    }
}
