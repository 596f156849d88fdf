namespace Salto.Platform.Scenes;

/// <summary>An app's loaded scenes and the bookkeeping that gives their components their callbacks.</summary>
sealed class SceneWorld
{
    readonly CallbackList stepping = new(Callback.PhysicsStep);
    readonly CallbackList framing = new(Callback.Frame);
    readonly CallbackList lateFraming = new(Callback.LateFrame);
    readonly Queue<object> doomed = new();
    readonly Stack<List<Component>> spareLists = new();
    List<Component> unstarted = [];
    List<Component>? dormant;
    long serial;

    public SceneWorld()
    {
        loads = new SceneLoads(this);
        activeScene = lastingScene;
        scenes = [lastingScene];
    }

    public DelayedCalls delayedCalls { get; } = new();
    public Routines routines { get; } = new();
    public SceneLoads loads { get; }
    public List<Scene> scenes { get; }

    /// <summary>Never unloaded; also takes the objects made while no scene is loaded.</summary>
    public Scene lastingScene { get; } = new("");

    public Scene activeScene { get; set; }

    /// <summary>The scene whose builder is running, which then takes new root objects.</summary>
    public Scene? sceneUnderConstruction { get; set; }

    /// <summary>Runs a builder with every component that it adds asleep, and wakes them together afterwards.</summary>
    /// <remarks>A builder inside a builder is part of the outer one.</remarks>
    public void build(Action builder)
    {
        if (dormant != null)
        {
            builder();
            return;
        }

        var batch = dormant = rentList();
        try
        {
            builder();
        }
        finally
        {
            dormant = null;
        }

        foreach (var component in batch)
            component.isDormant = false;
        refreshAndReturn(batch);
    }

    public void adopt(SceneObject owner, Component component)
    {
        component.attach(owner, ++serial);
        component.isDormant = dormant != null;
        dormant?.Add(component);
    }

    public List<Component> rentList() => spareLists.TryPop(out var list) ? list : [];

    /// <summary>
    /// Gives the components the create, enable or disable callbacks they are due, and takes the list back.
    /// </summary>
    public void refreshAndReturn(List<Component> components)
    {
        components.Sort(Component.compare);
        foreach (var component in components)
            component.createIfDue();
        foreach (var component in components)
            component.refreshEnabled();
        returnList(components);
    }

    /// <summary>Gives a callback to those of the components that were created, and takes the list back.</summary>
    public void callAndReturn(List<Component> components, Callback callback)
    {
        foreach (var component in components)
        {
            if (component is { isCreated: true, isDestroyed: false })
                component.call(callback);
        }

        returnList(components);
    }

    public void enlist(Component component)
    {
        if (!component.isStarted)
            unstarted.Add(component);
        stepping.add(component);
        framing.add(component);
        lateFraming.add(component);
    }

    public void startPending()
    {
        while (unstarted.Count > 0)
        {
            var batch = unstarted;
            unstarted = rentList();
            batch.Sort(Component.compare);
            foreach (var component in batch)
                component.startIfDue();
            returnList(batch);
        }
    }

    /// <summary>One pass of a repeated callback, after the start of whatever was enabled since the last pass.</summary>
    public void call(Callback callback)
    {
        startPending();
        (callback == Callback.PhysicsStep ? stepping : callback == Callback.Frame ? framing : lateFraming).callAll();
    }

    /// <summary>Gives a callback to the created components of all active objects.</summary>
    public void broadcast(Callback callback)
    {
        var components = rentList();
        foreach (var root in scenes.SelectMany(scene => scene.roots))
        {
            if (root.activeSelf)
                root.getAllInChildren(components);
        }

        components.Sort(Component.compare);
        callAndReturn(components, callback);
    }

    public void destroyLater(Component component) => doomed.Enqueue(component);

    public void destroyLater(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    public void destroyPending()
    {
        while (doomed.TryDequeue(out var next))
        {
            (next as Component)?.destroyNow();
            (next as SceneObject)?.destroyNow();
        }
    }

    void returnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
