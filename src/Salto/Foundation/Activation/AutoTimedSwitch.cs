/*
 * Steps currentIndex through the children and leaves only the one whose turn it is active.
 * startSwitches shows a child at once and then repeats switchNow until stopSwitches, stopSwitchTo
 * or disabling cancels the calls. Between calls currentIndex names the child to show next, not the
 * one on show.
 */
namespace Salto.Foundation.Activation;

/// <summary>Shows its children one at a time, in turn, at a steady pace.</summary>
public sealed class AutoTimedSwitch : Component
{
    public float switchTime = 1;
    public bool autoStart = true;
    public int startIndex;
    public List<SceneObject> excludeList = [];

    int currentIndex;

    public void startSwitches()
    {
        // Drops calls still pending, so that a second start does not leave two sets running.
        stopSwitches();
        currentIndex = startIndex;
        switchNow();
        callRepeating(switchTime, switchTime, switchNow);
    }

    public void stopSwitches() => cancelCalls();

    public void stopSwitchTo(SceneObject active)
    {
        stopSwitches();
        showOnly(active.transform);
    }

    /// <summary>Shows the child whose turn it is and moves on to the next one that is not excluded.</summary>
    public void switchNow()
    {
        var children = transform.children;
        // An index outside the children gives null, which hides them all.
        showOnly(children.ElementAtOrDefault(currentIndex));
        nextIndex();
        // Counting the tries ends the search when all children are excluded. With child 1 of 3
        // excluded, the turns run 0, 2, 0.
        for (var tries = 0; tries < children.Count && excludeList.Contains(children[currentIndex].sceneObject); tries++)
            nextIndex();
    }

    public void addExclude(SceneObject child) => excludeList.Add(child);

    public void clearExcludeList() => excludeList.Clear();

    protected override void onEnable()
    {
        if (autoStart)
            startSwitches();
    }

    protected override void onDisable() => stopSwitches();

    void nextIndex()
    {
        currentIndex++;
        // Without children the remainder would divide by zero.
        if (transform.children.Count > 0)
            currentIndex %= transform.children.Count;
    }

    void showOnly(Transform? shown)
    {
        for (var index = 0; index < transform.children.Count; index++)
            transform.children[index].sceneObject.setActive(transform.children[index] == shown);
    }
}
