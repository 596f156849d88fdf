using Salto.Platform.Widgets.Layout;

namespace Salto.Platform.Widgets;

public partial class Widget
{
    float? drivenWidth;
    float? drivenHeight;
    Vector2 arrangedSize;
    bool needsLayout = true;

    /// <summary>Asks for this widget, and all that depends on its size, to be laid out again.</summary>
    public void invalidateLayout()
    {
        if (!isAttached)
            return;

        for (var widget = this; widget is not null; widget = widget.parentWidget)
            widget.needsLayout = true;
    }

    /// <summary>Brings the layout of this widget's canvas up to date now, instead of at the end of the frame.</summary>
    public void layOutNow() => (canvas ?? this).arrange();

    /// <summary>The width that a row, a column or a fitter gives this widget when there is room.</summary>
    public float preferredWidth()
    {
        var element = get<LayoutElement>();
        float width = element is { preferredWidth: >= 0 } ? element.preferredWidth
            : extraSize.X > 0 ? extraSize.X
            : get<IMeasured>()?.measureWidth() ?? 0;
        return MathF.Max(width, element?.minWidth ?? 0);
    }

    public float preferredHeight(float width)
    {
        var element = get<LayoutElement>();
        float height = element is { preferredHeight: >= 0 } ? element.preferredHeight
            : extraSize.Y > 0 ? extraSize.Y
            : get<IMeasured>()?.measureHeight(width) ?? 0;
        return MathF.Max(height, element?.minHeight ?? 0);
    }

    /// <summary>For layouts: takes a rectangle of the parent's local space.</summary>
    internal void occupy(Rect slot)
    {
        (drivenWidth, drivenHeight) = (slot.width, slot.height);
        anchoredPosition = slot.min + slot.size * pivot - anchorPoint();
    }

    internal void arrange()
    {
        if (!needsLayout && size == arrangedSize)
            return;

        needsLayout = false;
        fitContent();
        arrangedSize = size;
        place();
        get<LayoutGroup>()?.arrangeChildren();
        arrangeBelow(transform);
    }

    void fitContent()
    {
        if (get<ContentFitter>() is not { } fitter || LayoutGroup.manages(this))
            return;

        drivenWidth = fitter.fitsWidth ? preferredWidth() : null;
        drivenHeight = fitter.fitsHeight ? MathF.Min(preferredHeight(size.X), fitter.maxHeight) : null;
    }

    static void arrangeBelow(Transform parent)
    {
        for (int i = 0; i < parent.children.Count; i++)
        {
            var child = parent.children[i];
            if (!child.sceneObject.activeSelf)
                continue;

            if (child.sceneObject.get<Widget>() is { } widget)
            {
                widget.place();
                widget.arrange();
            }
            else
            {
                arrangeBelow(child);
            }
        }
    }
}
