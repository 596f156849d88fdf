namespace Salto.Platform.Scenes;

public sealed partial class Transform
{
    internal Transform(SceneObject sceneObject, Transform? parent)
    {
        this.sceneObject = sceneObject;
        this.parent = parent;
        parent?.childList.Add(this);
    }

    public SceneObject sceneObject { get; }

    public string name => sceneObject.name;

    public Transform? parent { get; private set; }

    public Transform root => parent?.root ?? this;

    /// <summary>
    /// The live list: copy it before moving children. On per-frame paths index it; enumerating allocates.
    /// </summary>
    public IReadOnlyList<Transform> children => childList;

    public int childCount => childList.Count;

    /// <summary>The place among the parent's children; a value out of range means first or last.</summary>
    public int siblingIndex
    {
        get => parent?.childList.IndexOf(this) ?? sceneObject.scene.rootList.IndexOf(sceneObject);
        set
        {
            if (parent == null)
            {
                moveWithin(sceneObject.scene.rootList, sceneObject, value);
                return;
            }

            moveWithin(parent.childList, this, value);
            parent.sceneObject.tell(Callback.ChildrenChanged);
        }
    }

    internal List<Transform> childList { get; } = [];

    /// <summary>
    /// Becomes the last child of <paramref name="newParent"/>, keeping the world pose or the local one.
    /// </summary>
    public void setParent(Transform? newParent, bool keepWorld = true)
    {
        if (newParent == parent || sceneObject.isDestroyed)
            return;
        if (newParent != null && newParent.isUnder(this))
            throw new InvalidOperationException($"{sceneObject.path} cannot be moved under itself.");

        var (formerParent, formerScene) = (parent, sceneObject.scene);
        var (worldPosition, turn, scale) = (position, rotation, worldScale);
        leaveParent();
        parent = newParent;
        parent?.childList.Add(this);
        if (keepWorld)
        {
            position = worldPosition;
            rotation = turn;
            localScale = divide(scale, parent?.worldScale ?? Vector3.One);
        }

        sceneObject.afterReparenting(formerParent?.sceneObject, formerScene);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool isUnder(Transform ancestor) => this == ancestor || (parent?.isUnder(ancestor) ?? false);

    /// <summary>The child of that name, or the descendant at a path of names with "/", active or not.</summary>
    public Transform? find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in childList)
        {
            if (first.SequenceEqual(child.name) && (slash < 0 ? child : child.find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    public override string ToString() => name;

    internal void leaveParent()
    {
        parent?.childList.Remove(this);
        parent = null;
        invalidate();
    }

    static void moveWithin<T>(List<T> list, T item, int index)
    {
        if (list.Remove(item))
            list.Insert(Math.Clamp(index, 0, list.Count), item);
    }
}
