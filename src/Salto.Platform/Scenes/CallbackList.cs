/*
 * Keeps the components that override one repeated callback and calls them in sortKey order. add
 * appends, callAll sorts when needed and runs a pass, and dropDisabled then removes those that are
 * inactive or disabled. The bit in listedFor mirrors membership, so a component is listed once at
 * a time.
 */
namespace Salto.Platform.Scenes;

/// <summary>The enabled components that want one repeated callback, so that no other costs a frame anything.</summary>
/// <remarks>Additions and removals take effect between passes; a callback may therefore switch anything.</remarks>
sealed class CallbackList(Callback callback)
{
    readonly List<Component> components = [];
    bool isSorted = true;

    public void add(Component component)
    {
        if ((component.repeatedCallbacks & ~component.listedFor & callback) == 0)
            return;

        component.listedFor |= callback;
        isSorted &= components.Count == 0 || components[^1].sortKey < component.sortKey;
        components.Add(component);
    }

    public void callAll()
    {
        if (!isSorted)
            components.Sort(Component.compare);
        // Set before the calls, since add may clear it again during the pass.
        isSorted = true;

        var anyDisabled = false;
        // Components added during the pass lie beyond this count and wait for the next one.
        var count = components.Count;
        for (var index = 0; index < count; index++)
        {
            var component = components[index];
            if (!component.isActiveAndEnabled)
                anyDisabled = true;
            else if (component.isStarted)
                component.call(callback);
        }

        if (anyDisabled)
            dropDisabled();
    }

    void dropDisabled()
    {
        var kept = 0;
        for (var index = 0; index < components.Count; index++)
        {
            var component = components[index];
            if (component.isActiveAndEnabled)
                components[kept++] = component;
            else
                component.listedFor &= ~callback;
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
