namespace Salto.Interface.Viewers;

/// <summary>
/// Keeps a page true to the stored state: each time the page is shown, and whenever a setting, an amount or an
/// inventory changes while it is up, even beneath another page, every <see cref="StoredStateView"/> in it reads again.
/// </summary>
public sealed class FollowsStoredState : Component
{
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
        foreach (var view in getAllInChildren<StoredStateView>())
            view.showStoredState();
    }
}
