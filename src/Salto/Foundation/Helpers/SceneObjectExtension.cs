namespace Salto.Foundation.Helpers;

/// <summary>Stripping, naming and layering of whole scene objects.</summary>
public static partial class SceneObjectExtension
{
    public static void removeComponents<T>(this SceneObject target, bool recursive = false) =>
        removeComponentsWhere(target, recursive, component => component is T);

    public static void removeComponentsExcept<T1>(this SceneObject target, bool recursive = false) =>
        keepOnly(target, recursive, typeof(T1));

    public static void removeComponentsExcept<T1, T2>(this SceneObject target, bool recursive = false) =>
        keepOnly(target, recursive, typeof(T1), typeof(T2));

    public static void removeComponentsExcept<T1, T2, T3>(this SceneObject target, bool recursive = false) =>
        keepOnly(target, recursive, typeof(T1), typeof(T2), typeof(T3));

    public static void removeComponentsExcept<T1, T2, T3, T4>(this SceneObject target, bool recursive = false) =>
        keepOnly(target, recursive, typeof(T1), typeof(T2), typeof(T3), typeof(T4));

    /// <summary>The names from the scene's root down, each preceded by the separator: "/Root/Panel/Button".</summary>
    public static string GetFullPathInScene(this SceneObject target, string separator = "/") =>
        target.transform.parent?.sceneObject.GetFullPathInScene(separator) + separator + target.name;

    public static void SetActiveChildren(this SceneObject target, bool to) => target.transform.setActiveChildren(to);

    public static bool IsInLayerMask(this SceneObject target, LayerMask mask) => mask.contains(target.layer);

    public static void SetLayerRecursivelyExt(this SceneObject target, int layer)
    {
        target.layer = layer;
        foreach (var child in target.transform.children)
            child.sceneObject.SetLayerRecursivelyExt(layer);
    }

    static void keepOnly(SceneObject target, bool recursive, params Type[] exactTypes) =>
        removeComponentsWhere(target, recursive, component => !exactTypes.Contains(component.GetType()));

    static void removeComponentsWhere(SceneObject target, bool recursive, Func<Component, bool> doomed)
    {
        foreach (var component in target.components.Where(doomed).ToArray())
            component.destroy();

        if (!recursive)
            return;

        foreach (var child in target.transform.children)
            removeComponentsWhere(child.sceneObject, recursive, doomed);
    }
}
