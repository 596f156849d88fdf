namespace Salto.Platform.Scenes;

/// <summary>One piece of a scene object's behaviour.</summary>
/// <remarks>
/// Components that come alive together (a scene, a template, an activated tree) all get <see cref="onCreate"/>,
/// then all <see cref="onEnable"/>, and <see cref="onStart"/> before their first step or frame. Within one callback
/// the order is <see cref="callbackOrder"/>, then the order in which they were added.
/// </remarks>
public abstract partial class Component
{
    [Cloned]
    bool isSwitchedOn = true;

    public SceneObject sceneObject { get; internal set; } = null!;

    public Transform transform => sceneObject.transform;

    public string name => sceneObject.name;

    /// <summary>A disabled component gets no enable, start, step or frame callbacks.</summary>
    public bool enabled
    {
        get => isSwitchedOn;
        set
        {
            isSwitchedOn = value;
            if (sceneObject != null)
                refreshEnabled();
        }
    }

    /// <summary>True from just before <see cref="onEnable"/> until just before <see cref="onDisable"/>.</summary>
    public bool isActiveAndEnabled { get; private set; }

    /// <summary>True from just before <see cref="onCreate"/> on.</summary>
    public bool isCreated { get; private set; }

    public bool isDestroyed { get; private set; }

    /// <summary>True once <see cref="destroy"/> was called on this very component.</summary>
    public bool isDoomed { get; private set; }

    /// <summary>Lower comes first. Must not change.</summary>
    protected internal virtual int callbackOrder => 0;

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void destroy()
    {
        isDoomed = true;
        sceneObject.world.destroyLater(this);
    }

    /// <inheritdoc cref="SceneObject.get{T}"/>
    public T? get<T>() where T : class => sceneObject.get<T>();

    /// <inheritdoc cref="SceneObject.getAll{T}"/>
    public List<T> getAll<T>() where T : class => sceneObject.getAll<T>();

    /// <inheritdoc cref="SceneObject.getInChildren{T}"/>
    public T? getInChildren<T>(bool includeInactive = false) where T : class =>
        sceneObject.getInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.getAllInChildren{T}(bool)"/>
    public List<T> getAllInChildren<T>(bool includeInactive = false) where T : class =>
        sceneObject.getAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.getInParents{T}"/>
    public T? getInParents<T>() where T : class => sceneObject.getInParents<T>();

    public override string ToString() => $"{sceneObject?.name} ({GetType().Name})";

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void onCreate() { }

    protected virtual void onEnable() { }

    protected virtual void onStart() { }

    /// <summary>Before the solver, in each physics step.</summary>
    protected virtual void onPhysicsStep() { }

    protected virtual void onFrame() { }

    /// <summary>After the frame's animation, delayed calls, routines and tweens.</summary>
    protected virtual void onLateFrame() { }

    protected virtual void onDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void onDestroy() { }

    /// <summary>For created components of active objects, as is <see cref="onAppQuit"/>.</summary>
    protected virtual void onAppPause(bool paused) { }

    protected virtual void onAppQuit() { }

    /// <summary>The object, or one above it, got another parent. For created components.</summary>
    protected virtual void onParentChanged() { }

    /// <summary>A direct child came, went or changed its place. For created components.</summary>
    protected virtual void onChildrenChanged() { }
}
