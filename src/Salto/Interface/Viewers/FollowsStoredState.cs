namespace Salto.Interface.Viewers;

/// <summary>
/// Keeps a screen true to the stored state: each time it is shown, and whenever a setting, an amount or an inventory
/// changes while it is up, even beneath another screen, every <see cref="IStoredStateView"/> in it reads again.
/// </summary>
public sealed class FollowsStoredState : Component
{
    readonly List<IStoredStateView> views = [];
    int shownRevision;
    bool due;

    protected override void onEnable() => due = true;

    // Documents reach the store at the end of the frame in which they changed, so a change shows in the next one.
    protected override void onFrame()
    {
        if (!due && shownRevision == Prefs.revision)
            return;

        due = false;
        shownRevision = Prefs.revision;
        views.Clear();
        sceneObject.getAllInChildren(views);
        foreach (var view in views)
            view.showStoredState();
        views.Clear();
    }
}
