namespace Salto.Platform.Scenes;

/// <summary>A named way to make a tree of scene objects.</summary>
/// <param name="build">Fills the new root. No component gets a callback before it returns.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string name { get; } = name;

    /// <summary>The live object that this template copies, if it is of that kind.</summary>
    public SceneObject? original { get; private init; }

    /// <summary>A template that copies a live object as it is at the time.</summary>
    public static Template of(SceneObject original) =>
        new(original.name, root => TreeCloner.copy(original, root)) { original = original };

    /// <param name="configure">Adjusts the new tree before its first callback.</param>
    public SceneObject instantiate(Transform? parent = null, Action<SceneObject>? configure = null)
    {
        var root = new SceneObject(name, parent);
        root.world.build(() =>
        {
            build(root);
            configure?.Invoke(root);
        });
        return root;
    }

    /// <summary>Makes the tree at a place in the world.</summary>
    public SceneObject instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        instantiate(parent, root => (root.transform.position, root.transform.rotation) = (position, rotation));
}
