/*
 * Offers the ways to move the list by code: by index, by name, by nearness and by position along
 * X. All end in CenterTargetOnRect, but a scroll by name gets there through the initial selection
 * of a later frame. Those by index or name also store the selection; those by nearness or X do
 * not.
 */
namespace Salto.Interface.Snapping;

public sealed partial class ScrollSnapper
{
    /// <summary>Centres the item with that index, wrapping once past either end.</summary>
    public void scrollTo(int step)
    {
        startedScrolling?.Invoke();
        // Limits the step to what one wrap can bring back. With 5 items the range is -4 to 8: step
        // -1 becomes 4, step 5 becomes 0, and step 12 is cut to 8 and becomes 3.
        int index = Math.Min(Math.Max(step, 1 - targets.Length), 2 * targets.Length - 2);
        if (contentsMayChange)
            refreshTargets(true);
        if (targets.Length == 0)
            return;

        index += index < 0 ? targets.Length : index >= targets.Length ? -targets.Length : 0;
        remember(index);
        // The limits above used the count before the refresh, so a list that has shrunk could
        // still leave the index past its end.
        CenterTargetOnRect(targets[Math.Clamp(index, 0, targets.Length - 1)]);
    }

    /// <summary>Centres the first item of that name in the next frame.</summary>
    public void scrollTo(string objName)
    {
        int index = Array.FindIndex(targets, item => item.name == objName);
        if (index < 0)
            return;

        // Both are needed: selectInitial prefers the stored index when selections are remembered,
        // and uses startingIndex otherwise.
        remember(startingIndex = index);
        initialSelectionDone = false;
    }

    /// <summary>
    /// A value of 3 starts the scroll by name in the third frame update from now. A new call
    /// replaces one still waiting.
    /// </summary>
    public void scrollToAfterXFrames(string objName, int afterFrames) =>
        (delayedScrollToTarget, delayedScrollToFrames) = (objName, afterFrames);

    /// <summary>
    /// The cap leaves at most one wrap: with 5 items, 3 steps left from item 1 give -2, which is
    /// item 3.
    /// </summary>
    public void scrollToLeft(int steps) => scrollTo(currentPositionIndex - Math.Min(steps, targets.Length - 1));

    public void scrollToRight(int steps) => scrollTo(currentPositionIndex + Math.Min(steps, targets.Length - 1));

    public ScrollSnapTarget? scrollToClosestTarget()
    {
        var closest = findClosestTarget(getWorldScrollRectCenter()).item;
        CenterTargetOnRect(closest);
        return closest;
    }

    public void scrollToClosestTargetDelayed() => scrollToClosestTargetOnNextFrame = 2;

    public void scrollToLeftBasedOnXCoord() => stepAlongX(-1);

    public void scrollToRightBasedOnXCoord() => stepAlongX(1);

    /// <summary>
    /// In an empty list MinBy gives null, which CenterTargetOnRect ignores.
    /// </summary>
    public void scrollToLeftestBasedOnXCoord() => CenterTargetOnRect(targets.MinBy(xOf));

    public void scrollToRightestBasedOnXCoord() => CenterTargetOnRect(targets.MaxBy(xOf));

    static float xOf(ScrollSnapTarget item) => item.getCenterWorldPosition().X;

    // With nothing further in that direction, the step wraps to the far end.
    void stepAlongX(int direction)
    {
        if (!target.isAlive())
            return;

        float from = xOf(target);
        float ahead(ScrollSnapTarget item) => (xOf(item) - from) * direction;
        // Takes the nearest item ahead, or else the one furthest behind: with items at X 0, 10 and
        // 20, a step right from 20 finds values of -20, -10 and 0, and goes to the item at 0.
        CenterTargetOnRect(targets.Where(item => ahead(item) > 0).MinBy(ahead) ?? targets.MinBy(ahead));
    }
}
