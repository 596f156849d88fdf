namespace Salto.Platform.Widgets.Pointers;

/// <summary>Answers what the pointer, or any point of the screen, has of the interface under it.</summary>
public static class Pointer
{
    /// <summary>Whether some widget lay under the pointer when this frame began.</summary>
    public static bool isOverWidget => App.slot<PointerRouter>().hit is not null;

    /// <summary>Whether the latest press was caught by a widget, and so is not meant for the game behind.</summary>
    public static bool pressBeganOnWidget => App.slot<PointerRouter>().pressBeganOnWidget;

    public static SceneObject? topmostAt(Vector2 screenPoint) => search(screenPoint, null);

    /// <summary>
    /// What a press at a point goes to: the topmost widget there, as long as it lies on the topmost modal layer that
    /// is up; nothing off the screen.
    /// </summary>
    public static SceneObject? reachedAt(Vector2 screenPoint) =>
        isOnScreen(screenPoint) && topmostAt(screenPoint) is { } hit && ModalLayer.letsThrough(hit) ? hit : null;

    /// <summary>
    /// Whether a press meant for the object, such as a key that stands for a click on it, would land on it: it lies
    /// on the topmost modal layer that is up, its centre is on the screen, and no other widget is over that centre.
    /// Null where no widget at all is there.
    /// </summary>
    public static bool? reaches(SceneObject target)
    {
        var point = Canvas.toScreenPoint(target.get<Widget>()?.worldCenter ?? target.transform.position);
        if (!ModalLayer.letsThrough(target) || !isOnScreen(point))
            return false;

        return topmostAt(point) is { } hit ? hit.transform.isUnder(target.transform) : null;
    }

    /// <summary>Lists the widgets that catch the pointer at a point, topmost first.</summary>
    public static List<SceneObject> raycast(Vector2 screenPoint)
    {
        List<SceneObject> hits = [];
        search(screenPoint, hits);
        return hits;
    }

    static bool isOnScreen(Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X < Display.width && point.Y < Display.height;

    internal static bool has<T>(SceneObject target) where T : class, IPointerListener
    {
        for (int i = 0; i < target.components.Count; i++)
        {
            if (listener<T>(target.components[i]) is not null)
                return true;
        }

        return false;
    }

    internal static T? listener<T>(Component component) where T : class, IPointerListener =>
        component is T { listensToPointer: true } found && component.isActiveAndEnabled ? found : null;

    static SceneObject? search(Vector2 point, List<SceneObject>? all)
    {
        var canvases = App.slot<CanvasStack>().canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (search(canvases[i].sceneObject, point, all) is { } hit)
                return hit;
        }

        return null;
    }

    // Stops at the first hit, unless there is a list to gather them all in.
    static SceneObject? search(SceneObject node, Vector2 point, List<SceneObject>? all)
    {
        if (!node.activeSelf || node.get<GroupAlpha>() is { takesPointer: false })
            return null;
        if (node.get<Mask>() is { } mask && !mask.screenRect.contains(point))
            return null;

        var children = node.transform.children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (search(children[i].sceneObject, point, all) is { } hit)
                return hit;
        }

        bool isHit = node.get<Widget>() is { } widget
            && (widget.catchesPointer || has<IPointerListener>(node))
            && widget.containsScreenPoint(point);
        if (isHit)
            all?.Add(node);
        return isHit && all is null ? node : null;
    }
}
