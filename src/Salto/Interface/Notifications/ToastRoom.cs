using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Notifications;

/// <summary>Looks at the screen for a toast: which texts and buttons are in view, and whether they stay put.</summary>
/// <remarks>Works in canvas units, and allocates nothing once its lists have grown to the screen's needs.</remarks>
sealed class ToastRoom
{
    // Canvas units left free round a toast, so that it does not touch what it must not cover.
    const float Gap = 6;

    // Less than this is see-through enough to be out of view.
    const float VisibleAlpha = 0.5f;

    // Canvas units a second that still count as keeping still: a pulsing button swells slower, an entry moves faster.
    const float StillSpeed = 60;

    readonly Vector3[] corners = new Vector3[4];
    List<Rect> inView = [];
    List<Rect> seenBefore = [];
    bool hasSeenBefore;

    /// <summary>Whether any child of these layers is shown: each child of a dialog layer is a dialog.</summary>
    public static bool anyShown(Widget[] layers)
    {
        foreach (var layer in layers)
        {
            if (!layer.sceneObject.activeInHierarchy)
                continue;

            var children = layer.transform.children;
            for (int i = 0; i < children.Count; i++)
            {
                if (children[i].sceneObject.activeSelf)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Gathers the texts and buttons in view on these layers, leaving out the toast's own object.</summary>
    /// <param name="sinceLast">Seconds of real time since the last look.</param>
    /// <returns>Whether they stand where they stood at the last look, so that nothing is still on its way.</returns>
    public bool look(Widget[] layers, SceneObject toast, float sinceLast)
    {
        (seenBefore, inView) = (inView, seenBefore);
        inView.Clear();
        var everywhere = new Rect(float.MinValue / 2, float.MinValue / 2, float.MaxValue, float.MaxValue);
        foreach (var layer in layers)
        {
            if (layer.sceneObject.activeInHierarchy)
                gather(layer.sceneObject, toast, everywhere, layer.parentWidget?.size ?? default);
        }

        float drift = StillSpeed * sinceLast;
        bool keptStill = hasSeenBefore && inView.Count == seenBefore.Count;
        for (int i = 0; keptStill && i < inView.Count; i++)
            keptStill = isNear(inView[i].min, seenBefore[i].min, drift)
                && isNear(inView[i].max, seenBefore[i].max, drift);
        hasSeenBefore = true;
        return keptStill;
    }

    /// <summary>Whether a toast over this rectangle would leave everything gathered by the last look in view.</summary>
    public bool leavesInView(Rect toast)
    {
        var kept = new Rect(toast.x - Gap, toast.y - Gap, toast.width + Gap * 2, toast.height + Gap * 2);
        foreach (var rect in inView)
        {
            if (rect.overlaps(kept))
                return false;
        }

        return true;
    }

    /// <summary>The square units of gathered texts and buttons that a toast over this rectangle would cover.</summary>
    public float areaCoveredBy(Rect toast)
    {
        float covered = 0;
        foreach (var rect in inView)
        {
            var common = rect.intersection(toast);
            covered += common.width * common.height;
        }

        return covered;
    }

    /// <summary>Forgets the last look, so that the next one must first see the screen keep still.</summary>
    public void forget() => hasSeenBefore = false;

    /// <summary>Where a widget lies, in canvas units.</summary>
    public Rect boundsOf(Widget widget)
    {
        widget.getWorldCorners(corners);
        var (min, max) = (corners[0].xy(), corners[0].xy());
        for (int i = 1; i < corners.Length; i++)
            (min, max) = (Vector2.Min(min, corners[i].xy()), Vector2.Max(max, corners[i].xy()));
        return Rect.fromMinMax(min, max);
    }

    // A label's box is often wider than its words, which are placed in it by its alignment.
    static Rect inkOf(Label label, float width, Rect bounds)
    {
        var scale = width > 0 ? bounds.width / width : 1;
        var ink = Vector2.Min(label.textExtent * scale, bounds.size);
        var corner = bounds.min + (bounds.size - ink) * label.alignment;
        return new Rect(corner, ink);
    }

    static bool isNear(Vector2 point, Vector2 other, float distance) =>
        MathF.Abs(point.X - other.X) <= distance && MathF.Abs(point.Y - other.Y) <= distance;

    // Walks down from the layers as laid out at the end of the last frame, carrying each widget's size to its
    // children: asking every widget for its corners would climb to the canvas from each of them.
    void gather(SceneObject node, SceneObject toast, Rect clip, Vector2 parentSize)
    {
        if (!node.activeSelf || node == toast || node.get<GroupAlpha>() is { alpha: < VisibleAlpha })
            return;

        if (node.get<Widget>() is { } widget)
        {
            var size = widget.sizeIn(parentSize);
            var bounds = worldRect(node.transform, new Rect(-widget.pivot * size, size));
            if (node.get<Mask>() is not null)
                clip = clip.intersection(bounds);

            var label = node.get<Label>();
            bool matters = node.get<Button>() is not null || label is { text.Length: > 0 };
            var seen = (label is null ? bounds : inkOf(label, size.X, bounds)).intersection(clip);
            if (matters && seen.width > 0 && seen.height > 0)
                inView.Add(seen);
            parentSize = size;
        }

        var children = node.transform.children;
        for (int i = 0; i < children.Count; i++)
            gather(children[i].sceneObject, toast, clip, parentSize);
    }

    static Rect worldRect(Transform transform, Rect local)
    {
        ref readonly var toWorld = ref transform.localToWorld;
        var a = Vector3.Transform(new Vector3(local.xMin, local.yMin, 0), toWorld).xy();
        var b = Vector3.Transform(new Vector3(local.xMin, local.yMax, 0), toWorld).xy();
        var c = Vector3.Transform(new Vector3(local.xMax, local.yMax, 0), toWorld).xy();
        var d = Vector3.Transform(new Vector3(local.xMax, local.yMin, 0), toWorld).xy();
        return Rect.fromMinMax(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
