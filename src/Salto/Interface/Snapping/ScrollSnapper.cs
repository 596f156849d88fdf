/*
 * Keeps the list's items and moves the scroll view's content until the chosen one is in the
 * middle. refreshTargets collects the items, and CenterTargetOnRect picks one and announces it;
 * from then on onFrame calls moveTowardsTarget until the item has arrived, when its listeners and
 * centeredTo are told. The first selection and the delayed scrolls also wait for onFrame, as flags
 * and countdowns. A drag takes over by clearing movingToPosition.
 */
using Salto.Audio.Effects;
using Salto.Foundation.Helpers;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;

namespace Salto.Interface.Snapping;

/// <summary>Makes the scroll view on its object come to rest with one item in the middle.</summary>
public sealed partial class ScrollSnapper : WidgetPart
{
    public delegate void ScrollSnapperEvent(SceneObject item);

    const int None = -1;

    public float snapSpeed = 10;

    /// <summary>Collects the items again before each snap.</summary>
    public bool contentsMayChange;

    public bool rememberSelection;

    /// <summary>Items further than this from the selected one have their contents hidden; negative shows all.</summary>
    public int amountOfVisibleItemsAroundSelected = -1;

    public int startingIndex;

    /// <summary>How many items at the start a drag never snaps to.</summary>
    public int scrollIndexBiasTop;

    public int scrollIndexBiasBottom;
    public string scrollStartSoundFXId = "";
    public string scrollStopSoundFXId = "";
    public string scrollMoveSoundFXId = "";
    public Action? startedScrolling;
    public ScrollSnapperEvent? startingToCenterTo;
    public ScrollSnapperEvent? centeredTo;

    ScrollView scrollRect = null!;
    Vector2 targetPosition;
    Vector2 startingPosition;
    float currentProgress;
    bool initialSelectionDone;
    /// <summary>
    /// Counts frames down for countDown; None means that nothing is waiting.
    /// </summary>
    int scrollToClosestTargetOnNextFrame = None;
    string delayedScrollToTarget = "";
    int delayedScrollToFrames = None;

    public string? rememberSelectionKey { get; private set; }
    public ScrollSnapTarget[] targets { get; private set; } = [];

    /// <summary>The item that is being, or was last, centred.</summary>
    public ScrollSnapTarget? target { get; private set; }

    public int currentPositionIndex { get; private set; }
    public bool movingToPosition { get; private set; }

    Widget? contentRectTransform => scrollRect?.content;

    protected override void onCreate()
    {
        // The wheel is taken from the scroll view because onWheel turns it into steps of whole
        // items.
        scrollRect = get<ScrollView>()!;
        (scrollRect.inertia, scrollRect.followsWheel) = (false, false);
        // Lists whose parents have the same name share one stored index.
        if (rememberSelection)
            rememberSelectionKey = transform.parent?.name + "_selection";
    }

    protected override void onEnable() => refreshTargets(true);

    /// <summary>
    /// If the end of the drag is not reported after this, a flag left on would keep blocking the
    /// wheel.
    /// </summary>
    protected override void onDisable() => dragging = false;

    protected override void onFrame()
    {
        // Comes before the movement, so an item selected here starts moving in the same frame.
        if (!initialSelectionDone)
            selectInitial();
        if (movingToPosition)
            moveTowardsTarget();
        updateVisibilityWhileDragging();
        // The countdown itself pauses while a snap and a drag are both under way.
        if (!(movingToPosition && dragging) && countDown(ref scrollToClosestTargetOnNextFrame))
            scrollToClosestTarget();
        if (countDown(ref delayedScrollToFrames))
            scrollTo(delayedScrollToTarget);
    }

    public void refreshTargets(bool runInitialSelection)
    {
        if (contentRectTransform is not { } content)
            return;

        targets = [.. content.getAllInChildren<ScrollSnapTarget>()];
        // The link back lets an item ask for its own centring through centerOnThis.
        foreach (var item in targets)
            item.scrollSnap = this;
        // Selects startingIndex again in the next frame update, or else settles on whichever item
        // is then nearest the middle.
        initialSelectionDone = !runInitialSelection;
        if (!runInitialSelection)
            scrollToClosestTargetDelayed();
    }

    public void CenterTargetOnRect(ScrollSnapTarget? item)
    {
        // Callers may pass on the null that a search in an empty list gives.
        if (item is null)
            return;

        // The old item hears of its exit before the new one hears anything. Centring the same item
        // again sends it both messages.
        if (target.isAlive())
            target.centeredOutFromThis();
        (currentProgress, target, movingToPosition) = (0, item, true);
        // startingIndex follows along so that enabling the list again returns to this item when no
        // stored index overrides it.
        currentPositionIndex = startingIndex = Array.IndexOf(targets, item);
        setVisibilityTo(currentPositionIndex);
        item.startingToCenterOnThis();
        startingToCenterTo?.Invoke(item.sceneObject);
    }

