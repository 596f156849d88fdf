/*
 * Measures and places children in a column. Measuring passes a share of 0, which gives natural
 * heights; arranging first turns the height left over into a share per unit of flexibility, then
 * walks down from the top edge with it.
 */
namespace Salto.Platform.Widgets.Layout;

/// <summary>Stacks its children from top to bottom; those without a width of their own fill the column's.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    protected override float contentWidth(List<Widget> children)
    {
        float width = 0;
        foreach (var child in children)
            width = MathF.Max(width, child.preferredWidth());
        return width;
    }

    protected override float contentHeight(List<Widget> children, float width) => heightOf(children, width, 0);

    protected override void arrange(List<Widget> children, Rect area)
    {
        float share = shareOut(area.height - contentHeight(children, area.width), children);
        // Y grows upwards. With 100 of room, 60 of children and an alignment of 0.5, the first
        // child starts 20 below the top.
        float top = area.yMax - (area.height - heightOf(children, area.width, share)) * (1 - alignment.Y);
        foreach (var child in children)
        {
            float width = widthOf(child, area.width);
            float height = heightOf(child, area.width, share);
            child.occupy(new Rect(area.xMin + (area.width - width) * alignment.X, top - height, width, height));
            top -= height + spacing;
        }
    }

    /// <summary>
    /// A preferred width of 0 counts as a width of its own; only a negative one leaves the child to
    /// fill the column.
    /// </summary>
    static float widthOf(Widget child, float available)
    {
        bool hasOwnWidth = child.extraSize.X > 0
            || child.get<LayoutElement>() is { preferredWidth: >= 0 }
            || child.get<ContentFitter>() is { fitsWidth: true };
        return hasOwnWidth ? MathF.Min(child.preferredWidth(), available) : available;
    }

    /// <summary>
    /// Height can depend on width, so the width is settled first. The minimum comes last and stops
    /// a negative share from shrinking the child below it.
    /// </summary>
    static float heightOf(Widget child, float available, float share) => MathF.Max(
        child.preferredHeight(widthOf(child, available)) + share * flexibilityOf(child),
        child.get<LayoutElement>()?.minHeight ?? 0);

    float heightOf(List<Widget> children, float available, float share)
    {
        float height = gapsBetween(children.Count);
        foreach (var child in children)
            height += heightOf(child, available, share);
        return height;
    }
}
