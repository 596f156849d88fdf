namespace Salto.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first active object with that name or path; a leading "/" starts the path at a root.</summary>
    public static SceneObject? find(string nameOrPath)
    {
        var fromRoot = nameOrPath.StartsWith('/');
        var names = nameOrPath.TrimStart('/').Split('/', 2);
        return activeRoots()
            .SelectMany(root => fromRoot ? [root] : root.activeTree())
            .Where(candidate => candidate.name == names[0])
            .Select(first => names.Length == 1 ? first : first.transform.find(names[1])?.sceneObject)
            .FirstOrDefault(found => found is { activeInHierarchy: true });
    }

    /// <summary>The components of that type in all loaded scenes. Walks everything: not for every frame.</summary>
    public static List<T> findAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in includeInactive ? allRoots() : activeRoots())
            root.getAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The object's first component of that class or interface.</summary>
    public T? get<T>() where T : class
    {
        foreach (var component in componentList)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The object's components of that class or interface.</summary>
    public List<T> getAll<T>() where T : class => [.. componentList.OfType<T>()];

    public T getOrAdd<T>() where T : Component, new() => get<T>() ?? add<T>();

    /// <summary>The first match on this object or, depth first, on those under it that are active themselves.</summary>
    public T? getInChildren<T>(bool includeInactive = false) where T : class
    {
        if (get<T>() is { } own)
            return own;

        foreach (var child in transform.childList)
        {
            if ((includeInactive || child.sceneObject.activeSelf)
                && child.sceneObject.getInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every match on this object and, depth first, on those under it that are active themselves.</summary>
    public List<T> getAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        getAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Like the other form, adding to the caller's list.</summary>
    public void getAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in componentList)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in transform.childList)
        {
            if (includeInactive || child.sceneObject.activeSelf)
                child.sceneObject.getAllInChildren(found, includeInactive);
        }
    }

    /// <summary>The first match on this object or the nearest above it, active or not.</summary>
    public T? getInParents<T>() where T : class => get<T>() ?? parent?.getInParents<T>();

    /// <summary>
    /// Gives a message to every listener on this object and those above it. False when there was none.
    /// </summary>
    public bool sendUp<TListener>(Action<TListener> message) where TListener : class
    {
        var heard = false;
        for (var level = this; level != null; level = level.parent)
        {
            for (var index = 0; level.activeInHierarchy && index < level.componentList.Count; index++)
            {
                if (level.componentList[index] is not TListener listener)
                    continue;

                heard = true;
                message(listener);
            }
        }

        return heard;
    }

    static IEnumerable<SceneObject> allRoots() => App.current.world.scenes.SelectMany(scene => scene.roots);

    static IEnumerable<SceneObject> activeRoots() => allRoots().Where(root => root.activeSelf);

    IEnumerable<SceneObject> activeTree() => transform.childList
        .Where(child => child.sceneObject.activeSelf)
        .SelectMany(child => child.sceneObject.activeTree())
        .Prepend(this);
}