    /// <summary>The item nearest to a world point, leaving out those that the two biases exclude.</summary>
    public (ScrollSnapTarget? item, float distance) findClosestTarget(Vector3 worldPoint)
    {
        if (targets.Length == 0)
            return (null, 0);

        // Starts from an item that exists even if the biases leave none to compare. With 6 items,
        // a top bias of 1 and a bottom bias of 2, items 1 to 3 compete; on a tie the earlier one
        // wins.
        var closest = targets[scrollIndexBiasTop < targets.Length ? scrollIndexBiasTop : 0];
        for (int i = scrollIndexBiasTop; i < targets.Length - scrollIndexBiasBottom; i++)
        {
            if (distanceTo(targets[i]) < distanceTo(closest))
                closest = targets[i];
        }

        return (closest, distanceTo(closest));

        float distanceTo(ScrollSnapTarget item) => Vector3.Distance(item.getCenterWorldPosition(), worldPoint);
    }

    public void setTargetPosition(ScrollSnapTarget item)
    {
        var content = contentRectTransform!;
        startingPosition = content.anchoredPosition;
        // Measured in the content's own space: with the middle at x = 0 and the item at x = 200,
        // the content has to shift by -200.
        var shift = content.transform.toLocalPoint(getWorldScrollRectCenter())
            - content.transform.toLocalPoint(item.getCenterWorldPosition());
        targetPosition = startingPosition + shift.xy();
    }

    public Vector3 getWorldScrollRectCenter() => widget.worldCenter;

    public void setVisibilityTo(int index)
    {
        if (amountOfVisibleItemsAroundSelected < 0)
            return;

        if (!targets.All(item => item.isAlive()))
        {
            Log.warning($"An item of the snapping list {name} is gone; showing all the others");
            setFullVisibility();
            return;
        }

        for (int i = 0; i < targets.Length; i++)
        {
            // With an amount of 1 and index 3, items 2 to 4 show their contents; with 0, only item
            // 3 does. Just the children are switched, so a hidden item can still be measured.
            bool isNear = Math.Abs(i - index) <= amountOfVisibleItemsAroundSelected;
            targets[i].transform.setActiveChildren(isNear || targets[i].alwaysVisible);
        }
    }

    public void setFullVisibility()
    {
        foreach (var item in targets.Where(item => item.isAlive()).Select(item => item.sceneObject))
            item.SetActiveChildren(true);
    }

    public void rememberCurrentSelection() => remember(currentPositionIndex);

    static bool countDown(ref int frames)
    {
        // A start value of 3 answers true on the third call. Both 0 and 1 do so on the first, and
        // a negative value never does.
        if (frames < 0 || --frames > 0)
            return false;

        frames = None;
        return true;
    }

    void remember(int index)
    {
        // The key is made in onCreate, so turning rememberSelection on after that stores nothing.
        if (rememberSelection && rememberSelectionKey is not null)
            Prefs.setInt(rememberSelectionKey, index);
    }

    void selectInitial()
    {
        if (rememberSelection && rememberSelectionKey is not null)
            startingIndex = Prefs.getInt(rememberSelectionKey, startingIndex);
        // A stored index may be past the end of a list that has become shorter; scrollTo wraps it,
        // so 4 in a list of 3 gives item 1.
        scrollTo(startingIndex);
        // Set after scrollTo, which clears it through refreshTargets when contentsMayChange is on;
        // set earlier, the selection would be repeated in each frame.
        initialSelectionDone = true;
    }

    void moveTowardsTarget()
    {
        if (!target.isAlive())
        {
            movingToPosition = false;
            return;
        }

        // The aim is taken anew each frame, so the list may still be laying itself out.
        setTargetPosition(target);
        // Steps shrink as progress grows: at speed 10 and frames of 1/60 second, it goes from 0 to
        // 0.183 and then 0.336. The 1.1 keeps the step above zero near the end, so that progress
        // does reach 1.
        currentProgress = MathF.Min(1, currentProgress + Clock.deltaTime * snapSpeed * (1.1f - currentProgress));
        // The start is the present position, taken anew above, so a progress of 1 lands on the aim
        // even if that has moved.
        contentRectTransform!.anchoredPosition = Vector2.Lerp(startingPosition, targetPosition, currentProgress);
        if (currentProgress < 1)
            return;

        target.centeredOnThis();
        // Cleared before centeredTo is raised, so a handler may start another snap without having
        // it cancelled here.
        movingToPosition = false;
        centeredTo?.Invoke(target.sceneObject);
        SoundFXManager.play(scrollStopSoundFXId);
    }
}
