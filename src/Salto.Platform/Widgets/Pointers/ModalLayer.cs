namespace Salto.Platform.Widgets.Pointers;

/// <summary>Marks a layer that covers what lies beneath it and asks for an answer, such as a dialog or an ad.</summary>
/// <remarks>
/// While layers are up, a key or a click reaches only what lies on the topmost of them, the one drawn last, or what is
/// drawn over it, such as a page opened from a dialog that waits beneath it; nothing beneath answers, whatever the
/// layer's widgets cover, and the character hears nothing. The presses under way as a layer shows were meant
/// for what it covers, and those under way as it goes were meant for the layer: both end, so that neither their
/// release nor a press still waiting for its frame reaches what the layer leads to or what it uncovers.
/// </remarks>
public sealed class ModalLayer : Component
{
    /// <summary>The topmost layer that is up, or null.</summary>
    public static ModalLayer? top
    {
        get
        {
            ModalLayer? found = null;
            foreach (var layer in App.slot<Layers>().up)
            {
                if (found is null || isDrawnAfter(layer.transform, found.transform))
                    found = layer;
            }

            return found;
        }
    }

    public static bool isUp => App.slot<Layers>().up.Count > 0;

    /// <summary>Whether a press may reach the object: no layer is up, or it lies on the topmost one or over it.</summary>
    public static bool letsThrough(SceneObject target) => top is not { } layer
        || target.transform.isUnder(layer.transform) || isDrawnAfter(target.transform, layer.transform);

    protected override void onEnable()
    {
        UserInput.endPresses();
        App.slot<Layers>().up.Add(this);
    }

    protected override void onDisable()
    {
        // By hand: the comparer that the list's own search makes on its first use would be allocated in a frame.
        var up = App.slot<Layers>().up;
        for (int index = 0; index < up.Count; index++)
        {
            if (up[index] != this)
                continue;

            up.RemoveAt(index);
            UserInput.endPresses();
            return;
        }
    }

    /// <summary>Whether the first is drawn over the second: on a later canvas, or later on the same one.</summary>
    static bool isDrawnAfter(Transform first, Transform second)
    {
        var (firstCanvas, secondCanvas) = (canvasOrder(first), canvasOrder(second));
        if (firstCanvas != secondCanvas)
            return firstCanvas > secondCanvas;
        if (first.isUnder(second) || second.isUnder(first))
            return first.isUnder(second);

        // Children are drawn in order, so the branches decide where they part.
        int depthOfFirst = depth(first), depthOfSecond = depth(second);
        for (; depthOfFirst > depthOfSecond; depthOfFirst--)
            first = first.parent!;
        for (; depthOfSecond > depthOfFirst; depthOfSecond--)
            second = second.parent!;
        while (first.parent != second.parent)
            (first, second) = (first.parent!, second.parent!);
        return first.siblingIndex > second.siblingIndex;
    }

    static int canvasOrder(Transform transform)
    {
        for (var node = transform; node is not null; node = node.parent)
        {
            if (node.sceneObject.get<Canvas>() is { } canvas)
                return App.slot<CanvasStack>().canvases.IndexOf(canvas);
        }

        return -1;
    }

    static int depth(Transform transform)
    {
        int depth = 0;
        for (var node = transform.parent; node is not null; node = node.parent)
            depth++;
        return depth;
    }

    sealed class Layers
    {
        public readonly List<ModalLayer> up = [];
    }
}
