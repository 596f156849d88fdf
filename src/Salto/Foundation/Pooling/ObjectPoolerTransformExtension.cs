namespace Salto.Foundation.Pooling;

/// <summary>Gives many objects back to the pooler at once.</summary>
public static class ObjectPoolerTransformExtension
{
    public static void returnToPoolAllChildren(this Transform transform)
    {
        foreach (var child in transform.children.ToArray())
            ObjectPooler.returnObject(child.sceneObject);
    }

    /// <summary>Looks at the transform's own object and all its active descendants.</summary>
    public static void returnToPoolAllChildrenWith<T>(this Transform transform) where T : Component
    {
        foreach (var component in transform.sceneObject.getAllInChildren<T>().ToArray())
            ObjectPooler.returnObject(component.sceneObject);
    }
}
