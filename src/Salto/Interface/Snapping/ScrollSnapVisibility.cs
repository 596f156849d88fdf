/*
 * Switches target on and off as the list reports moments of its item. Each handler passes setShown
 * the state it wants and the flag that permits it; entering and leaving act regardless of the
 * flags. After a drag that snaps, the list sends StartingToEnter before ScrollEnd, so with both
 * showOnStartingToEnter and hideAtScrollEnd set, the target appears, is hidden again, and returns
 * at Enter.
 */
namespace Salto.Interface.Snapping;

/// <summary>Shows an object while its item is the centred one of a snapping list.</summary>
public sealed class ScrollSnapVisibility : Component, IScrollSnapListener
{
    /// <summary>
    /// Must be set before a permitted moment arrives, since setShown uses it without a null check.
    /// </summary>
    public Transform target = null!;
    public bool hideAtStart = true;
    public bool hideOnEnable;
    public bool hideOnDisable;
    public bool showOnStartingToEnter;
    public bool hideAtScrollStart;
    public bool hideAtScrollEnd;
    public bool debug;

    protected override void onStart() => setShown(false, hideAtStart, "Hide at Start");

    protected override void onEnable() => setShown(false, hideOnEnable, "Hide at Enable");

    protected override void onDisable() => setShown(false, hideOnDisable, "Hide at Disable");

    public void OnScrollSnapStartingToEnter() => setShown(true, showOnStartingToEnter, "Show at StartingToEnter");

    public void OnScrollSnapEnter() => setShown(true, true, "Show at Enter");

    public void OnScrollSnapExit() => setShown(false, true, "Hide at Exit");

    public void OnScrollStart() => setShown(false, hideAtScrollStart, "Hide at ScrollStart");

    public void OnScrollEnd() => setShown(false, hideAtScrollEnd, "Hide at ScrollEnd");

    void setShown(bool shown, bool condition, string logLine)
    {
        if (!condition)
            return;

        target.sceneObject.setActive(shown);
        if (debug)
            Log.info(logLine);
    }
}
