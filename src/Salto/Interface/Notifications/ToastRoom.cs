using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Notifications;

/// <summary>Looks at the screen for a toast: which headings and buttons are in view, and whether they keep still.</summary>
/// <remarks>Works in canvas units, and allocates nothing once its list has grown to the screen's needs.</remarks>
sealed class ToastRoom
{
    /// <summary>Labels at least this large are headings.</summary>
    public const float HeadingSize = 26;

    // Canvas units left free round a toast, so that it does not touch what it must not cover.
    const float Gap = 6;

    // Less than this is see-through enough to be out of view.
    const float VisibleAlpha = 0.5f;

    readonly List<Rect> inView = [];
    readonly Vector3[] corners = new Vector3[4];
    double layout = double.NaN;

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

    /// <summary>Gathers the headings and buttons in view on these layers, leaving out the toast's own object.</summary>
    /// <returns>Whether they all stand where they stood at the last look, so that nothing is still on its way.</returns>
    public bool look(Widget[] layers, SceneObject toast)
    {
        inView.Clear();
        var everywhere = new Rect(float.MinValue / 2, float.MinValue / 2, float.MaxValue, float.MaxValue);
        foreach (var layer in layers)
        {
            if (layer.sceneObject.activeInHierarchy)
                gather(layer.sceneObject, toast, everywhere);
        }

        double before = layout;
        layout = inView.Count;
        foreach (var rect in inView)
            layout = layout * 31 + rect.x + rect.y * 3 + rect.width * 7 + rect.height * 11;
        return before == layout;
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

    /// <summary>Forgets the last look, so that the next one must first see the screen keep still.</summary>
    public void forget() => layout = double.NaN;

    /// <summary>Where a widget lies, in canvas units.</summary>
    public Rect boundsOf(Widget widget)
    {
        widget.getWorldCorners(corners);
        var (min, max) = (corners[0].xy(), corners[0].xy());
        for (int i = 1; i < corners.Length; i++)
            (min, max) = (Vector2.Min(min, corners[i].xy()), Vector2.Max(max, corners[i].xy()));
        return Rect.fromMinMax(min, max);
    }

    void gather(SceneObject node, SceneObject toast, Rect clip)
    {
        if (!node.activeSelf || node == toast || node.get<GroupAlpha>() is { alpha: < VisibleAlpha })
            return;

        if (node.get<Widget>() is { } widget)
        {
            var bounds = boundsOf(widget);
            if (node.get<Mask>() is not null)
                clip = clip.intersection(bounds);

            bool matters = node.get<Button>() is not null
                || node.get<Label>() is { fontSize: >= HeadingSize, text.Length: > 0 };
            var seen = bounds.intersection(clip);
            if (matters && seen.width > 0 && seen.height > 0)
                inView.Add(seen);
        }

        var children = node.transform.children;
        for (int i = 0; i < children.Count; i++)
            gather(children[i].sceneObject, toast, clip);
    }
}
