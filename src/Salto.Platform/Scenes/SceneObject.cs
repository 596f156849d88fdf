namespace Salto.Platform.Scenes;

/// <summary>A named node of a scene's tree, with a transform and any number of components.</summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    readonly List<Component> componentList = [];
    bool isBeingDestroyed;

    /// <summary>Makes an active object at its parent's origin and on its parent's layer.</summary>
    public SceneObject(string name = "Object", Transform? parent = null)
    {
        this.name = name;
        world = App.current.world;
        transform = new Transform(this, parent);
        layer = parent?.sceneObject.layer ?? 0;
        activeInHierarchy = parent?.sceneObject.activeInHierarchy ?? true;
        if (parent == null)
            joinScene(world.sceneUnderConstruction ?? world.activeScene);
        else
            parent.sceneObject.tell(Callback.ChildrenChanged);
    }

    public SceneObject(string name, SceneObject parent) : this(name, parent.transform) { }

    public string name { get; set; }

    public string tag { get; set; } = Untagged;

    /// <summary>From 0 to 31.</summary>
    public int layer { get; set; }

    public Transform transform { get; }

    public SceneObject? parent => transform.parent?.sceneObject;

    public Scene scene => transform.root.sceneObject.sceneOfRoot!;

    /// <summary>The names from the root down, as "/Root/Child".</summary>
    public string path => $"{parent?.path}/{name}";

    public IReadOnlyList<Component> components => componentList;

    public bool activeSelf { get; private set; } = true;

    /// <summary>True when this object and all above it are active.</summary>
    public bool activeInHierarchy { get; private set; }

    public bool isDestroyed { get; private set; }

    /// <summary>True once <see cref="destroy"/> was called on this very object.</summary>
    public bool isDoomed { get; private set; }

    internal SceneWorld world { get; }

    Scene? sceneOfRoot { get; set; }

    public SceneObject addChild(string name) => new(name, transform);

    public T add<T>() where T : Component, new() => add(new T());

    /// <summary>Adds a configured component. Outside a builder it is created and enabled at once.</summary>
    public T add<T>(T component) where T : Component
    {
        world.adopt(this, component);
        componentList.Add(component);
        if (isDestroyed)
            component.destroyNow();
        component.createIfDue();
        component.refreshEnabled();
        return component;
    }

    public void setActive(bool active)
    {
        if (active == activeSelf || isBeingDestroyed)
            return;

        activeSelf = active;
        refreshActivation();
    }

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void destroy()
    {
        isDoomed = true;
        world.destroyLater(this);
    }

    /// <summary>
    /// Copies the object with all under it, keeping its local pose. See <see cref="ClonedAttribute"/>.
    /// </summary>
    public SceneObject clone(Transform? parent = null) => Template.of(this).instantiate(parent);

    /// <summary>Makes this a root that no loading of scenes destroys.</summary>
    public void keepAcrossScenes()
    {
        transform.setParent(null);
        moveToScene(world.lastingScene);
    }

    /// <summary>Moves a root object into another loaded scene.</summary>
    public void moveToScene(Scene target)
    {
        if (parent != null)
            throw new InvalidOperationException($"{path} is not a root.");

        leaveScene();
        joinScene(target);
    }

    public override string ToString() => name;

    internal void detach(Component component) => componentList.Remove(component);

    internal void destroyNow()
    {
        if (isBeingDestroyed)
            return;

        setActive(false);
        isBeingDestroyed = true;
        foreach (var component in componentList.ToArray())
            component.destroyNow();
        foreach (var child in transform.children.ToArray())
            child.sceneObject.destroyNow();
        isDestroyed = true;

        var formerParent = parent;
        sceneOfRoot = scene;
        leaveScene();
        transform.leaveParent();
        formerParent?.tell(Callback.ChildrenChanged);
    }

    /// <summary>Follows the transform's move from <paramref name="formerParent"/>, which lay in that scene.</summary>
    internal void afterReparenting(SceneObject? formerParent, Scene formerScene)
    {
        if (formerParent == null)
            leaveScene();
        if (parent == null)
            joinScene(formerScene);

        refreshActivation();
        var moved = world.rentList();
        getAllInChildren(moved, includeInactive: true);
        world.callAndReturn(moved, Callback.ParentChanged);
        formerParent?.tell(Callback.ChildrenChanged);
        parent?.tell(Callback.ChildrenChanged);
    }

    internal void tell(Callback callback)
    {
        var listeners = world.rentList();
        listeners.AddRange(componentList);
        world.callAndReturn(listeners, callback);
    }

    void joinScene(Scene target)
    {
        sceneOfRoot = target;
        target.rootList.Add(this);
    }

    void leaveScene() => sceneOfRoot?.rootList.Remove(this);

    // The whole tree knows its new state before the first callback hears of it.
    void refreshActivation()
    {
        var affected = world.rentList();
        propagateActivation(parent?.activeInHierarchy ?? true, affected);
        world.refreshAndReturn(affected);
    }

    void propagateActivation(bool parentIsActive, List<Component> affected)
    {
        var active = activeSelf && parentIsActive;
        if (active == activeInHierarchy)
            return;

        activeInHierarchy = active;
        foreach (var component in componentList)
        {
            affected.Add(component);
            if (!active)
                component.stopRoutines();
        }

        foreach (var child in transform.childList)
            child.sceneObject.propagateActivation(active, affected);
    }
}
