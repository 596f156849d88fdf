namespace Salto.Foundation.Helpers;

/// <summary>Clearing, resetting, re-parenting and searching of transforms; "children" are the direct ones.</summary>
public static class TransformExtension
{
    public static void destroyAllChildren(this Transform t) => destroyChildrenWhere(t, _ => true);

    public static void destroyAllChildrenExcept(this Transform t, Transform? oneToSave) =>
        destroyChildrenWhere(t, child => child != oneToSave);

    public static void destroyAllChildrenWith<T>(this Transform t) where T : class =>
        destroyChildrenWhere(t, child => child.sceneObject.get<T>() != null);

    public static void destroyAllChildrenExceptWith<T>(this Transform t) where T : class =>
        destroyChildrenWhere(t, child => child.sceneObject.get<T>() == null);

    public static void resetLocal(this Transform t, bool resetPosition = true)
    {
        if (resetPosition)
            t.localPosition = Vector3.Zero;
        t.localRotation = Quaternion.Identity;
        t.localScale = Vector3.One;
    }

    public static void resetWorld(this Transform t, bool resetPosition = true)
    {
        if (resetPosition)
            t.position = Vector3.Zero;
        t.rotation = Quaternion.Identity;
        t.localScale = Vector3.One;
    }

    public static void copyLocalValuesFrom(this Transform t, Transform from) => TransformValues.copyLocal(from, t);

    public static void setActiveChildren(this Transform t, bool to)
    {
        for (var index = 0; index < t.children.Count; index++)
            t.children[index].sceneObject.setActive(to);
    }

    public static int getActiveChildCount(this Transform t) => t.children.Count(child => child.sceneObject.activeSelf);

    public static List<Transform> getActiveChildren(this Transform t) =>
        [.. t.children.Where(child => child.sceneObject.activeSelf)];

    public static void parentPreserveLocal(this Transform t, Transform child) => child.setParent(t, keepWorld: false);

    public static void parentToOrigo(this Transform t, Transform child)
    {
        child.setParent(t, keepWorld: false);
        child.resetLocal();
    }

    /// <summary>Finds a child by name or by a path separated by "/", and logs an error when there is none.</summary>
    public static Transform? findWithNameVerbose(this Transform t, string name)
    {
        var found = t.find(name);
        if (found == null)
            Log.error($"Could not find '{name}' under {t.sceneObject.GetFullPathInScene()}");
        return found;
    }

    public static void parentAllChildrenTo(this Transform t, Transform target, bool recursive = false)
    {
        foreach (var child in t.children.ToArray())
        {
            if (child == target)
                continue;

            child.setParent(target, keepWorld: true);
            if (recursive)
                child.parentAllChildrenTo(target, recursive);
        }
    }

    /// <summary>The first object of that name, depth first, beginning with the transform itself.</summary>
    public static Transform? searchChildren(this Transform target, string name)
    {
        if (target.sceneObject.name == name)
            return target;

        for (var index = 0; index < target.children.Count; index++)
        {
            if (target.children[index].searchChildren(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The transform itself or its nearest ancestor of that name.</summary>
    public static Transform? searchParents(this Transform target, string name)
    {
        var candidate = target;
        while (candidate != null && candidate.sceneObject.name != name)
            candidate = candidate.parent;
        return candidate;
    }

    public static void lookAt2D(this Transform t, Transform target) => t.lookAt2D(target.position.xy());

    /// <summary>Turns about z so that the local x axis points at the point.</summary>
    public static void lookAt2D(this Transform t, Vector2 point) =>
        t.rotation = Rotations.aboutZ(MathfExt.getAngleOfNormal(point - t.position.xy()));

    // Destruction waits for the end of the frame; deactivating takes the child out of layout and drawing now.
    static void destroyChildrenWhere(Transform t, Func<Transform, bool> doomed)
    {
        foreach (var child in t.children.Where(doomed).ToArray())
        {
            child.sceneObject.setActive(false);
            child.sceneObject.destroy();
        }
    }
}
