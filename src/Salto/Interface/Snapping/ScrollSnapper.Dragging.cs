/*
 * Handles drags and the wheel for the snapping list. onDragBegin cancels a running snap and notes
 * where and when the drag began; onDragEnd uses both in snapAfterDrag to choose an item, which
 * CenterTargetOnRect then starts moving to the middle. While the drag lasts,
 * updateVisibilityWhileDragging keeps the contents near the middle shown.
 */
using Salto.Audio.Effects;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Interface.Snapping;

public sealed partial class ScrollSnapper : IDragListener, IWheelListener
{
    const float FlickSeconds = 0.5f;
    const int FramesBetweenVisibilityChecks = 5;

    public float scrollDirectionMultiply = 1;

    /// <summary>Above 0, a quick flick reaches further in the direction in which it was thrown.</summary>
    public float scrollTimeMultiply;

    /// <summary>The furthest that a flick reaches, in world units; 0 sets no limit.</summary>
    public float maxAlphaLength;

    /// <summary>A drag that ends further than this from every item does not snap; 0 sets no limit.</summary>
    public float maxSnapDistance;

    public bool inertiaWhenNotSnapped = true;

    Vector3 scrollStartPosition;
    float scrollStartTime;

    public bool dragging { get; private set; }

    public void onDragBegin(PointerEvent pointer)
    {
        (dragging, movingToPosition) = (true, false);
        scrollStartPosition = contentRectTransform?.transform.position ?? default;
        scrollStartTime = Clock.realTime;
        foreach (var item in targets)
            item.startedScrolling();
        startedScrolling?.Invoke();
        scrollRect.inertia = true;
        SoundFXManager.play(scrollStartSoundFXId);
    }

    public void onDrag(PointerEvent pointer)
    {
    }

    public void onDragEnd(PointerEvent pointer)
    {
        // Collected before the snap, so that the choice falls on items the list holds now.
        if (contentsMayChange)
            refreshTargets(true);
        if (targets.Length > 0)
            snapAfterDrag();
        foreach (var item in targets)
            item.stoppedScrolling();
        dragging = false;
        SoundFXManager.play(scrollMoveSoundFXId);
    }

    /// <summary>A notch is one item, and the wheel stops at the ends.</summary>
    public void onWheel(float notches)
    {
        // Only the sign counts, so a notch value of 3 at item 4 leads to item 3. The range check
        // below is what stops the wheel at the ends, as scrollTo would wrap.
        int next = currentPositionIndex - MathF.Sign(notches);
        if (!dragging && next >= 0 && next < targets.Length)
            scrollTo(next);
    }

    void snapAfterDrag()
    {
        // Falls from 0.5 for an instant drag to 0 for one of half a second or longer; a drag of
        // 0.1 seconds gives 0.4.
        float quickness = Math.Clamp(FlickSeconds - (Clock.realTime - scrollStartTime), 0, FlickSeconds);
        var travel = contentRectTransform!.transform.position - scrollStartPosition;
        // With scrollTimeMultiply and scrollDirectionMultiply both 1, that 0.4 turns a travel of 2
        // units into a reach of 2 * 0.8 = 1.6. With scrollTimeMultiply at 0 the reach is 0, and
        // the item nearest the middle wins.
        var reach = travel * (2 * quickness * scrollTimeMultiply + scrollDirectionMultiply - 1);
        if (maxAlphaLength > 0 && reach.Length() > maxAlphaLength)
            reach = reach.normalized() * maxAlphaLength;

        // The reach is subtracted because content thrown to the right brings in items from the
        // left.
        var (item, distance) = findClosestTarget(getWorldScrollRectCenter() - reach * scrollDirectionMultiply);
        if (maxSnapDistance > 0 && distance > maxSnapDistance)
        {
            scrollRect.inertia = inertiaWhenNotSnapped;
            return;
        }

        // Inertia left on would go on moving the content while the snap is placing it.
        scrollRect.inertia = false;
        CenterTargetOnRect(item);
        // Follows the centring, which sets the index that is stored here.
        rememberCurrentSelection();
    }

    void updateVisibilityWhileDragging()
    {
        bool isDue = Clock.frameCount % FramesBetweenVisibilityChecks == 0;
        // Changes only what is shown; the selected item and its index stay as they are until the
        // drag ends.
        if (dragging && isDue && amountOfVisibleItemsAroundSelected >= 0)
            setVisibilityTo(Array.IndexOf(targets, findClosestTarget(getWorldScrollRectCenter()).item));
    }
}
