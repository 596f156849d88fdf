/*
 * Switches the direct children of its object on and off, by reference or by name. The setActive
 * calls decide the state of the whole group, while the additive ones touch the named children and
 * leave the rest alone. Names are resolved through get, and the name overloads then pass on to
 * those that take objects. A set of shown children can also be recorded and brought back later.
 */
using Salto.Foundation.Helpers;

namespace Salto.Interface.Switches;

/// <summary>Shows exactly the chosen ones of its direct children.</summary>
public sealed class ActiveSwitch : Component
{
    public bool deactivateAllOnAwake;

    readonly List<Transform> recordedState = [];

    public void deactivateAll() => transform.setActiveChildren(false);

    public bool isAnyActive() => getFirstActive() != null;

    public SceneObject? getFirstActive() =>
        transform.children.FirstOrDefault(child => child.sceneObject.activeSelf)?.sceneObject;

    public bool isActive(string go) => get(go)?.activeSelf ?? false;

    /// <summary>The child of that name; a missing one is logged.</summary>
    public SceneObject? get(string goName) => transform.findWithNameVerbose(goName)?.sceneObject;

    public void setActive(SceneObject? go) => setActive(go, null, null);

    public void setActive(SceneObject? go1, SceneObject? go2) => setActive(go1, go2, null);

    /// <summary>
    /// An argument that is null matches no child, so the shorter overloads pass null for the rest,
    /// and three nulls hide every child.
    /// </summary>
    public void setActive(SceneObject? go1, SceneObject? go2, SceneObject? go3)
    {
        for (var index = 0; index < transform.children.Count; index++)
        {
            var child = transform.children[index].sceneObject;
            child.setActive(child == go1 || child == go2 || child == go3);
        }
    }

    /// <summary>When the child is shown already, its siblings stay as they are.</summary>
    public void setActive(string goName)
    {
        if (get(goName) is { activeSelf: false } child)
            setActive(child);
    }

    public void setActive(string goName1, string goName2)
    {
        // Both names must be found; if one is missing, nothing changes, rather than half of the
        // pair being shown.
        if ((get(goName1), get(goName2)) is ({ } first, { } second))
            setActive(first, second);
    }

    public void setActive(string goName1, string goName2, string goName3)
    {
        if ((get(goName1), get(goName2), get(goName3)) is ({ } first, { } second, { } third))
            setActive(first, second, third);
    }

    public void setActiveAdditive(string goName1, bool to) => get(goName1)?.setActive(to);

    public void setActiveAdditive(string goName1, string goName2, bool to)
    {
        // Each name is handled by itself, so a missing one does not keep the other from being set.
        setActiveAdditive(goName1, to);
        setActiveAdditive(goName2, to);
    }

    public void setActiveAdditive(string goName1, string goName2, string goName3, bool to)
    {
        setActiveAdditive(goName1, goName2, to);
        setActiveAdditive(goName3, to);
    }

    public void recordState()
    {
        recordedState.Clear();
        recordedState.AddRange(transform.getActiveChildren());
    }

    /// <summary>
    /// Children that were not in the last record are hidden, including those added since; with
    /// nothing recorded, that is all of them. The record is kept, so it can be restored again.
    /// </summary>
    public void returnToLastState()
    {
        foreach (var child in transform.children.ToArray())
            child.sceneObject.setActive(recordedState.Contains(child));
    }

    protected override void onCreate()
    {
        if (deactivateAllOnAwake)
            deactivateAll();
    }
}
