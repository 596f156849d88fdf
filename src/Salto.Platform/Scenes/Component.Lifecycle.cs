/*
 * Moves a component through its life: attach, create, enable and disable, start, destroy. attach
 * must come first, as the other steps rely on sceneObject. The create, enable and start steps
 * check whether they are due, set their flag and only then run the callback through call, so a
 * repeated or nested request finds nothing left to do. Enabling needs a created component, and
 * starting needs an enabled one.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Salto.Platform.Scenes;

public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, Callback> RepeatedCallbacksByType = new();

    bool isBeingDestroyed;

    /// <summary>The order of callbacks: <see cref="callbackOrder"/> above, the number of its adding below.</summary>
    internal long sortKey { get; private set; }

    /// <summary>Still inside the builder that adds it.</summary>
    internal bool isDormant { get; set; }

    internal bool isStarted { get; private set; }

    /// <summary>
    /// Which of the per-step and per-frame callbacks the class overrides; it is listed only for those.
    /// </summary>
    internal Callback repeatedCallbacks { get; private set; }

    internal Callback listedFor { get; set; }

    internal static int compare(Component a, Component b) => a.sortKey.CompareTo(b.sortKey);

    internal void attach(SceneObject owner, long serial)
    {
        if (sceneObject != null)
            throw new InvalidOperationException($"{this} is already on an object.");

        sceneObject = owner;
        sortKey = ((long)callbackOrder << 40) + serial;
        repeatedCallbacks = RepeatedCallbacksByType.GetOrAdd(GetType(), findRepeatedCallbacks);
    }

    internal void createIfDue()
    {
        // The enabled switch is not asked, so a switched-off component on an active object is
        // still created.
        if (isCreated || isDormant || isDestroyed || !sceneObject.activeInHierarchy)
            return;

        isCreated = true;
        call(Callback.Create);
    }

    internal void refreshEnabled()
    {
        var due = isCreated && isSwitchedOn && !isDestroyed && sceneObject.activeInHierarchy;
        if (due == isActiveAndEnabled)
            return;

        // Changed before the callback, so that a callback which sets enabled causes a new change
        // instead of repeating this one.
        isActiveAndEnabled = due;
        if (due)
            sceneObject.world.enlist(this);
        call(due ? Callback.Enable : Callback.Disable);
    }

    internal void startIfDue()
    {
        if (isStarted || !isActiveAndEnabled)
            return;

        // Stays set through later disabling, so onStart runs once.
        isStarted = true;
        call(Callback.Start);
    }

    internal void destroyNow()
    {
        if (isDestroyed || isBeingDestroyed)
            return;

        // Blocks a second entry from onDisable or onDestroy, which run before isDestroyed is set.
        isBeingDestroyed = true;
        enabled = false;
        if (isCreated)
            call(Callback.Destroy);
        isDestroyed = true;
        // If onDestroy switched the component on again, isDestroyed now makes it no longer due,
        // and this call disables it.
        refreshEnabled();
        sceneObject.detach(this);
    }

    internal void call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: onPhysicsStep(); break;
                case Callback.Frame: onFrame(); break;
                case Callback.LateFrame: onLateFrame(); break;
                case Callback.Create: onCreate(); break;
                case Callback.Enable: onEnable(); break;
                case Callback.Start: onStart(); break;
                case Callback.Disable: onDisable(); break;
                case Callback.Destroy: onDestroy(); break;
                case Callback.Pause: onAppPause(true); break;
                case Callback.Resume: onAppPause(false); break;
                case Callback.Quit: onAppQuit(); break;
                case Callback.ParentChanged: onParentChanged(); break;
                case Callback.ChildrenChanged: onChildrenChanged(); break;
            }
        }
        catch (Exception exception)
        {
            // An exception ends only this callback, so a failing onDisable or onDestroy does not
            // leave destroyNow half done.
            CrashReports.record(exception, this);
        }
    }

    /// <summary>
    /// Counts a callback as overridden when the method found by its name is declared by a class
    /// other than Component: a class that overrides only onFrame yields Frame. The enum names must
    /// match the method names, as a method that is not found also counts as overridden.
    /// </summary>
    static Callback findRepeatedCallbacks(Type type)
    {
        var found = Callback.None;
        foreach (var callback in (Callback[])[Callback.PhysicsStep, Callback.Frame, Callback.LateFrame])
        {
            var method = type.GetMethod($"on{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
                found |= callback;
        }

        return found;
    }
}
